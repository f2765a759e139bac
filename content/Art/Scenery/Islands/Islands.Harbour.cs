using static Saucer.Content.Decor;

namespace Saucer.Content;

internal static partial class Islands
{
    private static Island Harbour() => new(Region.Harbour)
    {
        Look = new(Color.Hex(0x8FD678), Color.Hex(0xF1DFC0), Cliff: Palette.Stone, Palette.Beach, Color.Hex(0x5DB75E), Pebble: Palette.White)
        {
            Patches = (Color.Hex(0x9DDD80), Color.Hex(0x82CE72)),
            Flowers = [Palette.White, Palette.Coral, Palette.Yellow],
            Shrubs = [Palette.Leaf],
            Bay = Color.Hex(0xB4B9CB),
        },
        Shore = new(
        [
            new(-27.5f, -22f, 1.4f), new(-31f, -16f, 0.8f), new(-31.3f, -8f, 0.6f), new(-31.8f, 0f, 0.4f), new(-31.5f, 8f, 0.4f),
            new(-32f, 16f, 0.4f), new(-31.8f, 22.5f, 0.4f), new(-28.8f, 25.6f, 0.4f), new(-25.6f, 23.3f, 0.3f), new(-25.2f, 17.5f, 0.2f),
            new(-23.8f, 13.6f, 0.2f), new(-19.5f, 12.4f, 0.2f), new(-11f, 12.4f, 0.2f), new(-2f, 12.4f, 0.2f), new(2.3f, 13.5f, 0.2f),
            new(3.7f, 17.5f, 0.2f), new(3.9f, 22.5f, 0.2f), new(7f, 25.8f, 0.3f), new(14f, 26f, 0.4f), new(22f, 26f, 0.4f),
            new(28.8f, 24.5f, 0.6f), new(31.5f, 18f, 0.8f), new(31.2f, 9f, 1f), new(31.6f, 1f, 1f), new(31.4f, -7f, 1.8f),
            new(30.8f, -15f, 2.2f), new(28f, -22f, 2.4f), new(21f, -24.4f, 2.6f), new(13f, -24.8f, 2.6f), new(4f, -25.4f, 2.2f),
            new(-4f, -24.6f, 2.2f), new(-12f, -24.4f, 1.6f), new(-20f, -24.4f, 1.4f),
        ]),
        Yards =
        [
            new(new(0.5f, -0.4f), new(60.4f, 23.6f), Color.Hex(0xE6DCCB), Tile: 1.3f),
            new(new(17.7f, 15f), new(24.6f, 11f), Color.Hex(0xE6DCCB), Tile: 1.3f),
        ],
        Landmarks =
        [
            Lighthouse().At(-28.7f, 21.8f),
            Crane().At(6.3f, 17.3f),
            Pier(11f).At(-0.7f, 17.3f),
            TownHouse(Palette.Sky, Palette.Navy).At(9.3f, 22.8f), TownHouse(Palette.Yellow, Palette.Coral, 3.6f).At(13.7f, 22.8f),
            TownHouse(Palette.White, Palette.Blue).At(18.1f, 22.8f), TownHouse(Palette.Pink, Palette.Crimson, 3.6f).At(22.5f, 22.8f),
            TownHouse(Palette.Cream, Palette.Teal, 2.9f).At(26.9f, 21.6f),
            StreetLamp().At(-20f, 11.2f), StreetLamp().At(-14.5f, 11.2f), StreetLamp().At(-6f, 11.2f), StreetLamp().At(3.3f, 11.4f),
            StreetLamp().At(12f, 18.5f), StreetLamp().At(24f, 18f),
            FlowerBed(4f, Palette.Red, Palette.White).At(26.5f, 15f), FlowerBed(3.6f, Palette.Magenta, Palette.Yellow).At(11.5f, 14f),
            Palm(1).At(29.3f, -9.5f), Palm(2).At(29.6f, 3f), Palm(3).At(29.7f, 16.5f), Palm(4).At(-28.8f, 14f), Palm(5).At(-29f, -17f),
            Palm(6).At(-4.8f, -22.8f),
            Parasol(Palette.Red).At(17.6f, -22f), Parasol(Palette.Blue).At(8.8f, -23f), Parasol(Palette.Gold).At(28.6f, -13f),
        ],
        Markings = MarkHarbour,
    };

    private static void MarkHarbour(MeshBuilder m)
    {
        m.Plate(0.14f, 11f, Palette.Gold).At(GroundLevel.Furrow + new Vector3(-22f, 0f, -10f)).Row(5, Vector3.Right * 3f);
        m.Slab(new Vector2(18.5f, 18.5f), 6.5f, Palette.Steel.Lighter(0.15f)).At(GroundLevel.Bed + new Vector3(-16f, 0f, -10f));
        Vector2[] dunes =
        [
            new(-3.5f, -24.5f), new(-4.5f, -19f), new(-1.5f, -14.3f), new(6f, -13.8f), new(13f, -15.8f), new(19f, -13f), new(23.5f, -10.5f),
            new(30.6f, -11.5f), new(30.6f, -15.5f), new(28f, -21.7f), new(21f, -24.3f), new(13f, -24.7f), new(4f, -25.3f),
        ];
        m.Patch(Trail.Through(dunes, isClosed: true, steps: 3).Points.AsSpan(..^1), Palette.Beach).At(GroundLevel.Yard * 1.15f);
    }
}
