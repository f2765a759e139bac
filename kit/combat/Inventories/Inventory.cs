namespace MirvoKit;

/// <summary>Holds a limited number of item instances, stacks what stacks, and saves every change at once.</summary>
public class Inventory : Component
{
    public string id = "";
    /// <summary>A saved content that is longer still loads in full.</summary>
    public int slotsCount;
    /// <summary>Find saved items in the asset table, rather than among <see cref="allPossibleStorables"/>.</summary>
    public bool loadFromResources = true;
    public string pathInResources = "Storables";
    public StorableAsset[] allPossibleStorables = [];
    /// <summary>The character who wears what is equipped from here.</summary>
    public CharacterEquipments? equipmentsHolder;
    /// <summary>Raised when an item takes a slot, not when it joins a stack.</summary>
    public readonly EngineEvent<StorableAsset> OnItemAdded = new();
    public readonly EngineEvent<StorableAsset> OnItemRemoved = new();
    public readonly EngineEvent OnInitialized = new();

    private readonly List<StorableAsset> content = [];

    public bool IsInitialized { get; private set; }

    /// <summary>The live list, in the order of adding; a stack is one entry.</summary>
    public IReadOnlyList<StorableAsset> Content => content;

    public CharacterEquipments? EquipmentsHolder => equipmentsHolder.IfAlive();

    private string ContentKey => $"INVENTORY_{id}_CONTENT";
    private string Logger => $"Inventory ({id})";

    protected override void OnCreated()
    {
        string? folder = loadFromResources ? pathInResources : null;
        string saved = Preferences.GetString(ContentKey);
        content.AddRange(SavedContent.Rebuild(saved, folder, allPossibleStorables, Logger, "storable"));
        IsInitialized = true;
        OnInitialized.Invoke();
    }

    /// <summary>Takes an authored item or an instance. A full inventory still adds to a stack that it holds.</summary>
    public void AddItem(StorableAsset item)
    {
        if (content.Count < slotsCount || StackFor(item) is not null)
            Store(item);
        else
            MirvoDebugger.Log(Logger, $"Can't store item ({item.ID}) because the inventroy is full.");
    }

    public void RemoveItem(StorableAsset item)
    {
        if (!content.Remove(item))
        {
            MirvoDebugger.Log(Logger, "Item is not in the inventory, can't remove it", MirvoDebugger.LogType.Error);
            return;
        }

        Save();
        OnItemRemoved.Invoke(item);
    }

    /// <summary>Adds whatever the limit, for an item that takes the place of one just removed.</summary>
    internal void Store(StorableAsset item)
    {
        if (StackFor(item) is { } stack)
        {
            stack.Quantity += item.Quantity;
            stack.Save();
            return;
        }

        var instance = (StorableAsset)item.InstancableSO.GetOrCreateInstance();
        content.Add(instance);
        instance.Save();
        Save();
        OnItemAdded.Invoke(instance);
    }

    private StorableAsset? StackFor(StorableAsset item) => item.IsStackable ? content.Find(held => held.ID == item.ID) : null;

    private void Save() => Preferences.SetString(ContentKey, SavedContent.Of(content));
}
