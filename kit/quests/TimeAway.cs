using System.Globalization;

namespace MirvoKitExperimental.Quests;

/// <summary>The time the game spent paused or closed, which timed categories count too. A login clock fills it.</summary>
public static class TimeAway
{
    private const string CountedUntilKey = "TimeAway_CountedUntil";

    /// <summary>The absences reported in this run, each cut to whole seconds. Readers remember how much they have used.</summary>
    public static TimeSpan Total { get; private set; }

    /// <summary>
    /// Adds an absence, less what was counted before: after a crash or a scene change the last known departure is an old one.
    /// </summary>
    public static void Report(DateTime left, DateTime returned)
    {
        string stored = Preferences.GetString(CountedUntilKey);
        if (DateTime.TryParse(stored, CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out var counted)
            && counted > left && counted <= returned)
            left = counted;
        Total += TimeSpan.FromSeconds((long)(returned - left).Duration().TotalSeconds);
        CountUntil(returned);
    }

    internal static void CountUntil(DateTime moment) => Preferences.SetString(CountedUntilKey, moment.ToString("O"));

    [StaticReset]
    internal static void Reset() => Total = TimeSpan.Zero;
}
