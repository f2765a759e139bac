namespace Saucer.Content;

/// <summary>The catalogue of scenery. Nothing here has both the shape and the size of something that can be vacuumed.</summary>
internal static partial class Decor
{
    /// <summary>A broad crown, about five metres high at size 1.</summary>
    public static Landmark GreatTree(Color leaves, int seed, float size = 1f) => new(
        new Vector3(1.2f, 5.4f, 1.2f) * size, m => m.Group(_ =>
    {
        m.Lathe([new(0.85f, 0f), new(0.48f, 0.5f), new(0.4f, 3f)], Palette.Bark, 5);
        m.Foliage(1.85f, leaves.Lighter(0.06f), seed).At(0f, 3.9f, 0.3f);
        m.Foliage(1.4f, leaves.Darker(0.07f), seed + 1).At(1.6f, 3.15f, -0.1f);
        m.Foliage(1.3f, leaves, seed + 2).At(-1.6f, 3.05f, -0.2f);
        var random = new RandomSource(seed);
        for (int fallen = 0; fallen < 7; fallen++)
        {
            m.Polygon(leaves.Lighter(0.12f), new(-0.16f, 0.05f, -0.1f), new(0f, 0.05f, 0.24f), new(0.16f, 0.05f, -0.1f))
                .Turn(0f, fallen * 50f, 0f).At(0f, 0f, -random.Range(1.1f, 2.3f)).Turn(0f, fallen * 24f - 72f, 0f);
        }
    }).Turn(0f, seed * 37 % 70 - 35f, 0f).Scale(size))
    { Overhang = 2.7f * size };

    public static Landmark Poplar(int seed, float height = 5f) => new(new Vector3(0.8f, height, 0.8f), m =>
    {
        m.Spar(Vector3.Zero, Vector3.Up, 0.22f, Palette.Bark);
        m.Lathe([new(0.4f, 0.13f), new(0.95f, 0.32f), new(0.8f, 0.66f), new(0.35f, 0.92f), new(0f, 1f)], Palette.Leaf, 6)
            .Scale(1f, height, 1f).Roughen(0.12f, seed).Gradient(Palette.Emerald, Palette.Lime.Darker(0.08f));
    });

    public static Landmark Palm(int seed) => new(new Vector3(0.6f, 4.6f, 0.6f), m => m.Group(_ =>
    {
        Vector3 bend = new(0.25f, 2f, 0f), top = new(0.9f, 3.8f, 0f);
        m.Spar(Vector3.Zero, bend, 0.26f, Palette.Wood, 5);
        m.Spar(bend * 0.95f, top, 0.2f, Palette.Timber.Darker(0.08f), 5);
        m.Group(_ =>
        {
            Vector3 spine = new(0f, 0.6f, 1.1f), side = new(0.55f, 0.3f, 1.1f), tip = new(0f, -0.35f, 2.3f);
            m.Polygon(Palette.Leaf, Vector3.Zero, spine, side);
            m.Polygon(Palette.Leaf.Lighter(0.1f), spine, tip, side);
        }).MirrorX().Ring(6).Mottle(0.08f).At(top);
    }).Turn(0f, seed * 83f, 0f))
    { Overhang = 3f };

    /// <summary>A low, long clump.</summary>
    public static Landmark Shrubs(Color leaves, int seed) => new(new Vector3(2.6f, 1.1f, 1.4f), m =>
    {
        Mound(0.95f, leaves, seed);
        Mound(0.7f, leaves.Lighter(0.08f), seed + 1).At(1f, 0f, -0.2f);
        if (seed % 2 == 0)
            Mound(0.6f, leaves.Darker(0.06f), seed + 2).At(-1f, 0f, -0.25f);

        MeshPart Mound(float radius, Color color, int shape) =>
            m.Lathe([new(1f, -0.1f), new(0.85f, 0.6f), new(0f, 1f)], color, 6).Roughen(0.12f, shape).Turn(0f, shape * 31f, 0f)
                .Scale(radius);
    })
    { IsSolid = false };

    public static Landmark Pond(float radius, Color bank) => new(new Vector3(radius * 1.9f, 1f, radius * 1.5f), m =>
    {
        m.Group(_ =>
        {
            m.Splotch(radius - 0.55f, Palette.Lagoon, 3, 16).Paint((point, rim) => point.Length() < 0.1f ? Palette.DeepSea : rim)
                .At(0f, 0.06f, 0f);
            m.Splotch(radius - 0.25f, Palette.Shallows, 3, 16).At(0f, 0.05f, 0f);
            m.Splotch(radius + 0.15f, bank, 3, 16).At(0f, 0.04f, 0f);
        }).Scale(1f, 1f, 0.8f);
        foreach (var place in (Vector3[])[new(-0.4f, 0f, -0.15f), new(-0.2f, 0f, -0.36f), new(0.35f, 0f, 0.2f)])
            m.Disc(0.34f, Palette.Leaf, 6).At(place * radius + Vector3.Up * 0.07f);
        Trimmings.Flower(m, Palette.Pink).At(-0.4f * radius, 0f, -0.15f * radius);
        foreach (float angle in (float[])[-65f, -48f, -30f, 55f, 75f, 130f])
            Trimmings.Tuft(m, Palette.Emerald).Scale(1.3f, 2.3f, 1f)
                .At(Maths.Sin(angle) * radius * 0.92f, 0f, Maths.Cos(angle) * radius * 0.72f);
    })
    { CastsShadows = false };

    /// <summary>Rows of blossom in a frame of boards.</summary>
    public static Landmark FlowerBed(float length, params Color[] rows) => new(
        new Vector3(length, 0.4f, rows.Length * 0.55f + 0.4f), m =>
    {
        float depth = rows.Length * 0.55f + 0.4f;
        m.Plate(length - 0.25f, depth - 0.25f, Palette.Moss).At(0f, 0.2f, 0f);
        m.Block(length, 0.18f, depth, Palette.Cream);
        int count = (int)(length / 0.55f) - 1;
        for (int row = 0; row < rows.Length; row++)
        {
            Trimmings.Flower(m, rows[row]).Scale(1.3f).At((1 - count) * 0.275f, 0.15f, (row - (rows.Length - 1) / 2f) * 0.55f)
                .Row(count, Vector3.Right * 0.55f);
        }
    })
    { IsSolid = false, CastsShadows = false };

    /// <param name="keeps">
    /// The footprint radius of the biggest walker on either side. Walkers keep only a little room from an obstacle, so a
    /// thin fence is walked round as if it were thick enough to keep the whole of that walker's body on its own side.
    /// </param>
    public static Landmark Fence(Vector2 from, Vector2 to, Color color, float keeps = 0f)
    {
        float length = Vector2.Distance(from, to);
        var middle = (from + to) / 2f;
        return new Landmark(new Vector3(0.2f, 1f, length), m =>
        {
            int spans = Math.Max(Maths.RoundToInt(length / 2.2f), 1);
            m.Lathe([new(0.2f, 0f), new(0.16f, 0.95f), new(0f, 1.1f)], color, 3).At(0f, 0f, -length / 2f)
                .Row(spans + 1, Vector3.Forward * (length / spans));
            m.Spar(new(0f, 0.38f, -length / 2f), new(0f, 0.38f, length / 2f), 0.09f, color.Darker(0.06f), 3)
                .Row(2, Vector3.Up * 0.38f);
        })
        { Footprint = new Vector3(FenceRoom(keeps) * 2f, 1f, length) }.At(middle.X, middle.Y, Trail.YawOf(to - from));
    }

    /// <summary>
    /// Eight sides of fence round the region's group of a kind, counted clockwise from the north, less the open ones. They
    /// stand clear of the group's circle by the room that its animals' bodies take.
    /// </summary>
    public static IEnumerable<Landmark> Pen(Region region, Kind kind, Color color, params int[] openSides)
    {
        var group = Array.Find(RegionPlans.Of(region).Groups, group => group.Kind == kind);
        float keeps = UnitModels.Of(kind).Radius;
        float corner = (group.Radius + PenGap + FenceRoom(keeps)) / Maths.Cos(22.5f);
        for (int side = 0; side < 8; side++)
        {
            if (!openSides.Contains(side))
                yield return Fence(Corner(side), Corner(side + 1), color, keeps);
        }

        Vector2 Corner(int index) =>
            group.Place + new Vector2(Maths.Sin(index * 45f - 22.5f), Maths.Cos(index * 45f - 22.5f)) * corner;
    }

    /// <summary>Between a pen's group and the room that its fence takes.</summary>
    private const float PenGap = 0.3f;

    /// <summary>How far from its line a fence that keeps such walkers is walked round, less the walkers' own clearance.</summary>
    private static float FenceRoom(float keeps) => MathF.Max(0.1f, keeps - Scenery.WalkerClearance);

    public static Landmark Flagpole(Color color) => new(new Vector3(0.5f, 4.5f, 0.5f), m =>
    {
        m.Drum(0.45f, 0.3f, Palette.Concrete, 6);
        m.Drum(0.08f, 4.4f, Palette.White, 5);
    })
    {
        Life = holder =>
        {
            holder.AddModel("Flag", Vector3.Up * 3.75f, 2f, m =>
            {
                m.ExtrudeAlongZ([new(0f, -0.55f), new(0f, 0.55f), new(1.9f, 0.5f), new(1.45f, 0f), new(1.9f, -0.5f)], 0.06f,
                    color);
                m.Pane(0.4f, 0.4f, Palette.White).Turn(0f, 0f, 45f).At(0.7f, 0f, -0.05f);
            });
            holder.Loop(AnimationClip.Loop(1.8f).Swing("Flag", yaw: 16f).Squash("Flag", 0.04f, cycles: 2f));
        },
    };
}
