/*
 * Blends the local scale from the one found when the play starts, so the parent's scale stays out
 * of it.
 */
namespace MirvoKit.MotionFactory;

/// <summary>Changes a transform's local scale.</summary>
public sealed class TargetedScaleMotion : GenericTargetedMotion<Vector3>
{
    public ScaleMotionTargets targets = new();
    public TransformMotionSelfReferences references = new();

    public override string MotionName => "Scale Motion";

    public override bool IsReferenceAvailable => references.transform.IsAlive();

    protected override Vector3 ReferenceValue => references.transform.LocalScale;

    protected override Vector3 TargetValue => targets.TargetScale;

    /// <summary>
    /// Each axis blends separately: from (1, 1, 1) to (2, 1, 1), t = 0.5 gives (1.5, 1, 1).
    /// </summary>
    protected override void SeekTarget(float t, Vector3 target) =>
        references.transform.LocalScale = Vector3.Lerp(animationStartState, target, t);
}
