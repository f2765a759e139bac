namespace MirvoKit;

/// <summary>
/// The ready-made routine "wait, start, report progress every frame, end", and a host for callers that have none.
/// </summary>
public static class CompactCouroutines
{
    /// <summary>Delays and durations up to this many seconds count as none.</summary>
    public const float Instant = 0.001f;

    private static RoutineHost? globalHost;

    /// <param name="t">The progress: 0 in the first frame, and exactly 1 in the last.</param>
    public delegate void Execution(float t);

    /// <summary>
    /// Survives scene changes. Made on first use, because other start-up hooks may need it before its own has run.
    /// </summary>
    public static RoutineHost GlobalHost =>
        globalHost = globalHost.IfAlive() ?? RoutineHost.CreatePersistent("CompactCouroutines");

    /// <summary>Starts a <see cref="CompactRoutine"/> on <paramref name="player"/>, or on the global host without one.</summary>
    public static Routine StartCompactRoutine(
        Component? player, float startAfter, float duration, bool unscaledTime = false,
        Execution? execute = null, Action? onStart = null, Action? onEnd = null) =>
        (player ?? GlobalHost).StartRoutine(CompactRoutine(startAfter, duration, unscaledTime, execute, onStart, onEnd));

    /// <summary>A routine that is stopped makes no further calls, <paramref name="onEnd"/> included.</summary>
    public static IEnumerator<Wait> CompactRoutine(
        float startAfter, float duration, bool unscaledTime = false,
        Execution? execute = null, Action? onStart = null, Action? onEnd = null)
    {
        if (startAfter > Instant)
            yield return WaitFor(startAfter, unscaledTime);
        onStart?.Invoke();

        if (duration > Instant && execute is null)
        {
            yield return WaitFor(duration, unscaledTime);
        }
        else if (duration > Instant)
        {
            var timeline = new Timeline(duration, unscaledTime);
            for (float t = 0f; t < 1f; t = timeline.Progress)
            {
                execute!(t);
                yield return Wait.NextFrame;
            }
        }

        execute?.Invoke(1f);
        onEnd?.Invoke();
    }

    private static Wait WaitFor(float seconds, bool unscaledTime) =>
        unscaledTime ? Yielders.GetWaitForSecondsRealtime(seconds) : Yielders.GetWaitForSeconds(seconds);

    [StartupHook(StartupStage.BeforeFirstScene)]
    internal static void Initialize() => _ = GlobalHost;

    [StaticReset]
    internal static void Reset() => globalHost = null;
}
