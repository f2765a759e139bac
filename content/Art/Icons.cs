using System.Runtime.CompilerServices;

namespace Saucer.Content;

/// <summary>
/// The game's icons. All are 64 units square, lit from the top left and set off by one dark rim, and are made of few, large
/// shapes so that they still read at 28 pixels.
/// </summary>
public static partial class Icons
{
    /// <summary>The colour of the rim, for the outlines of text and panels to match.</summary>
    public static readonly Color Ink = Color.Hex(0x2A1F3D);

    private const float Side = 64f;
    private const float Rim = 3.4f;
    private const float Seam = 2f;

    private static readonly Color Gloss = Color.White.WithAlpha(0.6f);
    private static readonly Color Sheen = Color.White.WithAlpha(0.3f);
    private static readonly Color Shade = Ink.WithAlpha(0.2f);

    private static readonly Paint Gold = Paint.Vertical(0xFFE659, 0xFFA81F);
    private static readonly Paint Amber = Paint.Vertical(0xFFB82E, 0xF07F13);
    private static readonly Paint Ruby = Paint.Vertical(0xFF7470, 0xE02443);
    private static readonly Paint Leaf = Paint.Vertical(0xB4F252, 0x3FB534);
    private static readonly Paint Sky = Paint.Vertical(0x74DCFF, 0x268BEB);
    private static readonly Paint Steel = Paint.Vertical(0xEEF4FC, 0x93A5C4);
    private static readonly Paint Snow = Paint.Vertical(0xFFFFFF, 0xFFFFFF, 0xD3DEF2);
    private static readonly Paint Timber = Paint.Vertical(0xE8A95E, 0xB9702F);
    private static readonly Paint Cream = Paint.Vertical(0xFFF6DC, 0xF2D49B);
    private static readonly Paint Beam = Paint.Vertical(0xE3FFF6, 0x4FE8C8);

    private static Sprite Icon(Action<Drawing> draw, [CallerMemberName] string name = "") => Assets.Define(
        () => new Sprite(Side, Side, d =>
        {
            d.Silhouette(Ink, Rim);
            draw(d);
        }),
        name);

    /// <summary>Fills a figure and parts it from those behind it with a dark line.</summary>
    private static Figure Part(this Figure figure, Paint paint) => figure.Fill(paint).Outline(Ink, Seam);

    /// <summary>Darkens the lower edge of a body, which gives it thickness.</summary>
    private static void Bevel(this Drawing d, Figure body, float depth = 4f) =>
        d.Path($"M-99 -99 V199 H199 V-99 Z {body.Commands}").Round(body.CornerRadius).Place(body.Placement)
            .Move(0f, -depth).Fill(Shade).Inside(body);

    private static void Sparkle(this Drawing d, float x, float y, float radius) =>
        d.Star(x, y, radius, radius * 0.33f, 4).Fill(Color.White);
}
