namespace MirvoKit;

// What is saved of each day and each month.
public static partial class DailyChallenges
{
    private const string ChallengeStatePFPrefix = "MIRVO_KIT_DC_CHALLENGE_STATE_";
    private const string MonthCompletedChallengesCountPFPrefix = "MIRVO_KIT_DC_MONTH_COMPLETED_CHALLENGES_COUNT_";

    /// <summary>Saved and passed as its number.</summary>
    public enum ChallengeState
    {
        /// <summary>The date lies after today.</summary>
        NotAvailable = -1,

        /// <summary>Today's challenge, not played yet.</summary>
        Playable,

        /// <summary>A past day, or one that has been played, and not won.</summary>
        PlayableAtCost,

        Completed,
    }

    private static DateTime Today => MirvoDateTime.Today;

    /// <summary>The number of a <see cref="ChallengeState"/>.</summary>
    public static int GetChallengeState(int year, int month, int day)
    {
        var date = new DateTime(year, month, day);
        if (date > Today)
            return (int)ChallengeState.NotAvailable;
        var unplayed = date == Today ? ChallengeState.Playable : ChallengeState.PlayableAtCost;
        return Preferences.GetInt(StateKey(year, month, day), (int)unplayed);
    }

    /// <param name="challengeStatesHolder">Needs room for 31 days.</param>
    public static void GetMonthChallengesState(int year, int month, int[] challengeStatesHolder, out int totalDays)
    {
        totalDays = DateTime.DaysInMonth(year, month);
        for (int i = 0; i < totalDays; i++)
            challengeStatesHolder[i] = GetChallengeState(year, month, i + 1);
    }

    public static void GetCurrentMonthChallengesState(int[] challengeStatesHolder, out int totalDays) =>
        GetMonthChallengesState(Today.Year, Today.Month, challengeStatesHolder, out totalDays);

    /// <summary>The number of days of the current month.</summary>
    public static int GetCurrentMonthChallengesCount() => DateTime.DaysInMonth(Today.Year, Today.Month);

    public static int GetMonthCompletedChallengesCount(int year, int month) => Preferences.GetInt(CountKey(year, month));

    public static string GetMonthName(int year, int month) => new DateTime(year, month, 1).ToString("MMMM");

    public static string GetCurrentMonthName() => GetMonthName(Today.Year, Today.Month);

    // The prefixes end in an underscore already; saved games hold the doubled one.
    private static string StateKey(int year, int month, int day) => $"{ChallengeStatePFPrefix}_{year}_{month}_{day}";

    private static string CountKey(int year, int month) => $"{MonthCompletedChallengesCountPFPrefix}_{year}_{month}";
}
