/*
 * Lays a patch of ground under a group of things, chosen by the group's kind and, for crates,
 * barrels and fish baskets, by the island's look. Model picks between a ploughed field, a painted
 * bay, a launch pad and a loose clearing, and moves the finished patch to the group's place. The
 * helpers therefore build around their own middle. They stack their layers by the GroundLevel
 * heights, with borders under beds and beds under furrows and marks, so a new layer needs a level
 * of its own wherever it overlaps another.
 */
namespace Saucer.Content;

/// <summary>
/// The ground under each group: it sets the things off, and shows where they will be again once they are taken.
/// </summary>
internal static class Beds
{
    public static void Model(MeshBuilder m, GroupPlan group, IslandLook look)
    {
        float radius = group.Radius + 0.35f;
        // The seed comes from the place alone, so a group that stays where it is gets the same
        // clearing at each build.
        int seed = (int)(group.Place.X * 13f + group.Place.Y * 7f);
        m.Group(_ =>
        {
            switch (group.Kind)
            {
                case Kind.Wheat:
                    Field(m, radius, Palette.Soil, Palette.Soil.Darker(0.14f));
                    break;
                case Kind.Pumpkin:
                    // The furrows of a field run along X, so the quarter turn makes those of a
                    // pumpkin patch run along Z.
                    Field(m, radius, Palette.Soil.Darker(0.15f), Palette.Soil.Darker(0.28f)).Turn(0f, 90f, 0f);
                    break;
                case Kind.HayBale:
                    Field(m, radius, Color.Hex(0xB7D457), Color.Hex(0xA5C84E));
                    break;
                // Without a bay colour in the look, these kinds fall through to the default. A
                // barrel then gets the sandy clearing from TintOf, while crates and fish baskets
                // have no tint and get no ground.
                case Kind.Crate or Kind.Barrel or Kind.FishBasket when look.Bay is { } paint:
                    Bay(m, radius, group.Kind == Kind.FishBasket ? Color.Hex(0xA9CFE0) : paint, Palette.White);
                    break;
                case Kind.AmmoBox or Kind.OilDrum:
                    Bay(m, radius, Palette.Concrete, Palette.Gold);
                    break;
                case Kind.Rocket:
                    // The pad has a fixed size and ignores the group's radius.
                    LaunchPad(m, radius: 3.4f);
                    break;
                default:
                    Clearing(m, radius, TintOf(group.Kind), seed);
                    break;
            }
        }).At(group.Place.OnGround());
    }

    /// <summary>
    /// Null means bare land: Clearing then draws nothing. A new kind needs an entry here or a case
    /// of its own in Model to get any ground.
    /// </summary>
    private static Color? TintOf(Kind kind) => kind switch
    {
        Kind.Chicken => Color.Hex(0xD9C873),
        Kind.Sheep or Kind.Cow => Color.Hex(0x6FC24C),
        Kind.AppleTree => Color.Hex(0xA8DF62),
        Kind.Mushroom => Color.Hex(0x3C9460),
        Kind.Log => Color.Hex(0x8CC56A),
        Kind.Pine => Color.Hex(0xA9A45C),
        Kind.Beehive or Kind.Rabbit or Kind.Deer => Color.Hex(0x7FCB68),
        Kind.Bear => Color.Hex(0x86BB6A),
        Kind.Rock or Kind.Boulder => Color.Hex(0xD4814F),
        Kind.Cactus or Kind.Barrel => Color.Hex(0xF8CB86),
        Kind.Crystal => Color.Hex(0x9C4F45),
        Kind.Ostrich or Kind.Bison => Color.Hex(0xE2BE62),
        Kind.Tent => Color.Hex(0xD8C892),
        _ => null,
    };

    private static void Clearing(MeshBuilder m, float radius, Color? tint, int seed)
    {
        if (tint is not { } color)
            return;
        var random = new RandomSource(seed);
        for (int i = 0; i < 4; i++)
        {
            // Four directions a quarter turn apart, swung round together by the seed.
            var way = new Vector3(Maths.Sin(seed * 29f + i * 90f), 0f, Maths.Cos(seed * 29f + i * 90f));
            m.Splotch(radius * random.Range(0.08f, 0.2f), color.Lighter(0.09f), seed + i, 7, 0.2f)
                .At(GroundLevel.Furrow + way * radius * random.Range(0.3f, 0.65f));
            // These blots lie out past the rim but on the lower border level, so the bed covers
            // whatever part of them reaches under it.
            m.Splotch(random.Range(0.3f, 0.55f), color, seed + i, 7, 0.2f)
                .At(GroundLevel.Border + way * (radius + 0.4f)).Turn(0f, random.Range(0f, 70f), 0f);
        }
        // The deformation moves the points in or out by at most 3.5 percent, depending on where
        // they lie.
        m.Splotch(radius, color, seed, 21, 0.11f)
            .Deform(point => point * (1f + 0.035f * MathF.Sin(point.X * 2.3f + point.Z * 3.1f)))
            .At(GroundLevel.Bed);
    }

    private static MeshPart Field(MeshBuilder m, float radius, Color ridge, Color furrow) => m.Group(_ =>
    {
        const float Rounding = 1.5f;
        // Only whole rows count. A radius of 3 gives 6 / 0.95, so 6 rows, centred at z from -2.375
        // to 2.375.
        int rows = (int)(radius * 2f / 0.95f);
        for (int row = 0; row < rows; row++)
        {
            float z = (row - (rows - 1) / 2f) * 0.95f;
            // The first and last rows are cut shorter, as they run close to the rounded corners of
            // the slab.
            float x = radius - (row == 0 || row == rows - 1 ? 1.1f : 0.45f);
            m.Patch([new(-x, 0f), new(0.2f - x, 0.17f), new(x - 0.2f, 0.17f), new(x, 0f), new(x - 0.2f, -0.17f),
                new(0.2f - x, -0.17f)], furrow)
                .At(GroundLevel.Furrow + Vector3.Forward * z);
        }
        m.Slab(new Vector2(radius * 2f - 0.3f), Rounding - 0.15f, ridge).At(GroundLevel.Bed);
        // The border is 0.4 wider than the bed in all, so a rim of 0.2 shows on each side.
        m.Slab(new Vector2(radius * 2f + 0.1f), Rounding, ridge.Lighter(0.16f)).At(GroundLevel.Border);
    });

    /// <summary>A painted storage place with its corners marked.</summary>
    private static void Bay(MeshBuilder m, float radius, Color floor, Color marks)
    {
        // The bracket's outer corner lies half a metre in from both edges, because the floor
        // reaches to radius - 0.25. One corner is drawn and Ring repeats it for the four.
        float corner = radius - 0.75f;
        m.Patch([new(0f, 0f), new(-1.1f, 0f), new(-1.1f, -0.2f), new(-0.2f, -0.2f), new(-0.2f, -1.1f), new(0f, -1.1f)], marks)
            .At(GroundLevel.Furrow + new Vector3(corner, 0f, corner)).Ring(4);
        m.Slab(new Vector2(radius * 2f - 0.5f), 0.9f, floor).At(GroundLevel.Bed);
    }

    private static void LaunchPad(MeshBuilder m, float radius)
    {
        // Stripes alternate by the angle of a face's centre: 0 degrees gives 7.5 and is gold, 15
        // gives 22.5 and is charcoal, 30 wraps to 7.5 and is gold again. This ring and the
        // concrete can share a level because they meet at radius - 0.5.
        m.Disc(radius, Palette.Gold, 24, radius - 0.5f).At(GroundLevel.Bed)
            .PaintFaces((center, _, gold) => Maths.Repeat(Trail.YawOf(center.XZ) + 7.5f, 30f) < 15f ? gold : Palette.Charcoal);
        m.Disc(radius - 0.5f, Palette.Concrete, 24).Paint((point, rim) => point.Length() < 0.1f ? Palette.Slate : rim)
            .At(GroundLevel.Bed);
    }
}
