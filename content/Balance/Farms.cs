using MirvoKit;
using static Saucer.Content.Amounts;

namespace Saucer.Content;

/// <param name="Id">Part of the stock's save key.</param>
/// <param name="Rate">Units a minute.</param>
public sealed record FarmPlan(string Id, string Name, Consumable Produce, UpgradeTrack Rate, UpgradeTrack Capacity);

/// <summary>
/// The farms, which produce also while the game is closed. Their levels are bought at the farm, which one comes back to now and
/// then, so the quarry far out in the canyon has a level fewer than the windmill beside the first base.
/// </summary>
public static class Farms
{
    public static FarmPlan Windmill => new("Windmill", "Windmill", Currencies.Wheat,
        Rate("Windmill", new(8), new(14, 60), new(22, 250, Wood(15)), new(34, 700, Stone(20)), new(50, 1100, Stone(30))),
        Capacity("Windmill", new(30), new(60, 90), new(120, 400, Wood(20)), new(250, 700), new(600, 1200, Stone(25))));

    public static FarmPlan Quarry => new("Quarry", "Quarry", Currencies.Stone,
        Rate("Quarry", new(4), new(8, 500), new(14, 1200, Wood(30)), new(24, 1800, Wood(45))),
        Capacity("Quarry", new(20), new(50, 600), new(140, 1300, Wood(35)), new(400, 2000, Wood(50))));

    public static FarmPlan[] All => [Windmill, Quarry];

    public static FarmPlan Of(Region region) => region == Region.Farm ? Windmill : Quarry;

    private static UpgradeTrack Rate(string farm, params UpgradeLevel[] levels) =>
        new($"{farm}Rate", "Production", "Made per minute", Icons.FarmRate, levels);

    private static UpgradeTrack Capacity(string farm, params UpgradeLevel[] levels) =>
        new($"{farm}Capacity", "Storage", "Kept until you collect", Icons.FarmCapacity, levels);
}
