namespace MirvoKit;

/// <summary>
/// Reusable units, handed out oldest first. Scene objects and components are activated, parented and cloned; any other kind
/// of unit is only kept, and made with its parameterless constructor. A free unit that something else destroyed is dropped.
/// </summary>
public partial class DynamicPool<T>
{
    private static readonly bool UnitsAreInScene =
        typeof(T) == typeof(SceneObject) || typeof(T).IsAssignableTo(typeof(Component));

    /// <summary>The free units; content puts the initial ones here.</summary>
    public List<T> pool = [];

    /// <summary>The parent of new and released units; null for the scene's root.</summary>
    public Transform? poolHolder;

    public bool flexibleSize = true;

    /// <summary>The number of owned units, initial ones included, at which growth stops; 0 for no limit.</summary>
    public int sizeLimit;

    public bool deactivateUnitsInPool = true;

    /// <summary>Raised for every unit that growth makes.</summary>
    public readonly EngineEvent<T> OnNewUnitCreated = new();

    private readonly List<T> takenUnits = [];
    private int curPoolMaxSize;
    private SceneObject? sampleUnit;

    public bool IsInitialized { get; private set; }

    public Transform? Holder
    {
        get => poolHolder;
        set => poolHolder = value;
    }

    /// <summary>
    /// Configures the pool from code; <see cref="Initialize"/> comes next. The list itself becomes the free list.
    /// </summary>
    public void Construct(
        List<T> pool, Transform? poolHolder, bool flexibleSize = true, int sizeLimit = 0, bool deactivateUnitsInPool = true)
    {
        this.pool = pool;
        this.poolHolder = poolHolder;
        this.flexibleSize = flexibleSize;
        this.sizeLimit = sizeLimit;
        this.deactivateUnitsInPool = deactivateUnitsInPool;
    }

    /// <summary>Appends a free unit and does nothing else: the way to seed a pool before <see cref="Initialize"/>.</summary>
    public void AddUnit(T unit) => pool.Add(unit);

    /// <summary>
    /// Needs at least one free unit. A flexible pool keeps a clone of the first as the sample that it grows from.
    /// </summary>
    public void Initialize()
    {
        if (IsInitialized)
        {
            Report("The pool is alreayd initialized, no need to do it again.", MirvoDebugger.LogType.Info);
            return;
        }
        DropDestroyedUnits();
        if (pool.Count == 0)
        {
            Report("The pool is empty. Make sure there's at least one unit inside the pool before initializing it.");
            return;
        }

        for (int i = 0; deactivateUnitsInPool && i < pool.Count; i++)
            SceneObjectOf(pool[i])?.SetActive(false);
        if (flexibleSize)
            sampleUnit = SceneObjectOf(pool[0])?.Instantiate(poolHolder);
        IsInitialized = true;
        curPoolMaxSize = pool.Count;
    }

    /// <summary>Destroys the units and the sample and keeps the configuration. Units that are spared belong to no pool.</summary>
    public void Uninitialize(bool dontDestroyTakenUnits = false)
    {
        if (!IsInitialized)
            return;
        foreach (var unit in dontDestroyTakenUnits ? [.. pool] : GetAllPoolUnits())
            SceneObjectOf(unit)?.Destroy();
        pool.Clear();
        takenUnits.Clear();
        sampleUnit?.Destroy();
        sampleUnit = null;
        IsInitialized = false;
    }

    /// <summary>A new list of the free units, then the taken ones.</summary>
    public List<T> GetAllPoolUnits() => [.. pool, .. takenUnits];

    /// <summary>The pool's own list, in the order of taking. It changes with every request and release.</summary>
    public List<T> GetAllTakenUnits() => takenUnits;

    public SceneObject? GetSampleUnit() => sampleUnit.IfAlive();

    /// <summary>A unit to look at, without taking it.</summary>
    public T? GetUnitInstance() => pool.Count > 0 ? pool[0] : takenUnits.Count > 0 ? takenUnits[0] : default;

    private static SceneObject? SceneObjectOf(T unit) =>
        UnitsAreInScene ? (unit as SceneObject ?? (unit as Component).IfAlive()?.SceneObject).IfAlive() : null;

    private static void Report(string message, MirvoDebugger.LogType type = MirvoDebugger.LogType.Verbose) =>
        MirvoDebugger.Log("Dynamic Pool", message, type);

    private void DropDestroyedUnits()
    {
        if (UnitsAreInScene)
            pool.RemoveAll(static unit => SceneObjectOf(unit) is null);
    }
}
