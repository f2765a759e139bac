namespace Mirvo.Engine;

/// <summary>
/// What a routine yields. A wait holds no state, so one can be shared. Timed waits, even of 0 s, end in a later frame at the
/// earliest. Yielding a <see cref="Routine"/> waits for its end.
/// </summary>
public class Wait
{
    public static readonly Wait NextFrame = new(WaitKind.GameTime, 0f);
    public static readonly Wait EndOfFrame = new(WaitKind.EndOfFrame, 0f);
    public static readonly Wait PhysicsStep = new(WaitKind.PhysicsStep, 0f);

    private protected Wait(WaitKind kind, float duration) => (Kind, Duration) = (kind, duration);

    internal WaitKind Kind { get; }

    internal float Duration { get; }

    public static Wait Seconds(float seconds) => new(WaitKind.GameTime, seconds);

    public static Wait RealSeconds(float seconds) => new(WaitKind.RealTime, seconds);
}

internal enum WaitKind
{
    GameTime,
    RealTime,
    EndOfFrame,
    PhysicsStep,
    Routine,
}
