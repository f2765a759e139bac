namespace MirvoKit;

/// <summary>Shared waits, so that routines need not allocate one each time they yield.</summary>
public static class Yielders
{
    private static readonly Dictionary<float, Wait> timeInterval = new(100);

    public static Wait EndOfFrame => Wait.EndOfFrame;

    public static Wait PhysicsStep => Wait.PhysicsStep;

    /// <summary>One wait is kept for every distinct duration, for the whole run: not for durations drawn at random.</summary>
    public static Wait GetWaitForSeconds(float seconds) =>
        timeInterval.TryGetValue(seconds, out var wait) ? wait : timeInterval[seconds] = Wait.Seconds(seconds);

    /// <summary>A new wait on every call.</summary>
    public static Wait GetWaitForSecondsRealtime(float seconds) => Wait.RealSeconds(seconds);

    [StaticReset]
    internal static void Reset() => timeInterval.Clear();
}
