using System.Runtime.CompilerServices;

namespace Saucer.Content;

/// <summary>
/// The surfaces that the UI is made of. Those with a border are sliced, and suit any size; white ones are meant to be tinted.
/// </summary>
public static class UISprites
{
    /// <summary>How far the shadow of <see cref="Panel"/> reaches past its rim.</summary>
    public const float PanelShadow = 24f;

    private const float Rim = 3f;

    private static Color Ink => UIPalette.Ink;

    public static Sprite Panel => Sliced(144, 144, 60, d =>
    {
        var rim = d.Rect(24, 24, 96, 96, 28).Fill(Ink).Shadow(Ink.WithAlpha(0.45f), 7, y: 6);
        d.Rect(28, 28, 88, 87, 24).Fill(UIPalette.Sand.Darker(0.08f)).Inside(rim);
        d.Rect(28, 28, 88, 80, 24).Fill(Color.White);
        d.Rect(28, 32, 88, 76, 24).Fill(UIPalette.Paper);
    });

    /// <summary>A raised tile on a panel.</summary>
    public static Sprite Card => Sliced(64, 64, 24, d =>
    {
        d.Rect(0, 0, 64, 64, 17).Fill(0xCFA972);
        d.Rect(2, 2, 60, 57, 15).Fill(Color.White);
    });

    /// <summary>A hollow in a panel, for lists and slots.</summary>
    public static Sprite Well => Sliced(64, 64, 26, d =>
    {
        var hollow = d.Rect(0, 0, 64, 64, 18).Fill(UIPalette.Sand.Darker(0.14f));
        d.Rect(0, 4, 64, 64, 18).Fill(UIPalette.Sand).Inside(hollow);
    });

    /// <summary>A dark backing for what floats over the world. It becomes a pill when it is low.</summary>
    public static Sprite Plate => Sliced(52, 52, 24, d =>
    {
        d.Rect(0, 0, 52, 52, 23).Fill(Color.Hex(0x34245F, 0.97f));
        d.Rect(3, 3, 46, 46, 20).Stroke(Color.White.WithAlpha(0.14f), 1.5f);
    });

    public static Sprite Bubble => Sliced(56, 56, 24, d =>
    {
        d.Rect(0, 0, 56, 56, 20).Fill(Ink);
        d.Rect(Rim, Rim, 50, 50, 17).Fill(Color.White);
    });

    /// <summary>Points down, and opens a <see cref="Bubble"/>'s rim when it overlaps that by 4.</summary>
    public static Sprite BubbleTail => Plain(32, 20, d =>
    {
        d.Polygon(0, 2, 32, 2, 16, 20).Round(2).Fill(Ink);
        d.Polygon(2.5f, 0, 29.5f, 0, 16, 15.5f).Fill(Color.White);
    });

    public static Sprite Rounded => Sliced(40, 40, 18, d => d.Rect(0, 0, 40, 40, 17).Fill(Color.White));

    public static Sprite Pill => Sliced(68, 68, 33, d => d.Rect(0, 0, 68, 68, 33).Fill(Color.White));

    public static Sprite Circle => Plain(128, 128, d => d.Circle(64, 64, 63).Fill(Color.White));

    public static Sprite Ring => Plain(128, 128, d => d.Circle(64, 64, 55).Stroke(Color.White, 16));

    /// <summary>Points up.</summary>
    public static Sprite Chevron =>
        Plain(32, 32, d => d.Polygon(16, 6, 29, 24, 3, 24).Round(3).Fill(Color.White).Outline(Ink, 2.5f));

    public static Sprite Glow =>
        Plain(128, 128, d => d.Circle(64, 64, 64).Fill(Paint.Radial(Color.White, Color.White.WithAlpha(0f))));

    /// <summary>A sunburst to turn behind a reward.</summary>
    public static Sprite Rays => Plain(256, 256, d =>
    {
        var fading = Paint.Vertical(Color.White.WithAlpha(0f), Color.White);
        for (int ray = 0; ray < 12; ray++)
            d.Polygon(128, 128, 110, 2, 146, 2).Fill(fading).Rotate(ray * 30, 128, 128);
    });

    public static Sprite BarTrack => Sliced(40, 36, 17, d =>
    {
        d.Rect(0, 0, 40, 36, 16).Fill(Ink);
        d.Rect(Rim, Rim, 34, 30, 13).Fill(Paint.Vertical(UIPalette.Night.Darker(0.15f), UIPalette.Night.Lighter(0.08f)));
    });

    public static Sprite BarFill(Color color) => Sliced(32, 30, 14, d => Candy(d, 0, 0, 32, 30, 13, color), NameFor(color));

    /// <summary>The top of a button.</summary>
    public static Sprite Face(Color color) => Sliced(64, 52, 20, d =>
    {
        d.Rect(0, 0, 64, 52, 17).Fill(Ink);
        Candy(d, Rim, Rim, 58, 46, 14, color);
        d.Ellipse(12.5f, 11, 3.6f, 2.3f).Rotate(-35, 12.5f, 11).Fill(Color.White.WithAlpha(0.85f));
    }, NameFor(color));

    /// <summary>A round face, for badges, knobs and close buttons.</summary>
    public static Sprite Disc(Color color) => Plain(52, 52, d =>
    {
        d.Circle(26, 26, 26).Fill(Ink);
        Candy(d, 3.4f, 3.4f, 45.2f, 45.2f, 22.6f, color);
    }, NameFor(color));

    /// <summary>A banner with folded tails, 76 high and of any width.</summary>
    public static Sprite Ribbon(Color color) => Assets.Define(
        () => new Sprite(160, 76, d =>
        {
            d.Polygon(4, 22, 56, 22, 56, 71, 4, 71, 17, 46.5f).Round(4).Fill(color.Darker(0.25f)).Outline(Ink, Rim);
            d.Polygon(156, 22, 104, 22, 104, 71, 156, 71, 143, 46.5f).Round(4).Fill(color.Darker(0.25f)).Outline(Ink, Rim);
            d.Polygon(36, 58, 57, 58, 57, 72).Fill(Ink);
            d.Polygon(124, 58, 103, 58, 103, 72).Fill(Ink);
            d.Rect(32, 0, 96, 64, 15).Fill(Ink);
            Candy(d, 35, Rim, 90, 58, 12, color);
        })
        { Border = new SpriteBorder(64, 0, 64, 0) },
        NameFor(color));

    /// <summary>A glossy slab: a dark lip below, a lit edge above and a sheen over the upper half.</summary>
    private static void Candy(Drawing d, float x, float y, float width, float height, float radius, Color color)
    {
        float lip = height * 0.11f;
        d.Rect(x, y, width, height, radius).Fill(color.Darker(0.24f));
        var top = d.Rect(x, y, width, height - lip, radius).Fill(color.Lighter(0.55f));
        d.Rect(x, y + 2, width, height - lip - 2, radius).Fill(Paint.Vertical(color.Lighter(0.26f), color, color)).Inside(top);
    }

    private static string NameFor(Color color, [CallerMemberName] string name = "") => $"{name} {color.ToHex()}";

    private static Sprite Plain(float width, float height, Action<Drawing> draw, [CallerMemberName] string name = "") =>
        Sliced(width, height, 0f, draw, name);

    private static Sprite Sliced(
        float width, float height, float border, Action<Drawing> draw, [CallerMemberName] string name = "") =>
        Assets.Define(() => new Sprite(width, height, draw) { Border = new SpriteBorder(border) }, name);
}
