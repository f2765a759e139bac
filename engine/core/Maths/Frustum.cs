using System.Runtime.CompilerServices;

namespace Mirvo.Engine;

/// <summary>The part of the world that a matrix maps into clip space, with depth from −1 to 1.</summary>
public readonly struct Frustum
{
    private readonly InlineArray6<Vector4> planes;

    public Frustum(in Matrix4x4 worldToClip)
    {
        var rows = Matrix4x4.Transpose(worldToClip);
        planes[0] = rows.W + rows.X;
        planes[1] = rows.W - rows.X;
        planes[2] = rows.W + rows.Y;
        planes[3] = rows.W - rows.Y;
        planes[4] = rows.W - rows.Z;
        planes[5] = rows.W + rows.Z;
    }

    /// <summary>May say yes for a box just outside a corner.</summary>
    public bool Touches(in Bounds bounds)
    {
        Vector4 center = new(bounds.Center, 1f), extents = new(bounds.Extents, 0f);
        foreach (var plane in planes)
        {
            if (Vector4.Dot(plane, center) + Vector4.Dot(Vector4.Abs(plane), extents) < 0f)
                return false;
        }
        return true;
    }
}
