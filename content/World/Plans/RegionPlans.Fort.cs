/*
 * Holds the fifth island's layout as data, the one plan with neither a farm nor a station, and
 * with two vehicle routes.
 */
namespace Saucer.Content;

public static partial class RegionPlans
{
    /// <summary>
    /// Without a Station the region drops out of QuestStations.Givers and gets no stall. Each
    /// rocket is a group of one with a radius of 0.2, which all but fixes its spot, and the two
    /// become FortRocket1 and FortRocket2. Where a quest wants a kind, the tracker points at its
    /// largest group, so changing a count here, such as the 12 ammo boxes, can move that mark.
    /// </summary>
    private static RegionPlan FortHush() => new(Region.Fort, "Fort Hush", new Vector2(-72f, 60f))
    {
        Base = new(10f, -2f),
        Groups =
        [
            new(Kind.AmmoBox, 9, new(3.5f, 2.5f), 3f),
            new(Kind.OilDrum, 9, new(17f, 2.5f), 3f),
            new(Kind.AmmoBox, 9, new(17f, -6.7f), 3f),
            new(Kind.OilDrum, 9, new(3.5f, -6.7f), 3f),
            new(Kind.OilDrum, 10, new(0f, 14f), 3.2f),
            new(Kind.Crate, 9, new(11f, -20f), 3f),
            new(Kind.AmmoBox, 12, new(-22f, 3f), 3.3f),
            new(Kind.Recruit, 6, new(-10f, 2.5f), 4.5f),
            new(Kind.Recruit, 6, new(0f, -19.3f), 4.5f),
            new(Kind.Recruit, 5, new(24f, 14f), 4.5f),
            new(Kind.Tent, 3, new(-10f, 12.3f), 4.5f),
            new(Kind.Tent, 3, new(22f, -18.5f), 3.8f),
            new(Kind.Rocket, 1, new(-17.5f, -12f), 0.2f),
            new(Kind.Rocket, 1, new(-22f, 13.5f), 0.2f),
        ],
        Routes =
        [
            new(Kind.Truck, 2,
            [
                new(-3f, -2f), new(0f, 7f), new(10f, 10f), new(20.5f, 7.3f), new(24f, -2f),
                new(20.5f, -11.5f), new(10f, -14f), new(0f, -11f),
            ]),
            new(Kind.Tank, 2,
            [
                new(-27f, -12f), new(-24.5f, -5f), new(-16.5f, -4f), new(-9.5f, -6.5f), new(-8f, -13.5f),
                new(-12.5f, -20f), new(-22.5f, -19.5f),
            ]),
        ],
        Guards = [new(-16f, 7f), new(-12f, -12f), new(-4.5f, 18f)],
        Snipers = [new(-27.5f, 8f), new(-23f, -12.5f), new(-16f, 17.5f)],
    };
}
