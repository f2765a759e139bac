namespace MirvoKit.ModularSystem;

/// <summary>A module that looks for colliders around its host every so often.</summary>
public abstract class RadiusDetectionModule : Module
{
    private const int MaxDetectableColliders = 50;

    public float detectionRadius = 10f;

    /// <summary>Seconds between detections.</summary>
    public float detectionRate = 0.5f;

    public LayerMask targetsLayer;

    private readonly Collider[] detectables = new Collider[MaxDetectableColliders];
    private float nextTargetDetectionTime;

    private protected bool IsDetectionDue => Clock.Time > nextTargetDetectionTime;

    /// <summary>Valid until the next call.</summary>
    private protected Span<Collider> FindAround(Vector3 center) =>
        detectables.AsSpan(0, Physics.OverlapSphere(center, detectionRadius, detectables, targetsLayer));

    private protected void ScheduleNextDetection() => nextTargetDetectionTime = Clock.Time + detectionRate;
}
