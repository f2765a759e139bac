/*
 * Runs an enemy's ranged attack, from aiming to letting the bullet go. In delayed aim mode
 * OnExecute starts the Aim routine, which tracks the UFO with a line and then locks it.
 * SpawnProjectile puts a bullet that is not yet alive at the muzzle, called by the animation event
 * or by OnSendDamage itself. OnSendDamage then turns the bullet, sets it alive and drops the
 * reference, so currentBullet only ever holds a shot that is still waiting. StandDown undoes what
 * OnExecute and Aim switched on.
 */
namespace Saucer.Game;

/// <summary>Fires straight shots at the UFO's body: directly, or along a line that tracks it and then locks.</summary>
public class AIRangedLinearProjectileAttackBehaviour : AIAttackBehaviour
{
    public int attackDamage = 10;
    public Bullet bullet = null!;
    public bool followTargetVertically = true;
    public bool useDelayedAimMode;
    public LineRenderer? lineRenderer;

    /// <summary>The share of a cooldown, in 0..1, for which the line tracks the UFO before it locks.</summary>
    public float stopAimAttackCooldownPercentage;

    public float distanceAfterPlayer;
    public bool disableOnAimEnd;
    public string aimAnimationBool = "";
    public AimRig? aimRig;
    public Transform bulletSpawnPoint = null!;
    public string attackAnimationTrigger = "Attack";

    /// <summary>The attack clip must then raise the redirector's third event, and call <c>SendDamage</c> after it.</summary>
    public bool spawnOnAnimationEvent = true;

    public bool enableAttackVFX;
    public ParticleEffect? attackVFX;
    public ParticleEffect? aimingVFX;

    private Transform playerHitPoint = null!;
    private DynamicPool<Bullet>? bulletsPool;
    private Bullet? currentBullet;
    private Routine? aimingEnumerator;
    /// <summary>
    /// The far end of the aim line at the last Track call. It stays put once tracking ends, and the
    /// shot is aimed at it rather than at the UFO.
    /// </summary>
    private Vector3 lastAimedPosition;

    /// <summary>
    /// Null in direct mode even when a renderer is assigned, so each use of it doubles as the test
    /// for delayed aiming.
    /// </summary>
    private LineRenderer? AimLine => useDelayedAimMode ? lineRenderer : null;

    /// <summary>Puts a bullet at the muzzle, where it waits to be sent.</summary>
    public void SpawnProjectile()
    {
        // A bullet that is already waiting is used again rather than a second one requested. The
        // unit comes inactive, so that it is set up and placed before it is switched on.
        currentBullet ??= bulletsPool?.RequestUnit(activateUnit: false);
        if (currentBullet is null)
            return;
        // The null target makes a plain Bullet fly straight ahead, and aliveByDefault: false holds
        // it at the muzzle until OnSendDamage.
        currentBullet.Initialize(attackDamage, null, bulletsPool, aliveByDefault: false, isPlayer: false, isCritical: false);
        currentBullet.Transform.Place(AimLine?.points[0] ?? bulletSpawnPoint.Position, Quaternion.Identity);
        currentBullet.SceneObject.SetActive(true);
        if (enableAttackVFX)
            attackVFX?.Play();
        AimLine?.Enabled = false;
    }

    protected override void OnInitialize()
    {
        base.OnInitialize();
        playerHitPoint = (playerHealthy.Get<UFOMotor>() ?? Scenes.Find<UFOMotor>()!).UFOBody;
        bulletsPool = MirvoPooler.CreateOrGetPool(bullet.Name, bullet);
        lineRenderer?.PointCount = 2;
        lineRenderer?.Enabled = false;
    }

    protected override void OnExecute()
    {
        base.OnExecute();
        if (spawnOnAnimationEvent)
            animationClipEventRedirector?.OnEvent3.AddListener(SpawnProjectile);
        FacePlayer();
        aimingEnumerator?.Stop();
        if (AimLine is { } line)
            aimingEnumerator = brain.StartRoutine(Aim(line));
    }

    protected override void OnForceTerminate()
    {
        // Only a bullet that was never sent goes back here. One in flight has already left
        // currentBullet and returns itself to the pool through Deactivate.
        if (currentBullet is { IsAlive: false })
            bulletsPool?.ReleaseUnit(currentBullet);
        currentBullet = null;
        base.OnForceTerminate();
    }

    protected override void StandDown()
    {
        base.StandDown();
        aimRig?.weight = 0f;
        // The routine was started on the brain, so it is stopped by hand; left running, it would
        // go on moving the line and could turn the enemy to the locked direction.
        aimingEnumerator?.Stop();
        AimLine?.Enabled = false;
        animationClipEventRedirector?.OnEvent3.RemoveListener(SpawnProjectile);
        if (useDelayedAimMode)
            myAnimator.SetBool(aimAnimationBool, false);
    }

    protected override void OnTick() { }

    protected override void OnSendDamage()
    {
        // Without the animation event the bullet is spawned and sent in this one call. With it, a
        // missing bullet means that nothing is fired.
        if (!spawnOnAnimationEvent)
            SpawnProjectile();
        if (currentBullet is not { Transform: var shot })
            return;
        shot.SetParent(null);
        var toPlayer = playerHitPoint.Position - shot.Position;
        if (!followTargetVertically)
            toPlayer.Y = 0f;
        // A locked line sets the direction from its own two ends, so followTargetVertically
        // affects direct shots only.
        shot.Forward = AimLine is { } line ? lastAimedPosition - line.points[0] : toPlayer;
        // Comes after the placing and turning, because EnemyBullet.SetAlive records the position
        // as the start of its travel and starts its countdown.
        currentBullet.SetAlive(true);
        currentBullet = null;
    }

    protected override void OnAttack()
    {
        if (useDelayedAimMode)
        {
            myAnimator.SetBool(aimAnimationBool, false);
            aimingVFX?.Play();
        }
        myAnimator.SetTrigger(attackAnimationTrigger);
    }

    protected override void OnEndAttack()
    {
        aimRig?.weight = 0f;
        FacePlayer();
    }

    private void FacePlayer()
    {
        navCharacterMotor.SetLookType(CharacterMotor.LookType.TargetPoint);
        navCharacterMotor.LookAtFixedPoint(playerHealthy.Transform);
    }

    private IEnumerator<Wait> Aim(LineRenderer line)
    {
        aimRig?.weight = 1f;
        myAnimator.SetBool(aimAnimationBool, true);
        aimingVFX?.Play();
        // Sets both ends before the line is shown, so that it does not appear where the last
        // attack left it.
        Track(line);
        line.Enabled = true;

        // One draw serves both phases. With a cooldown of 2 seconds and a share of 0.75, the line
        // tracks for 1.5 seconds and stays locked for the other 0.5.
        float start = Clock.Time, cooldown = attackCooldown.GetRandomValue();
        while (Clock.Time < start + cooldown * stopAimAttackCooldownPercentage)
        {
            Track(line);
            yield return Wait.NextFrame;
        }

        // Swaps the look target from the player to a fixed direction, so the enemy stops turning
        // after the UFO once the aim is locked.
        navCharacterMotor.SetLookType(CharacterMotor.LookType.TargetDirection);
        navCharacterMotor.LookAtFixedDirection((lastAimedPosition - bulletSpawnPoint.Position).Normalized);
        if (disableOnAimEnd)
            line.Enabled = false;
        while (!disableOnAimEnd && Clock.Time < start + cooldown)
        {
            // Only the near end follows the muzzle now; the far end keeps the locked position.
            line.points[0] = bulletSpawnPoint.Position;
            yield return Wait.NextFrame;
        }
    }

    private void Track(LineRenderer line)
    {
        var (muzzle, ufo) = (bulletSpawnPoint.Position, playerHitPoint.Position);
        // Carries the line on past the UFO: with the UFO 10 units from the muzzle and
        // distanceAfterPlayer at 3, it ends 13 units out.
        lastAimedPosition = ufo + (ufo - muzzle).Normalized * distanceAfterPlayer;
        line.SetPoints(muzzle, lastAimedPosition);
    }
}
