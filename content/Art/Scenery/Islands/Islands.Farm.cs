/*
 * Describes the farm as data: its colours, shore, branching paths, buildings, trees and fenced
 * pens. The pens are not placed by hand: Pen looks up the animals' group in the region's plan and
 * yields fences around it, which the spreads add to the landmark list. Moving or widening a group
 * in the plan therefore moves its fences too, while the buildings, pond and paths stay where these
 * coordinates put them.
 */
using static Saucer.Content.Decor;

namespace Saucer.Content;

internal static partial class Islands
{
    /// <summary>
    /// Pen's last numbers are the sides left open, 45 degrees apart from 0 at the north: the
    /// sheep's 3 is south-east, the cows' 7 north-west, and the chickens' 2, 6 and 7 are east, west
    /// and north-west, leaving five fences. Paths branch at repeated points such as (8, 6) and (3,
    /// 8.8), so change a junction in every path that uses it.
    /// </summary>
    private static Island Farm() => new(Region.Farm)
    {
        Look = new(Palette.Grass, Palette.Dirt,
            Cliff: Palette.Wood, Palette.Beach, Tuft: Color.Hex(0x58B543), Pebble: Palette.Cream)
        {
            Patches = (Color.Hex(0x93D758), Color.Hex(0x7AC74E)),
            Flowers = [Palette.White, Palette.White, Palette.Yellow, Palette.Pink],
            FlowerShare = 0.38f,
            PebbleShare = 0.05f,
            Shrubs = [Palette.Leaf, Color.Hex(0x5FC24A)],
        },
        Shore = new(
        [
            new(-27.5f, -22f, 1.8f), new(-30.5f, -17f, 1.4f), new(-30f, -10.5f, 2.2f), new(-29.8f, -5.5f, 2.2f),
            new(-31.3f, 1f, 1.2f), new(-30.3f, 9f, 2f), new(-31f, 16f, 1.2f), new(-29f, 22.5f, 1f), new(-23f, 25f, 1f),
            new(-14f, 26f, 0.8f), new(-6f, 25.4f, 1f), new(3f, 26f, 0.8f), new(12f, 26f, 0.8f), new(20f, 24.8f, 1.4f),
            new(27f, 23.3f, 1.8f), new(30.5f, 18f, 1.6f), new(29.6f, 11.5f, 2.6f), new(31.3f, 4f, 1.6f), new(29.8f, -3f, 2.6f),
            new(29f, -8f, 2.6f), new(30.3f, -15f, 2f), new(27f, -21.8f, 2.2f), new(20f, -23.6f, 2.6f), new(14.5f, -22.8f, 2.8f),
            new(8f, -24.6f, 2f), new(0f, -24f, 2.6f), new(-8f, -25f, 1.8f), new(-15f, -25f, 1.6f), new(-22f, -24.6f, 1.6f),
        ]),
        Paths =
        [
            Path(new(8f, 6f), new(3f, 8.8f), new(-3f, 10.4f), new(-8f, 12f), new(-13f, 15f)),
            Path(new(8f, 6f), new(13.5f, 9f), new(19f, 14f)),
            Path(new(3f, 8.8f), new(3.7f, 14f), new(3.3f, 19.6f)),
            Path(new(8f, 6f), new(8.3f, 0f), new(8f, -4.5f), new(6.4f, -8.4f), new(2.8f, -12.2f), new(0f, -16f)),
            Path(new(2.8f, -12.2f), new(4.5f, -15.5f), new(8f, -18.5f)),
        ],
        Landmarks =
        [
            Farmhouse().At(3.3f, 22.2f),
            Barn().At(11.3f, 22.3f),
            Silo().At(-3.6f, 22.6f),
            Coop().At(22.8f, -3.5f),
            Pond(3.3f, Palette.Beach).At(-13.8f, -3.6f),
            FlowerBed(4.2f, Palette.Red, Palette.Yellow, Palette.White).At(16.5f, 5.6f),
            GreatTree(Palette.Pink, 1).At(-20.5f, 22f),
            GreatTree(Palette.Pink, 5, 0.9f).At(25.5f, 20f),
            GreatTree(Palette.Pink, 9, 0.75f).At(27f, -6.5f),
            Poplar(1).At(-7.3f, 23.3f), Poplar(2, 4.4f).At(-25.5f, 22.3f), Poplar(3).At(-28.2f, 19.8f),
            Poplar(4, 4.6f).At(16f, 23.6f), Poplar(5, 4.4f).At(28f, 15.5f), Poplar(6, 3.8f).At(26.5f, 12.5f),
            Fence(new(-6.3f, 20f), new(0f, 20f), Palette.White),
            .. Pen(Region.Farm, Kind.Sheep, Palette.White, 3),
            .. Pen(Region.Farm, Kind.Cow, Palette.Wood, 7),
            .. Pen(Region.Farm, Kind.Chicken, Palette.Timber, 2, 6, 7),
        ],
    };
}
