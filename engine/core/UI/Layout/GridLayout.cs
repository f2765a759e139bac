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
        float size = Extent(members.Count, axis) + padding.Along(axis);
        return new LayoutSize(size, size, -1f);
    }

    internal override void Arrange(UIAxis axis)
    {
        using var loan = BorrowMembers(out var members);
        float start = StartOf(Extent(members.Count, axis), axis);
        for (int i = 0, perRow = PerRow(); i < members.Count; i++)
        {
            int line = axis == UIAxis.Horizontal ? i % perRow : i / perRow;
            Place(members[i], axis, start + line * (cellSize + spacing)[(int)axis], cellSize[(int)axis]);
        }
    }

    private int PerRow() => columns > 0
        ? columns
        : Math.Max(Maths.FloorToInt(Maths.Fraction(Room(UIAxis.Horizontal) + spacing.X + 0.01f, cellSize.X + spacing.X)), 1);

    private float Extent(int count, UIAxis axis)
    {
        int lines = axis == UIAxis.Horizontal ? Math.Min(count, PerRow()) : (count + PerRow() - 1) / PerRow();
        return lines == 0 ? 0f : (cellSize * lines + spacing * (lines - 1))[(int)axis];
    }
}
