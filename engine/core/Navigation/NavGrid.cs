namespace Mirvo.Engine;

/// <summary>
/// The ground as square cells that count the obstacles on them. A blocked rim spares walks over it any range checks.
/// </summary>
internal sealed class NavGrid
{
    /// <summary>The share of a cell by which points keep inside it, so that rounding never puts them in a neighbour.</summary>
    private const float Inset = 0.02f;

    private readonly short[] blockers;
    private readonly Vector2 origin;

    public NavGrid(Vector3 center, Vector2 size, float cellSize)
    {
        (CellSize, Height) = (cellSize, center.Y);
        Columns = Math.Max(Maths.CeilToInt(size.X / cellSize), 1) + 2;
        Rows = Math.Max(Maths.CeilToInt(size.Y / cellSize), 1) + 2;
        origin = center.XZ - new Vector2(Columns, Rows) * cellSize * 0.5f;
        blockers = new short[Columns * Rows];
        blockers.AsSpan(0, Columns).Fill(1);
        blockers.AsSpan(blockers.Length - Columns).Fill(1);
        for (int z = 0; z < Rows; z++)
            blockers[z * Columns] = blockers[z * Columns + Columns - 1] = 1;
    }

    public int Columns { get; }
    public int Rows { get; }
    public float CellSize { get; }
    public float Height { get; }

    /// <summary>Changes whenever a cell opens or closes.</summary>
    public int Version { get; private set; }

    public ReadOnlySpan<short> Row(int z) => blockers.AsSpan(z * Columns, Columns);

    /// <summary>A point off the grid counts as on its rim.</summary>
    public (int X, int Z) Coordinates(Vector2 point)
    {
        var cells = (point - origin) / CellSize;
        return (Maths.Clamp((int)cells.X, 0, Columns - 1), Maths.Clamp((int)cells.Y, 0, Rows - 1));
    }

    public int CellAt(Vector2 point)
    {
        var (x, z) = Coordinates(point);
        return z * Columns + x;
    }

    public Vector2 CenterOf(int x, int z) => origin + new Vector2(x + 0.5f, z + 0.5f) * CellSize;

    public Vector2 CenterOf(int cell) => CenterOf(cell % Columns, cell / Columns);

    public bool IsOpen(int cell) => blockers[cell] == 0;

    public void ChangeBlockers(int x, int z, int change)
    {
        ref short count = ref blockers[z * Columns + x];
        if (count == 0 || count + change == 0)
            Version++;
        count += (short)change;
    }

    /// <summary>The point nearest to another within a stretch of one row.</summary>
    public Vector2 ClampInto(Vector2 point, int firstX, int lastX, int z)
    {
        var half = new Vector2(CellSize * (0.5f - Inset));
        return Vector2.Clamp(point, CenterOf(firstX, z) - half, CenterOf(lastX, z) + half);
    }

    /// <summary>The nearest open point within a radius, searched row by row outward.</summary>
    public Vector2? Nearest(Vector2 point, float radius = float.PositiveInfinity)
    {
        if (IsOpen(CellAt(point)))
            return point;
        var (x, z) = Coordinates(point);
        Vector2? nearest = null;
        for (int away = 0; away < Rows && (away - 1) * CellSize <= radius; away++)
        {
            SearchRow(z + away);
            SearchRow(z - away);
        }
        return nearest;

        void SearchRow(int row)
        {
            if (row < 0 || row >= Rows)
                return;
            if (Row(row)[..x].LastIndexOf((short)0) is >= 0 and int left)
                Offer(ClampInto(point, left, left, row));
            if (Row(row)[x..].IndexOf((short)0) is >= 0 and int right)
                Offer(ClampInto(point, x + right, x + right, row));
        }

        void Offer(Vector2 candidate)
        {
            if (Vector2.Distance(point, candidate) is var distance && distance <= radius)
                (nearest, radius) = (candidate, distance);
        }
    }

    /// <summary>Whether every cell that a straight line crosses is open.</summary>
    public bool IsClear(Vector2 from, Vector2 to)
    {
        var (x, z) = Coordinates(from);
        var (endX, endZ) = Coordinates(to);
        int cell = z * Columns + x;
        if (x == endX && z == endZ)
            return IsOpen(cell);

        var start = (from - origin) / CellSize;
        var perCell = new Vector2(CellSize) / Vector2.Abs(to - from);
        float nextX = (endX > x ? x + 1 - start.X : start.X - x) * perCell.X;
        float nextZ = (endZ > z ? z + 1 - start.Y : start.Y - z) * perCell.Y;
        int stepX = Math.Sign(endX - x), stepZ = Math.Sign(endZ - z) * Columns;
        for (int leftX = Math.Abs(endX - x), leftZ = Math.Abs(endZ - z); leftX + leftZ > 0 && IsOpen(cell);)
        {
            if (leftZ == 0 || (leftX > 0 && nextX < nextZ))
                (cell, nextX, leftX) = (cell + stepX, nextX + perCell.X, leftX - 1);
            else
                (cell, nextZ, leftZ) = (cell + stepZ, nextZ + perCell.Y, leftZ - 1);
        }
        return IsOpen(cell);
    }
}
