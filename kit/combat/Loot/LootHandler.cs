namespace MirvoKit.Loot;

/// <summary>
/// Drops pooled loot, knows each piece by its collider until someone collects it, and then flies it to the collector and grants
/// its reward. Everything but the prevented kinds is forgotten when a scene unloads.
/// </summary>
public static partial class LootHandler
{
    private const float NearbyFlightDuration = 0.25f;
    private const float SweepFlightDuration = 1f;
    private const float LongestSweepStep = 0.05f;

    private static readonly Dictionary<LootData, DynamicPool<Collider>> lootColliderPools = [];
    private static readonly OrderedDictionary<Collider, SpawnedLootData> spawnedLootData = [];
    private static readonly HashSet<LootData> preventedLootRewarding = [];
    private static int lootNavMeshAreaMask;
    private static RoutineHost? routineHost;

    /// <summary>Raised when a piece arrives, also when its reward is prevented.</summary>
    public static EngineEvent<LootData, ILootCollector> OnLootCollected { get; private set; } = new();

    /// <summary>Made on first use, because the first scene may drop loot while it wakes.</summary>
    private static RoutineHost Host => routineHost = routineHost.IfAlive() ?? RoutineHost.CreatePersistent("LootHandler");

    public static void DropLoot(LootData loot, Transform spawnPoint, DropLootAnimationData? animation) =>
        DropLoot([loot], spawnPoint, animation);

    public static void DropLoot(LootData loot, Vector3 spawnPoint, DropLootAnimationData? animation) =>
        DropLoot([loot], spawnPoint, animation);

    /// <summary>The pieces leave one after another, each from where the spawn point is by then.</summary>
    public static void DropLoot(IReadOnlyList<LootData> loot, Transform spawnPoint, DropLootAnimationData? animation) =>
        DropBatch(loot, spawnPoint.Position, spawnPoint, animation);

    public static void DropLoot(IReadOnlyList<LootData> loot, Vector3 spawnPoint, DropLootAnimationData? animation) =>
        DropBatch(loot, spawnPoint, null, animation);

    /// <summary>Ignores a collider that is not loot, or is on its way to a collector already.</summary>
    public static void CollectLoot(Collider lootCollider, ILootCollector collector)
    {
        if (spawnedLootData.Remove(lootCollider, out var record))
            SendTo(collector, lootCollider, record, NearbyFlightDuration, delay: 0f);
    }

    /// <param name="totalCollectionTime">The most time over which the departures are spread.</param>
    public static void CollectAllDroppedLoot(ILootCollector collector, float totalCollectionTime)
    {
        float step = Maths.Clamp(Maths.Fraction(totalCollectionTime, spawnedLootData.Count), 0f, LongestSweepStep);
        int index = 0;
        foreach (var (piece, record) in spawnedLootData)
            SendTo(collector, piece, record, SweepFlightDuration, step * index++);
        spawnedLootData.Clear();
    }

    /// <summary>Null for a collider that is not loot waiting to be collected.</summary>
    public static LootData? GetLootData(Collider lootCollider) =>
        spawnedLootData.TryGetValue(lootCollider, out var record) ? record.lootData : null;

    public static void PreventLootRewarding(LootData lootData) => preventedLootRewarding.Add(lootData);

    public static void UnpreventLootRewarding(LootData lootData) => preventedLootRewarding.Remove(lootData);

    private static void DropBatch(
        IReadOnlyList<LootData> loot, Vector3 origin, Transform? spawnPoint, DropLootAnimationData? animation)
    {
        for (int i = 0; i < loot.Count; i++)
        {
            if (PoolOf(loot[i]).RequestUnit(activateUnit: false) is not { } piece)
                continue;

            piece.Enabled = false;
            piece.Transform.Position = origin;
            float delay = (animation?.BetweenSpawnsDelay ?? 0f) * i;
            var dropping = Host.StartRoutine(Drop(piece, origin, spawnPoint, animation, delay));
            spawnedLootData[piece] = new SpawnedLootData(loot[i], dropping);
        }
    }

    private static DynamicPool<Collider> PoolOf(LootData loot)
    {
        if (lootColliderPools.TryGetValue(loot, out var pool))
            return pool;

        pool = new DynamicPool<Collider>();
        pool.AddUnit(loot.LootTemplate.Require<Collider>().Instantiate());
        pool.Initialize();
        return lootColliderPools[loot] = pool;
    }

    private static void SendTo(ILootCollector collector, Collider piece, SpawnedLootData record, float duration, float delay)
    {
        record.droppingLootEnum.Stop();
        Host.StartRoutine(Fly(piece, record.lootData, collector, duration, delay));
    }

    private static void Arrive(Collider piece, LootData loot, ILootCollector collector)
    {
        if (!preventedLootRewarding.Contains(loot))
            collector.CollectLoot(loot);
        OnLootCollected.Invoke(loot, collector);
        lootColliderPools.GetValueOrDefault(loot)?.ReleaseUnit(piece);
    }

    private static void ForgetScene()
    {
        routineHost?.StopAllRoutines();
        lootColliderPools.Clear();
        spawnedLootData.Clear();
    }

    [StartupHook(StartupStage.AfterFirstScene)]
    internal static void Initialize()
    {
        _ = Host;
        lootNavMeshAreaMask = 1 << Navigation.AreaIndex("Walkable");
        Scenes.OnUnloaded.AddListener(static _ => ForgetScene());
    }

    [StaticReset]
    internal static void Reset()
    {
        routineHost = null;
        lootNavMeshAreaMask = 0;
        ForgetScene();
        preventedLootRewarding.Clear();
        OnLootCollected = new();
    }

    private sealed class SpawnedLootData(LootData lootData, Routine droppingLootEnum)
    {
        public readonly LootData lootData = lootData;
        public readonly Routine droppingLootEnum = droppingLootEnum;
    }
}
