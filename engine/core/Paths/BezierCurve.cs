namespace Mirvo.Engine;

/// <summary>The shape of a <see cref="BezierPath"/> without a scene: for modelling the road that a path runs on.</summary>
public readonly struct BezierCurve(PathAnchor[] anchors, bool isClosed)
{
    private const float Roundness = 0.38f;

    public int SegmentCount => anchors.Length < 2 ? 0 : isClosed ? anchors.Length : anchors.Length - 1;

    /// <summary>The whole part of <paramref name="t"/> picks the segment.</summary>
    public Vector3 Evaluate(float t)
    {
        if (SegmentCount == 0)
            return anchors.Length > 0 ? anchors[0].Position : Vector3.Zero;
        int segment = Math.Min((int)t, SegmentCount - 1);
        float along = t - segment, rest = 1f - along;
        Vector3 from = AnchorAt(segment).Position, to = AnchorAt(segment + 1).Position;
        float span = Vector3.Distance(from, to);
        var bend = (HandleAt(segment, span) * rest - HandleAt(segment + 1, span) * along) * (3f * along * rest);
        return Vector3.Lerp(from, to, Maths.SmoothStep(along)) + bend;
    }

    /// <summary>Points from the start to the end, both included, so a closed curve gives its first point twice.</summary>
    public Vector3[] Trace(int stepsPerSegment)
    {
        var points = new Vector3[SegmentCount * stepsPerSegment + 1];
        for (int i = 0; i < points.Length; i++)
            points[i] = Evaluate((float)i / stepsPerSegment);
        return points;
    }

    private PathAnchor AnchorAt(int index) =>
        anchors[isClosed ? (index + anchors.Length) % anchors.Length : Maths.Clamp(index, 0, anchors.Length - 1)];

    /// <summary>
    /// A handle that is not given grows with its segment, so that a short one beside a long one does not overshoot.
    /// </summary>
    private Vector3 HandleAt(int index, float span) =>
        AnchorAt(index).Handle ?? (AnchorAt(index + 1).Position - AnchorAt(index - 1).Position).Normalized * (span * Roundness);
}
