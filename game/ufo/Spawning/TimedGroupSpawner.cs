namespace Saucer.Game;

/// <summary>Keeps a group of vacuumables inside a circle, refilling it one unit a cycle, also while the game is closed.</summary>
public partial class TimedGroupSpawner : Component
{
    /// <summary>Spawners whose templates have the same name share a pool.</summary>
    public Vacuumable unitTemplate = null!;

    public int maxSpawnsCount = 5;
    public float spawnRadius = 1f;

    /// <summary>Should not repeat a consumable of the template, which would be stripped with these at a unit's death.</summary>
    public ConsumableChange[] defaultResourcesPerUnit = [];

    public bool enableRespawning = true;
    public float respawnTime = 7f;

    /// <summary>A countdown to 0.</summary>
    public Timer? respawnTimer;

    /// <summary>Whether to show <see cref="respawnTimerDisplayUIEG"/> while the whole group is gone.</summary>
    public bool showRespawnTimerDisplay;

    public UIElementGroup? respawnTimerDisplayUIEG;
    public string _id = "";

    public readonly EngineEvent<Vacuumable> onUnitSpawned = new();

    private readonly List<ConsumableChange> currentResourcesPerUnit = [];
    private DynamicPool<Vacuumable>? unitsPool;
    private bool isRespawning;

    /// <summary>The live units. One that is captured counts until the end of that frame.</summary>
    public List<Vacuumable> Spawns { get; } = [];

    private bool IsFull => Spawns.Count >= maxSpawnsCount;

    private UIElementGroup? Display => showRespawnTimerDisplay ? respawnTimerDisplayUIEG : null;

    /// <summary>A new consumable reaches the live units at once; more of a known one only those spawned later.</summary>
    public void AddResources(Consumable resource, float amount)
    {
        if (currentResourcesPerUnit.AddAmount(resource, amount))
            Spawns.ForEach(unit => unit.AddResources(resource, amount));
    }

    public void RemoveResource(Consumable resource)
    {
        currentResourcesPerUnit.RemoveAllOf(resource);
        Spawns.ForEach(unit => unit.RemoveResource(resource));
    }

    protected override void OnEnabled()
    {
        if (enableRespawning)
            respawnTimer?.OnReachedLimit.AddListener(OnRespawnTimerComplete);
    }

    protected override void OnFirstFrame()
    {
        unitsPool = MirvoPooler.CreateOrGetPool(unitTemplate.Name, unitTemplate);
        Load();
        foreach (var resource in defaultResourcesPerUnit)
            AddResources(resource.consumable, resource.changeAmount);
    }

    protected override void OnDisabled() => respawnTimer?.OnReachedLimit.RemoveListener(OnRespawnTimerComplete);

    protected override void OnDrawDebug() => DebugDraw.Circle(Transform.Position, Vector3.Up, spawnRadius, Color.Green);

    protected virtual void Spawn()
    {
        if (IsFull || unitsPool?.RequestUnit(activateUnit: false) is not { } unit)
            return;
        Place(unit);
        unit.SceneObject.SetActive(true);
        bool wasDead = unit.MyHealthy.IsDead;
        if (wasDead)
            unit.MyHealthy.ResetObject();
        unit.OnDeathSelf.AddListener(OnUnitDeath);
        unit.OnReleasedFromUFO.AddListener(OnUnitRelease);
        SetGoing(unit, wasDead);

        Spawns.Add(unit);
        foreach (var resource in currentResourcesPerUnit)
            unit.AddResources(resource.consumable, resource.changeAmount);
        onUnitSpawned.Invoke(unit);
    }

    /// <summary>Runs while the unit is still inactive.</summary>
    protected virtual void Place(Vacuumable unit) =>
        unit.Transform.Position = Transform.Position + (Rng.InsideUnitCircle * spawnRadius).OnGround();

    /// <summary>Runs when the unit is active and alive.</summary>
    protected virtual void SetGoing(Vacuumable unit, bool wasRevived) { }

    protected virtual void _OnUnitDeath(Vacuumable deadUnit) { }

    protected virtual void OnUnitRelease(Vacuumable releasedUnit)
    {
        releasedUnit.OnReleasedFromUFO.RemoveListener(OnUnitRelease);
        unitsPool?.ReleaseUnit(releasedUnit);
    }

    /// <summary>A countdown that is running is neither restarted nor shortened.</summary>
    protected virtual void Respawn(double time)
    {
        if (!isRespawning && respawnTimer is not null)
        {
            isRespawning = true;
            respawnTimer.SetTime(time);
            respawnTimer.StartTimer();
        }
        if (Spawns.Count == 0)
            Display?.Show();
    }

    protected virtual void OnRespawnTimerComplete()
    {
        isRespawning = false;
        Spawn();
        Display?.Hide();
        if (!IsFull)
            Respawn(respawnTime);
    }

    private void OnUnitDeath(Vacuumable deadUnit) => StartRoutine(OnUnitDeathDelayed(deadUnit));

    /// <summary>Waits out the frame, in which the capture still has to copy the unit's resources.</summary>
    private IEnumerator<Wait> OnUnitDeathDelayed(Vacuumable deadUnit)
    {
        yield return Yielders.EndOfFrame;
        foreach (var resource in currentResourcesPerUnit)
            deadUnit.RemoveResource(resource.consumable);
        _OnUnitDeath(deadUnit);
        deadUnit.OnDeathSelf.RemoveListener(OnUnitDeath);
        Spawns.Remove(deadUnit);
        if (enableRespawning && !IsFull)
            Respawn(respawnTime);
    }
}
