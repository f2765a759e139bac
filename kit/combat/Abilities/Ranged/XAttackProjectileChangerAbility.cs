/*
 * Counts the holder's attack requests and swaps in a special projectile at the end of each cycle.
 * OnAttackRequested calls PerformAction; OnPerformAction then hands the weapon a pooled projectile
 * and sets a flag. OnSpawnedProjectile changes the damage of the next projectile spawned and
 * clears the flag, so that later ones keep theirs.
 */
namespace MirvoKit;

/// <summary>A passive ability: every so many attacks, the weapon fires the ability's projectile with a changed damage.</summary>
public class XAttackProjectileChangerAbility : RangedWeaponProjectileAbility
{
    /// <summary>Counts attack requests, also those that are denied.</summary>
    public int changeAttackNumber;
    public NumberOperation damageOperation = NumberOperation.Multiply;
    public int damageValue = 3;

    private int attacksMadeInCycle;
    private bool nextProjectileIsMine;

    public override bool IsActiveAbility => false;

    /// <summary>
    /// The count and the flag start afresh both when listening begins and when it ends, so nothing
    /// carries over to another weapon.
    /// </summary>
    protected override void Listen(RangedWeapon weapon, bool on)
    {
        (attacksMadeInCycle, nextProjectileIsMine) = (0, false);
        weaponHolder.OnWeaponRequestAttack.SetListening(OnAttackRequested, on);
        weapon.OnSpawnedProjectile.SetListening(OnSpawnedProjectile, on);
    }

    protected override void OnPerformAction()
    {
        if (ProjectilesPool is { } pool && pool.RequestUnit(activateUnit: false) is { } shot)
        {
            rangedWeapon!.SetNextProjectileOverride(shot, pool);
            nextProjectileIsMine = true;
        }

        OnFinishPerformAction();
    }

    private void OnAttackRequested()
    {
        // With changeAttackNumber 3, the first two requests return here and the third performs;
        // with 1 or less, each request performs.
        if (++attacksMadeInCycle < changeAttackNumber)
            return;

        PerformAction();
        attacksMadeInCycle = 0;
    }

    private void OnSpawnedProjectile(Projectile shot)
    {
        if (nextProjectileIsMine)
            shot.Damage = Changed(shot.Damage);
        nextProjectileIsMine = false;
    }

    /// <summary>
    /// With damage 10 and damageValue 3, Add gives 13, Subtract 7, Multiply 30 and Set 3.
    /// </summary>
    private int Changed(int damage) => damageOperation switch
    {
        NumberOperation.Add => damage + damageValue,
        NumberOperation.Subtract => damage - damageValue,
        NumberOperation.Multiply => damage * damageValue,
        NumberOperation.Divide => Maths.RoundToInt(Maths.Fraction(damage, damageValue)),
        NumberOperation.Set => damageValue,
        _ => damage,
    };
}
