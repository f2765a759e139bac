/*
 * Checks how ad requests pass through MirvoAds to the active socket, and what stops them on the
 * way: a missing socket, the no-ads value, a cancelled countdown or too little play time. Most
 * tests install a ScriptedSocket, whose Calls list records the ads that got through, and advance
 * the host past the one-second alert set up here. The time scale is read along the way because the
 * game is frozen during a countdown and must be released afterwards.
 */
namespace MirvoKit.Tests;

public sealed class AdTests : IDisposable
{
    private readonly List<string> told = [];

    private readonly TestHost host = new KitApp().Settings(() => new MirvoAdsSettings
    {
        NoAdsSF = NoAds,
        DefaultInterstitialAlert = new Template("Alert", root => root.Add(new TimerInterstitialAlert { time = 1f }))
            .Require<InterstitialAlert>(),
    }).Boot();

    /// <summary>
    /// Evaluated at each use. The tests depend on it giving the same asset that the settings hold,
    /// since setting the value here has to affect MirvoAds.
    /// </summary>
    private static ScriptableFloat NoAds => Assets.Define(() => new ScriptableFloat());

    public void Dispose() => host.Dispose();

    [Fact]
    public void Without_a_socket_every_request_fails_and_says_why()
    {
        // Hiding a banner without a socket is harmless and stays silent, unlike the four requests
        // below.
        MirvoAds.HideBannerAd();
        Assert.False(host.HasLogged("No active socket"));

        int failures = 0;
        MirvoAds.ShowInterstitialAd("a", onFailed: () => failures++);
        MirvoAds.ShowRewardedAd("a", onFailed: () => failures++);
        MirvoAds.LoadInterstitialAd(onFailedToLoad: () => failures++);
        MirvoAds.LoadRewardedAd(onFailedToLoad: () => failures++);
        host.ExpectLogged("No active socket assigned, make sure to have a script that inherits from AdsSocket.");
        // The time scale of 1 shows that a failed interstitial does not start the freezing
        // countdown.
        Assert.Equal((4, 1f), (failures, Clock.TimeScale));
    }

    /// <summary>
    /// Reflection pairs each public field of AdsSocket with the MirvoAds property of the same name,
    /// so a new event without a counterpart fails here.
    /// </summary>
    [Fact]
    public void Every_event_of_the_active_socket_is_repeated_under_its_name_and_none_of_a_replaced_one()
    {
        var (replaced, active) = (ScriptedSocket.Install(), ScriptedSocket.Install());
        var fields = typeof(AdsSocket).GetFields();
        // With this placement, events with and without ad information write the same text, and one
        // expected list fits both kinds.
        var info = new MirvoAdInfo { Placement = "!" };
        foreach (var field in fields)
        {
            object repeated = typeof(MirvoAds).GetProperty(field.Name)!.GetValue(null)!;
            (repeated as EngineEvent)?.AddListener(() => told.Add($"{field.Name}!"));
            (repeated as EngineEvent<MirvoAdInfo>)?.AddListener(given => told.Add(field.Name + given.Placement));
            // Both sockets raise the event, but only one entry per field is expected. A link left
            // to the replaced socket would show up as a duplicate.
            foreach (object? own in new[] { field.GetValue(replaced), field.GetValue(active) })
            {
                (own as EngineEvent)?.Invoke();
                (own as EngineEvent<MirvoAdInfo>)?.Invoke(info);
            }
        }
        Assert.Equal(24, fields.Length);
        Assert.Equal(fields.Select(field => $"{field.Name}!"), told);
    }

    [Fact]
    public void No_ads_takes_the_banner_and_its_margin_away_and_leaves_only_rewarded_ads()
    {
        var socket = ScriptedSocket.Install();
        var wholeArea = MirvoSafeAreas.SafeArea;
        new SceneObject("Level").Add<BannerAdScene>();
        host.Step();
        // The banner margin takes 9 percent of the height.
        Assert.Equal(wholeArea.Height * 0.91f, MirvoSafeAreas.SafeArea.Height, 0.01f);

        // A value of 0.6 already counts as no ads, and the margin goes without waiting for a
        // frame.
        NoAds.Set(0.6f);
        Assert.Equal(wholeArea, MirvoSafeAreas.SafeArea);
        MirvoAds.ShowBannerAd("refused");
        MirvoAds.ShowInterstitialAd("refused", onFailed: () => told.Add("failed"), ignoreAlert: true);
        MirvoAds.ShowRewardedAd("chosen");
        Assert.Equal(["banner level", "rewarded chosen", "failed"], socket.Calls.Concat(told));
        Assert.Contains(((MemoryStorage)host.Storage).Values.Keys, key => key.StartsWith("NoAds"));
    }

    /// <summary>
    /// The first countdown would end half a second after the second request. The alert must still
    /// be up and the game frozen 0.9 s after that request, which proves that cancelling the first
    /// neither hides the alert nor restores time for the second. At 1.05 s the second is through.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_second_request_cancels_the_first_countdown_which_leaves_its_successor_alone(bool onAnotherAlert)
    {
        var socket = ScriptedSocket.Install();
        MirvoAds.ShowInterstitialAd("first", onCanceledDuringAlert: () => told.Add("cancelled"));
        host.Run(0.5f);
        if (onAnotherAlert)
        {
            var scene = new SceneObject("Own alert");
            scene.Add(new InterstitialAlertSetter { alert = scene.Add(new TimerInterstitialAlert { time = 1f }) });
        }
        // Read after the optional setter, so the listener sits on the alert that the second
        // request will use.
        MirvoAds.InterstitialAlert!.OnHide.AddListener(() => told.Add("hidden"));

        MirvoAds.ShowInterstitialAd("second");
        host.Run(0.9f);
        Assert.Equal(("cancelled", 0f), (told.Single(), Clock.TimeScale));
        host.Run(0.15f);
        Assert.Equal(["cancelled", "hidden", "interstitial second"], told.Concat(socket.Calls));
        Assert.Equal(1f, Clock.TimeScale);
    }

    [Fact]
    public void A_banner_that_is_disabled_before_it_came_up_stays_away()
    {
        var socket = ScriptedSocket.Install();
        // Disabled in the same frame it was created, before the banner could be requested.
        new SceneObject("Level").Add<BannerAdScene>().Enabled = false;
        host.Step(3);
        Assert.Empty(socket.Calls);
    }

    [Fact]
    public void A_scene_change_cancels_the_countdown_and_unfreezes_the_game()
    {
        var socket = ScriptedSocket.Install();
        MirvoAds.ShowInterstitialAd("a", onCanceledDuringAlert: () => told.Add("cancelled"));
        MirvoSceneManager.ReloadOpenedScene();
        host.Run(2f);
        Assert.Equal(("cancelled", 1f, 0), (told.Single(), Clock.TimeScale, socket.Calls.Count));
    }

    /// <summary>
    /// The first ad comes after 20 seconds of play in total: 8 saved from the first run plus 12
    /// here. Later ones follow 10 seconds after the previous ad, and a rewarded ad restarts that
    /// wait, so the 6 seconds already played do not shorten it.
    /// </summary>
    [Fact]
    public void Interstitials_follow_play_time_that_adds_up_across_runs_and_a_rewarded_ad_puts_the_next_off()
    {
        StartLevel();
        host.Run(8f);
        host.Restart();
        Assert.Equal(8f, Preferences.GetFloat("INITIAL_INTERSITIAL_PASSED_TIME"), 0.1f); // Spelled so in saved games.
        // A disabled scene followed by a restart must not lose or add to the saved seconds.
        StartLevel().Enabled = false;
        host.Restart();
        var socket = ScriptedSocket.Install();
        StartLevel();

        Assert.Equal(12f, PlayUntilAd(), 0.1f);
        // The game stays frozen for as long as the ad lasts, until the socket reports its end.
        host.Run(30f);
        Assert.Equal(0f, Clock.TimeScale);
        socket.EndAd();
        Assert.Equal(10f, PlayUntilAd(), 0.1f);

        socket.EndAd();
        host.Run(6f);
        MirvoAds.ShowRewardedAd("chosen");
        Assert.Equal(10f, PlayUntilAd(), 0.1f);

        static InterstitialScene StartLevel() => new SceneObject("Level").Add(new InterstitialScene { sourceName = "break" });

        // Waits for the next call on the socket, for at most 30 seconds, and returns the game time
        // that passed.
        float PlayUntilAd()
        {
            var (start, calls) = (Clock.Time, socket.Calls.Count);
            host.RunUntil(() => socket.Calls.Count > calls, 30f);
            return Clock.Time - start;
        }
    }
}
