/*
 * Turns a loot table into a flat list of pieces and hands it to LootHandler, which spawns them.
 * The configured event, heard only while the component is enabled, and direct callers both enter
 * through DropLoot. It rolls the layers into one list, then expands each pick by its random amount
 * into a second; both lists are reused between drops.
 */
namespace MirvoKit.Loot;

/// <summary>Rolls a loot table and drops the result, when told to or when an event of another object fires.</summary>
public class LootSource : Component
{
    public ListenToEvent dropLootAction = new();
    /// <summary>Without one the loot rests where it appears.</summary>
    public DropLootAnimationData? dropLootAnimationData;
    public LootLayersData? layersData;
    public Transform? customSpawnPoint;

    private readonly List<LootItem> pickedItems = [];
    private readonly List<LootData> tempDroppedItems = [];

    private Transform SpawnPoint => customSpawnPoint.IfAlive() ?? Transform;

    protected override void OnCreated() => dropLootAction.Initialize(DropLoot);

    protected override void OnEnabled() => dropLootAction.StartListening();

    protected override void OnDisabled() => dropLootAction.StopListening();

    public void DropLoot()
    {
        PickItems();
        tempDroppedItems.Clear();
        foreach (var item in pickedItems)
        {
            // An amount of 3 adds three entries, each a separate piece; zero adds none.
            for (int left = item.GetValue(); left > 0; left--)
                tempDroppedItems.Add(item.lootData);
        }

        LootHandler.DropLoot(tempDroppedItems, SpawnPoint, dropLootAnimationData);
    }

    private void PickItems()
    {
        if (layersData is null)
            return;

        pickedItems.Clear();
        foreach (var layer in layersData.Layers)
        {
            // Empty layers are skipped before picking; a probability of 0.25 passes on rolls up to
            // 0.25.
            if (layer.Items.Length > 0 && layer.Probability >= Rng.Value)
                pickedItems.Add(Rng.Source.Pick(layer.Items));
        }
    }
}
