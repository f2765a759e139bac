namespace Saucer.Content;

/// <summary>A smooth line over the ground, as straight pieces. A closed one ends with its first point.</summary>
internal sealed class Trail(Vector2[] points, bool isClosed)
{
    public Vector2[] Points => points;

    /// <summary>The same curve that a <see cref="BezierPath"/> through the places follows.</summary>
    public static Trail Through(Vector2[] places, bool isClosed = false, int steps = 4)
    {
        var curve = new BezierCurve(Array.ConvertAll(places, place => new PathAnchor(place.OnGround())), isClosed);
        return new Trail(Array.ConvertAll(curve.Trace(steps), point => point.XZ), isClosed);
    }

    /// <summary>Of a line that runs that way, in degrees.</summary>
    public static float YawOf(Vector2 direction) => MathF.Atan2(direction.X, direction.Y) * Maths.RadiansToDegrees;

    /// <summary>Some metres to the left of a point of the line; negative for the right.</summary>
    public Vector2 Beside(int index, float metres)
    {
        int last = points.Length - 1;
        var before = points[index > 0 ? index - 1 : isClosed ? last - 1 : 0];
        var after = points[index < last ? index + 1 : isClosed ? 1 : last];
        var along = (after - before).Normalized;
        return points[index] + new Vector2(-along.Y, along.X) * metres;
    }

    public float DistanceTo(Vector2 place)
    {
        float nearest = float.MaxValue;
        for (int i = 1; i < points.Length; i++)
        {
            Vector2 piece = points[i] - points[i - 1], offset = place - points[i - 1];
            float share = Maths.Clamp01(Vector2.Dot(offset, piece) / piece.LengthSquared());
            nearest = MathF.Min(nearest, Vector2.DistanceSquared(offset, piece * share));
        }
        return MathF.Sqrt(nearest);
    }

    /// <summary>Evenly spaced places, each with the heading of the line there.</summary>
    public IEnumerable<(Vector2 Place, float Yaw)> Every(float metres)
    {
        float next = metres / 2f;
        for (int i = 1; i < points.Length; i++)
        {
            var piece = points[i] - points[i - 1];
            for (; next < piece.Length(); next += metres)
                yield return (points[i - 1] + piece.Normalized * next, YawOf(piece));
            next -= piece.Length();
        }
    }

    /// <summary>A flat band along the line, whose edges wander by up to <paramref name="raggedness"/>.</summary>
    public MeshPart Band(MeshBuilder m, float width, Color color, float offset = 0f, float raggedness = 0f) => m.Group(_ =>
    {
        for (int i = 1; i < points.Length; i++)
            m.Polygon(color, Edge(i - 1, 1f), Edge(i, 1f), Edge(i, -1f), Edge(i - 1, -1f));

        Vector3 Edge(int i, float side) =>
            Beside(i, offset + side * width / 2f + raggedness * MathF.Sin(points[i].X * 1.7f + points[i].Y * 2.3f + side))
                .OnGround();
    });
}
