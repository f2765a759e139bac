namespace Saucer.Reliability;

/// <summary>Starts the game on spoiled saves and plays it.</summary>
internal static class SaveFuzz
{
    private const int Mixtures = 200;

    /// <param name="randomMinutes">Of random input afterwards, which opens the screens that the bot had no need of.</param>
    public static void Play(Action<Save> spoil, TimeSpan away = default, float randomMinutes = 0.5f)
    {
        var save = Saves.Late;
        spoil(save);
        using var host = Saves.Start(save, away);
        RunningGame.AssertPlayable(host);
        new Monkey(host, Rng.Range(0, 1000)) { MayRestart = false }.PlayUntil(randomMinutes);
        RunningGame.AssertSound();
    }

    public static void SpoilEveryKey(Save save, Damage damage) => Keys(save).ForEach(key => damage.Apply(save, key));

    /// <summary>Spoils a fifth of the keys, each in a way of its own.</summary>
    public static void Mix(Save save, int seed)
    {
        var chance = new RandomSource(seed);
        foreach (string key in Keys(save).Where(_ => chance.Value < 0.2f))
            chance.Pick(Damage.All).Apply(save, key);
    }

    /// <summary>One process's share of each key spoiled alone in each way, and of many mixtures. False when any fails.</summary>
    public static bool RunShare(int share, int shares)
    {
        var keys = Keys(Saves.Late);
        List<(string Name, Action<Save> Spoil)> cases =
        [
            .. Enumerable.Range(1, Mixtures).Select(seed => ($"mixture {seed}", (Action<Save>)(save => Mix(save, seed)))),
            .. keys.SelectMany(key => Damage.All.Select(damage =>
                ($"{key} {damage.Name}", (Action<Save>)(save => damage.Apply(save, key))))),
        ];
        var (played, failed) = (0, 0);
        for (int i = share - 1; i < cases.Count; i += shares, played++)
        {
            try
            {
                Play(cases[i].Spoil, randomMinutes: i < Mixtures ? 1f : 0f);
            }
            catch (Exception failure)
            {
                failed++;
                Console.WriteLine($"FAILED {cases[i].Name}: {failure.Message} {failure.InnerException}");
            }
        }
        Console.WriteLine($"fuzz {share} of {shares}: {played} of {cases.Count} saves ({keys.Count} keys), {failed} failed");
        return failed == 0;
    }

    private static List<string> Keys(Save save) => [.. save.Keys.Order(StringComparer.Ordinal)];
}
