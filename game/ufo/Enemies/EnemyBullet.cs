/*
 * Replaces the homing of Bullet with straight flight and sphere tests against the player and
 * obstacle layers. A countdown starts when the bullet becomes alive, so a shot that hits nothing
 * still returns to its pool. OnFrame moves it, tests for contact and calls Burst, which restarts
 * the countdown for the explosion.
 */
namespace Saucer.Game;

/// <summary>Flies straight, and bursts on the UFO, which it damages, or on an obstacle.</summary>
public class EnemyBullet : Bullet
{
    private const float ObstacleRadiusShare = 0.25f;

    public LayerMask playerLayer;
    public LayerMask obstacleLayer;
    public float damageRadius = 0.5f;

    /// <summary>Stop after <see cref="maxTravelSqrDistance"/> and hang there, dangerous, until the countdown ends.</summary>
    public bool distanceBased;

    public float maxTravelSqrDistance;

    private Healthy2.Healthy? playerHealthy;
    private Vector3 startPos;
    private float obstacleDetectionRadius;

    public override void Initialize(
        int damage, Healthy? buylletTarget, DynamicPool<Bullet>? myPool, bool aliveByDefault, bool isPlayer, bool isCritical)
    {
        base.Initialize(damage, buylletTarget, myPool, aliveByDefault, isPlayer, isCritical);
        // A bullet that waits at the muzzle gets no countdown yet, or it could expire before it is
        // fired; SetAlive starts it then.
        if (aliveByDefault)
            RestartCountdown();
    }

    /// <summary>A radius of −1 keeps the authored one. The spawn point and the callback are not used.</summary>
    public void Initialize(
        int damage, Vector3 spawnPoint, DynamicPool<Bullet>? myPool, bool aliveByDefault,
        float radius = -1f, Action? OnArriveAction = null)
    {
        if (radius > -1f)
            damageRadius = radius;
        Initialize(damage, null, myPool, aliveByDefault, isPlayer: false, isCritical: false);
    }

    public override void SetAlive(bool state)
    {
        base.SetAlive(state);
        SetTrailActive(true);
        startPos = Transform.Position;
        RestartCountdown();
    }

    protected override void OnCreated()
    {
        playerHealthy = SceneReferences.PlayerHealthy;
        // Obstacles are tested with a quarter of the damage radius, 0.125 for 0.5, so a shot can
        // skim past cover that it would hit at full size.
        obstacleDetectionRadius = damageRadius * ObstacleRadiusShare;
    }

    protected override void OnFrame()
    {
        if (!alive || MadeContact)
            return;
        // The limit is a squared distance: 100 stops the bullet about 10 units from startPos. The
        // contact tests below go on after it stops.
        if (!distanceBased || Vector3.DistanceSquared(Transform.Position, startPos) < maxTravelSqrDistance)
            FlyAhead();

        // The player is tested first, so a bullet that touches both the UFO and an obstacle in one
        // frame still does its damage.
        bool hitsPlayer = Physics.AnyInSphere(Transform.Position, damageRadius, playerLayer);
        if (!hitsPlayer && !Physics.AnyInSphere(Transform.Position, obstacleDetectionRadius, obstacleLayer))
            return;
        SetTrailActive(false);
        Burst();
        if (hitsPlayer)
            playerHealthy?.TakeDamage(Damage);
    }

    protected override void OnDrawDebugSelected() => DebugDraw.Sphere(Transform.Position, damageRadius, Color.Red);
}
