namespace Mirvo.Engine;

/// <summary>A point that a path runs through, in the path's own space.</summary>
/// <param name="Handle">
/// From the point to the control point ahead, mirrored behind. None rounds the path by itself; zero is a corner.
/// </param>
public readonly record struct PathAnchor(Vector3 Position, Vector3? Handle = null)
{
    public static implicit operator PathAnchor(Vector3 position) => new(position);
}

/// <summary>A curve through anchors, addressed by metres along it in the world. Distances past either end wrap around.</summary>
public sealed class BezierPath : Component
{
    private const int SamplesPerSegment = 32;

    /// <summary>The distance along the path of evenly spaced values of the curve's parameter.</summary>
    private readonly List<float> distances = [];

    private int? measuredVersion;

    [field: Authored]
    public PathAnchor[] Anchors
    {
        get;
        set => (field, measuredVersion) = (value, null);
    } = [];

    /// <summary>Whether the last anchor leads back to the first.</summary>
    [field: Authored]
    public bool IsClosed
    {
        get;
        set => (field, measuredVersion) = (value, null);
    }

    public float Length
    {
        get
        {
            if (measuredVersion != Transform.Version)
                Measure();
            return distances[^1];
        }
    }

    private BezierCurve Shape => new(Anchors, IsClosed);

    private int SegmentCount => Shape.SegmentCount;

    public Vector3 PointAt(float distance) => PoseAt(distance).Point;

    /// <summary>The point with the unit direction of travel there, which is zero on a path without length.</summary>
    public (Vector3 Point, Vector3 Direction) PoseAt(float distance)
    {
        const float Nearby = 0.01f;
        float t = ParameterAt(distance);
        return (Evaluate(t), (Evaluate(MathF.Min(t + Nearby, SegmentCount)) - Evaluate(MathF.Max(t - Nearby, 0f))).Normalized);
    }

    private float ParameterAt(float distance)
    {
        if (Length <= 0f)
            return 0f;
        if (distance != Length)
            distance = Maths.Repeat(distance, Length);
        int found = distances.AsSpan().BinarySearch(distance);
        float sample = found >= 0 ? found : ~found - 1 + Maths.InverseLerp(distances[~found - 1], distances[~found], distance);
        return sample / SamplesPerSegment;
    }

    private Vector3 Evaluate(float t) => Transform.PointToWorld(Shape.Evaluate(t));

    private void Measure()
    {
        measuredVersion = Transform.Version;
        distances.Clear();
        distances.Add(0f);
        var previous = Evaluate(0f);
        for (int i = 1; i <= SegmentCount * SamplesPerSegment; i++)
        {
            var point = Evaluate((float)i / SamplesPerSegment);
            distances.Add(distances[^1] + Vector3.Distance(previous, point));
            previous = point;
        }
    }
}
