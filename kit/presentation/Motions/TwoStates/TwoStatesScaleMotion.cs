/*
 * Blends two authored scales without reading the current one, so a play begins at stateA, or at
 * stateB when inverted, wherever the transform was.
 */
namespace MirvoKit.MotionFactory;

/// <summary>Takes a transform from one local scale to another.</summary>
public sealed class TwoStatesScaleMotion : GenericTwoStatesMotion<Vector3>
{
    public TransformMotionSelfReferences references = new();

    public override string MotionName => "Scale Motion";

    public override bool IsReferenceAvailable => references.transform.IsAlive();

    protected override void SeekState(float t) => references.transform.LocalScale = Vector3.Lerp(stateA, stateB, t);
}
