namespace MirvoKit.MotionFactory;

/// <summary>Turns a transform between two sets of world angles, the short way round.</summary>
public sealed class TwoStatesEulerMotion : GenericTwoStatesMotion<Vector3>
{
    public TransformMotionSelfReferences references = new();

    public override string MotionName => "Euler Motion";

    public override bool IsReferenceAvailable => references.transform.IsAlive();

    protected override void SeekState(float t) =>
        references.transform.Rotation = Quaternion.Slerp(Quaternion.FromEuler(stateA), Quaternion.FromEuler(stateB), t);
}
