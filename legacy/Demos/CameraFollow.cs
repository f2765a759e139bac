namespace MirvoKit.Demos;

/// <summary>Keeps the offset from its target that it had at the start.</summary>
public sealed class CameraFollow : Component
{
    public Transform target = null!;

    private Vector3 offset;

    protected override void OnFirstFrame() => offset = Transform.Position - target.Position;

    protected override void OnLateFrame() => Transform.Position = target.Position + offset;
}
