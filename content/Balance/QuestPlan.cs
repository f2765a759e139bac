using MirvoKit;
using MirvoKitExperimental.Quests;

namespace Saucer.Content;

/// <summary>One errand: bring the quest items that some kinds carry.</summary>
/// <param name="Id">Part of the quest's save keys.</param>
public sealed record QuestPlan(
    string Id, string Title, string Story, float Coins, float Experience, params (Kind Kind, int Count)[] Wants)
{
    /// <summary>How much an endless errand's rewards grow with the level: its figures times the level to this power.</summary>
    private const float RewardGrowth = 2.4f;

    /// <summary>
    /// An endless errand's coins stop growing at its figure times this, about the price of one of the last upgrades, so that an
    /// order is worth a few holds and never more than what is left to buy.
    /// </summary>
    private const float CoinCeiling = 700f;

    /// <summary>
    /// An endless errand pays metal too, which the last upgrades want and which is found in few places: its figure times this at
    /// the most, reached at <see cref="MetalFullAt"/>.
    /// </summary>
    private const float MetalShare = 0.85f;

    private const int MetalFullAt = 18;

    /// <summary>Can be done again and again, for rewards that grow with the player's level.</summary>
    public bool Repeats { get; init; }

    /// <summary>Offered only once this region is open.</summary>
    public Region Needs { get; init; }

    /// <summary>What it pays besides coins and experience, such as wood for the shop. Made with the quest's assets.</summary>
    public Func<ConsumableChange>[] Pays { get; init; } = [];

    public ConsumablesQuest Quest => Assets.Define(MakeQuest, Id);

    private ConsumablesQuest MakeQuest() => new()
    {
        displayName = Title,
        description = Story,
        icon = QuestItems.CarriedBy(Wants[0].Kind)!.Icon,
        maxUsageCount = Repeats ? 0 : 1,
        conditionsGroup = PlayerLevels.OnceOpen(Needs),
        targetConsumablesChange = [.. Wants.Select(want => new ConsumableChange(QuestItems.CarriedBy(want.Kind)!, want.Count))],
        awards =
        [
            Award(Currencies.Coins, Repeats ? level => MathF.Min(Grown(Coins)(level), Coins * CoinCeiling) : _ => Coins),
            Award(PlayerLevels.Experience, level => MathF.Min(Repeats ? Grown(Experience)(level) : Experience, OneLevel(level))),
            .. Repeats ? [Award(Currencies.Metal, Metal)] : Array.Empty<ScriptableFloatEquationChange>(),
            .. Pays.Select(pay => pay()).Select(extra => Award(extra.consumable, _ => extra.changeAmount)),
        ],
    };

    /// <summary>Tabled by level, because the curve itself would give amounts such as 2417.33.</summary>
    private static ScriptableFloatEquationChange Award(Consumable what, Func<int, float> byLevel) => new()
    {
        scriptableFloat = what,
        xValue = PlayerLevels.Level,
        changeEquation = new Equation
        {
            startValue = byLevel(1),
            useManualValues = true,
            manualEquationValues = [.. Enumerable.Range(0, PlayerLevels.Highest + 1).Select(byLevel)],
        },
    };

    /// <summary>A quarter of the most when the harbour's first orders come, growing to all of it.</summary>
    private float Metal(int level) =>
        MathF.Round(Coins * MetalShare * Maths.Clamp((level - 10) / (float)(MetalFullAt - 10), 0.25f, 1f));

    private static Func<int, float> Grown(float amount) =>
        level => MathF.Round(amount * MathF.Pow(level, RewardGrowth) / 50f) * 50f;

    /// <summary>
    /// No more experience than the next level takes, so that a reward brings one level at most, whatever was in hand: what
    /// is in hand is less than the next level takes, and the one after takes no less.
    /// </summary>
    private static float OneLevel(int level) =>
        MathF.Floor(PlayerLevels.Link.GetRequiredExpAt(Math.Max(level, 1) + 1) / 10f) * 10f;
}
