/*
 * Holds the fourth island's layout as data, with a road for cars and a second loop for boats on
 * the water.
 */
namespace Saucer.Content;

public static partial class RegionPlans
{
    /// <summary>
    /// The boat route passes WaterLevel as its height, so its path runs at -0.7, while the car
    /// route keeps the default of 0. Its first place (-20.5, 21) becomes (-20.5, -0.7, 81) in the
    /// world once ToWorld has added the centre (0, 60). The entry in All has to stay at the index
    /// of Region.Harbour, because RegionPlans.Of casts the region to an index.
    /// </summary>
    private static RegionPlan GullHarbour() => new(Region.Harbour, "Gull Harbour", new Vector2(0f, 60f))
    {
        Base = new(6f, -1f),
        Station = new(18f, 10f),
        Groups =
        [
            new(Kind.Crate, 10, new(-1f, 6f), 3.3f),
            new(Kind.FishBasket, 9, new(8f, 7.8f), 3f),
            new(Kind.Crate, 10, new(15f, -2f), 3.5f),
            new(Kind.FishBasket, 10, new(6f, -9.7f), 3.3f),
            new(Kind.Barrel, 6, new(-1.5f, -4f), 2.6f),
            new(Kind.FishBasket, 8, new(14.5f, -11.5f), 3f),
            new(Kind.Crate, 8, new(26.5f, 8.5f), 3f),
            new(Kind.Barrel, 6, new(13f, -20f), 2.8f),
            new(Kind.Crab, 6, new(3f, -19f), 5f),
            new(Kind.Crab, 6, new(23f, -16.5f), 5f),
            new(Kind.Sailor, 5, new(25f, -3f), 5f),
            new(Kind.Sailor, 5, new(-10.5f, 6.3f), 4.3f),
            new(Kind.Container, 3, new(-16f, -10f), 5.5f),
            new(Kind.Container, 2, new(-23.5f, 6.5f), 3.8f),
        ],
        Routes =
        [
            new(Kind.Car, 3,
            [
                new(-26f, -9.5f), new(-23.5f, -2f), new(-16f, -0.5f), new(-8.5f, -2f), new(-6.3f, -10f),
                new(-8.5f, -18f), new(-16f, -20f), new(-23.5f, -17.5f),
            ]),
            new(Kind.Boat, 2,
            [
                new(-20.5f, 21f), new(-18.3f, 17f), new(-13f, 16.2f), new(-8f, 17f), new(-5.5f, 21f),
                new(-8f, 25.3f), new(-13f, 26.3f), new(-18.3f, 25.3f),
            ], WaterLevel),
        ],
        Guards = [new(-17.5f, 5f), new(-11f, -15f), new(-22f, -14f)],
        Snipers = [new(-28.5f, 0.5f)],
    };
}
