/*
 * Blends a graphic's colour from the one found when the play starts, and replaces the whole
 * colour, alpha with it.
 */
namespace MirvoKit.MotionFactory;

/// <summary>Tints a UI graphic.</summary>
public sealed class TargetedColorMotion : GenericTargetedMotion<Color>
{
    public ColorMotionTargets targets = new();
    public GraphicMotionSelfReferences references = new();

    public override string MotionName => "Color Motion";

    public override bool IsReferenceAvailable => references.graphic.IsAlive();

    protected override Color ReferenceValue => references.graphic.color;

    protected override Color TargetValue => targets.TargetColor;

    /// <summary>
    /// Unclamped, so easing can overshoot: a channel going from 0.2 to 0.6 gets 0.64 at t = 1.1.
    /// </summary>
    protected override void SeekTarget(float t, Color target) =>
        references.graphic.color = Color.LerpUnclamped(animationStartState, target, t);
}
