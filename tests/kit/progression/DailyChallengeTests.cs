/*
 * Checks which days of the daily challenge can be played, what a play costs and what is
 * remembered. Request asks for a day in March 2026 and returns a task; when an ad is needed, the
 * task stays open until the test ends that ad on the socket. A granted request loads a challenge
 * scene, and closing or completing it leads back to Home. Results are read from saved preferences,
 * the active scene and the month's states.
 */
using static MirvoKit.DailyChallenges;

namespace MirvoKit.Tests;

/// <summary>Today is 10 March 2026.</summary>
public sealed class DailyChallengeTests : IDisposable
{
    /// <summary>
    /// Scene indexes follow the order of these calls, so 2 and 3 are the two challenges.
    /// </summary>
    private readonly TestHost host = new KitApp()
        .Settings(() => new DailyChallengesSettings { ChallengeSceneIndicesRange = new IntRange(2, 3) })
        .Scene("Splash").Scene("Home").Scene("Challenge A").Scene("Challenge B")
        .Boot();

    public void Dispose() => host.Dispose();

    [Fact]
    public void Today_is_free_once_then_costs_an_ad_and_a_win_is_final()
    {
        var socket = ScriptedSocket.Install();
        Assert.Equal(BoolOperationResult.Success, Request(10).Outcome());
        host.Step();
        Assert.StartsWith("Challenge", Scenes.Active.Name);
        FailOpenedChallenge();
        // A failed day is saved as 1, and the free attempt made no call to the socket.
        Assert.Equal((1, 0), (Preferences.GetInt("MIRVO_KIT_DC_CHALLENGE_STATE__2026_3_10"), socket.Calls.Count));

        var second = Request(10);
        socket.EndAd(rewarded: true);
        host.Step(2);
        Assert.Equal((BoolOperationResult.Success, "rewarded dailyChallengePlay"), (second.Outcome(), socket.Calls.Single()));

        RegisterOnChallengeCloseLoadParam("page", 2);
        CompleteOpenedChallenge();
        // The second call finds no open challenge and only logs, which keeps the month's count at
        // 1 further down.
        CompleteOpenedChallenge();
        host.ExpectLogged("There's no opened challenge to complete.");
        host.Step();
        Assert.Equal(("Home", 2), (Scenes.Active.Name, MirvoSceneManager.GetLoadParameters()["page"]));
        CloseOpenedChallenge();
        // The registered page was for one return only and is not handed on again.
        Assert.Empty(MirvoSceneManager.GetLoadParameters());

        host.Restart(away: TimeSpan.FromDays(2));
        int[] states = new int[31];
        GetCurrentMonthChallengesState(states, out int days);
        // Two days later it is 12 March, and the slice covers days 9 to 13. A missed day reads 1
        // like a failed one, the won day 2, today 0 and a day ahead -1.
        Assert.Equal([1, 2, 1, 0, -1], states[8..13]);
        Assert.Equal((31, 1), (days, Preferences.GetInt("MIRVO_KIT_DC_MONTH_COMPLETED_CHALLENGES_COUNT__2026_3")));
        Assert.Equal(BoolOperationResult.Fail, Request(10).Outcome());
    }

    /// <summary>
    /// Each request ends without a scene change or a saved entry: day 11 lies ahead, day 3 finds no
    /// socket, day 4 gets an ad without a reward, and day 5 is cancelled while its ad runs.
    /// </summary>
    [Fact]
    public void A_day_that_lies_ahead_or_is_not_paid_for_is_not_played()
    {
        List<int> requested = [];
        // The event comes before the checks, so refused days are listed too.
        OnChallengePlayRequest.AddListener((_, _, day) => requested.Add(day));
        Assert.Equal(BoolOperationResult.Fail, Request(11).Outcome());
        Assert.Equal(BoolOperationResult.Fail, Request(3).Outcome());
        host.ExpectLogged("No active socket");

        var socket = ScriptedSocket.Install();
        var skipped = Request(4);
        socket.EndAd();
        using var cancellation = new CancellationTokenSource();
        var abandoned = Request(5, cancellation.Token);
        cancellation.Cancel();
        // The reward arrives after the cancellation and must no longer open the challenge.
        socket.EndAd(rewarded: true);
        host.Step(2);

        Assert.Equal((BoolOperationResult.Fail, BoolOperationResult.Canceled), (skipped.Outcome(), abandoned.Outcome()));
        Assert.Equal([11, 3, 4, 5], requested);
        Assert.Equal("Splash", Scenes.Active.Name);
        Assert.DoesNotContain(Preferences.Keys, key => key.StartsWith("MIRVO_KIT_DC"));
    }

    /// <summary>
    /// The blanks are the weekdays between the first column and day one. 1 March 2025 is a
    /// Saturday, five after Monday. 1 September 2024 is a Sunday, six after Monday but none after
    /// Sunday.
    /// </summary>
    [Theory]
    [InlineData(2025, 3, DayOfWeek.Monday, "March", 5, 31)]
    [InlineData(2024, 9, DayOfWeek.Monday, "September", 6, 30)]
    [InlineData(2024, 9, DayOfWeek.Sunday, "September", 0, 30)]
    [InlineData(2024, 2, DayOfWeek.Monday, "February", 3, 29)]
    public void The_calendar_puts_day_one_under_its_weekday(
        int year, int month, DayOfWeek firstColumn, string name, int blanks, int days)
    {
        // Six blanks and 31 slots cover the longest case of each. The calendar has to hide the
        // surplus.
        var calendar = new SceneObject("Calendar").Add(new MirvoCalendar
        {
            calenderDayOne = firstColumn,
            monthNameTXT = Label(),
            initialEmptyslots = [.. Enumerable.Range(0, 6).Select(_ => new SceneObject("Blank"))],
            slots =
                [.. Enumerable.Range(0, 31).Select(_ => new SceneObject("Day").Add(new MirvoCalnderSlot { dayTXT = Label() }))],
        });
        calendar.DisplayMonth(year, month);
        Assert.Equal((name, blanks), (calendar.monthNameTXT.Text, calendar.initialEmptyslots.Count(blank => blank.IsActive)));
        // The last active slot carries the month's length, so slots beyond it must be inactive.
        Assert.Equal($"{days}", calendar.slots.Last(slot => slot.SceneObject.IsActive).dayTXT.Text);

        static RichText Label() => UIRect.Create("Label").Add<RichText>();
    }

    private static FrameTask<BoolOperationResult> Request(int day, CancellationToken ct = default) =>
        RequestPlayChallenge(2026, 3, day, ct);
}
