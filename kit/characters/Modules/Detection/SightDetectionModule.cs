namespace MirvoKit.ModularSystem;

/// <summary>
/// Keeps track of the nearest target in range and of the nearest in line of sight. While nothing is in range it looks every
/// physics step, so that the first to come near is noticed at once.
/// </summary>
public class SightDetectionModule : RadiusDetectionModule
{
    public LayerMask blocksLayer;

    /// <summary>Whether triggers block the line of sight.</summary>
    public TriggerInteraction queryTrigger = TriggerInteraction.Ignore;

    public bool ignoreBlocks;

    public readonly EngineEvent<Transform> OnTargetFound = new();
    public readonly EngineEvent OnOutOfSight = new();
    public readonly EngineEvent<Transform> OnTargetBecomeInRange = new();
    public readonly EngineEvent OnClosestTargetBecomeOutOfRange = new();

    private Collider? target;
    private Collider? closestTargetInRange;
    private Transform detectorTransform = null!;

    private Comparison<Collider> DetectablesComparer => field ??= (a, b) => SquaredDistanceTo(a).CompareTo(SquaredDistanceTo(b));

    /// <summary>The target in sight, if any.</summary>
    public Transform? GetClosestTarget() => target.IfAlive()?.Transform;

    /// <summary>Looks now, whatever the rate.</summary>
    public void Detect()
    {
        var found = FindAround(detectorTransform.Position);
        if (found.IsEmpty)
        {
            LoseTargets();
            return;
        }

        // Both are chosen before anyone is told, because a listener may detect again and refill the buffer.
        found.Sort(DetectablesComparer);
        var (nearest, sighted) = (found[0], ignoreBlocks ? found[0] : FirstInSight(found));
        SetClosestInRange(nearest);
        SetTarget(sighted);
        ScheduleNextDetection();
    }

    public override void FixedTick()
    {
        if (IsDetectionDue)
            Detect();
    }

    protected override void OnInitialize() => detectorTransform = AimPointOf(modularComponent);

    protected override void OnStop() => LoseTargets();

    protected override void OnPause()
    {
        if (IsPlaying)
            LoseTargets();
    }

    private static Transform AimPointOf(Component component) =>
        component.Get<ITargetPoint>()?.TargetPoint.IfAlive() ?? component.Transform;

    private float SquaredDistanceTo(Collider collider) =>
        Vector3.DistanceSquared(collider.Transform.Position, modularComponent.Transform.Position);

    private Collider? FirstInSight(Span<Collider> candidates)
    {
        foreach (var candidate in candidates)
        {
            if (!Physics.LineCast(detectorTransform.Position, AimPointOf(candidate).Position, out _, blocksLayer, queryTrigger))
                return candidate;
        }
        return null;
    }

    private void LoseTargets()
    {
        SetTarget(null);
        SetClosestInRange(null);
    }

    private void SetTarget(Collider? next) => Change(ref target, next, OnTargetFound, OnOutOfSight);

    private void SetClosestInRange(Collider? next) =>
        Change(ref closestTargetInRange, next, OnTargetBecomeInRange, OnClosestTargetBecomeOutOfRange);

    private static void Change(ref Collider? slot, Collider? next, EngineEvent<Transform> onFound, EngineEvent onLost)
    {
        if (slot == next)
            return;
        slot = next;
        if (next is null)
            onLost.Invoke();
        else
            onFound.Invoke(next.Transform);
    }
}
