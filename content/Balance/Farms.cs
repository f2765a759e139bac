using MirvoKit;
using static Saucer.Content.Amounts;

namespace Saucer.Content;

/// <param name="Id">Part of the stock's save key.</param>
/// <param name="Rate">Units a minute.</param>
public sealed record FarmPlan(string Id, string Name, Consumable Produce, UpgradeTrack Rate, UpgradeTrack Capacity);

/// <summary>
/// The farms, which produce also while the game is closed. Their levels are bought at the farm, which one comes back to now and
/// then, so the quarry far out in the canyon has a level fewer than the windmill beside the first base, and they cost few coins
/// and mostly wood, which piles up once the woods are open, so that a call there buys what is due while the coins go to the ship.
/// </summary>
public static class Farms
{
    public static FarmPlan Windmill => new("Windmill", "Windmill", Currencies.Wheat,
        Rate("Windmill", new(8), new(14, 60), new(22, 150, Wood(20)), new(34, 250, Wood(60)), new(50, 400, Wood(120))),
        Capacity("Windmill", new(30), new(60, 90), new(120, 150, Wood(20)), new(250, 250, Wood(60)), new(600, 400, Wood(120))));

    public static FarmPlan Quarry => new("Quarry", "Quarry", Currencies.Stone,
        Rate("Quarry", new(4), new(8, 200, Wood(30)), new(14, 300, Wood(80)), new(24, 500, Wood(150))),
        Capacity("Quarry", new(20), new(50, 200, Wood(30)), new(140, 300, Wood(80)), new(400, 500, Wood(150))));

    public static FarmPlan[] All => [Windmill, Quarry];

    public static FarmPlan Of(Region region) => region == Region.Farm ? Windmill : Quarry;

    private static UpgradeTrack Rate(string farm, params UpgradeLevel[] levels) =>
        new($"{farm}Rate", "Production", "Made per minute", Icons.FarmRate, levels);

    private static UpgradeTrack Capacity(string farm, params UpgradeLevel[] levels) =>
        new($"{farm}Capacity", "Storage", "Kept until you collect", Icons.FarmCapacity, levels);
}
