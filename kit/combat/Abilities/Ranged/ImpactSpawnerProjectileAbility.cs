/*
 * Puts a pooled effect where a projectile hits. The pool lives from activation to deactivation,
 * and the ability counts as busy while units are out. A unit is requested inactive, so that it can
 * be placed before it is switched on and started.
 */
namespace MirvoKit;

/// <summary>An instant shot that leaves an <see cref="AbilityEffect"/> where it hits.</summary>
public class ImpactSpawnerProjectileAbility : InsantProjectileShotAbility
{
    private const float GroundReach = 10f;

    public AbilityEffect impactAbilityEffect = null!;
    public bool trySpawnOnGround;
    public LayerMask groundLayers;

    private SharedPool<AbilityEffect>? impactSpawnPool;

    protected internal override bool IsBusy => base.IsBusy || impactSpawnPool is { HasUnitsOut: true };

    protected override void OnActivate()
    {
        base.OnActivate();
        impactSpawnPool = new(impactAbilityEffect.Name, () => impactAbilityEffect);
    }

    protected override void OnDeactivate()
    {
        base.OnDeactivate();
        impactSpawnPool?.Destroy();
        impactSpawnPool = null;
    }

    protected override void OnProjectileImpact(Projectile projectile)
    {
        if (impactSpawnPool?.Pool is not { } pool || pool.RequestUnit(activateUnit: false) is not { } effect)
            return;

        // Subscribed before the start, so that an effect which ends during StartEffect is still
        // returned.
        effect.OnShouldReleaseToPool.AddListener(Release);
        effect.Transform.Position = PlaceBelow(projectile.Transform.Position);
        effect.SceneObject.SetActive(true);
        effect.StartEffect();

        void Release()
        {
            // Units are reused; a handler left behind would run again at the next release.
            effect.OnShouldReleaseToPool.RemoveListener(Release);
            pool.ReleaseUnit(effect);
        }
    }

    /// <summary>
    /// Ground 12 units below is beyond the reach of 10, so the effect stays at the impact point.
    /// </summary>
    private Vector3 PlaceBelow(Vector3 impact) =>
        trySpawnOnGround && Physics.RayCast(new Ray(impact, Vector3.Down), out var ground, GroundReach, groundLayers)
            ? ground.Point
            : impact;
}
