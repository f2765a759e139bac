namespace MirvoKit;

/// <summary>A weapon that turns its holder toward the target and fires pooled projectiles at it.</summary>
public class RangedWeapon : Weapon
{
    /// <summary>In degrees, at an accuracy of 0.</summary>
    private const float WidestSpread = 10f;

    private static readonly int AimingWeapon = NameHash.Of("Aiming Weapon");

    public Transform projectileSpawnPoint = null!;
    public Projectile? defaultProjectile;
    /// <summary>Only its settings are authored. Its holder must not move with the weapon, or the shots would too.</summary>
    public DynamicPool<Projectile> projectilesPool = new();
    public ParticleEffect? muzzleFlashPS;
    /// <summary>Seconds from the start of a bow's draw to its shot. Abilities wait as long with any ranged weapon.</summary>
    public float shootDelay = 0.2f;
    /// <summary>Shoot level, whatever the target's height.</summary>
    public bool flattenProjectileYDirection = true;
    /// <summary>From 0 to 1.</summary>
    public float accuracy = 1f;
    public SFXClips fireSFX = new();

    private Projectile? nextProjectileOverride;
    private DynamicPool<Projectile>? nextProjectileOverridePool;

    public Transform ProjectileSpawnPoint => projectileSpawnPoint;
    public float ShootDelay => shootDelay;
    public EngineEvent<Projectile> OnSpawnedProjectile { get; } = new();

    protected override void OnCreated() => ApplyDefaultProjectile();

    /// <summary>Rebuilds the pool around a copy of the projectile. Shots in flight are destroyed.</summary>
    public void SetProjectile(Projectile projectile)
    {
        var first = projectile.Instantiate();
        projectilesPool.Uninitialize();
        projectilesPool.AddUnit(first);
        projectilesPool.Initialize();
    }

    public void ApplyDefaultProjectile()
    {
        if (defaultProjectile is not null)
            SetProjectile(defaultProjectile);
    }

    /// <summary>
    /// The next shot uses this projectile, already taken from its pool. An override that was never fired goes back.
    /// </summary>
    public void SetNextProjectileOverride(Projectile projectile, DynamicPool<Projectile> projectilePool)
    {
        ReturnOverride();
        (nextProjectileOverride, nextProjectileOverridePool) = (projectile, projectilePool);
    }

    /// <summary>From the spawn point to where the target is aimed at, before the spread.</summary>
    internal Vector3 DirectionTo(Healthy target)
    {
        var direction = AimPointOf(target).Position - projectileSpawnPoint.Position;
        return flattenProjectileYDirection ? direction.Flattened() : direction;
    }

    internal override void PutAway()
    {
        ReturnOverride();
        base.PutAway();
    }

    protected override void OnSwitchToAggressive() => Animator?.SetBool(AimingWeapon, true);

    protected override void OnSwitchToPassive()
    {
        base.OnSwitchToPassive();
        Animator?.SetBool(AimingWeapon, false);
    }

    protected override void OnAttackPerform() => Fire(LivingTarget);

    protected override void PlayAttackAnimation(bool fakeAttack)
    {
        if (!fakeAttack)
            OnAttackPerform();
    }

    protected override void FoundTargetInRange(Enemy target)
    {
        base.FoundTargetInRange(target);
        if (ClosestTarget?.GetHealthyTarget() is { } health)
            bodyLookAtTargetModule?.TargetPoint = AimPointOf(health);
    }

    protected void Fire(Healthy? targetHealthy)
    {
        if (!targetHealthy.IsAlive() || targetHealthy.IsDead())
            return;

        SFXPlayer.Play(fireSFX);
        muzzleFlashPS?.Play();
        var (shot, pool) = nextProjectileOverride.IsAlive()
            ? (nextProjectileOverride, nextProjectileOverridePool)
            : (projectilesPool.RequestUnit(activateUnit: false), projectilesPool);
        nextProjectileOverride = null;
        if (shot is null)
            return;

        shot.ShowAt(projectileSpawnPoint.Position);
        var direction = Spread(DirectionTo(targetHealthy));
        shot.Initialize(curDamage, projectileSpawnPoint, direction, targetHealthy, pool, null, isPlayer: true);
        OnAttacked.Invoke();
        OnSpawnedProjectile.Invoke(shot);
    }

    private static Transform AimPointOf(Healthy target) => target.TargetPoint.IfAlive() ?? target.Transform;

    private Vector3 Spread(Vector3 direction)
    {
        float spread = (1f - accuracy) * WidestSpread;
        direction = Quaternion.Around(Vector3.Up, Rng.Range(-spread, spread)) * direction;
        return Quaternion.Around(projectileSpawnPoint.Right, Rng.Range(-spread, spread)) * direction;
    }

    private void ReturnOverride()
    {
        if (nextProjectileOverride.IsAlive())
            nextProjectileOverridePool?.ReleaseUnit(nextProjectileOverride);
        nextProjectileOverride = null;
    }
}
