/*
 * Runs several child projectiles as one shot. Initialize sets the group up, resets the count of
 * live children and listens for their despawns; subclasses then send children off with Launch,
 * aimed by Heading. Each despawn lowers the count, and the one that brings it to zero despawns the
 * group.
 */
namespace MirvoKit;

/// <summary>A shot made of child projectiles, each with the whole damage. It despawns when all of them have.</summary>
public class GroupedProjectiles : Projectile
{
    /// <summary>Placed under the group's object.</summary>
    public Projectile[] projectiles = [];

    private int remainingLiveProjectiles;

    /// <summary>
    /// Created once and kept, so each Initialize passes the same delegate instance.
    /// </summary>
    private Action OnChildDespawn => field ??= CountDespawn;

    public override void Initialize(
        int damage,
        Transform? spawnPoint,
        Vector3 targetDirection,
        Healthy? target,
        DynamicPool<Projectile>? myPool,
        Action<Projectile>? onImpact,
        bool isPlayer)
    {
        base.Initialize(damage, spawnPoint, targetDirection, target, myPool, onImpact, isPlayer);
        // Set anew for each shot, since the previous one counted it down.
        remainingLiveProjectiles = projectiles.Length;
        foreach (var child in projectiles)
        {
            child.SetDisposeOnDespawnWithoutPoolState(false);
            child.OnDespawn.SetListening(OnChildDespawn, true);
        }
    }

    protected Vector3 Heading(bool flatten) => flatten ? Transform.Forward.Flattened() : Transform.Forward;

    protected void Launch(Projectile child, Vector3 position, Vector3 direction, Healthy? target = null)
    {
        child.SceneObject.SetActive(false);
        child.ShowAt(position);
        // The child gets the group's full damage, undivided, and no pool or impact callback of its
        // own.
        child.Initialize(Damage, spawnPoint, direction, target, myPool: null, onImpact: null, IsShotByPlayer);
    }

    private void CountDespawn()
    {
        if (--remainingLiveProjectiles <= 0)
            Despawn();
    }
}
