namespace Mirvo.Engine;

/// <summary>
/// Models a mesh from coloured solids. Each call adds one at the origin and returns its <see cref="MeshPart"/>, which is then
/// shaped and placed: <c>model.Box(1f, 2f, 1f, red).Turn(0f, 45f, 0f).At(3f, 1f, 0f);</c> Shading is flat unless a
/// part is smoothed.
/// </summary>
public sealed partial class MeshBuilder
{
    private int smoothingGroups;

    internal List<Vector3> Corners { get; } = [];

    internal List<Color> Colors { get; } = [];

    internal List<MeshFace> Faces { get; } = [];

    /// <summary>Everything added so far.</summary>
    public MeshPart All => Since(0);

    public static Mesh Build(Action<MeshBuilder> model)
    {
        var builder = new MeshBuilder();
        model(builder);
        return builder.Build();
    }

    /// <summary>One convex face, seen from the side from which its corners run clockwise.</summary>
    public MeshPart Polygon(Color color, params ReadOnlySpan<Vector3> corners)
    {
        Faces.Add(new MeshFace(Corners.Count, corners.Length));
        Corners.AddRange(corners);
        while (Colors.Count < Corners.Count)
            Colors.Add(color);
        return Since(Faces.Count - 1);
    }

    /// <summary>Treats whatever <paramref name="model"/> adds as one part.</summary>
    public MeshPart Group(Action<MeshBuilder> model)
    {
        int first = Faces.Count;
        model(this);
        return Since(first);
    }

    /// <summary>Merges a finished mesh, flat-shaded.</summary>
    public MeshPart Add(Mesh mesh)
    {
        int first = Faces.Count;
        var indices = mesh.Indices;
        for (int i = 0; i < indices.Length; i++)
        {
            if (i % 3 == 0)
                Faces.Add(new MeshFace(Corners.Count, 3));
            Corners.Add(mesh.Positions[indices[i]]);
            Colors.Add(mesh.Colors[indices[i]]);
        }
        return Since(first);
    }

    public Mesh Build()
    {
        List<Vector3> positions = new(Corners.Count), normals = new(Corners.Count);
        List<Color> colors = new(Corners.Count);
        List<int> indices = new(Corners.Count * 2), ring = [];
        Dictionary<(int Group, Vector3 Place, Color Color), int>? welded = null;
        foreach (var face in Faces)
        {
            var normal = NormalOf(face);
            if (normal == Vector3.Zero)
                continue;
            ring.Clear();
            for (int corner = face.First; corner < face.End; corner++)
                ring.Add(face.SmoothingGroup == 0
                    ? NewVertex(corner, normal)
                    : SharedVertex(corner, normal, face.SmoothingGroup));
            for (int i = 2; i < ring.Count; i++)
                indices.AddRange(ring[0], ring[i - 1], ring[i]);
        }
        foreach (ref var normal in normals.AsSpan())
            normal = normal.Normalized;
        return new Mesh().Set(positions.AsSpan(), indices.AsSpan(), colors.AsSpan(), normals.AsSpan());

        int NewVertex(int corner, Vector3 normal)
        {
            positions.Add(Corners[corner]);
            colors.Add(Colors[corner]);
            normals.Add(normal);
            return positions.Count - 1;
        }

        int SharedVertex(int corner, Vector3 normal, int group)
        {
            var key = (group, Snap(Corners[corner]), Colors[corner]);
            if (!(welded ??= []).TryGetValue(key, out int vertex))
                return welded[key] = NewVertex(corner, normal);
            normals[vertex] += normal;
            return vertex;
        }
    }

    /// <summary>Makes corners that differ only by rounding equal.</summary>
    internal static Vector3 Snap(Vector3 point) => Vector3.Round(point * 1000f) + Vector3.Zero;

    internal MeshPart Since(int firstFace) => new(this, firstFace, Faces.Count);

    internal int NewSmoothingGroup() => ++smoothingGroups;

    /// <summary>Zero for a face without area.</summary>
    internal Vector3 NormalOf(MeshFace face)
    {
        var sum = Vector3.Zero;
        var origin = Corners[face.First];
        for (int i = face.First + 2; i < face.End; i++)
            sum += Vector3.Cross(Corners[i - 1] - origin, Corners[i] - origin);
        return sum.Normalized;
    }
}

/// <summary>A run of a builder's corners. Faces of the same smoothing group, other than 0, share their normals.</summary>
internal readonly record struct MeshFace(int First, int Count, int SmoothingGroup = 0)
{
    public int End => First + Count;
}
