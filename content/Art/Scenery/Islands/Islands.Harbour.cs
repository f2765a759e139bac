/*
 * Describes the harbour island as data: its colours, shoreline, ground patches, landmarks and
 * painted lines. Nothing is put in the scene here: Islands.All calls Harbour, and Scenery.Build
 * hands the island it returns to IslandBuilder.Build together with the scenery root. Places are
 * pairs of x and z, with z growing to the north, so tall pieces such as the lighthouse and the
 * town houses have a large second number. The lists share these coordinates but are not tied to
 * each other, so moving a piece means also moving the yard, shore points or neighbours that belong
 * with it.
 */
using static Saucer.Content.Decor;

namespace Saucer.Content;

internal static partial class Islands
{
    /// <summary>
    /// The shore points must stay in order, as they trace the outline up the west side, over the
    /// north, down the east and back along the south. The dip from z 23.3 to 12.4 and up again to
    /// 25.8 is the inlet round the pier at x -0.7. Each bunting is as long as the gap between two
    /// lamps and sits halfway: lamps at x -18 and -12 take Bunting(6f) at -15. The markings step by
    /// 3 from x -22, giving -22, -19, -16, -13 and -10, which centres them on the yard at (-16,
    /// -10).
    /// </summary>
    private static Island Harbour() => new(Region.Harbour)
    {
        Look = new(Palette.Beach, Color.Hex(0xF0A98A),
            Cliff: Color.Hex(0xDDBB86), Palette.Beach, Tuft: Color.Hex(0x8CC063), Pebble: Palette.White)
        {
            Patches = (Color.Hex(0xFBECC2), Color.Hex(0xF2D99E)),
            Verge = Palette.White,
            Flowers = [Palette.Coral, Palette.Pink],
            FlowerShare = 0.1f,
            PebbleShare = 0.5f,
            Bay = Color.Hex(0xA5AEC9),
        },
        Shore = new(
        [
            new(-27.5f, -22f, 1.4f), new(-31f, -16f, 0.8f), new(-31.3f, -8f, 0.6f), new(-31.8f, 0f, 0.4f), new(-31.5f, 8f, 0.4f),
            new(-32f, 16f, 0.4f), new(-31.8f, 22.5f, 0.4f), new(-28.8f, 25.6f, 0.4f), new(-25.6f, 23.3f, 0.3f),
            new(-25.2f, 17.5f, 0.2f), new(-23.8f, 13.6f, 0.2f), new(-19.5f, 12.4f, 0.2f), new(-11f, 12.4f, 0.2f),
            new(-2f, 12.4f, 0.2f), new(2.3f, 13.5f, 0.2f), new(3.7f, 17.5f, 0.2f), new(3.9f, 22.5f, 0.2f), new(7f, 25.8f, 0.3f),
            new(14f, 26f, 0.4f), new(22f, 26f, 0.4f), new(28.8f, 24.5f, 0.6f), new(31.5f, 18f, 0.8f), new(31.2f, 9f, 1f),
            new(31.6f, 1f, 1f), new(31.4f, -7f, 1.8f), new(30.8f, -15f, 2.2f), new(28f, -22f, 2.4f), new(21f, -24.4f, 2.6f),
            new(13f, -24.8f, 2.6f), new(4f, -25.4f, 2.2f), new(-4f, -24.6f, 2.2f), new(-12f, -24.4f, 1.6f),
            new(-20f, -24.4f, 1.4f),
        ]),
        Yards =
        [
            new(new(-28.6f, 17f), new(4.8f, 13.5f), Palette.Meadow, Rounding: 2.3f),
            new(new(17.7f, 22f), new(23f, 5.6f), Palette.Meadow, Rounding: 2.6f),
            new(new(13f, -17f), new(7f, 13.5f), Palette.Flagstone, Tile: 1.3f, Kerb: Palette.White),
            new(new(17.3f, 14f), new(24.6f, 12f), Palette.Flagstone, Tile: 1.3f, Kerb: Palette.White),
            new(new(-0.2f, -0.2f), new(60.4f, 24f), Palette.Flagstone, Tile: 1.3f, Kerb: Palette.White),
            new(new(7.5f, -12f), new(22.6f, 6f), Palette.Flagstone, Kerb: Palette.White),
            new(new(-16f, -10f), new(18.5f, 18.5f), Color.Hex(0xAEB9D0), Rounding: 6.5f),
            new(new(25.5f, 3.7f), new(7.5f, 2.2f), Palette.Grass, Rounding: 1f, Kerb: Palette.White),
            new(new(-1f, -10.6f), new(5.4f, 5.4f), Palette.Grass, Rounding: 2.6f, Kerb: Palette.White),
        ],
        Landmarks =
        [
            Lighthouse().At(-28.7f, 21.8f),
            Crane().At(6.3f, 17.3f),
            Pier(10f).At(-0.7f, 18.6f), Pier(5.6f).At(13f, -26.3f), Pier(27f, 2.2f).At(-10.5f, 12.6f, 90f),
            Fountain().At(-1f, -10.6f),
            TownHouse(Palette.Sky, Palette.Navy).At(9.3f, 22.8f), TownHouse(Palette.Yellow, Palette.Coral, 3.6f).At(13.7f, 22.8f),
            TownHouse(Palette.White, Palette.Blue).At(18.1f, 22.8f),
            TownHouse(Palette.Pink, Palette.Crimson, 3.6f).At(22.5f, 22.8f),
            TownHouse(Palette.Cream, Palette.Teal, 2.9f).At(26.9f, 21.6f),
            StreetLamp().At(-18f, 11.1f), StreetLamp().At(-12f, 11.1f), StreetLamp().At(-6f, 11.1f),
            Bunting(6f).At(-15f, 11.1f), Bunting(6f).At(-9f, 11.1f),
            StreetLamp().At(9.5f, 18.3f), StreetLamp().At(14.5f, 18.3f), Bunting(5f).At(12f, 18.3f),
            StreetLamp().At(21.5f, 18f), StreetLamp().At(26.5f, 18f), Bunting(5f).At(24f, 18f),
            FlowerBed(4f, Palette.Red, Palette.White).At(26f, 14.6f),
            FlowerBed(3.6f, Palette.Magenta, Palette.Yellow).At(10.5f, 14f),
            Palm(1).At(29.5f, -9.8f), Palm(3).At(29.9f, 16f), Palm(4).At(-28.8f, 14.5f), Palm(5).At(-29f, -17f),
            Palm(6).At(-5f, -22.5f),
            Shrubs(Palette.Leaf, 2).At(-27.6f, 17.6f), Shrubs(Palette.Leaf, 4).At(26.5f, 3.7f),
            Shrubs(Palette.Leaf, 6).At(-24f, -21.5f, 20f),
            Parasol(Palette.Teal).At(-11f, -23f), Parasol(Palette.Magenta).At(-17.5f, -23.1f),
            Parasol(Palette.Red).At(18.3f, -22f), Parasol(Palette.Blue).At(7.6f, -23.2f), Parasol(Palette.Gold).At(28.6f, -13.3f),
        ],
        Markings = m => m.Plate(0.14f, 11f, Palette.White)
            .At(GroundLevel.Furrow + new Vector3(-22f, 0f, -10f)).Row(5, Vector3.Right * 3f),
    };
}
