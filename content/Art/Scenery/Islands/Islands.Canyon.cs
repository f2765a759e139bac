/*
 * Describes the canyon as data: colours, shore outline, paths and landmarks, with MarkCanyon
 * painting the rails and cracks that lie flat on the ground. Canyon returns a new Island with its
 * own landmark list on every call, and IslandBuilder may add to that list. Coordinates are metres
 * from the island's centre, x to the east and z to the north.
 */
using static Saucer.Content.Decor;

namespace Saucer.Content;

internal static partial class Islands
{
    /// <summary>
    /// Flowers take 0.06 of the strewn clusters and pebbles 0.5, which leaves 0.44 for grass.
    /// Shrubs is left empty, so IslandBuilder plants none along this shore.
    /// </summary>
    private static Island Canyon() => new(Region.Canyon)
    {
        Look = new(Palette.Sand, Color.Hex(0xF9D39A),
            Cliff: Palette.Rust, Color.Hex(0xF0B57E), Tuft: Color.Hex(0xB59A3C), Pebble: Palette.Clay)
        {
            Patches = (Color.Hex(0xF2B06A), Color.Hex(0xE59553)),
            Flowers = [Palette.Magenta.Lighter(0.2f), Palette.Yellow],
            FlowerShare = 0.06f,
            PebbleShare = 0.5f,
        },
        Shore = new(
        [
            new(-27.5f, -21.5f, 0.5f), new(-31f, -16f, 0.5f), new(-30.5f, -9f, 0.8f), new(-31.8f, -2f, 0.5f), new(-31f, 6f, 1f),
            new(-32f, 13f, 0.4f), new(-31.5f, 21f, 0.4f), new(-27f, 25.6f, 0.4f), new(-19f, 25.3f, 0.4f), new(-11f, 26.3f, 0.4f),
            new(-3f, 25.4f, 0.4f), new(5f, 26.2f, 0.4f), new(13f, 26.4f, 0.4f), new(21f, 25.6f, 0.4f), new(28.5f, 24.3f, 0.4f),
            new(32f, 18f, 0.4f), new(31f, 10f, 0.6f), new(32f, 2f, 0.4f), new(31.2f, -6f, 0.4f), new(31.8f, -13f, 0.4f),
            new(28.5f, -20.5f, 0.5f), new(21.5f, -23f, 1.4f), new(14.5f, -25f, 0.8f), new(7f, -24.3f, 1.6f), new(0f, -25.2f, 1f),
            new(-6f, -24f, 2f), new(-12f, -25.3f, 0.8f), new(-20f, -23.6f, 1.2f),
        ]),
        Paths =
        [
            Path(new(-5f, -4f), new(-8.8f, 1f), new(-11.5f, 5f), new(-16f, 8.3f), new(-20f, 12f)),
            Path(new(-5f, -4f), new(-1.5f, -7.2f), new(4f, -8.6f), new(10f, -8.3f), new(15f, -8.8f), new(18.5f, -9.8f)),
        ],
        Landmarks =
        [
            Mine().At(12f, 22.3f),
            Arch().At(-8.5f, 22.8f),
            Mesa(7f, 4.8f, 6.5f, 1).At(-27.8f, 21.3f), Mesa(5.5f, 3.2f, 4.2f, 3).At(1.5f, 23f),
            Mesa(7f, 3.6f, 5.5f, 4).At(21.3f, 22f), Mesa(6f, 5f, 7f, 5).At(27.8f, 19.3f),
            Mesa(4f, 2.6f, 5f, 6).At(28.6f, 11.5f), Mesa(4.4f, 3f, 6f, 7).At(28.8f, -11f),
            Mesa(3.6f, 2.8f, 4.4f, 10).At(-28.6f, -9.3f), Mesa(4f, 2.4f, 5f, 11).At(-29.3f, 14.3f),
            Mesa(5.5f, 2.2f, 3.4f, 12).At(17.3f, -22f),
            WaterTower().At(-27f, 7.3f),
            Fossil().At(0.3f, -20.8f, -12f),
            Pond(2.4f, Color.Hex(0xB9C45C)).At(-18f, 4f),
        ],
        Markings = MarkCanyon,
    };

    /// <summary>
    /// RoomAt does not look at markings, so small growth is not kept off the rails or cracks by
    /// anything here.
    /// </summary>
    private static void MarkCanyon(MeshBuilder m)
    {
        // The rails share x = 12 with the mine at z = 22.3 and run towards it; move them together.
        Roads.ModelRails(m, Path(new(12f, 17.8f), new(12f, 20f)));
        Vector2[] cracks =
        [
            new(17f, 10.5f), new(-17.5f, -20.5f), new(-18.5f, -8f), new(3.5f, 0.8f), new(26f, 4.5f), new(-14.5f, 17f),
            new(16f, 0.5f),
        ];
        // One narrow arm, which starts at the origin and reaches 1.9 m along z. It must start
        // there, because Ring repeats it about that point.
        Vector2[] crack =
        [
            new(0f, -0.1f), new(-0.3f, 0.7f), new(0.15f, 1.1f), new(0.05f, 1.9f), new(0.33f, 1.05f), new(-0.06f, 0.65f),
            new(0.16f, 0f),
        ];
        // Three arms make one crack. The turn comes from x, so cracks differ without a random
        // source: x = 17 gives 680 degrees, the same as 320. Turning before At spins the crack
        // about its own centre.
        foreach (var place in cracks)
            m.Patch(crack, Palette.Clay).Ring(3).Turn(0f, place.X * 40f, 0f).At(place.OnGround() + GroundLevel.Border);
    }
}
