/*
 * Turns dates kept in Preferences into static values that other code can read. OnCreated handles a
 * start: it settles the first login, measures the absence since the saved pause and raises the
 * login count. After that, a pause or quit goes through StampPause and a resume through
 * MeasureTimeAway, which also reports the interval to TimeAway. PauseDateTime has to be set before
 * MeasureTimeAway runs, as both of its results rest on it.
 */
namespace Saucer.Game;

/// <summary>The login clock: how often the game was started, since when, and how long the player was last away.</summary>
[CreationOrder(-200)]
public class DateTimeManager : Component
{
    private const string IsFirstLoginKey = "IsFirstLogin";
    private const string FirstLoginKey = "FirstLogin";
    private const string PauseDateTimeKey = "PauseDateTime";
    private const string LoginCountKey = "LoginCount";

    public static bool IsFirstLogin { get; private set; }

    public static int LoginsCount { get; private set; }

    public static DateTime FirstLoginDate { get; private set; }

    public static DateTime LastLoginDate { get; private set; }

    public static DateTime PauseDateTime { get; private set; }

    /// <summary>From the last pause or quit to this login or the latest resume. Positive even if the clock went back.</summary>
    public static TimeSpan PauseDuration { get; private set; }

    public static TimeSpan TimeSinceFirstLogin { get; private set; }

    protected override void OnCreated()
    {
        LastLoginDate = MirvoDateTime.Now;
        // Read before the next line stores false, so the default of true counts only while nothing
        // has been saved yet.
        IsFirstLogin = Preferences.GetFlag(IsFirstLoginKey, true);
        Preferences.SetFlag(IsFirstLoginKey, false);

        // When no date can be read, this login becomes the first one, and TimeSinceFirstLogin
        // comes out as zero.
        FirstLoginDate = StoredText.Date(Preferences.GetString(FirstLoginKey)) ?? LastLoginDate;
        Preferences.SetString(FirstLoginKey, FirstLoginDate.ToString());
        TimeSinceFirstLogin = (LastLoginDate - FirstLoginDate).Duration();

        if (StoredText.Date(Preferences.GetString(PauseDateTimeKey)) is { } pausedAt)
        {
            PauseDateTime = pausedAt;
            MeasureTimeAway();
        }

        LoginsCount = Preferences.GetInt(LoginCountKey) + 1;
        Preferences.SetInt(LoginCountKey, LoginsCount);
    }

    protected override void OnAppPaused(bool paused)
    {
        if (paused)
            StampPause();
        else
            MeasureTimeAway();
    }

    protected override void OnAppQuit() => StampPause();

    private static void StampPause()
    {
        PauseDateTime = MirvoDateTime.Now;
        Preferences.SetString(PauseDateTimeKey, PauseDateTime.ToString());
    }

    private static void MeasureTimeAway()
    {
        // A pause stamped at 10:00 and a clock now at 9:50 give 10 minutes, not minus 10. TimeAway
        // gets the two dates in their raw order.
        PauseDuration = (MirvoDateTime.Now - PauseDateTime).Duration();
        TimeAway.Report(PauseDateTime, MirvoDateTime.Now);
    }

    [StaticReset]
    internal static void Reset()
    {
        (IsFirstLogin, LoginsCount) = (false, 0);
        FirstLoginDate = LastLoginDate = PauseDateTime = default;
        PauseDuration = TimeSinceFirstLogin = TimeSpan.Zero;
    }
}
