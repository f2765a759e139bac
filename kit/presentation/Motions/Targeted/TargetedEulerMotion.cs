/*
 * Interpolates world rotations as quaternions, converting the authored angles at each seek.
 */
namespace MirvoKit.MotionFactory;

/// <summary>Turns a transform in the world, the short way round.</summary>
public sealed class TargetedEulerMotion : GenericTargetedMotion<Quaternion>
{
    public EulerMotionTargets targets = new();
    public TransformMotionSelfReferences references = new();

    public override string MotionName => "Euler Motion";

    public override bool IsReferenceAvailable => references.transform.IsAlive();

    protected override Quaternion ReferenceValue => references.transform.Rotation;

    protected override Quaternion TargetValue => Quaternion.FromEuler(targets.TargetEuler);

    /// <summary>
    /// Slerp takes the shorter arc, so going from 0 to 270 degrees about one axis turns 90 degrees
    /// backwards instead of 270 forwards.
    /// </summary>
    protected override void SeekTarget(float t, Quaternion target) =>
        references.transform.Rotation = Quaternion.Slerp(animationStartState, target, t);
}
