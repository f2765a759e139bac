namespace MirvoKit;

/// <summary>Flies straight and hits the first thing on the stretch it covers in a frame, however fast it is.</summary>
public class StraightProjectile : SingleProjectile
{
    public float speed = 30f;
    public float despawnAfterFlyingDelay = 5f;
    /// <summary>How far behind the start the first test begins, so that a point-blank shot still hits.</summary>
    public float initialDetectionBackDistance;
    public LayerMask hittableLayers;

    private Vector3 lastPosition;

    protected override void OnFrame()
    {
        if (!isActive)
            return;

        Transform.Position += Transform.Forward * speed * Clock.FrameTime;
        if (Physics.LineCast(lastPosition, Transform.Position, out var hit, hittableLayers))
            FoundTarget(hit.Collider.Get<Healthy>(), hit.Point, hit.Normal);
        lastPosition = Transform.Position;
    }

    protected override void OnInitialize()
    {
        base.OnInitialize();
        lastPosition = Transform.Position - Transform.Forward * initialDetectionBackDistance;
        DespawnAfter(despawnAfterFlyingDelay);
    }
}
