/*
 * Counts as having a reference at all times and writes nothing, so a play just runs through its
 * delay and duration.
 */
namespace MirvoKit.MotionFactory;

/// <summary>Only takes time: a rest between two frames.</summary>
public sealed class TargetedEmptyMotion : GenericTargetedMotion<float>
{
    public override string MotionName => "Empty Motion";

    public override bool IsReferenceAvailable => true;

    protected override float ReferenceValue => 0f;

    protected override float TargetValue => 0f;

    protected override void SeekTarget(float t, float target) { }
}
