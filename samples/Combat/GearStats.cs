using MirvoKit.RPGElements;

namespace Saucer.Samples;

/// <summary>The kinds of stat that weapons, perks and clothes add up.</summary>
internal static class GearStats
{
    public static StatData Damage => Assets.Define(() => new StatData());
    public static StatData AttackSpeed => Assets.Define(() => new StatData());
    public static StatData MoveSpeed => Assets.Define(() => new StatData());
    public static StatData Defence => Assets.Define(() => new StatData());

    /// <summary>A stat that is the same at every level.</summary>
    public static Stat Of(this StatData kind, float value) => new() { statData = kind, upgradeEquation = { a = value, b = 1f } };
}
