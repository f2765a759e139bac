/*
 * Turns time spent in the beam into damage, and death by it into a capture. Each Tick casts a
 * sphere downwards, sorts the living hits by whether the cargo has room for them, brings the
 * targets into line with those that fit, and then damages the targets. Captures arrive by event:
 * damage that kills a target raises its OnDeathSelf, which runs OnVacuumableDeath inside the drain
 * step. The target list carries over from tick to tick, while the two lists of hits are rebuilt.
 */
namespace Saucer.Game;

/// <summary>Drains the health of what is under the UFO and fits in the cargo, and captures it when that runs out.</summary>
public class UFOVacuumingModule : UFOInteractionModule
{
    /// <summary>Damage per second to each target.</summary>
    public MirvoFloat vacuumingSpeed = 5f;

    public MirvoFloat vacuumingRadius = 3f;
    public MirvoFloat parallelVacuumingCount = 1f;
    public LayerMask vacuumableLayer;

    public readonly EngineEvent<Vacuumable> onVacuumableTargeted = new();
    public readonly EngineEvent onFirstVacuumableTargeted = new();
    public readonly EngineEvent<Vacuumable> onVacuumableNoLongerTargeted = new();
    public readonly EngineEvent onLastVacuumableNoLongerTargeted = new();
    public readonly EngineEvent onVacuumableCapturedGeneric = new();
    public readonly EngineEvent<Vacuumable> onVacuumableCaptured = new();
    public readonly EngineEvent onOutOfStorageAlertStart = new();
    public readonly EngineEvent onOutOfStorageAlertEnd = new();

    private readonly List<Vacuumable> vacuumablesInRange = [];
    private readonly List<Vacuumable> vacuumablesWithoutRoom = [];
    private readonly List<Vacuumable> targetedVacuumables = [];
    /// <summary>
    /// Reused by every cast, so one tick handles at most 20 hits, dead ones included.
    /// </summary>
    private readonly CastHit[] detectedVacuumables = new CastHit[20];
    private UFOCargoContainerModule? cargoModule;
    private bool outOfStorageAlertFired;

    public EngineEvent<Vacuumable> OnVacuumableTargeted => onVacuumableTargeted;
    public EngineEvent OnFirstVacuumableTargeted => onFirstVacuumableTargeted;
    public EngineEvent<Vacuumable> OnVacuumableNoLongerTargeted => onVacuumableNoLongerTargeted;
    public EngineEvent OnLastVacuumableNoLongerTargeted => onLastVacuumableNoLongerTargeted;
    public EngineEvent<Vacuumable> OnVacuumableCaptured => onVacuumableCaptured;
    public EngineEvent OnOutOfStorageAlertStart => onOutOfStorageAlertStart;
    public EngineEvent OnOutOfStorageAlertEnd => onOutOfStorageAlertEnd;

    /// <summary>What was alive under the UFO at the last tick but did not fit in the cargo, for telling the player why.</summary>
    public IReadOnlyList<Vacuumable> VacuumablesWithoutRoom => vacuumablesWithoutRoom;

    /// <summary>
    /// Made once and kept, so that taking and dropping targets creates no new delegates.
    /// </summary>
    private Action<Vacuumable> DeathListener => field ??= OnVacuumableDeath;

    public override void Tick()
    {
        bool anyAlive = Detect();
        // The alert means that nothing alive fits: with two alive and room for just one of them,
        // it stays off.
        SetOutOfStorage(anyAlive && vacuumablesInRange.Count == 0);
        // Dropping comes before taking so that a freed slot is filled in the same tick: with a
        // limit of 1, when A has left and B is in the beam, B is taken and drained at once.
        DropLostTargets();
        TakeNewTargets();
        DrainTargets();
    }

    protected override void OnInitialize()
    {
        base.OnInitialize();
        cargoModule = ufoInteractions.CargoContainerModule;
        targetedVacuumables.Clear(); // The asset outlives a scene, its targets do not.
        vacuumablesWithoutRoom.Clear();
        // Reset directly, so that starting anew sends no alert end.
        outOfStorageAlertFired = false;
    }

    /// <summary>Lists what is alive and fits, and tells whether anything alive is down there at all.</summary>
    private bool Detect()
    {
        vacuumablesInRange.Clear();
        vacuumablesWithoutRoom.Clear();
        var beam = new Ray(ufoInteractions.SuckingTransform.Position, Vector3.Down);
        int hits = Physics.SphereCastAll(
            beam, vacuumingRadius.Value, detectedVacuumables, Reach, vacuumableLayer, TriggerInteraction.Collide);
        bool anyAlive = false;
        // Entries past the count may be left over from earlier casts, so the walk stops there.
        foreach (var hit in detectedVacuumables.AsSpan(0, hits))
        {
            if (ComponentProvider.GetComponent<Vacuumable>(hit.SceneObject) is not { MyHealthy.IsDead: false } vacuumable)
                continue;
            // Without a cargo module the test gives null, which counts as true. Each object is
            // tested alone against the present room, so with one space left two objects of size 1
            // both count as fitting.
            anyAlive = true;
            (cargoModule?.CanAddToCargo(vacuumable.CargoSpaceToFill) ?? true ? vacuumablesInRange : vacuumablesWithoutRoom)
                .Add(vacuumable);
        }
        return anyAlive;
    }

    private void SetOutOfStorage(bool outOfStorage)
    {
        if (outOfStorage == outOfStorageAlertFired)
            return;
        outOfStorageAlertFired = outOfStorage;
        (outOfStorage ? onOutOfStorageAlertStart : onOutOfStorageAlertEnd).Invoke();
    }

    private void DropLostTargets()
    {
        // The index moves only past a target that stays, because a drop shifts the rest down: in
        // A, B, C with B lost, C is at index 1 when the loop looks there again. A target that no
        // longer fits the cargo is dropped too.
        for (int i = 0; i < targetedVacuumables.Count;)
        {
            if (vacuumablesInRange.Contains(targetedVacuumables[i]))
                i++;
            else
                OnVacuumableIsNoLongerTargeted(targetedVacuumables[i]);
        }
    }

    private void TakeNewTargets()
    {
        foreach (var vacuumable in vacuumablesInRange)
        {
            // The limit only stops new targets; lowering it does not let go of those already held.
            if (targetedVacuumables.Count < parallelVacuumingCount.ValueInt && !targetedVacuumables.Contains(vacuumable))
                OnVacuumableIsTargeted(vacuumable);
        }
    }

    /// <summary>A capture takes its object off the list in mid-walk, so the walk goes over a snapshot.</summary>
    private void DrainTargets()
    {
        using var loan = ScratchList<Vacuumable>.Borrow(out var targets);
        targets.AddRange(targetedVacuumables);
        // The damage is not shared out: at a speed of 5 and a frame of 0.02 seconds, each target
        // is dealt 0.1.
        foreach (var target in targets)
            target.MyHealthy.TakeDamage(vacuumingSpeed.Value * Clock.FrameTime);
    }

    private void OnVacuumableIsTargeted(Vacuumable vacuumable)
    {
        vacuumable.OnDeathSelf.AddListener(DeathListener);
        onVacuumableTargeted.Invoke(vacuumable);
        // Tested before the add, so a count of 0 means that this target is the first.
        if (targetedVacuumables.Count == 0)
            OnFirstVacuumableIsTargeted();
        targetedVacuumables.Add(vacuumable);
    }

    private void OnVacuumableIsNoLongerTargeted(Vacuumable vacuumable)
    {
        vacuumable.OnDeathSelf.RemoveListener(DeathListener);
        onVacuumableNoLongerTargeted.Invoke(vacuumable);
        // Removed before the count is tested, so that the last target to go raises the closing
        // event.
        targetedVacuumables.Remove(vacuumable);
        if (targetedVacuumables.Count == 0)
            OnLastVacuumableIsNoLongerTargeted();
    }

    private void OnFirstVacuumableIsTargeted() => onFirstVacuumableTargeted.Invoke();

    private void OnLastVacuumableIsNoLongerTargeted() => onLastVacuumableNoLongerTargeted.Invoke();

    /// <summary>
    /// Runs within TakeDamage. The capture events go out first, then those for a target let go, so
    /// listeners to the latter hear of captured objects as well.
    /// </summary>
    private void OnVacuumableDeath(Vacuumable vacuumable)
    {
        VacuumObject(vacuumable);
        OnVacuumableIsNoLongerTargeted(vacuumable);
    }

    /// <summary>Of two that die in one tick with room for one, the second is captured too, without its resources.</summary>
    private void VacuumObject(Vacuumable vacuumable)
    {
        cargoModule?.AddToCargo(vacuumable);
        onVacuumableCapturedGeneric.Invoke();
        onVacuumableCaptured.Invoke(vacuumable);
    }
}
