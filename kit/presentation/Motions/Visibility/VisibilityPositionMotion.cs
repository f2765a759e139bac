namespace MirvoKit.MotionFactory;

/// <summary>Slides a transform in or out. Both ends are world positions, which on an overlay are screen pixels.</summary>
public sealed class VisibilityPositionMotion : GenericVisibilityMotion<Vector3>
{
    public TransformMotionSelfReferences references = new();

    public override string MotionName => "Position Motion";

    public override bool IsReferenceAvailable => references.transform.IsAlive();

    protected override Vector3 ReferenceValue => references.transform.Position;

    protected override void SeekEased(float t)
    {
        if (IsReferenceAvailable)
            references.transform.Position = Vector3.Lerp(StateA, StateB, t);
    }
}
