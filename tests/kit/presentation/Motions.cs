using MirvoKit.MotionFactory;

namespace MirvoKit.Tests;

/// <summary>Linear motions of one second, whose values are easy to foresee.</summary>
internal static class Motions
{
    public static EasingType Linear => new(MotionType.Linear);

    public static TargetedScaleMotion ScaleTo(Transform transform, float scale) =>
        new() { references = { transform = transform }, targets = { TargetScale = new(scale) }, duration = 1f, easing = Linear };

    public static VisibilityScaleMotion Grow(Transform transform) =>
        new() { references = { transform = transform }, duration = 1f, easing = Linear };

    /// <summary>Up to a scale of 3, then down to 1.</summary>
    public static TargetedMotionFrames Breathe(Transform transform) =>
        new() { frames = [new([ScaleTo(transform, 3f)]), new([ScaleTo(transform, 1f)])] };
}
