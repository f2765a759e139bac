/*
 * Tracks two enemies: targetInSight, which the sensor supplies, and closestTarget, which the
 * weapon attacks. CheckRange, polled from the frame update, promotes the first to the second
 * through FoundTargetInRange, or lets go through DropTarget. The aggressive and passive hooks run
 * only when that state flips, so going from one target straight to another raises just
 * OnTargetUpdated.
 */
namespace MirvoKit;

public abstract partial class Weapon
{
    private const float RangeCheckInterval = 0.1f;

    private Enemy? closestTarget;
    private Enemy? targetInSight;
    private float nextTargetDetectionTime;

    public bool IsAggressive { get; private set; }
    public Enemy? ClosestTarget => closestTarget.IfAlive();

    /// <summary>The target's health, unless it has none or is dead.</summary>
    internal Healthy? LivingTarget => ClosestTarget?.GetHealthyTarget() is { } health && !health.IsDead() ? health : null;

    protected virtual void OnSwitchToAggressive() { }

    protected virtual void OnSwitchToPassive() => bodyLookAtTargetModule?.TargetPoint = null;

    protected virtual void OnSightDetectorTargetFound(Transform target) => targetInSight = EnemyOn(target);

    protected virtual void OnTargetUpdate(Enemy target) { }

    protected virtual void OnLostTarget()
    {
        ClosestTarget?.GetHealthyTarget()?.OnDeath.RemoveListener(OnTargetDeath);
        closestTarget = null;
        OnTargetUpdated.Invoke(null);
        // Sight can be lost before the enemy ever came into range; the weapon is then still
        // passive and has nothing to switch.
        if (!IsAggressive)
            return;

        IsAggressive = false;
        OnSwitchToPassive();
        OnSwitchedToPassive.Invoke();
    }

    protected virtual void OnTargetDeath()
    {
        if (forceDetectOnTargetDeath)
            sightDetectionModule.Detect();
    }

    protected virtual void FoundTargetInRange(Enemy target)
    {
        // Must precede the assignment, or the old target's death would still call OnTargetDeath.
        ClosestTarget?.GetHealthyTarget()?.OnDeath.RemoveListener(OnTargetDeath);
        closestTarget = target;
        OnTargetUpdate(target);
        OnTargetUpdated.Invoke(target);
        target.GetHealthyTarget()?.OnDeath.AddListener(OnTargetDeath);
        if (IsAggressive)
            return;

        IsAggressive = true;
        OnSwitchToAggressive();
        // The first attack comes about one cooldown after engaging, not at once.
        UpdateNextAttackTime();
        OnSwitchedToAggressive.Invoke();
    }

    private static Enemy? EnemyOn(Transform? target) =>
        target is null ? null : ComponentProvider.GetComponent<Enemy>(target.SceneObject);

    private void CheckRange()
    {
        // An enemy out of range stays in targetInSight, so a later check can engage it without a
        // new sighting.
        if (!targetInSight.IsAlive() || !IsInRange(targetInSight))
            DropTarget();
        else if (targetInSight != closestTarget)
            FoundTargetInRange(targetInSight);
        nextTargetDetectionTime = Clock.Time + RangeCheckInterval;
    }

    private bool IsInRange(Enemy target) => Vector3.Distance(target.Transform.Position, Transform.Position) <= defaultAttackRange;

    private void DropTarget()
    {
        // Tests the field, not ClosestTarget, so that a target destroyed meanwhile still goes
        // through OnLostTarget.
        if (closestTarget is not null)
            OnLostTarget();
    }

    private void OnOutOfSight()
    {
        targetInSight = null;
        OnLostTarget();
    }
}
