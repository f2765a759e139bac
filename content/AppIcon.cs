/*
 * Draws the icon once, in a square of 100 units, from back to front: tile, beam, dome, hull and
 * lamps. The shapes overlap, so their order matters.
 */
namespace Saucer.Content;

/// <summary>The window's icon: a saucer over its beam, bold enough to read at 16 pixels.</summary>
public static class AppIcon
{
    private const uint Ink = 0x1F2A5A;

    public static Sprite Sprite { get; } = new(100f, 100f, d =>
    {
        var tile = d.Rect(2f, 2f, 96f, 96f, 22f).Fill(Paint.Vertical(0x3F5BD8, 0x56B7F5));
        // The beam runs down to 100 but the tile ends at 98, so it is cut to the tile.
        d.Polygon(38f, 52f, 62f, 52f, 80f, 100f, 20f, 100f)
            .Fill(Paint.Vertical(Color.Hex(0xFFF3A0), Color.Hex(0xFFF3A0, 0.3f))).Inside(tile);
        // The dome reaches down to 55, and the hull drawn next, from 36 to 64, hides its lower
        // part.
        d.Circle(50f, 36f, 19f).Fill(Paint.Ball(0xE4FCFF, 0x5FE0F0)).Outline(Ink, 3f);
        d.Ellipse(50f, 50f, 39f, 14f).Fill(Paint.Vertical(0xFFFFFF, 0xB9C4E2)).Outline(Ink, 3f);
        foreach (var (x, y) in new[] { (28f, 50f), (50f, 54f), (72f, 50f) })
            d.Circle(x, y, 4.5f).Fill(0xFF5A4E);
    });
}
