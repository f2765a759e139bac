namespace MirvoKit;

/// <summary>
/// Sends a projectile that has hit a health on to the nearest one it has not hit yet. It unbinds at the despawn.
/// </summary>
public class ProjectileRicochetExtension : ProjectileExtension
{
    private const int MostCandidates = 10;
    private const float FarthestSquared = 9999f;

    /// <summary>How many further targets the projectile flies on to.</summary>
    public int bouncesCount = 5;
    public float bounceOffDistance = 5f;
    /// <summary>The share of its damage that the projectile keeps at each bounce.</summary>
    public float bounceDamage = 0.8f;
    public LayerMask detectionLayers;

    private readonly Collider[] detectedColliders = new Collider[MostCandidates];
    private readonly List<SceneObject> alreadyHitSceneObjects = [];
    private int remainingBounces;

    protected override void OnBind()
    {
        remainingBounces = bouncesCount;
        alreadyHitSceneObjects.Clear();
        projectile.OnWouldDie.AddListener(Bounce);
        projectile.OnDespawn.AddListener(Unbind);
    }

    protected override void OnUnbind()
    {
        projectile.OnWouldDie.RemoveListener(Bounce);
        projectile.OnDespawn.RemoveListener(Unbind);
    }

    private void Bounce()
    {
        if (projectile.ImpactedTarget is not { } hit || remainingBounces <= 0)
            return;

        alreadyHitSceneObjects.Add(hit.SceneObject);
        var from = projectile.Transform;
        if (NearestNotHit(from.Position)?.Get<Healthy>() is not { } next)
            return;

        int damage = Maths.RoundToInt(bounceDamage * projectile.Damage);
        var direction = next.Transform.Position - from.Position;
        projectile.Initialize(damage, from, direction, next, projectile.Pool, null, projectile.IsShotByPlayer);
        remainingBounces--;
        projectile.PreventDeath();
    }

    private Collider? NearestNotHit(Vector3 position)
    {
        int count = Physics.OverlapSphere(position, bounceOffDistance, detectedColliders, detectionLayers);
        (Collider? nearest, float nearestSquared) = (null, FarthestSquared);
        foreach (var candidate in detectedColliders.AsSpan(0, count))
        {
            float squared = Vector3.DistanceSquared(candidate.Transform.Position, position);
            if (squared < nearestSquared && !alreadyHitSceneObjects.Contains(candidate.SceneObject))
                (nearest, nearestSquared) = (candidate, squared);
        }

        return nearest;
    }
}
