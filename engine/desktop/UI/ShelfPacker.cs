namespace Mirvo.Engine.Desktop;

/// <summary>Hands out room in a square, in rows that each hold pieces of about one height.</summary>
internal sealed class ShelfPacker(int side)
{
    private const int HeightStep = 8;

    private readonly List<(int Y, int Height, int Used)> shelves = [];
    private int top;

    public int Side => side;

    /// <summary>Null when there is no room left.</summary>
    public (int X, int Y)? Take(int width, int height)
    {
        for (int i = 0; i < shelves.Count; i++)
        {
            var shelf = shelves[i];
            if (shelf.Height < height || shelf.Height > height * 1.4f + HeightStep || shelf.Used + width > side)
                continue;
            shelves[i] = shelf with { Used = shelf.Used + width };
            return (shelf.Used, shelf.Y);
        }

        int rounded = (height + HeightStep - 1) / HeightStep * HeightStep;
        if (top + rounded > side || width > side)
            return null;
        shelves.Add((top, rounded, width));
        top += rounded;
        return (0, top - rounded);
    }
}
