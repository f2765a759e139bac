namespace Mirvo.Engine;

// Boxes and spheres are centred on the origin. Everything round or extruded stands on it and rises along +y.
public sealed partial class MeshBuilder
{
    public MeshPart Box(float width, float height, float depth, Color color) =>
        Extrude([new(-0.5f, -0.5f), new(-0.5f, 0.5f), new(0.5f, 0.5f), new(0.5f, -0.5f)], 1f, color)
            .At(0f, -0.5f, 0f).Scale(width, height, depth);

    /// <summary>A box with its upright and top edges cut off by <paramref name="bevel"/>, so that they catch the light.</summary>
    public MeshPart BevelledBox(float width, float height, float depth, float bevel, Color color)
    {
        return Loft(color, Ring(-height / 2f, 0f), Ring(height / 2f - bevel, 0f), Ring(height / 2f, bevel));

        Vector3[] Ring(float y, float inset)
        {
            float x = width / 2f - inset, z = depth / 2f - inset, cut = bevel - inset * 0.6f;
            return
            [
                new(cut - x, y, -z), new(-x, y, cut - z), new(-x, y, z - cut), new(cut - x, y, z),
                new(x - cut, y, z), new(x, y, z - cut), new(x, y, cut - z), new(x - cut, y, -z),
            ];
        }
    }

    /// <summary>A gabled roof standing on the origin, with its ridge along z.</summary>
    public MeshPart Prism(float width, float height, float depth, Color color) =>
        ExtrudeAlongZ([new(-width / 2f, 0f), new(0f, height), new(width / 2f, 0f)], depth, color);

    /// <summary>A flat rectangle that faces up.</summary>
    public MeshPart Plate(float width, float depth, Color color) =>
        Polygon(color, new(-0.5f, 0f, -0.5f), new(-0.5f, 0f, 0.5f), new(0.5f, 0f, 0.5f), new(0.5f, 0f, -0.5f))
            .Scale(width, 1f, depth);

    /// <summary>A flat disc, or a ring when it has a hole, that faces up.</summary>
    public MeshPart Disc(float radius, Color color, int sides = 16, float holeRadius = 0f) =>
        Lathe([new(radius, 0f), new(holeRadius, 0f)], color, sides);

    public MeshPart Sphere(float radius, Color color, int sides = 8, int rings = 5) =>
        Lathe(Arc(radius, -90f, 90f, rings), color, sides);

    /// <summary>The upper half of a sphere, open below.</summary>
    public MeshPart Dome(float radius, Color color, int sides = 12, int rings = 3) =>
        Lathe(Arc(radius, 0f, 90f, rings), color, sides);

    public MeshPart Cylinder(float radius, float height, Color color, int sides = 8) =>
        Cone(radius, height, color, sides, radius);

    public MeshPart Cone(float radius, float height, Color color, int sides = 8, float topRadius = 0f) =>
        Lathe([new(0f, 0f), new(radius, 0f), new(topRadius, height), new(0f, height)], color, sides);

    /// <summary>Lies flat, centred on the origin.</summary>
    public MeshPart Torus(float radius, float thickness, Color color, int sides = 12, int rings = 5) =>
        Lathe([.. Arc(thickness, 0f, 360f, rings).Select(point => point with { X = point.X + radius })], color, sides);

    /// <summary>A cylinder between two points.</summary>
    public MeshPart Rod(Vector3 from, Vector3 to, float radius, Color color, int sides = 4) =>
        Cylinder(radius, Vector3.Distance(from, to), color, sides).Turn(Quaternion.Between(Vector3.Up, to - from)).At(from);

    /// <summary>Turns a profile of (radius, height) points about the y axis. A profile that runs upward faces outward.</summary>
    public MeshPart Lathe(ReadOnlySpan<Vector2> profile, Color color, int sides = 8)
    {
        int first = Faces.Count;
        for (int i = 1; i < profile.Length; i++)
        {
            Vector2 low = profile[i - 1], high = profile[i];
            for (int side = 0; side < sides; side++)
            {
                if (low.X < 1e-5f)
                    Polygon(color, At(low, side), At(high, side + 1), At(high, side));
                else if (high.X < 1e-5f)
                    Polygon(color, At(low, side), At(low, side + 1), At(high, side));
                else
                    Polygon(color, At(low, side), At(low, side + 1), At(high, side + 1), At(high, side));
            }
        }
        return Since(first);

        // Half a side round, so that four sides make a box that is square to the axes.
        Vector3 At(Vector2 point, int side)
        {
            var (sine, cosine) = MathF.SinCos(MathF.Tau * (side % sides + 0.5f) / sides);
            return new Vector3(point.X * sine, point.Y, point.X * cosine);
        }
    }

    /// <summary>
    /// Skins convex rings of equally many corners, listed bottom to top and each clockwise from above, and closes both ends.
    /// </summary>
    public MeshPart Loft(Color color, params Vector3[][] rings)
    {
        int first = Faces.Count;
        for (int i = 1; i < rings.Length; i++)
            Walls(rings[i - 1], rings[i], color);
        Polygon(color, rings[^1]);
        Polygon(color, rings[0]).Flip();
        return Since(first);
    }

    /// <summary>A flat (x, z) outline that faces up. It may be concave and run either way round.</summary>
    public MeshPart Patch(ReadOnlySpan<Vector2> outline, Color color)
    {
        int first = Faces.Count;
        foreach (var piece in Outlines.ConvexPieces(Outlines.Clockwise(outline)))
            Polygon(color, Lifted(piece, 0f));
        return Since(first);
    }

    /// <summary>Raises an (x, z) outline, which may be concave and run either way round.</summary>
    public MeshPart Extrude(ReadOnlySpan<Vector2> outline, float height, Color color)
    {
        int first = Faces.Count;
        var clockwise = Outlines.Clockwise(outline);
        Walls(Lifted(clockwise, 0f), Lifted(clockwise, height), color);
        Patch(clockwise, color).At(0f, height, 0f);
        Patch(clockwise, color).Flip();
        return Since(first);
    }

    /// <summary>Gives an (x, y) silhouette a depth, centred on z = 0.</summary>
    public MeshPart ExtrudeAlongZ(ReadOnlySpan<Vector2> silhouette, float depth, Color color) =>
        Extrude(silhouette, depth, color).Turn(-90f, 0f, 0f).At(0f, 0f, depth / 2f);

    /// <summary>A flat band along (x, z) points that faces up: a road or a river.</summary>
    public MeshPart Strip(IReadOnlyList<Vector2> points, float width, Color color)
    {
        int first = Faces.Count;
        for (int i = 1; i < points.Count; i++)
            Polygon(color, Edge(i - 1, -1f), Edge(i, -1f), Edge(i, 1f), Edge(i - 1, 1f));
        return Since(first);

        Vector3 Edge(int i, float side)
        {
            var along = (points[Math.Min(i + 1, points.Count - 1)] - points[Math.Max(i - 1, 0)]).Normalized;
            return (points[i] + new Vector2(along.Y, -along.X) * (side * width / 2f)).OnGround();
        }
    }

    private static Vector2[] Arc(float radius, float fromDegrees, float toDegrees, int steps)
    {
        var points = new Vector2[steps + 1];
        for (int i = 0; i <= steps; i++)
        {
            float angle = Maths.Lerp(fromDegrees, toDegrees, (float)i / steps);
            points[i] = new Vector2(Maths.Cos(angle), Maths.Sin(angle)) * radius;
        }
        return points;
    }

    private static Vector3[] Lifted(Vector2[] outline, float height) =>
        Array.ConvertAll(outline, point => point.OnGround(height));

    private void Walls(Vector3[] low, Vector3[] high, Color color)
    {
        for (int i = 0; i < low.Length; i++)
        {
            int next = (i + 1) % low.Length;
            Polygon(color, low[i], low[next], high[next], high[i]);
        }
    }
}
