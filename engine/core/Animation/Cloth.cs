/*
 * Simulates a grid of points in world space, stored row by row from the pinned top edge. Reading
 * DrawnMesh drives it all: CatchUp hangs the sheet afresh if it must, runs the fixed steps that
 * have fallen due and pins the top edge again. Each step moves the free points, then restores
 * their spacing and clears the capsules in turns. Speed is not stored but is the gap between
 * points and earlier, so those corrections carry into the next step.
 */
namespace Mirvo.Engine;

/// <summary>
/// A sheet that hangs by its top edge, which lies along the object's x axis, and drapes over capsules: a cape, a banner. It
/// only moves while it is drawn, and wants a double-sided material.
/// </summary>
public sealed class Cloth : Renderer
{
    private const float StepLength = 1f / 60f;
    private const float SpeedKeptPerStep = 0.97f;
    private const int Relaxations = 6;

    public Vector2 size = new(0.6f, 1f);
    public int columns = 5;
    public int rows = 7;

    /// <summary>Gravity and wind together, in metres per second squared.</summary>
    public Vector3 pull = new(0f, -9.81f, 0f);

    /// <summary>How far the sheet keeps from the capsules.</summary>
    public float thickness = 0.02f;

    public CapsuleCollider[] capsules = [];

    private readonly Mesh mesh = new();
    private Vector3[] points = [];
    private Vector3[] earlier = [];
    private int[] triangles = [];
    private double simulatedUntil;

    public override Mesh DrawnMesh
    {
        get
        {
            CatchUp();
            return mesh.Set(points, triangles);
        }
    }

    public override Matrix4x4 MeshToWorld => Matrix4x4.Identity;

    /// <summary>
    /// Does not read the points, so asking for the bounds runs no simulation.
    /// </summary>
    public override Bounds WorldBounds => new(Transform.Position, new Vector3(2.5f * WorldSize.Length()));

    private Vector2 WorldSize => size * Vector2.Abs(Transform.WorldScale.XY);

    /// <summary>
    /// At least two each way, or RestPoint and KeepSpacing would divide by zero.
    /// </summary>
    private int Columns => Math.Max(columns, 2);

    private int Rows => Math.Max(rows, 2);

    /// <summary>
    /// With 5 columns and 7 rows, index 12 is column 2 of row 2: x is (2/4 - 0.5) * 0.6 = 0 and y
    /// is -2/6 of the height.
    /// </summary>
    private Vector3 RestPoint(int index) => Transform.PointToWorld(
        new Vector3((index % Columns / (Columns - 1f) - 0.5f) * size.X, -(index / Columns) / (Rows - 1f) * size.Y, 0f));

    private void CatchUp()
    {
        bool wasAway = Clock.PreciseTime - simulatedUntil > 5f * Clock.LongestFrame;
        // The length test comes first because points is empty until the first Hang. The distance
        // is how far the corner has jumped since it was last pinned.
        if (points.Length != Columns * Rows || wasAway || Vector3.Distance(points[0], RestPoint(0)) > 3f * WorldSize.Length())
            Hang();
        for (; simulatedUntil + StepLength <= Clock.PreciseTime + 1e-6; simulatedUntil += StepLength)
            Step();
        // Steps end at or before the present and may not run at all, so the edge is moved to where
        // the object is now.
        PinTopEdge();
    }

    private void Hang()
    {
        if (points.Length != Columns * Rows)
        {
            (points, earlier) = (new Vector3[Columns * Rows], new Vector3[Columns * Rows]);
            triangles =
            [
                .. Enumerable.Range(0, points.Length - Columns).Where(i => (i + 1) % Columns != 0)
                    .SelectMany(i => new[] { i, i + 1, i + Columns, i + 1, i + Columns + 1, i + Columns }),
            ];
        }
        for (int i = 0; i < points.Length; i++)
            points[i] = earlier[i] = RestPoint(i);
        // One step back, so that a freshly hung sheet takes a step at once.
        simulatedUntil = Clock.PreciseTime - StepLength;
    }

    private void PinTopEdge()
    {
        for (int i = 0; i < Columns; i++)
            points[i] = RestPoint(i);
    }

    private void Step()
    {
        PinTopEdge();
        for (int i = Columns; i < points.Length; i++)
        {
            var drift = (points[i] - earlier[i]) * SpeedKeptPerStep + pull * (StepLength * StepLength);
            earlier[i] = points[i];
            points[i] += drift;
        }
        // Each link or capsule disturbs its neighbours, so the passes repeat. Capsules come last
        // in each, which gives them the final say over spacing.
        for (int pass = 0; pass < Relaxations; pass++)
        {
            KeepSpacing();
            foreach (var capsule in capsules)
            {
                if (capsule.IsAlive() && capsule.IsActiveAndEnabled)
                    PushOutOf(capsule.Measure());
            }
        }
    }

    private void KeepSpacing()
    {
        var spacing = WorldSize / new Vector2(Columns - 1, Rows - 1);
        for (int i = Columns; i < points.Length; i++)
        {
            Link(i - Columns, i, spacing.Y);
            // The first column has no left neighbour; i - 1 would be the far end of the row above.
            if (i % Columns > 0)
                Link(i - 1, i, spacing.X);
        }
    }

    private void Link(int first, int second, float length)
    {
        var between = points[second] - points[first];
        var excess = between - between.Normalized * length;
        // A pinned point cannot give way, so the other takes it all: 0.1 too long moves it 0.1,
        // where two free points move 0.05 each.
        float firstShare = first < Columns ? 0f : 0.5f;
        points[first] += excess * firstShare;
        points[second] -= excess * (1f - firstShare);
    }

    private void PushOutOf(in Shape capsule)
    {
        float clearance = capsule.Radius + thickness;
        var spine = capsule with { Radius = 0f };
        foreach (ref var point in points.AsSpan(Columns))
        {
            var nearest = spine.ClosestPoint(point);
            if (Vector3.DistanceSquared(point, nearest) >= clearance * clearance)
                continue;
            var outward = (point - nearest).Normalized;
            // A point on the spine itself has no way out, so it goes to the object's back.
            point = nearest + (outward == Vector3.Zero ? -Transform.Forward : outward) * clearance;
        }
    }
}
