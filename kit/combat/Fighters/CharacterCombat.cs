/*
 * Connects a character's weapon with its health, its targeters and its abilities. Unless the
 * character is always aggressive, named allowers decide whether the weapon may work: gaining one
 * lifts the suppressor from the weapon, and losing the last puts it back. The weapon asks through
 * WeaponRequestAttack before it attacks, and listeners can refuse. InitializeWeapon swaps weapons
 * and moves the subscriptions along. OnFirstFrame settles the starting state and grants the
 * default abilities.
 */
using MirvoKit.CharacterControls;
using MirvoKit.ModularSystem;
using MirvoKit.RPGElements;

namespace MirvoKit;

/// <summary>A character's combat: it holds one weapon, decides when that may work, and keeps the character's abilities.</summary>
public partial class CharacterCombat : ModularComponent, IWeaponHolder
{
    /// <summary>
    /// Keys of the allowers. Each source has its own, so that one ending leaves the others in
    /// force.
    /// </summary>
    private const string AggressiveAllower = "AGRESSIVE";
    private const string TargetedAllower = "TARGETED";
    private const string WeaponAllower = "WEAPON_AGGRESIVE";
    /// <summary>
    /// Suppression and death use separate keys, so a revival does not lift a suppression, nor an
    /// allower a death.
    /// </summary>
    private const string SuppressorDeactivator = "COMBAT_SUPRESSOR";
    private const string DeathDeactivator = "death";

    /// <summary>When off, the weapon works only while the character is targeted, is in a fight, or has another allower.</summary>
    public bool alwaysAgressive = true;
    /// <summary>Granted, with infinite usages, at the end of the first frame.</summary>
    public CharacterCombatAbility[] defaultAbilities = [];
    public Healthy myHealthy = null!;
    public StatsReader statsReader = null!;
    public CharacterAnimator characterAnimator = null!;
    public Transform weaponSlotTransform = null!;
    /// <summary>The <see cref="ICharacterController"/>, or a scene object that carries it. Abilities need one.</summary>
    public EngineObject? characterControllerObject;
    public readonly EngineEvent<Weapon> OnWeaponEquip = new();
    public readonly EngineEvent onWeaponRequestAttack = new();

    private readonly ControlReceiver weaponAttackDisablers = new();
    private readonly ControlReceiver characterTargeters;
    private readonly ControlReceiver attackAllowers;
    private bool grantWeaponAttack;
    private Weapon? currWeapon;

    /// <summary>
    /// The receivers are built here because their callbacks use instance members, which field
    /// initializers cannot reach.
    /// </summary>
    public CharacterCombat()
    {
        characterTargeters = new(() => AllowWhile(TargetedAllower, true), null, () => AllowWhile(TargetedAllower, false));
        attackAllowers = new(() => CurrentWeapon?.RemoveDeactivator(SuppressorDeactivator), null, SuppressWeapon);
    }

    public ICharacterController? CharacterController { get; private set; }
    /// <summary>
    /// A weapon that has been destroyed reads as null, so callers need only a null check.
    /// </summary>
    public Weapon? CurrentWeapon => currWeapon.IfAlive();
    public SceneObject HolderObject => SceneObject;
    public CharacterAnimator CharacterAnimator => characterAnimator;
    public EngineEvent OnWeaponRequestAttack => onWeaponRequestAttack;
    public bool IsTargeted => characterTargeters.HasAnyController();
    public bool IsAlwaysAgressive => alwaysAgressive;

    bool IWeaponHolder.CanWeaponAim { get; set; } = true;
    bool IWeaponHolder.CanWeaponAttack => !weaponAttackDisablers.HasAnyController();

    protected override void OnCreated() =>
        CharacterController = KHelper.ExtractClass<ICharacterController>(characterControllerObject);

    protected override void OnEnabled()
    {
        base.OnEnabled();
        myHealthy.OnDeath.AddListener(OnDeath);
        myHealthy.OnRevive.AddListener(OnRevive);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        myHealthy.OnDeath.RemoveListener(OnDeath);
        myHealthy.OnRevive.RemoveListener(OnRevive);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        // The suppressing callback answers only to the loss of an allower, so a character that
        // starts without one is suppressed by hand. Allowers added before the first frame are
        // respected.
        if (alwaysAgressive)
            AddAttackAllower(AggressiveAllower);
        else if (!attackAllowers.HasAnyController())
            SuppressWeapon();
        // The grant waits for the end of the frame, so a ranged ability, which looks up the held
        // weapon as it activates, also finds one that was equipped during this frame.
        StartRoutine(GrantDefaultAbilities());
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        // A removed ability may stay busy, for instance with projectiles in flight, so the
        // finishing ones are checked again each frame.
        DeactivateFinishedAbilities();
    }

    /// <summary>Puts the weapon in the slot and switches it on. The one it replaces stays there, switched off.</summary>
    public void InitializeWeapon(Weapon weapon)
    {
        // Has to come first: it unsubscribes from the old weapon and drops the allower that this
        // weapon held, which would otherwise count for the new one.
        PutAwayWeapon();
        weapon.Transform.SetParent(weaponSlotTransform);
        weapon.Transform.LocalPosition = Vector3.Zero;
        weapon.Transform.LocalRotation = Quaternion.Identity;
        weapon.SceneObject.SetActive(true);
        weapon.Initialize(statsReader, characterAnimator, this);

        currWeapon = weapon;
        weapon.OnSwitchedToAggressive.AddListener(OnWeaponAggressive);
        weapon.OnSwitchedToPassive.AddListener(OnWeaponPassive);
        // Raised last, so listeners already find the new weapon in CurrentWeapon.
        OnWeaponEquip.Invoke(weapon);
    }

    public bool WeaponRequestAttack()
    {
        // Granted unless a listener calls DenyWeaponAttackRequest during the event. A denial
        // outside it has no effect, because the next request starts from true again.
        grantWeaponAttack = true;
        onWeaponRequestAttack.Invoke();
        return grantWeaponAttack;
    }

    public void DenyWeaponAttackRequest() => grantWeaponAttack = false;

    /// <summary>
    /// Any one disabler makes CanWeaponAttack false, so each caller has to remove the ID that it
    /// added.
    /// </summary>
    public void AddWeaponAttackDisabler(string disablerID) => weaponAttackDisablers.AddController(disablerID);

    public void RemoveWeaponAttackDisabler(string disablerID) => weaponAttackDisablers.RemoveController(disablerID);

    public void AddTargeter(string targetID) => characterTargeters.AddController(targetID);

    public void RemoveTargeter(string targetID) => characterTargeters.RemoveController(targetID);

    public void AddAttackAllower(string allowerID) => attackAllowers.AddController(allowerID);

    public void RemoveAttackAllower(string allowerID) => attackAllowers.RemoveController(allowerID);

    private void PutAwayWeapon()
    {
        if (CurrentWeapon is { } replaced)
        {
            replaced.OnSwitchedToAggressive.RemoveListener(OnWeaponAggressive);
            replaced.OnSwitchedToPassive.RemoveListener(OnWeaponPassive);
            replaced.PutAway();
        }

        // Cleared before OnWeaponPassive, so that if the last allower goes with it, SuppressWeapon
        // finds no weapon and leaves the replaced one without a suppressor.
        currWeapon = null;
        OnWeaponPassive();
    }

    /// <summary>
    /// Does nothing for an always aggressive character, whose own allower already holds. Otherwise
    /// the sources add up: if a character is targeted while its weapon is aggressive, losing the
    /// targeter still leaves one allower, and the weapon works on.
    /// </summary>
    private void AllowWhile(string allowerID, bool holds)
    {
        if (alwaysAgressive)
            return;

        if (holds)
            AddAttackAllower(allowerID);
        else
            RemoveAttackAllower(allowerID);
    }

    private void SuppressWeapon() => CurrentWeapon?.AddDeactivator(SuppressorDeactivator);

    private void OnWeaponAggressive() => AllowWhile(WeaponAllower, true);

    private void OnWeaponPassive() => AllowWhile(WeaponAllower, false);

    /// <summary>
    /// Only the weapon held at this moment is switched off.
    /// </summary>
    private void OnDeath() => CurrentWeapon?.AddDeactivator(DeathDeactivator);

    private void OnRevive() => CurrentWeapon?.RemoveDeactivator(DeathDeactivator);
}
