/*
 * Fires a pooled projectile as a timed sequence. OnPerformAction starts ShotRoutine on the weapon,
 * which holds the character, animates, waits, shoots, resets the weapon's cooldown, waits again
 * and releases. The weapon, the holder and the pool come from the inherited OnActivate, so
 * activation has to precede a performance.
 */
namespace MirvoKit;

/// <summary>
/// Shoots one projectile of its own at the weapon's target, or straight ahead, while the weapon holds its fire.
/// </summary>
public class InsantProjectileShotAbility : RangedWeaponProjectileAbility
{
    public int damage = 10;
    public AnimationType animationType;
    /// <summary>The animator's trigger for <see cref="AnimationType.SpecialAnimation"/>.</summary>
    public string abilityAnimationTrigger = "";
    /// <summary>Seconds from the special animation to the shot.</summary>
    public float projectileShootDelay = 0.15f;
    public float afterShootDelay;
    public bool disableWeaponAttacks = true;
    public bool disableAllControls;

    public enum AnimationType
    {
        NormalAttack,
        SpecialAnimation,
    }

    public override bool IsActiveAbility => true;

    /// <summary>
    /// The weapon can be taken as present because CanPerformAction demands an enabled ranged
    /// weapon.
    /// </summary>
    protected override void OnPerformAction() => rangedWeapon!.StartRoutine(ShotRoutine(rangedWeapon));

    protected virtual void OnProjectileImpact(Projectile projectile) { }

    /// <summary>Runs on the weapon and stops when that is disabled, which must not leave the character held.</summary>
    private IEnumerator<Wait> ShotRoutine(RangedWeapon weapon)
    {
        // The release sits in the finally block so that the normal end and a routine disposed at
        // one of its waits both lead to it.
        try
        {
            HoldCharacter();
            float windUp = Animate(weapon);
            if (windUp > CompactCouroutines.Instant)
                yield return Yielders.GetWaitForSeconds(windUp);

            Shoot(weapon);
            weaponHolder.CurrentWeapon?.ResetCooldown();
            if (afterShootDelay > CompactCouroutines.Instant)
                yield return Yielders.GetWaitForSeconds(afterShootDelay);
        }
        finally
        {
            ReleaseCharacter();
        }
    }

    /// <summary>Gives the seconds until the shot.</summary>
    private float Animate(RangedWeapon weapon)
    {
        switch (animationType)
        {
            // The wind-up is the weapon's own ShootDelay here; projectileShootDelay counts only
            // for the special animation.
            case AnimationType.NormalAttack:
                weapon.FakeAttack();
                return weapon.ShootDelay;
            case AnimationType.SpecialAnimation:
                if (abilityAnimationTrigger.Length > 0)
                    characterCombat.CharacterAnimator.Animator.SetTrigger(abilityAnimationTrigger);
                return projectileShootDelay;
            default:
                return 0f;
        }
    }

    private void Shoot(RangedWeapon weapon)
    {
        // Without a pool or a unit no projectile leaves, yet the routine still goes on to the
        // cooldown and the release.
        if (ProjectilesPool is not { } pool || pool.RequestUnit(activateUnit: false) is not { } shot)
            return;

        // Read after the wind-up, so a target that changed during the animation is the one aimed
        // at.
        var target = weapon.LivingTarget;
        var direction = target is null ? weaponHolder.HolderObject.Transform.Forward : weapon.DirectionTo(target);
        shot.ShowAt(weapon.ProjectileSpawnPoint.Position);
        shot.Initialize(damage, weapon.ProjectileSpawnPoint, direction, target, pool, OnProjectileImpact, isPlayer: true);
    }

    private void HoldCharacter()
    {
        // While this ID is registered, the holder's CanWeaponAttack is false.
        if (disableWeaponAttacks)
            weaponHolder.AddWeaponAttackDisabler(ID);
        if (disableAllControls)
            characterController?.ToggleAllControlCategories(on: false, Name);
    }

    /// <summary>
    /// Undoes HoldCharacter by the same flags and keys, ID for the weapon and Name for the
    /// controls, so these must keep their values during a shot. The finish is reported last, when
    /// the character is free again.
    /// </summary>
    private void ReleaseCharacter()
    {
        if (disableAllControls)
            characterController?.ToggleAllControlCategories(on: true, Name);
        if (disableWeaponAttacks)
            weaponHolder.RemoveWeaponAttackDisabler(ID);
        OnFinishPerformAction();
    }
}
