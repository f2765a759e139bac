namespace Saucer.Content;

/// <summary>The chunky shapes that the models are made of, each with as few triangles as will do.</summary>
internal static class ToyShapes
{
    /// <summary>How far a painted mark floats over its surface, so that the two never flicker.</summary>
    private const float PaintThickness = 0.015f;

    extension(MeshBuilder m)
    {
        /// <summary>A box that stands on the origin and has no bottom.</summary>
        public MeshPart Block(float width, float height, float depth, Color color) =>
            m.Box(width, height, depth, color).WithoutUnderside().At(0f, height / 2f, 0f);

        /// <summary>A bevelled box that stands on the origin and has no bottom.</summary>
        public MeshPart SoftBlock(float width, float height, float depth, float bevel, Color color) =>
            m.BevelledBox(width, height, depth, bevel, color).WithoutUnderside().At(0f, height / 2f, 0f);

        /// <summary>A stretched ball, centred on the origin.</summary>
        public MeshPart Blob(float width, float height, float depth, Color color, int sides = 6, int rings = 4) =>
            m.Sphere(0.5f, color, sides, rings).Scale(width, height, depth);

        /// <summary>A body that is rounded all over and lies along z, centred on the origin.</summary>
        public MeshPart Loaf(float width, float height, float depth, Color color, int sides = 8) => m
            .Lathe([new(0f, -0.5f), new(0.33f, -0.48f), new(0.54f, -0.25f), new(0.54f, 0.25f), new(0.33f, 0.48f), new(0f, 0.5f)],
                color, sides)
            .Turn(90f, 0f, 0f).Scale(width, height, depth);

        /// <summary>A lathed shape in bands: each point gives its colour to the band that ends at it.</summary>
        public MeshPart Banded(int sides, Vector2 start, params (float Radius, float Y, Color Color)[] bands) => m.Group(_ =>
        {
            foreach (var (radius, y, color) in bands)
                m.Lathe([start, start = new Vector2(radius, y)], color, sides);
        });

        /// <summary>A tube with open ends, which comes to a point when it has no end radius.</summary>
        public MeshPart Limb(Vector3 from, Vector3 to, float radius, float endRadius, Color color, int sides = 4) => m
            .Lathe([new(radius, 0f), new(endRadius, Vector3.Distance(from, to))], color, sides)
            .Turn(Quaternion.Between(Vector3.Up, to - from)).At(from);

        /// <summary>Pointed at both ends and widest between them: ears, leaves, feathers.</summary>
        public MeshPart Spindle(Vector3 from, Vector3 to, float radius, Color color, float widestAt = 0.5f, int sides = 4) => m
            .Lathe([new(0f, 0f), new(radius, widestAt), new(0f, 1f)], color, sides).Scale(1f, Vector3.Distance(from, to), 1f)
            .Turn(Quaternion.Between(Vector3.Up, to - from)).At(from);

        /// <summary>A side view of (z, y) points, given a width.</summary>
        public MeshPart Profile(float width, Color color, params ReadOnlySpan<Vector2> sideView) =>
            m.ExtrudeAlongZ(sideView, width, color).Turn(0f, -90f, 0f).WithoutUnderside();

        /// <summary>A round mark painted on a surface. Higher coats lie over lower ones.</summary>
        public MeshPart Spot(Vector3 place, Vector3 facing, float radius, Color color, int sides = 6, int coat = 1)
        {
            Vector3[] corners = [.. Enumerable.Range(0, sides).Select(i => Around((i + 0.5f) / sides, radius).OnGround())];
            return Painted(m.Polygon(color, corners), place, facing, coat);
        }

        /// <summary>A rectangle painted on a surface. Its width stays level.</summary>
        public MeshPart Panel(Vector3 place, Vector3 facing, float width, float height, Color color, int coat = 1) =>
            Painted(m.Plate(width, height, color), place, facing, coat);

        public MeshPart Star(Vector3 place, Vector3 facing, float radius, Color color)
        {
            Vector2[] outline = [.. Enumerable.Range(0, 10).Select(i => Around(i / 10f, i % 2 == 0 ? radius : radius * 0.45f))];
            return Painted(m.Patch(outline, color), place, facing, coat: 2);
        }

        /// <summary>The right eye where it is given, and its mirror image.</summary>
        public MeshPart Eyes(Vector3 place, Vector3 facing, float radius) => m.Group(_ =>
        {
            m.Spot(place, facing, radius, Palette.White);
            m.Spot(place, facing, radius * 0.52f, Palette.Ink, coat: 2);
        }).MirrorX();

        /// <summary>A pair of wheels on the ground, with their outer faces <paramref name="track"/> apart.</summary>
        public MeshPart Axle(float z, float track, float radius, float width, Color hub) => m.Group(_ =>
        {
            m.Lathe([new(radius, -width), new(radius, 0f)], Palette.Ink);
            m.Spot(Vector3.Zero, Vector3.Up, radius, Palette.Charcoal, 8, coat: 0);
            m.Spot(Vector3.Down * width, Vector3.Down, radius, Palette.Ink, 8, coat: 0);
            m.Lathe([new(radius * 0.56f, 0f), new(0f, radius * 0.16f)], hub);
        }).Turn(0f, 0f, -90f).At(track / 2f, radius * 0.93f, z).MirrorX();
    }

    private static Vector2 Around(float turns, float radius) =>
        new Vector2(Maths.Sin(turns * 360f), Maths.Cos(turns * 360f)) * radius;

    /// <summary>Stands a mark that faces up against a surface, with its +z edge uppermost.</summary>
    private static MeshPart Painted(MeshPart mark, Vector3 place, Vector3 facing, int coat)
    {
        float lean = float.RadiansToDegrees(MathF.Acos(Math.Clamp(facing.Normalized.Y, -1f, 1f)));
        float yaw = facing is { X: 0f, Z: 0f } ? 0f : float.RadiansToDegrees(MathF.Atan2(-facing.X, -facing.Z));
        return mark.At(0f, PaintThickness * coat, 0f).Turn(-lean, yaw, 0f).At(place);
    }
}
