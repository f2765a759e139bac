namespace MirvoKit;

/// <summary>Reports the colliders around a point at a fixed interval, always in the same buffer.</summary>
public class AreaDetector : Component
{
    public bool handleActivationOnAwake = true;
    public bool activateOnAwake = true;
    public bool deactivateAfterDetectingTarget;

    /// <summary>Seconds between detections.</summary>
    public float detectionRate = 0.5f;

    public float detectionRadius = 5f;
    public Transform detectionCenter = null!;
    public int detectionMaxCount = 50;
    public LayerMask detectionLayers;

    /// <summary>After every detection, also an empty one.</summary>
    public readonly ColliderArrayIntEvent OnUpdate = new();

    public readonly ColliderArrayIntEvent OnTargetDetected = new();

    private Collider[] detectedColliders = [];
    private int detectedCollidersCount;
    private float nextDetectionTime;
    private bool isActive;

    protected override void OnCreated()
    {
        if (handleActivationOnAwake && activateOnAwake)
            Activate();
        else if (handleActivationOnAwake)
            Deactivate();
        detectedColliders = new Collider[detectionMaxCount];
    }

    protected override void OnFrame()
    {
        if (isActive && Clock.Time >= nextDetectionTime)
            Detect();
    }

    protected override void OnDrawDebugSelected() => DebugDraw.Sphere(detectionCenter.Position, detectionRadius, Color.Yellow);

    /// <summary>The first detection comes a full interval later.</summary>
    public void Activate()
    {
        isActive = true;
        nextDetectionTime = Clock.Time + detectionRate;
    }

    public void Deactivate() => isActive = false;

    /// <summary>Makes an active detector detect on its next frame.</summary>
    public void ForceDetect() => nextDetectionTime = Clock.Time - 1f;

    public bool IsActive() => isActive;

    /// <summary>The buffer itself; entries beyond the count are left over from earlier detections.</summary>
    public Collider[] GetDetectedColliders() => detectedColliders;

    public int GetDetectedCollidersCount() => detectedCollidersCount;

    private void Detect()
    {
        detectedCollidersCount =
            Physics.OverlapSphere(detectionCenter.Position, detectionRadius, detectedColliders, detectionLayers);
        if (detectedCollidersCount > 0)
        {
            if (deactivateAfterDetectingTarget)
                Deactivate();
            OnTargetDetected.Invoke(detectedColliders, detectedCollidersCount);
        }
        nextDetectionTime = Clock.Time + detectionRate;
        OnUpdate.Invoke(detectedColliders, detectedCollidersCount);
    }
}
