namespace Saucer.Reliability;

/// <summary>The player's progress as a save holds it.</summary>
/// <param name="Digest">Of the balances, the levels, the cargo, the hull and the quests.</param>
internal readonly record struct Ledger(string Digest, float Coins, float CoinsAboard, bool IsWrecked)
{
    private static readonly string[] Progress =
        ["_SV_VALUE", "_CARGO_", "_HEALTH", "_IsCompleted", "_IsRewarded", "_ConsumableCurValue"];

    public static Ledger Of(Save save)
    {
        string Text(string key) => save.GetValueOrDefault(key, "").Text;

        string? aboard = Text("UFO_CARGO_RESOURCE_NAMES").Split(',').Zip(Text("UFO_CARGO_RESOURCE_AMOUNTS").Split(','))
            .FirstOrDefault(entry => entry.First == "Coins").Second;
        return new Ledger(
            RunningGame.Digest(Saves.Describe(save.Where(entry => Progress.Any(entry.Key.Contains)))),
            save.GetValueOrDefault("Coins_FLOAT_SV_VALUE").Float,
            float.Parse(aboard ?? "0"),
            save.GetValueOrDefault("UFO_CURRENT_HEALTH", 1f).Float <= 0f);
    }

    public static Ledger Parse(string[] words) =>
        new(words[0], float.Parse(words[1]), float.Parse(words[2]), bool.Parse(words[3]));

    /// <summary>Whether coins have left the hold since then, other than in a wreck.</summary>
    public bool HasUnloadedSince(Ledger before) => CoinsAboard < before.CoinsAboard && !IsWrecked;

    public override string ToString() => $"{Digest} {Coins} {CoinsAboard} {IsWrecked}";
}
