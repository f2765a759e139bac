namespace MirvoKit;

/// <summary>A ranged ability with a projectile of its own, pooled under the template's name.</summary>
public abstract class RangedWeaponProjectileAbility : RangedWeaponAbility
{
    public Projectile projectile = null!;

    private SharedPool<Projectile>? projectilesPool;

    protected internal override bool IsBusy => base.IsBusy || projectilesPool is { HasUnitsOut: true };

    /// <summary>Null without a ranged weapon.</summary>
    protected DynamicPool<Projectile>? ProjectilesPool => projectilesPool?.Pool;

    protected override void OnActivate()
    {
        base.OnActivate();
        if (rangedWeapon is not null)
            projectilesPool = new(projectile.Name, () => projectile);
    }

    protected override void OnDeactivate()
    {
        base.OnDeactivate();
        projectilesPool?.Destroy();
        projectilesPool = null;
    }
}
