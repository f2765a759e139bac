/*
 * Moves a transform towards an authored point, in the space that MotionSpace selects. The start
 * and captured values are bare vectors, so changing MotionSpace after they are stored gives them
 * another meaning.
 */
namespace MirvoKit.MotionFactory;

/// <summary>Moves a transform in the world or under its parent.</summary>
public sealed class TargetedPositionMotion : GenericTargetedMotion<Vector3>
{
    public PositionMotionTargets targets = new();
    public TransformMotionSelfReferences references = new();

    public override string MotionName => "Position Motion";

    public override bool IsReferenceAvailable => references.transform.IsAlive();

    /// <summary>
    /// Has to match the space SeekTarget writes: under a plain parent at x = 100, local 5 is world
    /// 105.
    /// </summary>
    protected override Vector3 ReferenceValue =>
        targets.MotionSpace == Space.World ? references.transform.Position : references.transform.LocalPosition;

    protected override Vector3 TargetValue => targets.TargetPosition;

    protected override void SeekTarget(float t, Vector3 target)
    {
        var position = Vector3.Lerp(animationStartState, target, t);
        if (targets.MotionSpace == Space.Self)
            references.transform.LocalPosition = position;
        else if (targets.MotionSpace == Space.World)
            references.transform.Position = position;
    }
}
