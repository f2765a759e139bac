namespace Mirvo.Engine;

/// <summary>A rectangle of grid cells, both ends included.</summary>
internal readonly record struct CellRange(int MinX, int MinZ, int MaxX, int MaxZ)
{
    public static readonly CellRange None = new(0, 0, -1, -1);

    public long Count => (MaxX - MinX + 1L) * (MaxZ - MinZ + 1L);

    /// <summary>The cells under a box, counted from the origin. Endless boxes give a huge but finite range.</summary>
    public static CellRange Under(Vector3 min, Vector3 max, float cellSize)
    {
        const float Limit = 1 << 24;
        var cells = Vector4.ClampNative(
            new Vector4(min.X, min.Z, max.X, max.Z) / cellSize, new Vector4(-Limit), new Vector4(Limit));
        return new CellRange(
            Maths.FloorToInt(cells.X), Maths.FloorToInt(cells.Y), Maths.FloorToInt(cells.Z), Maths.FloorToInt(cells.W));
    }
}
