namespace MirvoKit.MotionFactory;

/// <summary>A stretch of game time or real time that starts when it is made.</summary>
internal readonly struct Timeline(float duration, bool unscaledTime)
{
    private readonly float start = CompactCouroutines.Now(unscaledTime);

    public bool IsOver => CompactCouroutines.Now(unscaledTime) >= start + duration;

    /// <summary>From 0 to exactly 1.</summary>
    public float Progress => IsOver ? 1f : (CompactCouroutines.Now(unscaledTime) - start) / duration;
}
