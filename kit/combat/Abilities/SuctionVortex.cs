namespace MirvoKit;

/// <summary>Drags what a detector reports toward itself. It moves transforms, so nothing stands in the way.</summary>
public class SuctionVortex : Component
{
    public bool initializeOnAwake = true;
    public bool activateOnInitialization = true;
    /// <summary>Metres a second.</summary>
    public float suctionPower = 1f;
    public AreaDetector detector = null!;
    public bool x = true;
    public bool y;
    public bool z = true;

    private bool isActive;
    private Collider[] targets = [];
    private int detectedTargetsCount;

    protected override void OnCreated()
    {
        if (initializeOnAwake)
            isActive = activateOnInitialization;
    }

    protected override void OnEnabled() => detector.OnUpdate.AddListener(OnDetected);

    /// <summary>A pooled vortex wakes somewhere else, and must not drag its last victims there.</summary>
    protected override void OnDisabled()
    {
        detector.OnUpdate.RemoveListener(OnDetected);
        detectedTargetsCount = 0;
    }

    protected override void OnFrame()
    {
        var axes = new Vector3(x ? 1f : 0f, y ? 1f : 0f, z ? 1f : 0f);
        for (int i = 0; isActive && i < detectedTargetsCount; i++)
        {
            if (targets[i].IfAlive()?.Transform is { } target)
                target.Position += ((Transform.Position - target.Position) * axes).Normalized * suctionPower * Clock.FrameTime;
        }
    }

    public void Activate() => isActive = true;

    public void Deactivate() => isActive = false;

    private void OnDetected(Collider[] colliders, int count) => (targets, detectedTargetsCount) = (colliders, count);
}
