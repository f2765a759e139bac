namespace Mirvo.Engine;

public enum PaintKind
{
    Solid,
    Linear,
    Radial,
}

/// <summary>
/// A colour or a gradient; a <see cref="Color"/> or 0xRRGGBB converts to one. A gradient's points are fractions of the figure's
/// bounds, from (0, 0) at the top left, and its colours are evenly spaced from <see cref="From"/> to <see cref="To"/>.
/// </summary>
public sealed record Paint(PaintKind Kind, IReadOnlyList<Color> Colors, Vector2 From = default, Vector2 To = default)
{
    public static implicit operator Paint(Color color) => new(PaintKind.Solid, [color]);

    public static implicit operator Paint(uint rgb) => Color.Hex(rgb);

    /// <summary>From top to bottom.</summary>
    public static Paint Vertical(params Color[] colors) => Linear(0f, 0f, 0f, 1f, colors);

    public static Paint Vertical(params uint[] colors) => Vertical(FromHex(colors));

    /// <summary>From left to right.</summary>
    public static Paint Horizontal(params Color[] colors) => Linear(0f, 0f, 1f, 0f, colors);

    public static Paint Horizontal(params uint[] colors) => Horizontal(FromHex(colors));

    public static Paint Linear(float fromX, float fromY, float toX, float toY, params Color[] colors) =>
        new(PaintKind.Linear, colors, new Vector2(fromX, fromY), new Vector2(toX, toY));

    /// <summary>From the middle to the rim.</summary>
    public static Paint Radial(params Color[] colors) => Radial(0.5f, 0.5f, 0.5f, colors);

    public static Paint Radial(float x, float y, float radius, params Color[] colors) =>
        new(PaintKind.Radial, colors, new Vector2(x, y), new Vector2(x + radius, y));

    /// <summary>A ball lit from the top left.</summary>
    public static Paint Ball(params uint[] colors) => Radial(0.35f, 0.28f, 0.85f, FromHex(colors));

    private static Color[] FromHex(uint[] colors) => [.. colors.Select(rgb => Color.Hex(rgb))];
}
