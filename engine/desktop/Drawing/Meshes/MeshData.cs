/*
 * Collects meshes into one vertex list and one index list in main memory, for GpuMesh.Upload to
 * send. Append moves and tints the vertices and shifts the indices past the vertices already
 * there. GpuMeshCache appends one mesh with the plain instance, while MeshBatcher appends many
 * before it uploads and clears.
 */
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

namespace Mirvo.Engine.Desktop;

/// <summary>
/// Its 28 bytes, with fields at 0, 12 and 24, must match the attributes that GpuMesh describes.
/// </summary>
[StructLayout(LayoutKind.Sequential)]
internal readonly record struct MeshVertex(Vector3 Position, Vector3 Normal, uint PackedColor);

/// <summary>Meshes laid end to end, moved and tinted, as a vertex buffer wants them.</summary>
internal sealed class MeshData
{
    private readonly List<MeshVertex> vertices = [];
    private readonly List<int> indices = [];

    public ReadOnlySpan<MeshVertex> Vertices => vertices.AsSpan();

    public ReadOnlySpan<int> Indices => indices.AsSpan();

    public void Clear()
    {
        vertices.Clear();
        indices.Clear();
    }

    public void Append(Mesh mesh, in MeshInstance instance)
    {
        // After a mesh of 4 vertices, the next one's index 0 becomes 4.
        int first = vertices.Count;
        var meshIndices = mesh.Indices;
        var newIndices = Grow(indices, meshIndices.Length);
        for (int i = 0; i < newIndices.Length; i++)
            newIndices[i] = first + meshIndices[i];

        var toWorld = instance.MeshToWorld;
        var normalToWorld = ForNormals(toWorld);
        var tint = instance.Tint.ToVector() * 255f;
        ReadOnlySpan<Vector3> positions = mesh.Positions, normals = mesh.Normals;
        var colors = MemoryMarshal.Cast<Color, Vector4>(mesh.Colors);
        var newVertices = Grow(vertices, positions.Length);
        for (int i = 0; i < newVertices.Length; i++)
        {
            newVertices[i] = new MeshVertex(
                Vector3.Transform(positions[i], toWorld),
                Vector3.TransformNormal(normals[i], normalToWorld),
                Pack(colors[i] * tint));
        }
    }

    /// <summary>
    /// The new places are not cleared, so the caller must fill them all, and the span is good only
    /// until the list grows again.
    /// </summary>
    private static Span<T> Grow<T>(List<T> list, int count)
    {
        CollectionsMarshal.SetCount(list, list.Count + count);
        return list.AsSpan()[^count..];
    }

    /// <summary>Undoes the scale twice, which keeps normals upright on a squashed mesh. The shader mends their length.</summary>
    private static Matrix4x4 ForNormals(Matrix4x4 matrix)
    {
        // An axis scaled by 2 is divided by 4, which leaves 1/2. The tiny addend keeps an axis
        // scaled to 0 from dividing by zero.
        matrix.X /= matrix.X.LengthSquared() + 1e-12f;
        matrix.Y /= matrix.Y.LengthSquared() + 1e-12f;
        matrix.Z /= matrix.Z.LengthSquared() + 1e-12f;
        return matrix;
    }

    /// <summary>As <see cref="Color.ToPacked"/> for channels in 0..255, all four at once.</summary>
    private static uint Pack(Vector4 channels)
    {
        // Adding a half makes the later truncation round: 127.5 becomes 128. The clamp keeps each
        // channel within one byte, as only the lowest byte is kept.
        var clamped = Vector4.ClampNative(channels + new Vector4(0.5f), Vector4.Zero, new Vector4(255f));
        var lowestBytes = Vector128.Create((byte)0, 4, 8, 12, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0);
        return Vector128.Shuffle(Vector128.ConvertToInt32Native(clamped.AsVector128()).AsByte(), lowestBytes)
            .AsUInt32().ToScalar();
    }
}
