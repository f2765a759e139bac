/*
 * Builds a camera-facing strip of triangles from the points each time DrawnMesh is read, refilling
 * the same lists and the same mesh. The corners are already in world space, so MeshToWorld is the
 * identity and the object's own transform has no effect.
 */
namespace Mirvo.Engine;

/// <summary>
/// A ribbon through some points of the world that always faces the camera. It starts out unlit, see-through and without a shadow.
/// </summary>
public sealed class LineRenderer : Renderer
{
    public List<Vector3> points = [];

    public float startWidth = 0.1f;
    public float endWidth = 0.1f;
    public Color startColor = Color.White;
    public Color endColor = Color.White;

    private readonly List<Vector3> corners = [];
    private readonly List<Color> cornerColors = [];
    private readonly List<int> indices = [];
    private Mesh? ribbon;

    public LineRenderer()
    {
        material = Material.Veil;
        castsShadows = false;
    }

    /// <summary>Points that are added lie at the origin.</summary>
    public int PointCount
    {
        get => points.Count;
        set
        {
            while (points.Count < value)
                points.Add(Vector3.Zero);
            points.RemoveRange(value, points.Count - value);
        }
    }

    /// <summary>
    /// Face divides by the number of segments, so it needs at least two points.
    /// </summary>
    public override Mesh? DrawnMesh => points.Count >= 2 && Camera.Main is { } camera ? Face(camera) : null;

    public override Matrix4x4 MeshToWorld => Matrix4x4.Identity;

    public void SetPoints(params ReadOnlySpan<Vector3> newPoints)
    {
        points.Clear();
        points.AddRange(newPoints);
    }

    private Mesh Face(Camera camera)
    {
        corners.Clear();
        cornerColors.Clear();
        indices.Clear();
        int last = points.Count - 1;
        for (int i = 0; i <= last; i++)
        {
            var point = points[i];
            // Sums the directions of the segments before and after the point, so that the ribbon
            // bends evenly at a joint. At either end the clamped index makes one difference zero.
            var along = (points[Math.Min(i + 1, last)] - point).Normalized + (point - points[Math.Max(i - 1, 0)]).Normalized;
            var sight = camera.orthographic ? camera.Transform.Forward : point - camera.Transform.Position;
            float share = (float)i / last;
            // Square to both the line of sight and the ribbon; half the width goes to each side,
            // so 0.1 gives 0.05.
            var side = Vector3.Cross(sight, along).Normalized * Maths.Lerp(startWidth, endWidth, share) * 0.5f;
            var tint = Color.Lerp(startColor, endColor, share);
            corners.AddRange(point - side, point + side);
            cornerColors.AddRange(tint, tint);
            // Point i owns corners 2i and 2i + 1. The first segment gives triangles 0, 1, 2 and 2,
            // 1, 3; the last point starts none.
            if (i < last)
                indices.AddRange(2 * i, 2 * i + 1, 2 * i + 2, 2 * i + 2, 2 * i + 1, 2 * i + 3);
        }
        return (ribbon ??= new Mesh()).Set(corners.AsSpan(), indices.AsSpan(), cornerColors.AsSpan());
    }
}
