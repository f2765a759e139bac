using MirvoKit;
using MirvoKit.Conditions;
using Saucer.Game;

namespace Saucer.Content;

/// <summary>Experience, the level it earns, and the regions that levels open.</summary>
public static class PlayerLevels
{
    public const int Highest = 99;

    /// <summary>
    /// The experience it takes to reach level 2, level 3 and so on: gently more up to level 14, and then the same for every level
    /// up to the highest, while what is earned grows, so that a level comes every two or three minutes once every island is open
    /// and only the last upgrades and errands are left.
    /// </summary>
    private static readonly float[] Steps =
    [
        30, 100, 200, 360, 600, 820, 1050, 1400, 1600, 1900, 2300, 2600, 3000,
        .. Enumerable.Repeat(3200f, Highest - 13),
    ];

    public static ScriptableFloat Level =>
        Assets.Define(() => new ScriptableFloat { defaultValue = 1f, capped = true, cap = Highest });

    /// <summary>A consumable, so that quests can pay and show it like any reward.</summary>
    public static Consumable Experience => Currencies.Define("XP", "Experience", Icons.Experience);

    public static ScriptableFloatsEquationLink Link => Assets.Define(() => new ScriptableFloatsEquationLink
    {
        level = Level,
        experience = Experience,
        linkingEquation = new Equation
        {
            direction = Equation.Directions.Increasing,
            coefficient = 0.54f,
            power = 2.4f,
            useManualValues = true,
            manualEquationValues = [Steps[0], Steps[0], .. Steps],
        },
    });

    public static int ToOpen(Region region) => region switch
    {
        Region.Farm => 1,
        Region.Forest => 4,
        Region.Canyon => 8,
        Region.Harbour => 12,
        _ => 16,
    };

    public static ConditionsGroup OnceOpen(Region region) => new(new ScriptableFloatCondition
    {
        scriptableFloat = Level,
        relation = NumberRelation.GreaterThanOrEqual,
        value = ToOpen(region),
        activelyListen = true,
    });
}
