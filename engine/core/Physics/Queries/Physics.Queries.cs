/*
 * Answers casts and overlap tests in two stages: the grid gathers colliders whose bounds come
 * near, then their exact shapes decide. Ray, line and single-hit casts end in SphereCastAll, the
 * other queries in Overlap. Reading World.Colliders first brings changed colliders up to date, so
 * the Shape used afterwards is current. The queries share one candidate list and must leave it
 * empty, because Gather only appends; two of them cannot run at the same time.
 */
namespace Mirvo.Engine;

// No query allocates. Those that fill a buffer return how many entries they wrote, each collider at most once.
public static partial class Physics
{
    private const float StretchLength = ColliderGrid.CellSize * 2f;
    private const int MostStretches = 32;

    private static readonly List<Collider> Candidates = [];

    /// <summary>The nearest hit. Rays and lines ignore a collider that they start in.</summary>
    public static bool RayCast(Ray ray, out CastHit hit, float reach, LayerMask layers, TriggerInteraction triggers = default) =>
        SphereCast(ray, 0f, out hit, reach, layers, triggers);

    /// <summary>The nearest hits that fit into the buffer, nearest first.</summary>
    public static int RayCastAll(
        Ray ray, Span<CastHit> hits, float reach, LayerMask layers, TriggerInteraction triggers = default) =>
        SphereCastAll(ray, 0f, hits, reach, layers, triggers);

    public static bool LineCast(
        Vector3 from, Vector3 to, out CastHit hit, LayerMask layers, TriggerInteraction triggers = default) =>
        RayCast(new Ray(from, to - from), out hit, Vector3.Distance(from, to), layers, triggers);

    /// <summary>
    /// The nearest hit. What the sphere overlaps at the start is hit at distance 0; without a radius it is a ray.
    /// </summary>
    public static bool SphereCast(
        Ray ray, float radius, out CastHit hit, float reach, LayerMask layers, TriggerInteraction triggers = default)
    {
        hit = default;
        // A buffer of one entry keeps just the nearest hit, and hit stays default when nothing is
        // met.
        return SphereCastAll(ray, radius, new Span<CastHit>(ref hit), reach, layers, triggers) > 0;
    }

    /// <summary>The nearest hits that fit into the buffer, nearest first.</summary>
    public static int SphereCastAll(
        Ray ray, float radius, Span<CastHit> hits, float reach, LayerMask layers, TriggerInteraction triggers = default)
    {
        radius = MathF.Max(radius, 0f);
        // An infinite reach times the zero of the first stretch would give NaN, so it is cut to a
        // finite length.
        reach = Maths.Clamp(reach, 0f, 1e9f);
        GatherAlong(ray, radius, reach, layers, KindsFor(triggers));
        int count = 0;
        foreach (var collider in Candidates)
        {
            if (Cast(collider, ray, radius, reach, out var hit))
                count = InsertByDistance(hits, count, hit);
        }
        Candidates.Clear();
        return count;
    }

    public static int OverlapSphere(
        Vector3 center, float radius, Span<Collider> found, LayerMask layers, TriggerInteraction triggers = default) =>
        Overlap(Shape.Sphere(center, radius), found, layers, triggers);

    /// <param name="extents">Half the box's size.</param>
    public static int OverlapBox(
        Vector3 center, Vector3 extents, Quaternion rotation, Span<Collider> found, LayerMask layers,
        TriggerInteraction triggers = default) =>
        Overlap(new Shape(center, rotation, Vector3.Abs(extents), 0f), found, layers, triggers);

    /// <summary>
    /// One slot is enough to know, and once it is filled Overlap tests no further shapes.
    /// </summary>
    public static bool AnyInSphere(Vector3 center, float radius, LayerMask layers, TriggerInteraction triggers = default) =>
        OverlapSphere(center, radius, [null!], layers, triggers) > 0;

    public static bool AnyInBox(
        Vector3 center, Vector3 extents, Quaternion rotation, LayerMask layers, TriggerInteraction triggers = default) =>
        OverlapBox(center, extents, rotation, [null!], layers, triggers) > 0;

    private static ColliderKinds KindsFor(TriggerInteraction triggers) =>
        triggers == TriggerInteraction.Ignore ? ColliderKinds.Solid : ColliderKinds.Solid | ColliderKinds.AnyTrigger;

    private static int Overlap(in Shape probe, Span<Collider> found, LayerMask layers, TriggerInteraction triggers)
    {
        var bounds = probe.Bounds;
        World.Colliders.Gather(bounds.Min, bounds.Max, layers, KindsFor(triggers), Candidates);
        int count = 0;
        foreach (var collider in Candidates)
        {
            // A full buffer leaves out the rest by the order of gathering, not by distance.
            if (count < found.Length && collider.Shape.Overlaps(probe))
                found[count++] = collider;
        }
        Candidates.Clear();
        return count;
    }

    /// <summary>
    /// Searches stretch by stretch, because the box around a long slanting ray holds far more than the ray passes.
    /// </summary>
    private static void GatherAlong(Ray ray, float radius, float reach, LayerMask layers, ColliderKinds kinds)
    {
        var grid = World.Colliders;
        var margin = new Vector3(radius + 1e-3f);
        // Only travel across the ground counts, since columns have no height. 100 units give 6.25
        // and so 7 stretches; from 512 units on, a single box covers the whole ray.
        float needed = ray.Direction.XZ.Length() * reach / StretchLength;
        int stretches = needed < MostStretches ? (int)needed + 1 : 1;
        for (int i = 0; i < stretches; i++)
        {
            var from = ray.PointAt(reach * i / stretches);
            var to = ray.PointAt(reach * (i + 1) / stretches);
            grid.Gather(
                Vector3.Min(from, to) - margin, Vector3.Max(from, to) + margin, layers, kinds, Candidates, continued: i > 0);
        }
    }

    private static bool Cast(Collider collider, Ray ray, float radius, float reach, out CastHit hit)
    {
        var shape = collider.Shape;
        // Sweep needs a start outside the shape, so any other start is settled here. A sphere
        // reports it with the normal turned against the ray; a plain ray gets false.
        if (shape.DistanceTo(ray.Origin) <= radius)
        {
            hit = new CastHit(collider, collider.Owner, shape.ClosestPoint(ray.Origin), -ray.Direction, 0f);
            return radius > 0f;
        }
        bool touches = shape.Sweep(ray, radius, reach, out float distance, out var normal);
        // Going back from the sphere's centre by its radius gives the contact: a sphere of 0.5
        // sent down from height 3 to a floor at 0 travels about 2.5, and the point lies at 0.
        // After a miss the caller drops these values.
        hit = new CastHit(collider, collider.Owner, ray.PointAt(distance) - normal * radius, normal, distance);
        return touches;
    }

    private static int InsertByDistance(Span<CastHit> hits, int count, in CastHit hit)
    {
        int place = count;
        // Equal distances keep the order in which they were found. The place equals the length
        // only if the buffer is full of hits no farther than this one, or has no entries.
        while (place > 0 && hits[place - 1].Distance > hit.Distance)
            place--;
        if (place == hits.Length)
            return count;
        // With two slots holding 1 and 4, a new 2 leaves the count at 2, shifts nothing and
        // overwrites the 4.
        count = Math.Min(count + 1, hits.Length);
        hits[place..(count - 1)].CopyTo(hits[(place + 1)..]);
        hits[place] = hit;
        return count;
    }
}
