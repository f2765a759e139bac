using MirvoKit;
using MirvoKit.RPGElements;
using Saucer.Game;

namespace Saucer.Content;

/// <summary>One thing to buy levels of. Its assets are made from the table on first use.</summary>
/// <param name="Id">Part of the level's save key.</param>
/// <param name="Levels">From level 1, which is free.</param>
public sealed record UpgradeTrack(string Id, string Name, string Description, Sprite Icon, params UpgradeLevel[] Levels)
{
    public UpgradableStat Upgrade => Assets.Define(MakeUpgrade, Id);

    /// <summary>The value that play reads, kept up to date by the stats reader that lists <see cref="Output"/>.</summary>
    public ScriptableFloat Value =>
        Assets.Define(() => new ScriptableFloat { defaultValue = Levels[0].Value, autoSave = false }, $"{Id}Value");

    public StatsReader.StatOutput Output => new() { data = Stat, outputFloat = Value };

    private StatData Stat => Assets.Define(() => new StatData { displayName = Name, icon = Icon }, $"{Id}Stat");

    private UpgradableStat MakeUpgrade() => new()
    {
        displayName = Name,
        description = Description,
        icon = Icon,
        statLevelSF = new ScriptableFloat { Name = $"{Id}Level", defaultValue = 1f, capped = true, cap = Levels.Length },
        stats = [new Stat { statData = Stat, upgradeEquation = ByLevel(level => level.Value) }],
        defaultCurrency = Currencies.Coins,
        costEquation = ByLevel(level => level.Coins),
        additionalCosts =
        [
            .. Levels.Index().Where(entry => entry.Item.Extras.Length > 0).Select(entry => new UpgradableStat.AdditionalCost
            {
                level = entry.Index + 1,
                changeGroup = new ConsumableChangeGroup { group = [.. entry.Item.Extras] },
            }),
        ],
    };

    /// <summary>Outside the table the last level's figure holds.</summary>
    private MirvoKit.Mathematics.Equation ByLevel(Func<UpgradeLevel, float> figure) => new()
    {
        a = figure(Levels[^1]),
        b = 1f,
        useManualValues = true,
        manualYValues = [figure(Levels[0]), .. Levels.Select(figure)],
    };
}

/// <summary>What a level gives, and what it costs.</summary>
public sealed record UpgradeLevel(float Value, float Coins = 0f, params ConsumableChange[] Extras);
