namespace MirvoKit;

/// <summary>A passive ability: every projectile of the weapon bounces on to further targets.</summary>
public class RicochetAbility : RangedWeaponAbility
{
    /// <summary>Only holds the settings, which are copied to the extension of each projectile.</summary>
    public ProjectileRicochetExtension ricochet = new();

    private SharedPool<ProjectileRicochetExtension>? pool;

    public override bool IsActiveAbility => false;

    protected override void OnActivate()
    {
        base.OnActivate();
        pool = new("ricochet_projectile", static () => new ProjectileRicochetExtension());
    }

    protected override void OnDeactivate()
    {
        base.OnDeactivate();
        pool?.Destroy();
        pool = null;
    }

    protected override void Listen(RangedWeapon weapon, bool on) =>
        weapon.OnSpawnedProjectile.SetListening(OnSpawnedProjectile, on);

    private void OnSpawnedProjectile(Projectile projectile)
    {
        if (pool?.Pool is not { } extensions || extensions.RequestUnit() is not { } extension)
            return;

        extension.bouncesCount = ricochet.bouncesCount;
        extension.bounceOffDistance = ricochet.bounceOffDistance;
        extension.bounceDamage = ricochet.bounceDamage;
        extension.detectionLayers = ricochet.detectionLayers;
        extension.Bind(projectile);
        extension.OnUnbinded = () =>
        {
            // A projectile outlasts the pool when a ricochet ability is removed during its flight.
            if (extensions.IsInitialized)
                extensions.ReleaseUnit(extension);
        };
    }
}
