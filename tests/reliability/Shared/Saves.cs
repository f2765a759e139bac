namespace Saucer.Reliability;

/// <summary>Saved games to start from, written by the game itself.</summary>
internal static class Saves
{
    /// <summary>When the saves were left.</summary>
    public static readonly DateTime Moment = new(2026, 3, 10, 12, 30, 0);

    private static readonly Lazy<Save> LateGame = new(PlayLateGame);

    /// <summary>
    /// Every region open and every upgrade bought into, left beside the last base with a hold that is nearly full.
    /// </summary>
    public static Save Late => new(LateGame.Value);

    /// <summary>What the running game holds, as the store would.</summary>
    public static Save Current => Preferences.Keys.ToDictionary(key => key, key => Preferences.Stored(key)!.Value);

    /// <summary>Starts the game on a save, at a low frame rate that makes a minute of play cheap.</summary>
    public static TestHost Start(Save save, TimeSpan away = default, int seed = 1, string? scene = null)
    {
        var host = new TestHost(SaucerGame.Definition) { Now = Moment + away, Seed = seed, FrameLength = 1f / 20f };
        host.Storage.Save(save);
        host.Start(scene);
        return host;
    }

    /// <summary>The same text in every process for the same values.</summary>
    public static string Describe(IEnumerable<KeyValuePair<string, PreferenceValue>> values) => string.Join('\n', values
        .OrderBy(entry => entry.Key, StringComparer.Ordinal)
        .Select(entry => $"{entry.Key} {entry.Value with { Kind = default }}"));

    private static Save PlayLateGame()
    {
        using var host = Start([], away: TimeSpan.FromMinutes(-10), scene: WorldScene.Name);
        host.Step();
        PlayerLevels.Level.Set(PlayerLevels.ToOpen(Region.Fort));
        foreach (var track in RunningGame.Tracks)
            track.Upgrade.ForceUpgrade(track.Levels.Length * 2 / 3);
        foreach (var consumable in Currencies.All.Concat(QuestItems.All))
            consumable.Set(Currencies.All.Contains(consumable) ? 40f : 0f);
        host.Run(15f);

        var fort = RegionPlans.Of(Region.Fort);
        RunningGame.Ufo.myRB.Position = fort.ToWorld(fort.Base);
        var cargo = UfoModules.Cargo;
        new Playthrough(host).PlayUntil(5f, () => cargo.CurrentCargoOccupiedSpace > cargo.CurrentCargoMaximumCapacity * 0.6f);
        host.Now = Moment;
        host.Runtime.Quit();
        return host.Storage.Load();
    }
}
