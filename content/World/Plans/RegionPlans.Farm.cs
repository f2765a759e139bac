/*
 * Holds the first island's layout as data, with a farm, a station and the one ruin among the five
 * plans.
 */
namespace Saucer.Content;

public static partial class RegionPlans
{
    /// <summary>
    /// The centre is the world's origin, so places here equal world positions, while the other
    /// islands are shifted by whole steps of CellSize. Wheat comes in four groups with the ids
    /// FarmWheat1 to FarmWheat4 in this order; a new wheat group belongs after them if those ids
    /// are to stay as they are.
    /// </summary>
    private static RegionPlan SunnyFarm() => new(Region.Farm, "Sunny Farm", new Vector2(0f, 0f))
    {
        Base = new(8f, 6f),
        Farm = new(-13f, 15f),
        Station = new(19f, 14f),
        Ruin = new(8f, -18.5f),
        Groups =
        [
            new(Kind.Wheat, 12, new(-4.5f, 4f), 3.5f),
            new(Kind.Pumpkin, 8, new(2.3f, -5.1f), 2.9f),
            new(Kind.Wheat, 12, new(-5.5f, -4.5f), 3.5f),
            new(Kind.HayBale, 6, new(-2f, 16.5f), 3f),
            new(Kind.Pumpkin, 8, new(9.5f, 15.5f), 3f),
            new(Kind.Chicken, 6, new(15f, -3f), 4.7f),
            new(Kind.Wheat, 10, new(-13.5f, 5.5f), 3f),
            new(Kind.HayBale, 5, new(10.3f, -11.6f), 2.6f),
            new(Kind.Sheep, 6, new(-23.5f, 2f), 4.9f),
            new(Kind.Wheat, 12, new(-19f, -16f), 3.3f),
            new(Kind.Pumpkin, 9, new(-8f, -16f), 3.3f),
            new(Kind.AppleTree, 4, new(25.5f, 4f), 4.2f),
            new(Kind.AppleTree, 3, new(-24f, 15f), 4f),
            new(Kind.Cow, 4, new(21.5f, -15f), 4.5f),
        ],
        Routes =
        [
            new(Kind.Tractor, 2,
            [
                new(-24f, -11f), new(-14f, -10.5f), new(-4f, -11f), new(0f, -16f), new(-4f, -21f),
                new(-14f, -21.5f), new(-23.5f, -20.5f), new(-27f, -15.5f),
            ]),
        ],
    };
}
