/*
 * Builds the desert landmarks. Each public method returns a new Landmark made of a size and a
 * lambda that draws the shape. Mesa, Arch and Mine get their rock from ModelMesa, which stacks
 * coloured layers on a random outline, and the seed they pass fixes that outline. Trestle makes
 * the legs of the water tower, and also those of the watchtower and the crane.
 */
namespace Saucer.Content;

internal static partial class Decor
{
    /// <summary>
    /// Listed from the ground up. Users wrap round with a remainder, so a fifth layer gets the
    /// first colour again.
    /// </summary>
    private static readonly Color[] Strata = [Palette.Rust, Palette.Clay, Color.Hex(0xF2B27A), Color.Hex(0xE07A48)];

    /// <summary>A flat-topped hill of striped rock, in two tiers.</summary>
    public static Landmark Mesa(float width, float height, float depth, int seed) => new(
        new Vector3(width * 0.85f, height, depth * 0.85f), m =>
    {
        // An even seed shifts the upper tier towards positive x and an odd one towards negative x.
        // The tuft takes the other side, where the ledge is wider: at width 10 and an even seed
        // the tier moves to 0.7 and the tuft to -2.8.
        float side = seed % 2 == 0 ? 1f : -1f;
        ModelMesa(m, width, height * 0.45f, depth, seed);
        // The tiers take 0.45 and 0.55 of the height, so together they reach exactly the full
        // height. The other seed keeps the upper outline from repeating the lower.
        ModelMesa(m, width * 0.62f, height * 0.55f, depth * 0.58f, seed + 20)
            .At(side * width * 0.07f, height * 0.45f, depth * 0.08f);
        Trimmings.Tuft(m, Palette.Olive).At(-side * width * 0.28f, height * 0.45f, -depth * 0.18f);
    })
    { Overhang = 1.5f };

    public static Landmark Arch() => new(new Vector3(9f, 5f, 2.4f), m =>
    {
        // The ring is stood up and raised first, so Deform can flatten what lies below y -0.1 in
        // ground terms. Stripes follow height: a face at 2.5 gives 2.5 / 1.15 = 2.17 and so colour
        // 2.
        m.Torus(3.2f, 0.85f, Palette.Clay, 14, 5).Turn(90f, 0f, 0f).Roughen(0.2f, 4).At(0f, 0.9f, 0f)
            .Deform(point => point with { Y = MathF.Max(point.Y, -0.1f) })
            .PaintFaces((center, _, _) => Strata[(int)MathF.Abs(center.Y / 1.15f) % Strata.Length]);
        ModelMesa(m, 3.2f, 1.7f, 3f, 8).At(-3.3f, 0f, 0f);
        ModelMesa(m, 3f, 1.2f, 2.8f, 9).At(3.3f, 0f, 0f);
    });

    public static Landmark Mine() => new(new Vector3(10f, 4.8f, 5f), m =>
    {
        const float Front = -2.85f;
        ModelMesa(m, 11f, 3.2f, 5.4f, 2);
        ModelMesa(m, 5.5f, 1.6f, 3f, 14).At(-1.2f, 3.2f, 0.3f);
        m.Block(2.6f, 2.4f, 1.8f, Palette.Ink).At(0f, 0f, Front + 0.9f);
        // The posts reach z -2.95, while the dark block ends at -2.85, so the frame stands 0.1
        // proud of the shaft.
        m.Block(0.45f, 2.5f, 1.9f, Palette.Wood).At(1.4f, 0f, Front + 0.85f).MirrorX();
        m.Block(3.8f, 0.45f, 0.62f, Palette.Timber).At(0f, 2.4f, Front + 0.1f).Row(3, Vector3.Forward * 0.66f).Mottle(0.06f);
        m.Box(0.32f, 0.42f, 0.32f, Palette.Yellow).At(1.4f, 1.8f, Front - 0.25f).MirrorX();
    })
    { Overhang = 1.5f };

    public static Landmark WaterTower() => new(new Vector3(2.4f, 4.8f, 2.4f), m =>
    {
        Trestle(m, 1.1f, 0.85f, 2.2f, Palette.Bark);
        m.Drum(1.35f, 1.6f, Palette.Wood, 10).Mottle(0.07f).At(0f, 2.2f, 0f);
        // The hoops have radius 1.39 round a tank of 1.35, or they would vanish inside it.
        m.Lathe([new(1.39f, 2.5f), new(1.39f, 2.65f)], Palette.Slate, 10).Row(2, Vector3.Up * 0.7f);
        m.Lathe([new(1.6f, 3.8f), new(0f, 4.7f)], Palette.Teal, 10);
    });

    /// <summary>The ribs of something huge, half sunk in the sand.</summary>
    public static Landmark Fossil() => new(new Vector3(6f, 1.5f, 2.4f), m =>
    {
        m.Spar(new(-3f, 0f, 0f), new(2f, 0.12f, 0f), 0.17f, Palette.Cream);
        for (int rib = 0; rib < 5; rib++)
        {
            // Ribs shrink with their distance from 2.6: rib 0 is scaled by 0.584 and rib 3 by
            // 0.936. Scaling comes before At, so it leaves their places along the spine alone.
            m.Group(_ =>
            {
                m.Spar(Vector3.Zero, new(0f, 0.45f, 1.05f), 0.13f, Palette.Cream, 3);
                m.Spar(new(0f, 0.38f, 1.05f), new(0f, 1.3f, 0.75f), 0.11f, Palette.White, 3);
            }).MirrorZ().Scale(1f - MathF.Abs(rib - 2.6f) * 0.16f).At(rib * 0.75f - 1.9f, 0f, 0f);
        }
        m.Block(1f, 0.6f, 0.9f, Palette.Cream).Taper(0.8f, 0.7f).At(2.2f, 0f, 0f);
        m.Block(0.8f, 0.35f, 0.6f, Palette.Cream).Taper(0.9f, 0.7f).At(2.95f, 0f, 0f);
        m.Plate(0.26f, 0.2f, Palette.Cocoa).At(2.35f, 0.61f, 0.17f).MirrorZ();
    });

    /// <summary>Four braced legs, given their distance from the middle at the foot and at the top.</summary>
    private static MeshPart Trestle(MeshBuilder m, float foot, float top, float height, Color color) => m.Group(_ =>
    {
        m.Spar(new(foot, 0f, -foot), new(top, height, -top), 0.15f, color);
        // The brace crosses from the foot of one leg to the top of the next, and Ring repeats leg
        // and brace at each quarter turn.
        m.Spar(new(foot, 0.2f, -foot), new(-top, height - 0.2f, -top), 0.08f, color, 3);
    }).Ring(4);

    private static MeshPart ModelMesa(MeshBuilder m, float width, float height, float depth, int seed) => m.Group(_ =>
    {
        const int Sides = 9;
        // Aims at layers 0.7 high: a height of 3.2 gives 5, and 1.2 gives 2.
        int layers = Maths.Clamp(Maths.RoundToInt(height / 0.7f), 2, 5);
        // The same seed gives the same rock. An extra draw inside the loop would reshape every
        // existing mesa.
        var random = new RandomSource(seed);
        var outline = new Vector3[Sides];
        for (int i = 0; i < Sides; i++)
        {
            // Corners are 40 degrees apart and stray by at most 13.2, so neighbours keep their
            // order and the outline can't cross itself.
            float angle = (i + random.Range(-0.33f, 0.33f)) * 360f / Sides;
            outline[i] = new Vector3(Maths.Sin(angle) * width, 0f, Maths.Cos(angle) * depth) * random.Range(0.43f, 0.57f);
        }
        for (int layer = 0; layer < layers; layer++)
        {
            // Corner 9 wraps to corner 0 and closes the wall. The levels shrink from 1.05 at the
            // foot to 0.885, 0.82 and 0.805.
            for (int i = 0; i < Sides; i++)
                m.Polygon(Strata[layer % Strata.Length], At(i, layer), At(i + 1, layer), At(i + 1, layer + 1), At(i, layer + 1));
        }
        // Uses the same ring as the top of the wall, flattened and raised to the full height, so
        // the lid meets the edge.
        m.Patch([.. Enumerable.Range(0, Sides).Select(i => At(i, layers).XZ)], Color.Hex(0xF3A968)).At(0f, height, 0f);

        // A wide foot of scree, then steep walls that step in and out.
        Vector3 At(int corner, int level) =>
            outline[corner % Sides] * (level == 0 ? 1.05f : 0.9f - level * 0.04f + level % 2 * 0.025f)
                + Vector3.Up * (height * level / layers);
    });
}
