namespace MirvoKit;

/// <summary>The progress of one phase of a speech: scaling in, typing or scaling out.</summary>
internal static class SpeechTiming
{
    /// <summary>In 0..1. A phase without a duration is over as soon as it begins.</summary>
    public static float Progress(float elapsed, float duration) =>
        elapsed < 0f ? 0f : elapsed >= duration ? 1f : elapsed / duration;

    public static float Eased(float elapsed, float duration, EasingType easing) =>
        MotionEquations.GetEaseFloat(Progress(elapsed, duration), easing);
}
