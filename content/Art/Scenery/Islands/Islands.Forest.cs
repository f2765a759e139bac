/*
 * Describes the forest as data: colours, shore, short paths, a few built landmarks and a wood of
 * great trees along the edges. The trees differ only by leaf colour, seed and size, and their
 * seeds drive both the shape of the crowns and the turn of the whole tree. Shrubs are not listed,
 * because IslandBuilder adds them along the shore from the three colours in Look.
 */
using static Saucer.Content.Decor;

namespace Saucer.Content;

internal static partial class Islands
{
    /// <summary>
    /// Tree seeds go up in threes, from 1 to 52, because GreatTree uses seed, seed + 1 and seed + 2
    /// for its three crowns; closer seeds would repeat a crown's seed in another tree. Size scales
    /// the ground box and overhang too: at 0.8 the box is 0.96 m wide and the crown may hang 2.16 m
    /// beyond it. The pond's bank repeats the beach colour, so change both together. PebbleShare
    /// keeps its default of 0.1, which leaves 0.65 for grass.
    /// </summary>
    private static Island Forest() => new(Region.Forest)
    {
        Look = new(Palette.Fern, Color.Hex(0xCFAA72),
            Cliff: Palette.Stone, Color.Hex(0xDDD3B0), Tuft: Color.Hex(0x2F8A55), Pebble: Palette.Silver)
        {
            Patches = (Color.Hex(0x68BD68), Color.Hex(0x50A962)),
            Flowers = [Palette.Sky, Palette.White, Palette.Violet.Lighter(0.35f)],
            FlowerShare = 0.25f,
            Shrubs = [Palette.Emerald, Color.Hex(0x2E9463), Color.Hex(0x7DBE4A)],
        },
        Shore = new(
        [
            new(-27f, -21f, 0.6f), new(-30.5f, -15.5f, 1f), new(-30.8f, -9f, 1.8f), new(-31f, -2f, 2f), new(-30f, 4.5f, 2.2f),
            new(-31.5f, 11f, 1f), new(-31f, 18.5f, 0.5f), new(-27.5f, 24f, 0.5f), new(-20f, 25.6f, 0.5f), new(-12f, 26.2f, 0.5f),
            new(-4f, 25.2f, 0.8f), new(4f, 26f, 0.5f), new(12f, 25.3f, 1f), new(20f, 26f, 0.5f), new(27.5f, 24f, 0.5f),
            new(31.3f, 18f, 0.5f), new(30.6f, 10f, 0.8f), new(32f, 3f, 0.5f), new(31.3f, -5f, 0.6f), new(31.5f, -13f, 0.5f),
            new(28f, -20f, 1f), new(21.5f, -22f, 2f), new(14f, -24.8f, 1.2f), new(7.5f, -24.3f, 2f), new(1f, -25.8f, 0.8f),
            new(-6f, -24f, 2f), new(-13f, -24.8f, 1f), new(-20.5f, -23f, 1.6f),
        ]),
        Paths =
        [
            Path(new(0f, 0f), new(-7f, -0.2f), new(-16f, 0f)),
            Path(new(0f, 0f), new(7f, 0.2f), new(15f, 0f)),
            Path(new(-11f, 17f), new(-10f, 14f), new(-8.8f, 11.2f)),
            Path(new(2.8f, 12.3f), new(3.6f, 15.5f), new(3.2f, 18.8f)),
        ],
        Landmarks =
        [
            Cabin().At(3.2f, 21.4f),
            Campfire().At(8.8f, 16.8f),
            Pond(3f, Color.Hex(0xDDD3B0)).At(-3f, 17.6f),
            StoneGate().At(16.3f, 16.3f, 15f),
            GreatTree(Palette.Orange, 1).At(-26.5f, 20.5f), GreatTree(Palette.Emerald, 4, 1.05f).At(-21.5f, 22.5f),
            GreatTree(Palette.Gold, 7, 0.85f).At(-18f, 18.5f), GreatTree(Palette.Teal.Darker(0.15f), 10, 0.9f).At(-16f, 23.8f),
            GreatTree(Palette.Coral, 13, 0.95f).At(-4f, 23f), GreatTree(Palette.Emerald, 16).At(10f, 22.6f),
            GreatTree(Palette.Gold, 19, 1.05f).At(15.5f, 22.5f), GreatTree(Palette.Teal.Darker(0.15f), 22).At(21.5f, 23f),
            GreatTree(Palette.Coral, 25).At(23.3f, 18.8f), GreatTree(Palette.Emerald, 28, 0.95f).At(27.8f, 20f),
            GreatTree(Palette.Orange, 31, 0.8f).At(29.3f, 14.5f), GreatTree(Palette.Gold, 34, 0.8f).At(29.3f, 4.5f),
            GreatTree(Palette.Coral, 37, 0.78f).At(29.3f, -7.3f), GreatTree(Palette.Emerald, 40, 0.8f).At(-29.3f, 15.5f),
            GreatTree(Palette.Gold, 43, 0.75f).At(-28f, 4.8f), GreatTree(Palette.Orange, 46, 0.75f).At(-28.7f, -10f),
            GreatTree(Palette.Coral, 49, 0.72f).At(-21.5f, -20f), GreatTree(Palette.Gold, 52, 0.65f).At(20.3f, -20f),
            Fence(new(-6f, 14.6f), new(-0.5f, 14.9f), Palette.Wood),
        ],
    };
}
