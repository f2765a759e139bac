/*
 * Moves a shot each frame while it is alive and returns it to its pool when it is spent.
 * Initialize resets the state left by the last use, and SetAlive releases a shot that was set up
 * to wait. OnFrame then either homes on the target or flies ahead. On contact, Burst hides the
 * mesh, stops the movement and starts the countdown that ends in Deactivate, which leaves time for
 * the explosion to play.
 */
namespace Saucer.Game;

/// <summary>A pooled shot that homes on an integer health, or flies straight ahead without one.</summary>
public class Bullet : Component
{
    /// <summary>
    /// Compared with a squared distance, so contact means closer than 0.1 units.
    /// </summary>
    private const float ContactDistanceSquared = 0.01f;

    public ParticleEffect explosionPS = null!;
    public ParticleEffect? trailPS;

    /// <summary>Shown while it flies.</summary>
    public SceneObject mesh = null!;

    public float speed = 20f;

    /// <summary>Seconds from the burst until it goes back to its pool.</summary>
    public float destroyAfter = 3f;

    /// <summary>A bullet that is not alive hangs where it is.</summary>
    public bool alive = true;

    private Healthy? target;
    private DynamicPool<Bullet>? pool;
    private Routine? deactivatingEnum;
    private bool shotByPlayer;

    public bool IsAlive => alive;

    public bool IsCriticalDamage { get; private set; }

    protected int Damage { get; private set; }

    protected bool MadeContact { get; private set; }

    /// <summary>
    /// Sets alive directly and not through SetAlive, so what a subclass does on release does not
    /// run here.
    /// </summary>
    public virtual void Initialize(
        int damage, Healthy? buylletTarget, DynamicPool<Bullet>? myPool, bool aliveByDefault, bool isPlayer, bool isCritical)
    {
        (Damage, IsCriticalDamage, shotByPlayer) = (damage, isCritical, isPlayer);
        (target, pool, alive) = (buylletTarget, myPool, aliveByDefault);
        // A reused bullet comes back with the contact flag set and the mesh hidden by its last
        // Burst; both are undone here.
        MadeContact = false;
        mesh.SetActive(true);
    }

    public void SetTarget(HealthyTarget newTarget) => target = newTarget;

    public virtual void SetAlive(bool state) => alive = state;

    public void SetTrailActive(bool active) => trailPS?.SceneObject.SetActive(active);

    /// <summary>Goes back to its pool, or is destroyed when it has none.</summary>
    public virtual void Deactivate()
    {
        if (pool is null)
            SceneObject.Destroy();
        else
            pool.ReleaseUnit(this);
    }

    protected override void OnFrame()
    {
        if (!alive)
            return;
        if (!target.IsAlive())
            FlyAhead();
        else if (!MadeContact)
            HomeOn(target);
    }

    protected virtual IEnumerator<Wait> DeactivateAfter(float delay)
    {
        yield return Yielders.GetWaitForSeconds(delay);
        Deactivate();
    }

    protected void FlyAhead() => Transform.Position += Transform.Forward * (speed * Clock.FrameTime);

    protected void Burst()
    {
        mesh.SetActive(false);
        alive = false;
        MadeContact = true;
        explosionPS.Play();
        RestartCountdown();
    }

    protected void RestartCountdown()
    {
        // Keeps a single countdown: without the stop, an earlier one could send the bullet back to
        // the pool in the middle of its explosion.
        deactivatingEnum?.Stop();
        deactivatingEnum = StartRoutine(DeactivateAfter(destroyAfter));
    }

    private void HomeOn(Healthy victim)
    {
        var aim = (victim.TargetPoint ?? victim.Transform).Position;
        // MoveTowards does not pass the aim point, so a fast shot lands on it and the contact test
        // cannot be skipped over between two frames.
        Transform.Position = Vector3.MoveTowards(Transform.Position, aim, speed * Clock.FrameTime);
        if (Vector3.DistanceSquared(Transform.Position, aim) >= ContactDistanceSquared)
            return;
        Burst();
        victim.TakeDamage(Damage, shotByPlayer);
    }
}
