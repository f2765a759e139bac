using System.Diagnostics.CodeAnalysis;

namespace MirvoKit;

/// <summary>Finds timers by id. The first to register an id keeps it until that timer is destroyed.</summary>
public static class Timers
{
    private static readonly Dictionary<string, ITimer> TimersById = [];

    public static void RegisterTimer(ITimer timer)
    {
        if (!TryGetTimer(timer.ID, out _))
            TimersById[timer.ID] = timer;
    }

    public static bool TryGetTimer(string timerID, [NotNullWhen(true)] out ITimer? timer) =>
        (timer = TimersById.GetValueOrDefault(timerID).IfAlive()) is not null;

    [StaticReset]
    internal static void Reset() => TimersById.Clear();
}
