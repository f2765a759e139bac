/*
 * Tests and splits polygons by the sign of Turn, which tells left turns from right ones. Clockwise
 * settles the corner order that ConvexPieces relies on, since its convexity and ear tests take a
 * left turn for a dent. ConvexPieces yields its pieces lazily from its own copy, while Contains
 * accepts either order.
 */
namespace Mirvo.Engine;

/// <summary>Simple closed polygons in the plane.</summary>
public static class Outlines
{
    public static bool Contains(ReadOnlySpan<Vector2> outline, Vector2 point)
    {
        bool inside = false;
        for (int i = 0; i < outline.Length; i++)
        {
            Vector2 from = outline[i], to = outline[(i + 1) % outline.Length];
            // Counts the edges that a ray toward greater X crosses; an odd count means inside.
            // Level edges fail the first test, so they never reach the division.
            if (from.Y > point.Y != to.Y > point.Y && point.X < from.X + (point.Y - from.Y) / (to.Y - from.Y) * (to.X - from.X))
                inside = !inside;
        }
        return inside;
    }

    public static Vector2[] Clockwise(ReadOnlySpan<Vector2> outline)
    {
        float area = 0f;
        // Sums twice the signed area as a fan: (0,0), (1,0), (1,1) gives 1, so that outline is
        // reversed.
        for (int i = 2; i < outline.Length; i++)
            area += Turn(outline[0], outline[i - 1], outline[i]);
        var points = outline.ToArray();
        if (area > 0f)
            Array.Reverse(points);
        return points;
    }

    /// <summary>Cuts triangles off a clockwise outline until what is left is convex.</summary>
    internal static IEnumerable<Vector2[]> ConvexPieces(Vector2[] clockwise)
    {
        List<Vector2> rest = [.. clockwise];
        // If no ear is found, the loop ends and the rest is yielded as it stands.
        while (!IsConvex(rest) && FindEar(rest) is { } ear)
        {
            yield return [Around(rest, ear - 1), rest[ear], Around(rest, ear + 1)];
            rest.RemoveAt(ear);
        }
        yield return [.. rest];
    }

    /// <summary>Negative for a turn to the right.</summary>
    private static float Turn(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);

    private static Vector2 Around(List<Vector2> points, int index) => points[(index + points.Count) % points.Count];

    private static bool IsConvex(List<Vector2> points)
    {
        for (int i = 0; i < points.Count; i++)
        {
            if (Turn(Around(points, i - 1), points[i], Around(points, i + 1)) > 0f)
                return false;
        }
        return true;
    }

    private static int? FindEar(List<Vector2> points)
    {
        for (int i = 0; i < points.Count; i++)
        {
            Vector2 a = Around(points, i - 1), b = points[i], c = Around(points, i + 1);
            // A point on the triangle's edge covers it too, but one equal to a corner does not.
            bool Covers(Vector2 p) =>
                p != a && p != b && p != c && Turn(a, b, p) <= 0f && Turn(b, c, p) <= 0f && Turn(c, a, p) <= 0f;
            if (Turn(a, b, c) < 0f && !points.Exists(Covers))
                return i;
        }
        return null;
    }
}
