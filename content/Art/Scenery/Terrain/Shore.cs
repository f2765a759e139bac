namespace Saucer.Content;

/// <summary>A place on an island's edge, and how many metres of beach lie below it. Almost none makes a cliff or a quay.</summary>
internal readonly record struct ShorePoint(float X, float Z, float Beach);

/// <summary>The edge of an island, and everything between it and the edge of the island's cell.</summary>
internal sealed class Shore
{
    private const int Steps = 3;
    private const float Water = RegionPlans.WaterLevel;

    private readonly float[] beaches;

    /// <param name="coast">Clockwise, from the south-west corner.</param>
    public Shore(ShorePoint[] coast)
    {
        var anchors = Array.ConvertAll(coast, point => new PathAnchor(new Vector3(point.X, point.Beach, point.Z)));
        var traced = new BezierCurve(anchors, isClosed: true).Trace(Steps);
        Edge = new Trail(Array.ConvertAll(traced, point => point.XZ), isClosed: true);
        beaches = Array.ConvertAll(traced, point => MathF.Max(point.Y, 0.2f));
    }

    public Trail Edge { get; }

    private int Count => beaches.Length - 1;

    /// <summary>Metres from the edge; negative at sea.</summary>
    public float DistanceInland(Vector2 place) => Edge.DistanceTo(place) * (Outlines.Contains(Edge.Points, place) ? 1f : -1f);

    public void AddWalls(SceneObject island)
    {
        for (int i = 0; i < Count; i += Steps)
        {
            Vector2 from = Edge.Points[i], to = Edge.Points[i + Steps];
            island.AddObstacle((from + to) / 2f, new Vector3(1f, 4f, Vector2.Distance(from, to) + 0.5f), Trail.YawOf(to - from));
        }
    }

    public void ModelLand(MeshBuilder m, IslandLook look)
    {
        Vector3[] top = Ring(0f, _ => 0f), lip = Ring(-0.16f, _ => 0.12f);
        var foot = Ring(-0.52f, i => 0.16f + i % 2 * 0.14f);
        m.Patch(Edge.Points.AsSpan(..^1), look.Land);
        Join(m, top, lip, look.Land.Darker(0.14f));
        Join(m, lip, foot, look.Cliff).Mottle(0.07f);
        Join(m, foot, Ring(Water, i => beaches[i] + 0.15f), look.Beach).Mottle(0.015f);
    }

    public void ModelWater(MeshBuilder m)
    {
        Vector3[] line = Ring(Water, i => beaches[i] + 0.15f), foam = Ring(Water, i => beaches[i] + 0.55f + 0.14f * MathF.Sin(i * 2.1f));
        Vector3[] shallows = Ring(Water, i => beaches[i] * 0.8f + 1.9f + 0.25f * MathF.Sin(i * 1.3f)), deep = Ring(Water, _ => 4.6f);
        Join(m, line, foam, Palette.Foam);
        Join(m, foam, shallows, Palette.Shallows, Color.Lerp(Palette.Shallows, Palette.Lagoon, 0.55f));
        Join(m, shallows, deep, Palette.Lagoon, Palette.DeepSea);

        // The cell with a hole for the island, cut open from its south-west corner.
        var half = RegionPlan.CellSize / 2f;
        Vector2[] around = [-half, new(-half.X, half.Y), half, new(half.X, -half.Y), -half, .. deep.Reverse().Select(point => point.XZ)];
        m.Patch(around, Palette.DeepSea).At(0f, Water, 0f);
    }

    /// <summary>Broken lines of foam a little way out.</summary>
    public void ModelSurf(MeshBuilder m)
    {
        for (int i = 0; i + 2 <= Count; i += 3)
        {
            m.Polygon(Palette.Foam, At(i, 0f), At(i + 1, 0.2f), At(i + 1, 0f));
            m.Polygon(Palette.Foam, At(i + 1, 0f), At(i + 1, 0.2f), At(i + 2, 0f));
        }

        Vector3 At(int i, float farther) => Edge.Beside(i, beaches[i] + 1.1f + farther).OnGround(Water + 0.02f);
    }

    private static MeshPart Join(MeshBuilder m, Vector3[] inner, Vector3[] outer, Color color, Color? outerColor = null) => m.Group(_ =>
    {
        for (int i = 1; i < inner.Length; i++)
        {
            Vector3 from = outer[i - 1], to = outer[i];
            var face = m.Polygon(color, from, to, inner[i], inner[i - 1]);
            if (outerColor is { } faded)
                face.Paint((corner, _) => corner == from || corner == to ? faded : color);
        }
    });

    private Vector3[] Ring(float height, Func<int, float> metresOut)
    {
        var limit = RegionPlan.CellSize / 2f - new Vector2(0.05f);
        var ring = new Vector3[Count + 1];
        for (int i = 0; i < Count; i++)
            ring[i] = Vector2.Clamp(Edge.Beside(i, metresOut(i)), -limit, limit).OnGround(height);
        ring[Count] = ring[0];
        return ring;
    }
}
