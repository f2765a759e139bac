/*
 * Holds the second island's layout as data, with its base at the very centre and a camper route
 * looping round it.
 */
namespace Saucer.Content;

public static partial class RegionPlans
{
    /// <summary>
    /// Farm and Ruin stay null and Guards and Snipers empty, so the enemy loops in Spawners do
    /// nothing here, and Sites.Farm must not be given this plan, as it reads Farm without a check.
    /// The camper route is closed: its last place (-13, -9) joins the first, which lies at (56, 0)
    /// in the world.
    /// </summary>
    private static RegionPlan WhisperWoods() => new(Region.Forest, "Whisper Woods", new Vector2(72f, 0f))
    {
        Base = new(0f, 0f),
        Station = new(-11f, 17f),
        Groups =
        [
            new(Kind.Mushroom, 12, new(-8.5f, 4f), 3.3f),
            new(Kind.Log, 8, new(-8f, -4.5f), 3.3f),
            new(Kind.Mushroom, 12, new(8f, -4.5f), 3.3f),
            new(Kind.Log, 8, new(7.5f, 4.7f), 3.3f),
            new(Kind.Beehive, 6, new(-0.5f, 7.7f), 2.8f),
            new(Kind.Mushroom, 8, new(12f, 0f), 2.3f),
            new(Kind.Rabbit, 6, new(-23.5f, -3f), 5f),
            new(Kind.Pine, 7, new(-22.5f, 11f), 4.5f),
            new(Kind.Deer, 5, new(-13f, -17.5f), 5f),
            new(Kind.Rabbit, 6, new(1f, -19f), 5f),
            new(Kind.Pine, 7, new(13.5f, -18f), 4.3f),
            new(Kind.Pine, 7, new(23.5f, -2f), 4.5f),
            new(Kind.Beehive, 5, new(-24f, -14f), 3f),
            new(Kind.Deer, 4, new(24f, -13.5f), 5f),
            new(Kind.Bear, 3, new(22.5f, 10.5f), 5f),
        ],
        Routes =
        [
            new(Kind.Camper, 2,
            [
                new(-16f, 0f), new(-13f, 9f), new(-3f, 12.5f), new(8f, 11.5f), new(15f, 5f),
                new(15f, -5f), new(8f, -11.5f), new(-3f, -12.2f), new(-13f, -9f),
            ]),
        ],
    };
}
