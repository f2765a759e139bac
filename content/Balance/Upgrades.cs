/*
 * Tabulates the UFO's six upgrade tracks, each a row of levels whose first is free and whose later
 * ones cost coins and sometimes a resource as well. A property builds a new UpgradeTrack on every
 * read, while the track defines its assets under its Id. That Id is also part of the level's save
 * key, so a changed Id no longer finds the levels a player has saved.
 */
using static Saucer.Content.Amounts;

namespace Saucer.Content;

/// <summary>The UFO's upgrades: each level's value, its price in coins, and what else it costs.</summary>
public static class Upgrades
{
    /// <summary>
    /// An entry's place in the row is its level: the fourth, 27 for 80 coins and Wheat(8), is level
    /// 4, so an entry put in the middle shifts the meaning of saved levels.
    /// </summary>
    public static UpgradeTrack Hold => new("Hold", "Cargo Hold", "Carry more, and bigger things", Icons.Hold,
        new(12), new(16, 15), new(21, 35), new(27, 80, Wheat(8)), new(34, 170, Wheat(12)), new(42, 380, Wheat(15)),
        new(52, 800, Wood(25)), new(64, 1600, Wood(40)), new(78, 3200, Stone(35)), new(95, 5000, Wheat(40)),
        new(120, 9500, Stone(120)), new(150, 14_000, Metal(20)));

    /// <summary>
    /// A thing's health over this value is its lifting time: a cow of 46 takes 4.6 seconds at 10
    /// and about 0.2 at 220.
    /// </summary>
    public static UpgradeTrack BeamPower => new("BeamPower", "Beam Power", "Lift things faster", Icons.BeamPower,
        new(10), new(13, 20), new(16, 45), new(20, 95), new(25, 180, Wheat(8)), new(31, 330), new(38, 600, Wood(20)),
        new(47, 1000), new(58, 1600), new(72, 2500), new(90, 3800), new(112, 5500),
        new(140, 7000, Stone(100)), new(175, 11_000), new(220, 15_000, Metal(20)));

    public static UpgradeTrack BeamRadius => new("BeamRadius", "Beam Width", "Reach further on the ground", Icons.BeamRadius,
        new(2.2f), new(2.55f, 40), new(2.9f, 140, Wheat(8)), new(3.25f, 450), new(3.6f, 1200, Wood(30)),
        new(3.95f, 3000, Stone(30)), new(4.3f, 6500, Stone(60)), new(4.7f, 11_000, Metal(20)));

    public static UpgradeTrack ParallelTargets => new(
        "ParallelTargets", "Multi Beam", "Lift several things at once", Icons.ParallelTargets,
        new(1), new(2, 60), new(3, 400, Wheat(10)), new(4, 1800, Wood(30)), new(5, 6000, Stone(80)), new(6, 14_000, Metal(20)));

    public static UpgradeTrack Speed => new("Speed", "Engine", "Fly faster", Icons.Speed,
        new(8), new(9, 30), new(10.2f, 110), new(11.4f, 300), new(12.6f, 900, Wood(20)), new(13.8f, 2200, Wood(40)),
        new(15, 5000, Stone(100)), new(16.2f, 9000, Stone(100)));

    public static UpgradeTrack Hull => new("Hull", "Hull", "Take more hits", Icons.Hull,
        new(100), new(130, 250), new(170, 800, Wood(20)), new(220, 2000, Wood(40)), new(280, 4500, Stone(35)),
        new(350, 7500, Stone(100)), new(450, 12_000, Metal(20)));

    public static UpgradeTrack[] All => [Hold, BeamPower, BeamRadius, ParallelTargets, Speed, Hull];
}
