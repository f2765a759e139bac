namespace Mirvo.Engine;

/// <summary>A half line with a unit direction.</summary>
public readonly struct Ray(Vector3 origin, Vector3 direction)
{
    public Vector3 Origin { get; } = origin;
    public Vector3 Direction { get; } = direction.Normalized;

    public Vector3 PointAt(float distance) => Origin + Direction * distance;

    /// <summary>False when the plane is parallel to the ray or behind it.</summary>
    public bool Hits(Plane plane, out float distance)
    {
        float approach = Vector3.Dot(plane.Normal, Direction);
        bool parallel = MathF.Abs(approach) < 1e-6f;
        distance = parallel ? 0f : -Plane.DotCoordinate(plane, Origin) / approach;
        return !parallel && distance >= 0f;
    }
}
