/*
 * Fades through its references object, which chooses between group and graphic, and needs just one
 * of them alive.
 */
namespace MirvoKit.MotionFactory;

/// <summary>Fades a UI graphic or a canvas group.</summary>
public sealed class TargetedOpacityMotion : GenericTargetedMotion<float>
{
    public OpacityMotionTargets targets = new();
    public OpacityMotionSelfReferences references = new();

    public override string MotionName => "Opacity Motion";

    public override bool IsReferenceAvailable => references.IsAvailable();

    protected override float ReferenceValue => references.GetCurrentOpacity();

    protected override float TargetValue => targets.TargetOpacity;

    /// <summary>
    /// Unclamped, so an overshooting easing hands on values beyond the ends: from 0 to 1, t = 1.1
    /// gives 1.1.
    /// </summary>
    protected override void SeekTarget(float t, float target) =>
        references.SetOpacity(Maths.LerpUnclamped(animationStartState, target, t));
}
