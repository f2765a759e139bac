/*
 * Describes the fort as data: colours, shore, paths, paved yards, military buildings and walls,
 * with a star painted on the ground. Yards and markings lie flat and add no obstacles, whereas
 * landmarks are solid unless they say otherwise. Yards do keep small growth away, through
 * Island.RoomAt, which measures to their plain rectangle and ignores Rounding.
 */
using static Saucer.Content.Decor;

namespace Saucer.Content;

internal static partial class Islands
{
    /// <summary>
    /// The large yard spans x from -1.7 to 22.3 and z from -12 to 8, so RoomAt finds at most 1.7 m
    /// of room at (24, 0). Several places depend on one another: the star sits at the centre of the
    /// kerbed yard, (-10, 2.5); the hangar shares x = -9.8 with the yard to its south; and the two
    /// eastern flagpoles stand 3.2 m either side of z = -2, the line of the path and pier. Move
    /// such pairs together.
    /// </summary>
    private static Island Fort() => new(Region.Fort)
    {
        Look = new(Color.Hex(0xC8C07A), Color.Hex(0xE8D29A),
            Cliff: Palette.Stone, Palette.Beach.Darker(0.08f), Tuft: Color.Hex(0x7F9445), Pebble: Palette.Concrete)
        {
            Patches = (Color.Hex(0xDACD8A), Color.Hex(0xA5B863)),
            Flowers = [Palette.White, Palette.Red],
            FlowerShare = 0.1f,
            PebbleShare = 0.25f,
            Shrubs = [Color.Hex(0x74B04E)],
            Bay = Palette.Concrete,
        },
        Shore = new(
        [
            new(-28.5f, -23f, 0.5f), new(-31.8f, -17f, 0.5f), new(-31.5f, -9f, 0.5f), new(-30.6f, -2f, 0.8f),
            new(-31.8f, 6f, 0.5f), new(-31.3f, 14f, 0.5f), new(-31.5f, 21.5f, 0.4f), new(-27f, 25.6f, 0.4f),
            new(-19f, 25.4f, 0.4f), new(-10f, 26.4f, 0.4f), new(-1f, 26f, 0.4f), new(8f, 25.3f, 0.5f), new(16f, 25.8f, 0.4f),
            new(24f, 26f, 0.4f), new(30f, 23.5f, 0.4f), new(31.8f, 17f, 0.5f), new(30.8f, 9f, 1f), new(31.2f, 1f, 1.6f),
            new(30.6f, -6f, 1.6f), new(31.6f, -13f, 0.6f), new(29.8f, -21f, 0.5f), new(23.5f, -24.8f, 0.5f),
            new(15f, -25.3f, 0.5f), new(7f, -25f, 0.8f), new(-1f, -25.8f, 0.5f), new(-9f, -24.8f, 0.8f), new(-16f, -25.2f, 0.5f),
            new(-23f, -25f, 0.5f),
        ]),
        Paths =
        [
            Path(new(10f, 10f), new(10.5f, 14f)),
            Path(new(24f, -2f), new(29.5f, -2f)),
            Path(new(-3f, -2f), new(-7f, -3.6f), new(-10.5f, -6f)),
        ],
        Yards =
        [
            new(new(10.3f, -2f), new(24f, 20f), Color.Hex(0xA7B1C4), Tile: 1.6f, Rounding: 7f),
            new(new(-9.8f, 19.5f), new(10f, 4f), Palette.Concrete, Rounding: 0.8f),
            new(new(-10f, 2.5f), new(9f, 8.6f), Color.Hex(0xE8D29A), Kerb: Palette.White),
        ],
        Landmarks =
        [
            Hangar().At(-9.8f, 22.6f),
            Barracks().At(1.5f, 22.8f), Barracks().At(12f, 23f),
            Radar().At(20.5f, 22.3f),
            Helipad().At(10.5f, 16.6f),
            Flagpole(Palette.Orange).At(6.6f, 21.5f), Flagpole(Palette.Orange).At(27.8f, 1.2f),
            Flagpole(Palette.Orange).At(27.8f, -5.2f),
            Watchtower().At(-28f, 21.8f), Watchtower().At(27.6f, 21.6f), Watchtower().At(28.5f, -13.5f),
            Pier(4.4f).At(32f, -2f, 90f),
            Crater(1.3f).At(-5.8f, -11.5f), Crater(1.1f).At(-27.5f, -2f), Crater(0.9f).At(-12.8f, -15.8f),
            Bunker().At(-20.5f, 21.8f), Bunker().At(-28f, -20.6f),
            Wall(new(-29.8f, 18f), new(-29.8f, 3f)), Wall(new(29f, 9.5f), new(29f, 3.5f)),
            Wall(new(-24f, -23.3f), new(-7f, -23.3f)), Wall(new(15.5f, -23.7f), new(23.5f, -23.3f)),
        ],
        Markings = m => m.Star(new Vector3(-10f, 0f, 2.5f), Vector3.Up, 2.6f, Palette.Cream),
    };
}
