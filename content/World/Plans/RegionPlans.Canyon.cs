/*
 * Holds the third island's layout as data, which RegionPlans.All creates once and Spawners.Build
 * turns into groups, a route and enemies.
 */
namespace Saucer.Content;

public static partial class RegionPlans
{
    /// <summary>
    /// ToWorld adds the centre (72, 60) to each place, so the first rock group at (-13.5, -2.5)
    /// lands at (58.5, 57.5). The order of groups of one kind matters: Spawners numbers them as
    /// they come, CanyonRock1 to CanyonRock3, and a rock group put in before the others would shift
    /// those ids.
    /// </summary>
    private static RegionPlan RedCanyon() => new(Region.Canyon, "Red Canyon", new Vector2(72f, 60f))
    {
        Base = new(-5f, -4f),
        Farm = new(-20f, 12f),
        Station = new(-2f, -21f),
        Groups =
        [
            new(Kind.Rock, 12, new(-13.5f, -2.5f), 3.5f),
            new(Kind.Cactus, 8, new(-4.5f, 5f), 3.3f),
            new(Kind.Barrel, 8, new(3.5f, -4f), 3f),
            new(Kind.Rock, 12, new(-1.5f, -12.5f), 3.6f),
            new(Kind.Cactus, 8, new(-13f, -11.5f), 3.8f),
            new(Kind.Rock, 10, new(-10f, 12.5f), 3.3f),
            new(Kind.Barrel, 7, new(13f, -4f), 3.2f),
            new(Kind.Cactus, 6, new(-3.5f, 17.5f), 3f),
            new(Kind.Ostrich, 5, new(-24.5f, -2f), 5f),
            new(Kind.Ostrich, 4, new(-22.5f, -15.5f), 5f),
            new(Kind.Bison, 4, new(10f, -16f), 6f),
            new(Kind.Crystal, 7, new(9f, 10.3f), 3.5f),
            new(Kind.Crystal, 7, new(22f, -15.5f), 3.5f),
            new(Kind.Boulder, 3, new(23.5f, -3.5f), 4.5f),
            new(Kind.Boulder, 1, new(-10.5f, -19.5f), 2.5f),
        ],
        Routes =
        [
            new(Kind.MineCart, 3,
            [
                new(1f, 10f), new(4f, 15.5f), new(12f, 16.5f), new(20f, 15f), new(23f, 9.5f),
                new(19.5f, 4.5f), new(11f, 3.5f), new(4f, 4.5f),
            ]),
        ],
        Guards = [new(17f, 10f), new(18.5f, -9.5f)],
        Snipers = [new(26.5f, 4f)],
    };
}
