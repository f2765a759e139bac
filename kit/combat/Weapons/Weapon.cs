using MirvoKit.CharacterControls;
using MirvoKit.ModularSystem;
using MirvoKit.RPGElements;

namespace MirvoKit;

/// <summary>
/// Attacks by itself: while the <see cref="Enemy"/> that its sensor sees is in range, it is aggressive and strikes on a cooldown
/// from its holder's stats, asking the holder each time.
/// </summary>
public abstract partial class Weapon : Component
{
    /// <summary>The share of the cooldown by which each attack may come early or late.</summary>
    private const float CooldownJitter = 0.05f;

    private static readonly int HoldingWeapon = NameHash.Of("Holding Weapon");
    private static readonly int AttackTrigger = NameHash.Of("Attack");

    public SightDetectionModule sightDetectionModule = null!;
    public BodyLookAtTargetModule? bodyLookAtTargetModule;
    public StatData? damageData;
    /// <summary>Attacks a second. At 0 the weapon never attacks.</summary>
    public StatData? attackSpeedData;
    /// <summary>Replaces the holder's controller when set.</summary>
    public AnimatorController? animatorController;
    /// <summary>Measured from the weapon's own position.</summary>
    public float defaultAttackRange = 10f;
    public bool forceDetectOnTargetDeath = true;
    public readonly EngineEvent OnAttacked = new();
    public readonly EngineEvent OnSwitchedToAggressive = new();
    public readonly EngineEvent OnSwitchedToPassive = new();
    /// <summary>Null when the target is lost.</summary>
    public readonly EngineEvent<Enemy?> OnTargetUpdated = new();

    protected int curDamage;

    private readonly ControlReceiver deactivators;
    private StatsReader? statsReader;
    private bool isActive = true;
    private float attackSpeed;
    private float nextAttackTime;

    protected Weapon() => deactivators = new(OnDeactivated, null, () => isActive = true);

    public float Cooldown => 1f / attackSpeed;
    public Animator? Animator { get; private set; }
    public AnimatorController? AnimatorController => animatorController;
    public IWeaponHolder? Holder { get; private set; }

    protected override void OnEnabled()
    {
        sightDetectionModule.OnTargetFound.AddListener(OnSightDetectorTargetFound);
        sightDetectionModule.OnOutOfSight.AddListener(OnOutOfSight);
        CatchUp();
    }

    protected override void OnDisabled()
    {
        sightDetectionModule.OnTargetFound.RemoveListener(OnSightDetectorTargetFound);
        sightDetectionModule.OnOutOfSight.RemoveListener(OnOutOfSight);
        statsReader?.OnStatsUpdated.RemoveListener(OnStatsUpdated);
        StopAllRoutines();
    }

    protected override void OnFrame()
    {
        if (!isActive)
            return;

        if (IsAggressive && Clock.Time > nextAttackTime)
            Attack(fakeAttack: false);
        if (Clock.Time > nextTargetDetectionTime)
            CheckRange();
    }

    protected override void OnDrawDebugSelected() => DebugDraw.Sphere(Transform.Position, defaultAttackRange, Color.Red);

    /// <summary>Makes the weapon active, whatever deactivators it holds. It keeps the first stats reader it is given.</summary>
    public void Initialize(StatsReader statsReader, CharacterAnimator characterAnimator, IWeaponHolder weaponHolder)
    {
        Holder = weaponHolder;
        this.statsReader = this.statsReader.IfAlive() ?? statsReader;
        CatchUp();

        Animator = characterAnimator.Animator;
        if (animatorController is not null)
            Animator.Controller = animatorController;
        Animator.SetBool(HoldingWeapon, true);
        isActive = true;
    }

    /// <summary>Goes through the motions of an attack, without asking the holder and without a shot.</summary>
    public void FakeAttack() => Attack(fakeAttack: true);

    /// <summary>The next attack comes one cooldown from now.</summary>
    public void ResetCooldown() => UpdateNextAttackTime();

    /// <summary>While any deactivator is held the weapon has no target and looks for none.</summary>
    public void AddDeactivator(string deactivatorID) => deactivators.AddController(deactivatorID);

    public void RemoveDeactivator(string deactivatorID) => deactivators.RemoveController(deactivatorID);

    /// <summary>Lets go of the target and switches the object off, to make way for another weapon.</summary>
    internal virtual void PutAway()
    {
        DropTarget();
        SceneObject.SetActive(false);
    }

    /// <summary>An attack that the holder refuses still costs its cooldown.</summary>
    protected void Attack(bool fakeAttack)
    {
        UpdateNextAttackTime();
        if (!fakeAttack && Holder is not null && !(Holder.CanWeaponAttack && Holder.WeaponRequestAttack()))
            return;

        PlayAttackAnimation(fakeAttack);
        Animator?.SetTrigger(AttackTrigger);
    }

    protected void PerformAttackAction() => OnAttackPerform();

    protected virtual void OnStatsUpdated(StatData statData, float value)
    {
        if (statData == damageData)
            curDamage = Maths.RoundToInt(value);
        else if (statData == attackSpeedData)
            attackSpeed = value;
    }

    protected virtual void OnAttackPerform() { }

    protected virtual void PlayAttackAnimation(bool fakeAttack) { }

    protected virtual void UpdateNextAttackTime() =>
        nextAttackTime = Clock.Time + Cooldown * (1f + Rng.Range(-CooldownJitter, CooldownJitter));

    /// <summary>Reads what may have changed while the weapon was not listening.</summary>
    private void CatchUp()
    {
        targetInSight = EnemyOn(sightDetectionModule.GetClosestTarget());
        if (statsReader is null)
            return;

        curDamage = Maths.RoundToInt(statsReader.GetStatSum(damageData));
        attackSpeed = statsReader.GetStatSum(attackSpeedData);
        statsReader.OnStatsUpdated.SetListening(OnStatsUpdated, true);
    }

    private void OnDeactivated()
    {
        isActive = false;
        DropTarget();
        Animator?.SetBool(HoldingWeapon, false);
    }
}
