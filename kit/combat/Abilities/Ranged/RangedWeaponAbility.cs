namespace MirvoKit;

/// <summary>
/// An ability that works through the ranged weapon that its host holds at activation. It cannot be performed while that weapon is
/// switched off; activating it again moves it to the weapon held then.
/// </summary>
public abstract class RangedWeaponAbility : CharacterCombatAbility
{
    protected IWeaponHolder weaponHolder = null!;
    protected RangedWeapon? rangedWeapon;

    protected override bool CanPerformAction() => rangedWeapon is { IsActiveAndEnabled: true };

    protected override void OnActivate()
    {
        if (rangedWeapon is not null)
            Listen(rangedWeapon, false);

        weaponHolder = characterCombat;
        rangedWeapon = weaponHolder.CurrentWeapon as RangedWeapon;
        if (rangedWeapon is not null)
            Listen(rangedWeapon, true);
    }

    protected override void OnDeactivate()
    {
        if (rangedWeapon is not null)
            Listen(rangedWeapon, false);
    }

    /// <summary>Starts or stops listening to the weapon and its holder.</summary>
    protected virtual void Listen(RangedWeapon weapon, bool on) { }
}
