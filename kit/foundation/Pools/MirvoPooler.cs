namespace MirvoKit;

/// <summary>
/// Pools by id, so that everything spawning one template shares one pool. Local pools are forgotten whenever a scene
/// unloads; global ones stay registered, though their units still belong to a scene. An id that is registered with another
/// type of unit reads as no pool.
/// </summary>
public static class MirvoPooler
{
    private static readonly Dictionary<string, object> localPools = [];
    private static readonly Dictionary<string, object> globalPools = [];

    /// <summary>
    /// The pool of the id, whatever template it came from, or else a new flexible one seeded with a clone of
    /// <paramref name="unit"/>. Null when a pool would have to be made and there is no template.
    /// </summary>
    public static DynamicPool<T>? CreateOrGetPool<T>(string poolID, T? unit, bool isLocal = true)
    {
        var pools = isLocal ? localPools : globalPools;
        if (pools.ContainsKey(poolID))
            return Find<T>(pools, poolID);
        if (!unit.IsAlive())
            return null;

        var pool = new DynamicPool<T>();
        pool.AddUnit((T)FirstUnitFrom(unit));
        pool.Initialize();
        pools[poolID] = pool;
        return pool;
    }

    /// <summary>A local pool hides a global one of the same id.</summary>
    public static DynamicPool<T>? GetPool<T>(string poolID) => Find<T>(PoolsHolding(poolID), poolID);

    public static DynamicPool<T>? GetLocalPool<T>(string poolID) => Find<T>(localPools, poolID);

    public static DynamicPool<T>? GetGlobalPool<T>(string poolID) => Find<T>(globalPools, poolID);

    public static void DestroyPool<T>(string poolID, bool dontDestroyTakenUnits = false) =>
        Destroy<T>(PoolsHolding(poolID), poolID, dontDestroyTakenUnits);

    public static void DestroyLocalPool<T>(string poolID, bool dontDestroyTakenUnits = false) =>
        Destroy<T>(localPools, poolID, dontDestroyTakenUnits);

    public static void DestroyGlobalPool<T>(string poolID, bool dontDestroyTakenUnits = false) =>
        Destroy<T>(globalPools, poolID, dontDestroyTakenUnits);

    private static Dictionary<string, object> PoolsHolding(string poolID) =>
        localPools.ContainsKey(poolID) ? localPools : globalPools;

    private static DynamicPool<T>? Find<T>(Dictionary<string, object> pools, string poolID) =>
        pools.GetValueOrDefault(poolID) as DynamicPool<T>;

    private static void Destroy<T>(Dictionary<string, object> pools, string poolID, bool dontDestroyTakenUnits)
    {
        if (Find<T>(pools, poolID) is not { } pool)
            return;
        pool.Uninitialize(dontDestroyTakenUnits);
        pools.Remove(poolID);
    }

    private static object FirstUnitFrom(object unit) => unit switch
    {
        SceneObject template => template.Instantiate(),
        Component template => template.Instantiate(),
        _ => unit,
    };

    private static void OnSceneUnloaded(Scene scene) => localPools.Clear();

    [StartupHook(StartupStage.BeforeFirstScene)]
    internal static void Initialize() => Scenes.OnUnloaded.AddListener(OnSceneUnloaded);

    [StaticReset]
    internal static void Reset()
    {
        localPools.Clear();
        globalPools.Clear();
    }
}
