namespace Mirvo.Engine;

/// <summary>Game time, real time and the calendar. The first two hold still within a frame.</summary>
public static class Clock
{
    public const float PhysicsStep = 0.02f;

    /// <summary>Game time never advances further in one frame, however long that took.</summary>
    public const float LongestFrame = 0.1f;

    private static Func<DateTime> calendar = () => default;
    private static double frameTime;
    private static double steppedTime;
    private static float scaledDelta;

    /// <summary>0 during start-up, 1 in the first frame.</summary>
    public static int Frame { get; private set; }

    /// <summary>Game seconds per real second, from the next frame on. Never negative.</summary>
    public static float TimeScale
    {
        get;
        set => field = value > 0f ? value : 0f;
    } = 1f;

    /// <summary>Game seconds since the start; inside a physics step, the time of that step.</summary>
    public static float Time => (float)PreciseTime;

    /// <summary>Game seconds that this frame, or this physics step, covers.</summary>
    public static float FrameTime => InPhysicsStep ? PhysicsStep : scaledDelta;

    /// <summary>Real seconds since the start, not counting the time while no frames ran.</summary>
    public static float RealTime => (float)PreciseRealTime;

    public static float RealFrameTime { get; private set; }

    public static bool InPhysicsStep { get; private set; }

    /// <summary>The device's local date and time.</summary>
    public static DateTime Now => calendar();

    internal static double PreciseTime => InPhysicsStep ? steppedTime : frameTime;

    internal static double PreciseRealTime { get; private set; }

    /// <summary>How far the frame has got from the last physics step to the next, in 0..1.</summary>
    internal static float StepFraction => Maths.Clamp01((float)((frameTime - steppedTime) / PhysicsStep));

    internal static void Start(Func<DateTime> localNow) => calendar = localNow;

    internal static void BeginFrame(float realSeconds)
    {
        Frame++;
        RealFrameTime = MathF.Max(realSeconds, 0f);
        PreciseRealTime += RealFrameTime;
        scaledDelta = MathF.Min(RealFrameTime, LongestFrame) * TimeScale;
        frameTime += scaledDelta;
    }

    /// <summary>Enters the next physics step when one is due, and otherwise returns to the frame's time.</summary>
    internal static bool NextPhysicsStep()
    {
        InPhysicsStep = steppedTime + PhysicsStep <= frameTime + 1e-6;
        if (InPhysicsStep)
            steppedTime += PhysicsStep;
        return InPhysicsStep;
    }

    [StaticReset]
    internal static void Reset()
    {
        calendar = () => default;
        frameTime = steppedTime = PreciseRealTime = 0;
        scaledDelta = RealFrameTime = 0f;
        Frame = 0;
        TimeScale = 1f;
        InPhysicsStep = false;
    }
}
