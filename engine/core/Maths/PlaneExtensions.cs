/*
 * Builds planes whose D makes dot(Normal, point) + D zero at the given point.
 */
namespace Mirvo.Engine;

public static class PlaneExtensions
{
    extension(Plane)
    {
        public static Plane Through(Vector3 point, Vector3 normal) =>
            new(normal.Normalized, -Vector3.Dot(normal.Normalized, point));
    }
}
