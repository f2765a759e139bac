namespace MirvoKit;

/// <summary>A projectile that hits one thing at a time, and lingers unseen while its impact effects play out.</summary>
public abstract class SingleProjectile : Projectile
{
    /// <summary>Every hit does up to this much more or less than the projectile's damage.</summary>
    private const int DamageJitter = 5;

    public float despawnAfterReachingTargetDelay = 3f;
    /// <summary>Shown while flying.</summary>
    public SceneObject[] activeSceneObjects = [];
    /// <summary>Played while flying.</summary>
    public ParticleEffect[] activeParticleSystems = [];
    /// <summary>A template, pooled under its name.</summary>
    public SceneObject? impactVFX;
    /// <summary>A template, pooled under its name, left on whatever has no health.</summary>
    public ParticleEffect? impactDecalPS;
    public bool alignImpactWithHitNormal;
    public float pushBackPower;
    public float pushBackDuration;

    private readonly List<SceneObject> impactUnits = [];
    private readonly List<ParticleEffect> decalUnits = [];
    private DynamicPool<SceneObject>? impactPool;
    private DynamicPool<ParticleEffect>? impactDecalPool;

    protected override void OnCreated()
    {
        base.OnCreated();
        if (impactVFX is not null)
            impactPool = MirvoPooler.CreateOrGetPool(impactVFX.Name, impactVFX);
        if (impactDecalPS is not null)
            impactDecalPool = MirvoPooler.CreateOrGetPool(impactDecalPS.Name, impactDecalPS);
    }

    /// <summary>The effects' pools outlive a projectile that is destroyed with its own.</summary>
    protected override void OnDestroyed() => ReleaseEffects();

    protected override void OnInitialize() => SetFlying(true);

    protected override void Despawn()
    {
        ReleaseEffects();
        base.Despawn();
    }

    /// <param name="healthy">Null for a hit on something without health.</param>
    protected virtual void FoundTarget(Healthy? healthy, Vector3 impactPoint, Vector3 impactNormal)
    {
        ImpactedTarget = healthy;
        if (healthy is not null && Damage > 0)
        {
            int dealt = Damage + Rng.Range(-DamageJitter, DamageJitter + 1);
            healthy.TakeDamage(dealt, IsShotByPlayer, impactPoint, Transform.Forward, pushBackPower, pushBackDuration);
        }

        PlayImpactSound(healthy);
        ShowImpact(impactPoint, alignImpactWithHitNormal ? Quaternion.Look(impactNormal) : Transform.Rotation, healthy is null);
        if (MayDie())
        {
            SetFlying(false);
            DespawnAfter(despawnAfterReachingTargetDelay);
        }

        onImpact?.Invoke(this);
    }

    private void SetFlying(bool flying)
    {
        isActive = flying;
        foreach (var effect in activeParticleSystems)
        {
            if (flying)
                effect.Play();
            else
                effect.Stop();
        }

        foreach (var part in activeSceneObjects)
            part.SetActive(flying);
    }

    private void ShowImpact(Vector3 point, Quaternion rotation, bool leavesDecal)
    {
        if (impactPool?.RequestUnit(activateUnit: false) is { } impact)
        {
            impactUnits.Add(impact);
            impact.Transform.Place(point, rotation);
            impact.SetActive(true);
        }

        if (leavesDecal && impactDecalPool?.RequestUnit() is { } decal)
        {
            decalUnits.Add(decal);
            decal.Transform.Place(point, rotation);
            decal.Play();
        }
    }

    /// <summary>One for every impact since the launch, bounces included.</summary>
    private void ReleaseEffects()
    {
        impactPool?.ReleaseUnits(impactUnits, reparent: false);
        impactDecalPool?.ReleaseUnits(decalUnits, reparent: false);
        impactUnits.Clear();
        decalUnits.Clear();
    }
}
