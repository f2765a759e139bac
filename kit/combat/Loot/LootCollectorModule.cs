using MirvoKit.ModularSystem;

namespace MirvoKit.Loot;

/// <summary>Collects the loot around its host, a <see cref="LootCollectorModulerComponent"/>, every physics step.</summary>
public class LootCollectorModule : Module, ILootCollector
{
    /// <summary>Collect only the kinds in <see cref="includedLoot"/>.</summary>
    public bool limitLoot;
    public LootData[] includedLoot = [];
    public float detectionRadius = 3f;
    /// <summary>Not read: detection runs every physics step.</summary>
    public float detectionFrequency = 0.2f;
    /// <summary>The most colliders looked at in one step.</summary>
    public int singleDetectionCount = 15;
    public LayerMask lootLayers;
    /// <summary>Not read.</summary>
    public bool debugMode;
    public readonly EngineEvent OnCollected = new();
    public readonly EngineEvent<LootData> OnCollectedLoot = new();

    private readonly HashSet<LootData?> includedLootHash = [];
    private float currentDetectionRadius;
    private bool canDetect;
    private Collider[] detectableLoot = [];
    private float offsetY;
    private LootCollectorModulerComponent lootCollector = null!;

    public Transform CollectionPoint => lootCollector.TargetPoint;
    public Inventory? LootInventory { get; private set; }

    public override void FixedTick()
    {
        if (!canDetect)
            return;

        var center = lootCollector.Transform.Position + Vector3.Up * offsetY;
        int count = Physics.OverlapSphere(center, currentDetectionRadius, detectableLoot, lootLayers);
        foreach (var found in detectableLoot.AsSpan(0, count))
        {
            if (!limitLoot || includedLootHash.Contains(LootHandler.GetLootData(found)))
                LootHandler.CollectLoot(found, this);
        }
    }

    public void OnLootCollected(LootData lootData)
    {
        OnCollected.Invoke();
        OnCollectedLoot.Invoke(lootData);
    }

    /// <summary>Every piece in the scene, whatever its kind or distance.</summary>
    public void CollectAllLoot(float totalCollectionTime) => LootHandler.CollectAllDroppedLoot(this, totalCollectionTime);

    public void ResetDetectionRadius() => currentDetectionRadius = detectionRadius;

    public void SetDetectionRadius(float radius) => currentDetectionRadius = radius;

    /// <summary>Scales the base radius, so repeating it changes nothing.</summary>
    public void DoubleDetectionRadius(float factor) => currentDetectionRadius = detectionRadius * factor;

    /// <summary>Raises the centre of the detection above the host.</summary>
    public void SetOffset(float offset) => offsetY = offset;

    public void SetDetectionState(bool on) => canDetect = on;

    protected override void OnInitialize()
    {
        lootCollector = (LootCollectorModulerComponent)modularComponent;
        LootInventory = lootCollector.Inventory;
        detectableLoot = new Collider[singleDetectionCount];
        includedLootHash.UnionWith(includedLoot);
        ResetDetectionRadius();
    }

    protected override void OnPlay() => canDetect = true;

    protected override void OnStop() => canDetect = false;

    protected override void OnPause() => canDetect = false;

    protected override void OnResume() => canDetect |= IsPlaying;
}
