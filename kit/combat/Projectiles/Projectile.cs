namespace MirvoKit;

/// <summary>
/// Something launched with a damage and a direction. When it despawns it goes back to its pool, or is destroyed.
/// </summary>
public abstract class Projectile : Component
{
    public SFXClip genericImpactSFX = new();
    /// <summary>By the id of the health that is hit.</summary>
    public SFXByID[] impactSFXBasedOnID = [];
    public readonly EngineEvent OnDespawn = new();

    protected Transform? targetDamagePoint;
    protected Transform? spawnPoint;
    /// <summary>True while flying.</summary>
    protected bool isActive;
    protected Action<Projectile>? onImpact;

    private readonly Dictionary<string, SFXClip> sfxBasedOnID = [];
    private Routine? despawningEnum;
    private bool disposeOnDespawnWithoutPool = true;
    private bool canDie;

    public int Damage { get; set; }
    public Healthy? Target { get; private set; }

    /// <summary>The health that the last impact hit; null when it hit something else.</summary>
    public Healthy? ImpactedTarget { get; protected set; }

    public bool IsShotByPlayer { get; private set; }
    public DynamicPool<Projectile>? Pool { get; private set; }

    /// <summary>Raised when an impact would end the flight; a listener may call <see cref="PreventDeath"/>.</summary>
    public EngineEvent OnWouldDie { get; } = new();

    protected override void OnCreated()
    {
        foreach (var sound in impactSFXBasedOnID)
        {
            if (sfxBasedOnID.TryAdd(sound.ID, sound.Clip))
                continue;
            MirvoDebugger.Log(
                "Projectile", $"The impact sound id ({sound.ID}) is listed twice.", MirvoDebugger.LogType.Error, this);
        }
    }

    /// <summary>Launches the projectile from where it stands. Its object must be active.</summary>
    public virtual void Initialize(
        int damage,
        Transform? spawnPoint,
        Vector3 targetDirection,
        Healthy? target,
        DynamicPool<Projectile>? myPool,
        Action<Projectile>? onImpact,
        bool isPlayer)
    {
        (Damage, Target, ImpactedTarget, Pool, IsShotByPlayer) = (damage, target, null, myPool, isPlayer);
        this.spawnPoint = spawnPoint;
        this.onImpact = onImpact;
        Transform.Forward = targetDirection;
        targetDamagePoint = target.IfAlive()?.TargetPoint;
        isActive = true;
        OnInitialize();
    }

    public void SetDisposeOnDespawnWithoutPoolState(bool on) => disposeOnDespawnWithoutPool = on;

    public void PreventDeath() => canDie = false;

    /// <summary>Placed before it is switched on, so that its trail starts there.</summary>
    internal void ShowAt(Vector3 position)
    {
        Transform.Position = position;
        SceneObject.SetActive(true);
    }

    protected virtual void OnInitialize() { }

    protected virtual void Despawn()
    {
        isActive = false;
        OnDespawn.Invoke();
        if (Pool?.ReleaseUnit(this) != true && disposeOnDespawnWithoutPool)
            SceneObject.Destroy();
    }

    /// <summary>Replaces a despawn that is pending.</summary>
    protected virtual void DespawnAfter(float delay)
    {
        despawningEnum?.Stop();
        despawningEnum = StartRoutine(DespawnLater(delay));
    }

    protected void PlayImpactSound(Healthy? healthy) =>
        SFXPlayer.Play(healthy is null ? genericImpactSFX : sfxBasedOnID.GetValueOrDefault(healthy.ID, genericImpactSFX));

    /// <summary>Asks the listeners of <see cref="OnWouldDie"/>; true unless one objects.</summary>
    protected bool MayDie()
    {
        canDie = true;
        OnWouldDie.Invoke();
        return canDie;
    }

    private IEnumerator<Wait> DespawnLater(float delay)
    {
        yield return Yielders.GetWaitForSeconds(delay);
        Despawn();
    }
}
