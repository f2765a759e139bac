namespace Mirvo.Engine;

/// <summary>
/// An immutable run of colours through stops in 0..1. It holds its end colours outside them, and is white without any.
/// </summary>
public sealed class ColorRamp(params (float At, Color Color)[] stops)
{
    private readonly (float At, Color Color)[] stops = [.. stops.OrderBy(stop => stop.At)];

    /// <summary>Solid at first, then fading to nothing.</summary>
    public static ColorRamp FadeOut { get; } = new((0.5f, Color.White), (1f, Color.White.WithAlpha(0f)));

    public Color Evaluate(float at)
    {
        for (int i = 1; i < stops.Length; i++)
        {
            if (at < stops[i].At)
                return Color.Lerp(stops[i - 1].Color, stops[i].Color, Maths.InverseLerp(stops[i - 1].At, stops[i].At, at));
        }
        return stops.Length == 0 ? Color.White : stops[^1].Color;
    }
}
