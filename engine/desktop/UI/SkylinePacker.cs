namespace Mirvo.Engine.Desktop;

/// <summary>Hands out room in a square by dropping each piece where it comes to lie lowest.</summary>
internal sealed class SkylinePacker(int side)
{
    private const int ColumnWidth = 8;

    private readonly int[] heights = new int[side / ColumnWidth];

    public int Side => side;

    /// <summary>Null when there is no room left.</summary>
    public (int X, int Y)? Take(int width, int height)
    {
        int columns = (width + ColumnWidth - 1) / ColumnWidth;
        int bestColumn = 0, bestY = side;
        for (int column = 0; column + columns <= heights.Length; column++)
        {
            int y = 0;
            foreach (int taken in heights.AsSpan(column, columns))
                y = Math.Max(y, taken);
            if (y < bestY)
                (bestColumn, bestY) = (column, y);
        }

        if (bestY + height > side)
            return null;
        heights.AsSpan(bestColumn, columns).Fill(bestY + height);
        return (bestColumn * ColumnWidth, bestY);
    }
}
