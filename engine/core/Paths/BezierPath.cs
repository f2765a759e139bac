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
    private const float Roundness = 0.38f;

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

    private int SegmentCount => Anchors.Length < 2 ? 0 : IsClosed ? Anchors.Length : Anchors.Length - 1;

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

    /// <summary>The whole part of <paramref name="t"/> picks the segment.</summary>
    private Vector3 Evaluate(float t)
    {
        if (SegmentCount == 0)
            return Transform.PointToWorld(Anchors.Length > 0 ? Anchors[0].Position : Vector3.Zero);
        int segment = Math.Min((int)t, SegmentCount - 1);
        float along = t - segment, rest = 1f - along;
        Vector3 from = AnchorAt(segment).Position, to = AnchorAt(segment + 1).Position;
        float span = Vector3.Distance(from, to);
        var bend = (HandleAt(segment, span) * rest - HandleAt(segment + 1, span) * along) * (3f * along * rest);
        return Transform.PointToWorld(Vector3.Lerp(from, to, Maths.SmoothStep(along)) + bend);
    }

    private PathAnchor AnchorAt(int index) =>
        Anchors[IsClosed ? (index + Anchors.Length) % Anchors.Length : Maths.Clamp(index, 0, Anchors.Length - 1)];

    /// <summary>
    /// A handle that is not given grows with its segment, so that a short one beside a long one does not overshoot.
    /// </summary>
    private Vector3 HandleAt(int index, float span) =>
        AnchorAt(index).Handle ?? (AnchorAt(index + 1).Position - AnchorAt(index - 1).Position).Normalized * (span * Roundness);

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
