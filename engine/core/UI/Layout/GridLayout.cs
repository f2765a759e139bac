/*
 * Lays children out in equal cells, whatever sizes they ask for. Measure and Arrange both take the
 * column count from PerRow, which may read the current width, so widths must be settled before the
 * vertical pass.
 */
namespace Mirvo.Engine;

/// <summary>Puts its children into cells of one size, row by row.</summary>
public sealed class GridLayout : LayoutGroup
{
    public Vector2 cellSize = new(100f, 100f);
    public Vector2 spacing;

    /// <summary>0 for as many as fit the width.</summary>
    public int columns;

    public override LayoutSize Measure(UIAxis axis)
    {
        using var loan = BorrowMembers(out var members);
        // A free column count can shrink to one column and prefers a single row.
        bool wraps = columns <= 0 && axis == UIAxis.Horizontal;
        float least = Extent(members.Count, wraps ? 1 : PerRow(), axis);
        float most = wraps ? Extent(members.Count, int.MaxValue, axis) : least;
        return new LayoutSize(least + padding.Along(axis), most + padding.Along(axis), -1f);
    }

    internal override void Arrange(UIAxis axis)
    {
        using var loan = BorrowMembers(out var members);
        int perRow = PerRow();
        float start = StartOf(Extent(members.Count, perRow, axis), axis);
        for (int i = 0; i < members.Count; i++)
        {
            int line = axis == UIAxis.Horizontal ? i % perRow : i / perRow;
            Place(members[i], axis, start + line * (cellSize + spacing)[(int)axis], cellSize[(int)axis]);
        }
    }

    /// <summary>
    /// The last cell needs no gap, hence the added spacing: room 320, cells 100, spacing 10 give
    /// 330.01 / 110, so 3. The 0.01 absorbs rounding, and the minimum of 1 keeps Arrange's division
    /// valid.
    /// </summary>
    private int PerRow() => columns > 0
        ? columns
        : Math.Max(Maths.FloorToInt(Maths.Fraction(Room(UIAxis.Horizontal) + spacing.X + 0.01f, cellSize.X + spacing.X)), 1);

    private float Extent(int count, int perRow, UIAxis axis)
    {
        // Rows round up: 7 children at 3 per row make 3. Measure's int.MaxValue would overflow
        // here, but is passed only for the horizontal axis.
        int lines = axis == UIAxis.Horizontal ? Math.Min(count, perRow) : (count + perRow - 1) / perRow;
        return lines == 0 ? 0f : (cellSize * lines + spacing * (lines - 1))[(int)axis];
    }
}
