namespace Saucer.Reliability;

/// <summary>
/// Lets the <see cref="Monkey"/> loose, and now and then checks that the player can take over again. The game is restarted
/// in the first half only, since a restart would hide a leak.
/// </summary>
internal static class Soak
{
    private const int Rounds = 24;

    /// <summary>Pools go on growing a little, whenever chance sets a new record.</summary>
    private const float ToleratedGrowth = 1.1f;

    public static string Run(int seed, float minutes, Save save, int rounds = Rounds)
    {
        using var host = Saves.Start(save, seed: seed);
        var monkey = new Monkey(host, seed);
        var watched = default(Player);
        monkey.Watch = () =>
        {
            if (RunningGame.IsInWorld && watched != RunningGame.Ufo)
                Tally(monkey, watched = RunningGame.Ufo);
        };

        List<Census> counts = [];
        for (int round = 1; round <= rounds; round++)
        {
            monkey.MayRestart = round <= rounds / 2;
            monkey.PlayUntil(minutes * round / rounds);
            AssertPlayerGetsControlBack(host);
            RunningGame.AssertSound();
            counts.Add(Census.Take());
        }
        var (settled, last) = (counts[rounds * 3 / 4 - 1], counts[^1]);
        Assert.True(
            last.HeapKilobytes <= settled.HeapKilobytes * ToleratedGrowth && last.Listeners <= settled.Listeners * ToleratedGrowth
            && last.SceneObjects <= settled.SceneObjects * ToleratedGrowth && last.Routines <= settled.Routines + 100,
            $"The game keeps growing:\n{string.Join('\n', counts)}");
        RunningGame.AssertPlayable(host);
        AssertPoolsGotEverythingBack(host);

        return $"soak {seed}: {minutes} minutes to level {PlayerLevels.Level.Value}, "
            + string.Join(", ", monkey.Tally.Select(entry => $"{entry.Value} {entry.Key}"))
            + $"\n  first {counts[0]}\n  at three quarters {settled}\n  last {last}";
    }

    /// <summary>Closes what is open as a player would, waits for deaths and reveals to end, and flies a little.</summary>
    public static void AssertPlayerGetsControlBack(TestHost host)
    {
        host.FrameLength = 1f / 20f;
        host.RunUntil(() => RunningGame.IsInWorld, withinSeconds: 30f);
        host.Runtime.GainFocus();
        host.Step(5);
        host.Release();

        var quests = Scenes.Find<QuestScreen>()!;
        var hand = new Hand();
        for (int tries = 0; tries < 40; tries++)
        {
            host.Tap(Key.Escape);
            host.Run(0.5f);
            if (quests.focusCamUIEG.IsVisible)
                host.Click(quests.continueBtn);

            var start = Hand.UfoPlace;
            for (int frame = 0; frame < 10; frame++)
            {
                hand.Steer(start + (tries % 2 == 0 ? new Vector2(9f) : new Vector2(-9f)));
                host.Step();
            }
            bool flies = SceneReferencesGame.Joystick!.BeingControlled && Vector2.Distance(start, Hand.UfoPlace) > 0.5f;
            host.Release();
            bool isWatched = Scenes.FindAll<VirtualCamera>().TrueForAll(view => view.follow == RunningGame.Ufo.Transform);
            if (flies && isWatched && Clock.TimeScale == 1f && !UIInput.IsBlocked && !RunningGame.Ufo.Healthy.IsDead)
                return;
        }
        Assert.Fail($"The player is stuck: time scale {Clock.TimeScale}, joystick on {SceneReferencesGame.Joystick!.IsActive}, "
            + $"dead {RunningGame.Ufo.Healthy.IsDead}, views {string.Join(", ", Scenes.FindAll<VirtualCamera>())}.");
    }

    /// <summary>After a rest on a base, a pool has lent only what is in the world. So it grows with demand, never by loss.</summary>
    private static void AssertPoolsGotEverythingBack(TestHost host)
    {
        host.Release();
        host.Run(10f);
        var spawners = Scenes.FindAll<TimedGroupSpawner>();
        var lent = spawners.Select(spawner => MirvoPooler.GetPool<Vacuumable>(spawner.unitTemplate.Name)!).Distinct()
            .SelectMany(pool => pool.GetAllTakenUnits());
        var aboard = UfoModules.Cargo.CurrentCargoOccupiedSpace;
        var lost = lent.Except(spawners.SelectMany(spawner => spawner.Spawns)).ToList();
        Assert.True(lost.Sum(unit => unit.CargoSpaceToFill) <= aboard, $"Never returned: {string.Join(", ", lost)}.");
    }

    /// <summary>Shows in the report how far into the game chance has got.</summary>
    private static void Tally(Monkey monkey, Player ufo)
    {
        ufo.Healthy.OnDeath.AddListener(() => monkey.Count("deaths"));
        UfoModules.Vacuuming.OnVacuumableCaptured.AddListener(_ => monkey.Count("captures"));
        Scenes.Find<QuestScreen>()!.focusCamUIEG.OnShowStarted.AddListener(() => monkey.Count("focus views"));
        Scenes.Find<SettingsPopup>()!.uieg.OnShowStarted.AddListener(() => monkey.Count("pauses"));
        Scenes.FindAll<SceneRegion>().ForEach(region => region.onFirstUnlocked.AddListener(_ => monkey.Count("reveals")));
        foreach (var plan in Quests.All)
            plan.Quest.OnAwardsClaimed.AddListener(_ => monkey.Count("quests"));
        foreach (var track in RunningGame.Tracks)
            track.Upgrade.OnUpgraded.AddListener(_ => monkey.Count("upgrades"));
    }
}
