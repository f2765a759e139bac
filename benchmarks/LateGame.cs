namespace Saucer.Benchmarks;

/// <summary>The game that is measured: every region open, and the saucer upgraded about as far as it is by then.</summary>
internal static class LateGame
{
    private const float ShareOfUpgrades = 0.7f;

    /// <summary>In the world scene, before its first frame.</summary>
    public static HeadlessHost Start()
    {
        var host = new HeadlessHost(SaucerGame.Definition);
        host.Start();
        Earn();
        host.Restart(scene: WorldScene.Name);
        return host;
    }

    /// <summary>Call it before the world is built, or the regions would be revealed one by one.</summary>
    public static void Earn()
    {
        PlayerLevels.Level.Set(Enum.GetValues<Region>().Max(PlayerLevels.ToOpen));
        foreach (var track in Upgrades.All)
            track.Upgrade.ForceUpgrade(Maths.RoundToInt(track.Levels.Length * ShareOfUpgrades));
    }

    /// <summary>Figures of a game that has gone wrong are worth nothing.</summary>
    public static void RequireNoErrors(this HeadlessHost host)
    {
        if (host.Logged.Where(entry => entry.Level == LogLevel.Error).ToList() is [var first, ..])
            throw new InvalidOperationException($"The game logged an error: {first}");
    }
}
