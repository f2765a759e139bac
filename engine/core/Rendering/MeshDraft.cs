/*
 * Lends out four scratch lists from construction until Dispose. A renderer adds vertices and
 * indices, then calls WriteTo before disposing; the mesh copies the contents, so the lists can go
 * back at once and must not be used afterwards.
 */
namespace Mirvo.Engine;

/// <summary>Borrowed lists in which a renderer puts together this frame's geometry without allocating.</summary>
internal readonly ref struct MeshDraft
{
    public readonly List<Vector3> Positions;
    public readonly List<Vector3> Normals;
    public readonly List<Color> Colors;
    public readonly List<int> Indices;

    private readonly ScratchList<Vector3> positionLoan;
    private readonly ScratchList<Vector3> normalLoan;
    private readonly ScratchList<Color> colorLoan;
    private readonly ScratchList<int> indexLoan;

    /// <summary>
    /// Only this constructor borrows the lists; a default value holds null ones.
    /// </summary>
    public MeshDraft()
    {
        positionLoan = ScratchList<Vector3>.Borrow(out var positions);
        normalLoan = ScratchList<Vector3>.Borrow(out var normals);
        colorLoan = ScratchList<Color>.Borrow(out var colors);
        indexLoan = ScratchList<int>.Borrow(out var indices);
        (Positions, Normals, Colors, Indices) = (positions, normals, colors, indices);
    }

    /// <summary>
    /// Keeps the three vertex lists equally long. Indices are added separately, and Positions.Count
    /// before the call is the new vertex's index.
    /// </summary>
    public void AddVertex(Vector3 position, Vector3 normal, Color color)
    {
        Positions.Add(position);
        Normals.Add(normal);
        Colors.Add(color);
    }

    public void WriteTo(Mesh mesh) => mesh.Set(Positions.AsSpan(), Indices.AsSpan(), Colors.AsSpan(), Normals.AsSpan());

    public void Dispose()
    {
        indexLoan.Dispose();
        colorLoan.Dispose();
        normalLoan.Dispose();
        positionLoan.Dispose();
    }
}
