namespace MirvoKit;

/// <summary>A stretch of game time or real time that starts when it is made. One of no length is over at once.</summary>
/// <param name="headStart">Seconds that count as already gone.</param>
internal readonly struct Timeline(float duration, bool unscaledTime = false, float headStart = 0f)
{
    private readonly float start = Now(unscaledTime) - headStart;

    public bool IsOver => Now(unscaledTime) >= start + duration;

    /// <summary>From 0 to exactly 1.</summary>
    public float Progress => IsOver ? 1f : Maths.Clamp01((Now(unscaledTime) - start) / duration);

    public float Eased(EasingType easing) => MotionEquations.GetEaseFloat(Progress, easing);

    private static float Now(bool unscaledTime) => unscaledTime ? Clock.RealTime : Clock.Time;
}
