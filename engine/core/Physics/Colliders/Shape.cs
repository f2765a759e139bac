using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Mirvo.Engine;

/// <summary>
/// Everything within <paramref name="Radius"/> of a box: one form for spheres (the box is a point), capsules (a line) and
/// boxes (no radius).
/// </summary>
internal readonly record struct Shape(Vector3 Center, Quaternion Rotation, Vector3 Extents, float Radius) : ISupportMappable
{
    private const float Touching = 1e-4f;
    private const int MostAdvances = 32;

    public Bounds Bounds
    {
        get
        {
            var core = new Bounds(default, Extents * 2f);
            if (!IsSphere)
                core = core.Transformed(Matrix4x4.CreateFromQuaternion(Rotation));
            return new Bounds(Center, core.Size + new Vector3(Radius * 2f));
        }
    }

    public bool IsSphere => Extents == Vector3.Zero;

    public static Shape Sphere(Vector3 center, float radius) => new(center, Quaternion.Identity, default, MathF.Max(radius, 0f));

    /// <summary>The same shape as seen from another origin and rotation.</summary>
    public Shape RelativeTo(Vector3 origin, Quaternion turn) =>
        this with { Center = turn.Inverted * (Center - origin), Rotation = turn.Inverted * Rotation };

    /// <summary>Equal but for rounding noise.</summary>
    public bool Resembles(in Shape other) =>
        Vector3.Distance(Center, other.Center) + Vector3.Distance(Extents, other.Extents)
        + MathF.Abs(Radius - other.Radius) < 2e-3f
        && MathF.Abs(Quaternion.Dot(Rotation, other.Rotation)) > 0.99999f;

    /// <summary>Zero or less for a point inside.</summary>
    public float DistanceTo(Vector3 point) => OffsetFromCore(ToLocal(point)).Length() - Radius;

    public Vector3 ClosestPoint(Vector3 point)
    {
        var offset = Rotation * OffsetFromCore(ToLocal(point));
        return point - offset + offset.ClampLength(Radius);
    }

    public bool Overlaps(in Shape other)
    {
        if (other.IsSphere)
            return DistanceTo(other.Center) <= other.Radius;
        if (IsSphere)
            return other.DistanceTo(Center) <= Radius;
        var offset = other.Center - Center;
        return NarrowPhase.Overlap(this with { Center = default }, other with { Center = default }, JQuaternion.Identity, offset);
    }

    /// <summary>
    /// Moves a sphere that starts outside along a ray until it touches. Each advance goes to the plane that separates the two, so
    /// it never passes the surface, and lands on a flat face at once.
    /// </summary>
    public bool Sweep(Ray ray, float sphereRadius, float reach, out float distance, out Vector3 normal)
    {
        var origin = ToLocal(ray.Origin);
        var direction = Rotation.Inverted * ray.Direction;
        var outward = -direction;
        distance = 0f;
        normal = default;
        for (int i = 0; i < MostAdvances; i++)
        {
            var offset = OffsetFromCore(origin + direction * distance);
            float length = offset.Length();
            float gap = length - Radius - sphereRadius;
            float tolerance = Touching + distance * 1e-6f;
            if (length > tolerance || (i == 0 && length > 0f))
                outward = offset / length;
            float approach = -Vector3.Dot(outward, direction);
            if (gap <= tolerance && (i > 0 || approach > 0f))
                break;
            if (approach <= 1e-7f || (distance += gap / approach) > reach)
                return false;
        }
        normal = Rotation * outward;
        return true;
    }

    /// <summary>The solver asks this dozens of times for each pair of shapes in each step, so an upright box is kept short.</summary>
    public void SupportMap(in JVector direction, out JVector result)
    {
        bool isUpright = Rotation.IsIdentity;
        var corner = Vector3.CopySign(Extents, isUpright ? direction : Rotation.Inverted * (Vector3)direction);
        result = Center + (isUpright ? corner : Rotation * corner);
        if (Radius == 0f)
            return;
        float length = direction.Length();
        if (length > 0f)
            result += (Vector3)direction * (Radius / length);
    }

    public void GetCenter(out JVector point) => point = Center;

    private Vector3 ToLocal(Vector3 point) => Rotation.Inverted * (point - Center);

    private Vector3 OffsetFromCore(Vector3 local) => local - Vector3.ClampNative(local, -Extents, Extents);
}
