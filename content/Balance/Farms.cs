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
        Rate("Windmill", new(8), new(14, 60), new(22, 300, Wood(15)), new(34, 1500, Stone(20)), new(50, 4500, Metal(15))),
        Capacity("Windmill", new(30), new(60, 90), new(120, 450, Wood(20)), new(250, 2000), new(600, 5000, Stone(40))));

    public static FarmPlan Quarry => new("Quarry", "Quarry", Currencies.Stone,
        Rate("Quarry", new(4), new(7, 800), new(11, 2500, Wood(40)), new(16, 4500, Metal(15)), new(24, 9000, Metal(40))),
        Capacity("Quarry", new(20), new(40, 900), new(80, 2800, Wood(60)), new(160, 6000), new(400, 10_000, Wood(100))));

    public static FarmPlan[] All => [Windmill, Quarry];

    public static FarmPlan Of(Region region) => region == Region.Farm ? Windmill : Quarry;

    private static UpgradeTrack Rate(string farm, params UpgradeLevel[] levels) =>
        new($"{farm}Rate", "Production", "Made per minute", Icons.FarmRate, levels);

    private static UpgradeTrack Capacity(string farm, params UpgradeLevel[] levels) =>
        new($"{farm}Capacity", "Storage", "Kept until you collect", Icons.FarmCapacity, levels);
}
