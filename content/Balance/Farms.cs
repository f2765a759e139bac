using MirvoKit;
using static Saucer.Content.Amounts;

namespace Saucer.Content;

/// <param name="Id">Part of the stock's save key.</param>
/// <param name="Rate">Units a minute.</param>
public sealed record FarmPlan(string Id, string Name, Consumable Produce, UpgradeTrack Rate, UpgradeTrack Capacity);

/// <summary>The farms, which produce also while the game is closed.</summary>
public static class Farms
{
    public static FarmPlan Windmill => new("Windmill", "Windmill", Currencies.Wheat,
        Rate("Windmill", new(8), new(14, 60), new(22, 350, Wood(15)), new(34, 2400, Stone(20)), new(50, 8000, Metal(20))),
        Capacity("Windmill", new(30), new(60, 90), new(120, 550, Wood(25)), new(250, 3600), new(600, 9500, Stone(80))));

    public static FarmPlan Quarry => new("Quarry", "Quarry", Currencies.Stone,
        Rate("Quarry", new(4), new(7, 1200), new(11, 3800, Wood(40)), new(16, 7000, Metal(15)), new(24, 15_500, Metal(50))),
        Capacity("Quarry", new(20), new(40, 1400), new(80, 4500, Wheat(100)), new(160, 10_500), new(400, 19_000, Wood(150))));

    public static FarmPlan[] All => [Windmill, Quarry];

    public static FarmPlan Of(Region region) => region == Region.Farm ? Windmill : Quarry;

    private static UpgradeTrack Rate(string farm, params UpgradeLevel[] levels) =>
        new($"{farm}Rate", "Production", "Made per minute", Icons.FarmRate, levels);

    private static UpgradeTrack Capacity(string farm, params UpgradeLevel[] levels) =>
        new($"{farm}Capacity", "Storage", "Kept until you collect", Icons.FarmCapacity, levels);
}
