using static Saucer.Content.Amounts;

namespace Saucer.Content;

/// <summary>The UFO's upgrades: each level's value, its price in coins, and what else it costs.</summary>
public static class Upgrades
{
    public static UpgradeTrack Hold => new("Hold", "Cargo Hold", "Carry more, and bigger things", Icons.Hold,
        new(12), new(16, 15), new(21, 35), new(27, 80, Wheat(10)), new(34, 190, Wood(12)), new(42, 450, Wood(30)),
        new(52, 1100, Wood(60)), new(64, 2600, Stone(30)), new(78, 5500, Stone(70), Wood(80)), new(95, 11_000, Metal(25)),
        new(120, 15_000, Metal(90)), new(150, 28_000, Metal(200), Stone(150)));

    public static UpgradeTrack BeamPower => new("BeamPower", "Beam Power", "Lift things faster", Icons.BeamPower,
        new(10), new(13, 20), new(16, 45), new(20, 100), new(25, 220, Wheat(25)), new(31, 450), new(38, 850, Wheat(60)),
        new(47, 1600), new(58, 2900, Stone(40)), new(72, 5000), new(90, 8500, Metal(15)), new(112, 12_000),
        new(140, 17_000, Metal(80)), new(175, 24_000), new(220, 34_000, Metal(250)));

    public static UpgradeTrack BeamRadius => new("BeamRadius", "Beam Width", "Reach further on the ground", Icons.BeamRadius,
        new(2.2f), new(2.5f, 40), new(2.8f, 160, Wheat(15)), new(3.1f, 600), new(3.4f, 1900, Wood(50)),
        new(3.7f, 6000, Wheat(150)), new(4f, 13_000), new(4.4f, 26_000, Stone(200)));

    public static UpgradeTrack ParallelTargets => new(
        "ParallelTargets", "Multi Beam", "Lift several things at once", Icons.ParallelTargets,
        new(1), new(2, 70), new(3, 700, Wheat(40), Wood(20)), new(4, 4200, Stone(50)), new(5, 14_000, Metal(60)),
        new(6, 32_000, Metal(180), Wheat(600)));

    public static UpgradeTrack Speed => new("Speed", "Engine", "Fly faster", Icons.Speed,
        new(8), new(9, 30), new(10, 130), new(11, 520, Wheat(35)), new(12, 2200), new(13, 7500, Wheat(200)),
        new(14, 16_000, Wood(200)), new(15, 30_000, Wood(350)));

    public static UpgradeTrack Hull => new("Hull", "Hull", "Take more hits", Icons.Hull,
        new(100), new(130, 300), new(170, 1000, Wood(25)), new(220, 3300, Stone(25)), new(280, 9000, Stone(90)),
        new(350, 14_500, Metal(70)), new(450, 22_000, Metal(150)));

    public static UpgradeTrack[] All => [Hold, BeamPower, BeamRadius, ParallelTargets, Speed, Hull];
}
