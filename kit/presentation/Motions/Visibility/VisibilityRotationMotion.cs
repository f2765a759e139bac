namespace MirvoKit.MotionFactory;

/// <summary>Turns a transform in or out, the short way round. Both ends are world angles in degrees.</summary>
public sealed class VisibilityRotationMotion : GenericVisibilityMotion<Vector3>
{
    public TransformMotionSelfReferences references = new();

    public override string MotionName => "Rotation Motion";

    public override bool IsReferenceAvailable => references.transform.IsAlive();

    protected override Vector3 ReferenceValue => references.transform.Euler;

    protected override void SeekEased(float t)
    {
        if (IsReferenceAvailable)
            references.transform.Rotation = Quaternion.Slerp(Quaternion.FromEuler(StateA), Quaternion.FromEuler(StateB), t);
    }
}
