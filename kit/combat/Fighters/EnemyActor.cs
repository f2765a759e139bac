/*
 * Couples a navigating character to two switches, activity and freezing, which subclasses build
 * on. SetActiveState goes through activeState to OnActivated and OnDeactivated, which restart or
 * stop the motor; Freeze and UnFreeze go through freezeInfluenceReceiver to OnFreeze and
 * OnUnFreeze, which take control from the motor and give it back. OnCreated has to run first,
 * because these hooks use the motor it fetches. OnDeath and OnRevive switch the agent and collider
 * together, and nothing in this class calls them.
 */
namespace MirvoKit;

/// <summary>
/// A hostile character on a <see cref="NavCharacterMotor"/> that can be activated and frozen. How it fights, and when it dies
/// and revives, is for subclasses to say.
/// </summary>
public abstract class EnemyActor : Component
{
    private static readonly int SpawnTrigger = NameHash.Of("Spawn");

    public Animator? myAnimator;
    /// <summary>Become active at the end of the frame of enabling.</summary>
    public bool activateWhenEnabled = true;
    public bool isFlyingEnemy;
    public bool immuneToFreeze;
    public bool hasSpawnAnimation;
    public bool showOnScreenHealthBar;
    public string screenHealthBarDisplayName = "";
    public readonly EngineEvent OnSpawn = new();
    public readonly EngineEvent OnDespawn = new();
    public readonly IntEvent OnDamageChange = new();
    /// <summary>For subclasses to raise.</summary>
    public readonly EngineEvent OnUnregister = new();

    protected Healthy2.Healthy? playerHealthy;
    protected NavCharacterMotor motor = null!;
    protected Collider? myCollider;
    protected bool invokeUnregisterEvent;
    protected int damage;

    private readonly InfluenceReceiver<bool> freezeInfluenceReceiver;
    private readonly ActiveState activeState;
    private string? poolId;
    private bool isTargetable = true;

    protected EnemyActor()
    {
        // Built here because field initializers cannot refer to this instance. The callbacks reach
        // virtual methods, so a subclass override of OnFreeze or OnActivated is what runs.
        freezeInfluenceReceiver = new(static (next, active) => next != active, _ => OnFreeze(), null, OnUnFreeze);
        activeState = new(OnActivated, OnDeactivated);
    }

    /// <summary>
    /// Reports the field alone; a subclass that overrides CanFreeze can refuse a freeze while this
    /// is still false.
    /// </summary>
    public bool IsImmuneToFreeze => immuneToFreeze;

    /// <summary>Between activation and deactivation; see <see cref="SetActiveState"/>.</summary>
    protected bool IsActive => activeState.IsActive;

    protected virtual bool CanFreeze => !immuneToFreeze;

    /// <summary>
    /// An override should call the base before touching motor, which is null until then. The
    /// collider is optional, the motor is not.
    /// </summary>
    protected override void OnCreated()
    {
        motor = Require<NavCharacterMotor>();
        myCollider = Get<Collider>();
        motor.Initialize();
    }

    protected override void OnEnabled()
    {
        // The first player health found is kept, so OnDisabled unsubscribes from the same object;
        // if none was found, the next enabling looks again.
        playerHealthy ??= SceneReferences.PlayerHealthy;
        playerHealthy?.OnDeath.AddListener(OnPlayerDeath);
        if (activateWhenEnabled)
            this.AtEndOfFrame(() => SetActiveState(true));
    }

    protected override void OnDisabled() => playerHealthy?.OnDeath.RemoveListener(OnPlayerDeath);

    /// <summary>The enemy stays frozen until every controller has let go.</summary>
    public void Freeze(string controllerID)
    {
        if (CanFreeze)
            freezeInfluenceReceiver.AddInfluence(controllerID, true);
    }

    /// <summary>
    /// Does not ask CanFreeze, so a controller that froze the enemy before it became immune can
    /// still let go.
    /// </summary>
    public void UnFreeze(string controllerID) => freezeInfluenceReceiver.RemoveInfluence(controllerID);

    public bool IsFrozen() => freezeInfluenceReceiver.HasAnyInfluence();

    public void SetActiveState(bool active) => activeState.Set(active);

    public void Spawn()
    {
        // The animation trigger is set before OnSpawn is raised, and the event comes with or
        // without an animation.
        if (hasSpawnAnimation)
            myAnimator?.SetTrigger(SpawnTrigger);
        OnSpawn.Invoke();
    }

    public void Despawned() => OnDespawn.Invoke();

    /// <summary>
    /// The field is assigned before the event goes out, so listeners that read the damage back see
    /// the new value.
    /// </summary>
    public void SetDamage(int damage) => OnDamageChange.Invoke(this.damage = damage);

    public void SetPoolId(string id) => poolId = id;

    public string? GetPoolId() => poolId;

    /// <summary>A mark for the scene's own use: weapons do not consult it.</summary>
    public void SetIsTargetable(bool targetable) => isTargetable = targetable;

    public bool IsTargetable() => isTargetable;

    public void SetInvokeUnregisterEvent(bool value) => invokeUnregisterEvent = value;

    public bool DisplayHealthBarOnScreen() => showOnScreenHealthBar;

    public string GetDisplayName() => screenHealthBarDisplayName;

    public Animator? GetAnimator() => myAnimator;

    public NavCharacterMotor GetMotor() => motor;

    public bool IsFlyingEnemy() => isFlyingEnemy;

    public bool HasSpawnAnimation() => hasSpawnAnimation;

    public virtual void Alert() { }

    public virtual void RemoveAlert() { }

    protected virtual void OnPlayerDeath() { }

    protected virtual void OnPlayerRevive() { }

    /// <summary>
    /// Raises OnDespawn itself, so calling Despawned as well for the same death would notify
    /// listeners twice.
    /// </summary>
    protected virtual void OnDeath()
    {
        SetPresent(false);
        OnDespawn.Invoke();
    }

    protected virtual void OnRevive()
    {
        SetPresent(true);
        // Clears any untargetable mark left from the previous life.
        isTargetable = true;
    }

    /// <summary>Runs again when the freeze passes from one controller to another.</summary>
    protected virtual void OnFreeze() => SetMotorFrozen(true);

    protected virtual void OnUnFreeze() => SetMotorFrozen(false);

    protected virtual void OnActivated() => motor.Restart();

    protected virtual void OnDeactivated() => motor.Stop(zeroOutVelocity: true);

    private void SetPresent(bool present)
    {
        motor.Agent().Enabled = present;
        myCollider?.Enabled = present;
    }

    private void SetMotorFrozen(bool frozen)
    {
        motor.SetIsFrozen(frozen);
        motor.SetIsControllable(!frozen);
    }
}
