/*
 * Turns a list of coast points into a smooth closed edge, and builds from it the walls, the bank,
 * the shallows, the surf and the water of the island's cell. The constructor traces the edge and
 * keeps a beach width for each traced point, so Edge.Points and beaches share their indices.
 * Nearly all the shapes are made of rings, which are the edge pushed outwards by some metres at
 * some height. Outwards is to the left of the line, so the coast must run clockwise or the rings
 * would go inland.
 */
namespace Saucer.Content;

/// <summary>
/// A place on an island's edge, and how many metres of beach lie below it. Almost none makes a cliff or a quay.
/// </summary>
internal readonly record struct ShorePoint(float X, float Z, float Beach);

/// <summary>The edge of an island, and everything between it and the edge of the island's cell.</summary>
internal sealed class Shore
{
    /// <summary>
    /// Straight pieces between two coast points. AddWalls strides by it and needs the number of
    /// pieces to be a multiple of it.
    /// </summary>
    private const int Steps = 3;
    private const int Stretches = 8;
    private const float ShallowsWidth = 4.6f;
    private const float Water = RegionPlans.WaterLevel;

    private readonly float[] beaches;

    /// <param name="coast">Clockwise, from the south-west corner.</param>
    public Shore(ShorePoint[] coast)
    {
        // The beach width travels as the height of the curve, so it is smoothed along with the
        // place.
        var anchors = Array.ConvertAll(coast, point => new PathAnchor(new Vector3(point.X, point.Beach, point.Z)));
        var traced = new BezierCurve(anchors, isClosed: true).Trace(Steps);
        Edge = new Trail(Array.ConvertAll(traced, point => point.XZ), isClosed: true);
        // The floor of 0.2 puts the waterline at least 0.35 out, beyond the foot of the bank,
        // which reaches 0.30 at most.
        beaches = Array.ConvertAll(traced, point => MathF.Max(point.Y, 0.2f));
    }

    public Trail Edge { get; }

    /// <summary>
    /// The closing point repeats the first and is not counted, though index Count is still valid.
    /// </summary>
    private int Count => beaches.Length - 1;

    /// <summary>Metres from the edge; negative at sea.</summary>
    public float DistanceInland(Vector2 place) => Edge.DistanceTo(place) * (Outlines.Contains(Edge.Points, place) ? 1f : -1f);

    public void AddWalls(SceneObject island)
    {
        for (int i = 0; i < Count; i += Steps)
        {
            Vector2 from = Edge.Points[i], to = Edge.Points[i + Steps];
            var along = Quaternion.FromEuler(0f, Trail.YawOf(to - from), 0f);
            // One straight box from coast point to coast point. The extra half metre makes
            // neighbours overlap, so there is no gap at the corners.
            island.AddObstacle((from + to) / 2f, new Vector3(1f, 4f, Vector2.Distance(from, to) + 0.5f), along);
        }
    }

    /// <summary>Adds the bank and the shallows in stretches that are culled apart, and the open water round them.</summary>
    public void AddCoast(SceneObject island, IslandLook look)
    {
        for (int stretch = 0; stretch < Stretches; stretch++)
        {
            // The extra 1 makes neighbouring stretches share a point, so no face is missing
            // between them. With 60 points, the first takes 0 to 7, the second 7 to 15 and the
            // last 52 to 60, which is the first point again.
            var range = (Count * stretch / Stretches)..(Count * (stretch + 1) / Stretches + 1);
            var around = Bounds.Around(Array.ConvertAll(Edge.Points[range], point => point.OnGround(Water / 2f)));
            // The bounds come from the edge alone, so they are widened by the shallows on both
            // sides to hold what ModelCoast draws.
            var bounds = around with { Size = around.Size + new Vector3(ShallowsWidth * 2f, 1f, ShallowsWidth * 2f) };
            island.AddModel("Coast", bounds, m => ModelCoast(m, look, range), castsShadows: false);
        }
        var cell = new Bounds(Vector3.Up * Water, RegionPlan.CellSize.OnGround(0.2f));
        island.AddModel("Water", cell, ModelWater, castsShadows: false);
        island.AddModel("Surf", cell, ModelSurf, castsShadows: false);
        island.Loop(AnimationClip.Loop(4f).Scale("Surf", (0.5f, 0.986f, 1f, 0.982f), (1f, 1f, 1f, 1f)), reach: 50f);
    }

    private void ModelCoast(MeshBuilder m, IslandLook look, Range range)
    {
        Vector3[] top = Ring(0f, _ => 0f)[range], lip = Ring(-0.16f, _ => 0.12f)[range];
        Vector3[] foot = Ring(-0.52f, i => 0.16f + i % 2 * 0.14f)[range], line = Ring(Water, i => beaches[i] + 0.15f)[range];
        var foam = Ring(Water, i => beaches[i] + 0.55f + 0.14f * MathF.Sin(i * 2.1f))[range];
        // Each ring has to lie beyond the one before, or the faces fold over. This one goes out to
        // 0.8 of the beach plus 2.15, which meets the outer ring at 4.6 once a beach is about 3.06
        // wide.
        var shallows = Ring(Water, i => beaches[i] * 0.8f + 1.9f + 0.25f * MathF.Sin(i * 1.3f))[range];
        Join(m, top, lip, look.Land.Darker(0.14f));
        Join(m, lip, foot, look.Cliff).Mottle(0.07f);
        Join(m, foot, line, look.Beach, look.Beach.Darker(0.06f));
        Join(m, line, foam, Palette.Foam);
        Join(m, foam, shallows, Palette.Shallows, Color.Lerp(Palette.Shallows, Palette.Lagoon, 0.55f));
        // ModelWater cuts its hole along this same outer ring, so the two meet without a gap.
        // Change them together.
        Join(m, shallows, Ring(Water, _ => ShallowsWidth)[range], Palette.Lagoon, Palette.DeepSea);
    }

    /// <summary>The cell with a hole for the island, cut open from its south-west corner.</summary>
    private void ModelWater(MeshBuilder m)
    {
        var half = RegionPlan.CellSize / 2f;
        var hole = Ring(Water, _ => ShallowsWidth).Reverse().Select(point => point.XZ);
        // The outline goes round the cell and back to its south-west corner, then crosses to the
        // hole and runs round it the other way. The coast has to start in that corner to keep the
        // cut short and clear of the island.
        m.Patch([-half, new(-half.X, half.Y), half, new(half.X, -half.Y), -half, .. hole], Palette.DeepSea).At(0f, Water, 0f);
    }

    /// <summary>Broken lines of foam a little way out.</summary>
    private void ModelSurf(MeshBuilder m)
    {
        // A dash covers two pieces and the third is left open. It is pointed at both ends and 0.2
        // wide in the middle.
        for (int i = 0; i + 2 <= Count; i += 3)
        {
            m.Polygon(Palette.Foam, At(i, 0f), At(i + 1, 0.2f), At(i + 1, 0f));
            m.Polygon(Palette.Foam, At(i + 1, 0f), At(i + 1, 0.2f), At(i + 2, 0f));
        }

        Vector3 At(int i, float farther) => Edge.Beside(i, beaches[i] + 1.1f + farther).OnGround(Water + 0.02f);
    }

    /// <summary>
    /// Both rings must have the same length, since points of equal index are joined. With an outer
    /// colour, the corners on the outer ring take it and the face fades from one to the other.
    /// </summary>
    private static MeshPart Join(
        MeshBuilder m, Vector3[] inner, Vector3[] outer, Color color, Color? outerColor = null) => m.Group(_ =>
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
        // Points are held just inside the cell, so that the coast stays in it and the hole never
        // breaks through the edge of the water.
        var limit = RegionPlan.CellSize / 2f - new Vector2(0.05f);
        var ring = new Vector3[Count + 1];
        for (int i = 0; i < Count; i++)
            ring[i] = Vector2.Clamp(Edge.Beside(i, metresOut(i)), -limit, limit).OnGround(height);
        ring[Count] = ring[0];
        return ring;
    }
}
