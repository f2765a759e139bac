using System.Runtime.InteropServices;

namespace Mirvo.Engine;

/// <summary>
/// Vertex-coloured triangles. A triangle (a, b, c) faces the way of (b − a) × (c − a), which with our axes is the side from
/// which its corners run clockwise. A mesh may be refilled every frame; that allocates nothing once it has grown.
/// </summary>
public sealed class Mesh : DataAsset
{
    [Authored] private readonly List<Vector3> positions = [];
    [Authored] private readonly List<Vector3> normals = [];
    [Authored] private readonly List<Color> colors = [];
    [Authored] private readonly List<int> indices = [];

    public ReadOnlySpan<Vector3> Positions => positions.AsSpan();
    public ReadOnlySpan<Vector3> Normals => normals.AsSpan();
    public ReadOnlySpan<Color> Colors => colors.AsSpan();
    public ReadOnlySpan<int> Indices => indices.AsSpan();

    [field: Authored]
    public Bounds Bounds { get; private set; }

    /// <summary>Grows with every refill, so that a renderer knows when its copy is out of date.</summary>
    public int Version { get; private set; }

    /// <summary>
    /// Replaces the geometry. Without colours it is white; without normals they are averaged from the triangles.
    /// </summary>
    public Mesh Set(
        ReadOnlySpan<Vector3> newPositions,
        ReadOnlySpan<int> newIndices,
        ReadOnlySpan<Color> newColors = default,
        ReadOnlySpan<Vector3> newNormals = default)
    {
        Refill(positions, newPositions, newPositions.Length, default);
        Refill(indices, newIndices, newIndices.Length, 0);
        Refill(colors, newColors, newPositions.Length, Color.White);
        Refill(normals, newNormals, newPositions.Length, Vector3.Zero);
        if (newNormals.IsEmpty)
            AverageNormals();
        Bounds = Bounds.Around(newPositions);
        Version++;
        return this;
    }

    /// <summary>A first fill takes no more room than it needs: most meshes are filled once and kept for the whole run.</summary>
    private static void Refill<T>(List<T> list, ReadOnlySpan<T> source, int count, T fallback)
    {
        list.Clear();
        list.AddRange(source);
        int given = list.Count;
        if (given < count)
        {
            CollectionsMarshal.SetCount(list, count);
            list.AsSpan()[given..].Fill(fallback);
        }
    }

    private void AverageNormals()
    {
        for (int i = 0; i + 2 < indices.Count; i += 3)
        {
            var corner = positions[indices[i]];
            var facing = Vector3.Cross(positions[indices[i + 1]] - corner, positions[indices[i + 2]] - corner);
            for (int j = i; j < i + 3; j++)
                normals[indices[j]] += facing;
        }
        for (int i = 0; i < normals.Count; i++)
            normals[i] = normals[i] == Vector3.Zero ? Vector3.Up : Vector3.Normalize(normals[i]);
    }
}
