/*
 * Draws the splash pictures from shapes in code, each one a property that hands a factory to
 * Assets.Define. Within a picture, later shapes cover earlier ones, and Inside clips a shape to a
 * figure drawn before it, so the order of statements matters. SplashScene places the results, and
 * CloudTransition uses the saucer too.
 */
namespace Saucer.Content;

/// <summary>The pictures of the splash scene. They are painted before the first frame, so they are few and plain.</summary>
internal static class SplashArt
{
    private static Color Ink => Icons.Ink;

    /// <summary>One narrow strip, stretched across the screen.</summary>
    public static Sprite Sky => Assets.Define(() => new Sprite(12, 720, d =>
        d.Rect(-4, -4, 20, 728).Fill(Paint.Vertical(0x17134A, 0x2A2378, 0x4A3AA8, 0x9A5CC4, 0xF59AB0)))
    { Border = new SpriteBorder(4, 0, 4, 0) });

    public static Sprite Twinkle => Assets.Define(() => new Sprite(24, 24, d => d.Star(12, 12, 12, 3.6f, 4).Fill(Color.White)));

    public static Sprite Moon => Assets.Define(() => new Sprite(96, 96, d =>
    {
        var moon = d.Circle(48, 48, 46).Fill(Paint.Ball(0xFFFBE3, 0xFFE9A8, 0xF2C983));
        foreach (var (x, y, radius) in new[] { (32f, 34f, 9f), (62f, 62f, 12f), (66f, 26f, 5f), (28f, 68f, 5.5f) })
            d.Circle(x, y, radius).Fill(Color.Hex(0xD9A866, 0.45f)).Inside(moon);
    }));

    /// <summary>
    /// Painted from back to front: the glow underneath, the hull with its two clipped upper bands,
    /// the lamps, the dome, the pilot and last the shine on the glass.
    /// </summary>
    public static Sprite Saucer => Assets.Define(() => new Sprite(340, 200, d =>
    {
        d.Ellipse(170, 164, 66, 26).Fill(Paint.Vertical(0xFFB82E, 0xFFF3A3)).Outline(Ink, 6);
        var hull = d.Ellipse(170, 122, 160, 52).Fill(Paint.Vertical(0x9FB0D6, 0x6E7FB0)).Outline(Ink, 7);
        d.Ellipse(170, 112, 162, 47).Fill(Paint.Vertical(0xB98CFF, 0x8A4DF0)).Inside(hull);
        d.Ellipse(170, 99, 150, 37).Fill(Paint.Vertical(0xFFFFFF, 0xCBD7EE)).Inside(hull);
        // Seven lamps along the front of the rim. The middle one, i = 0, is at (170, 148), and
        // each pair of i and -i mirrors about x = 170.
        for (int i = -3; i <= 3; i++)
            d.Circle(170 + 150 * Maths.Sin(i * 21f), 106 + 42 * Maths.Cos(i * 21f), 7).Fill(0xFFF3A3).Outline(Ink, 2);

        var dome = d.Path("M96 88 C96 -14 244 -14 244 88 Q170 128 96 88 Z")
            .Fill(Paint.Vertical(0xC9F6FF, 0x4FB9F5)).Outline(Ink, 6);
        // The dome has to exist first, as the pilot's head is clipped to it.
        Pilot(d, dome);
        d.Path("M114 66 Q118 36 146 26").Stroke(Color.White.WithAlpha(0.85f), 8);
    }));

    /// <summary>
    /// An outer cone and a brighter inner one, both fading downwards, end in a pool of light
    /// centred at y 384. The pool reaches 384 + 34 = 418, just inside the picture's 420.
    /// </summary>
    public static Sprite Beam => Assets.Define(() => new Sprite(480, 420, d =>
    {
        var light = Color.Hex(0x7DFFE0);
        d.Path("M190 0 H290 L478 384 A238 34 0 0 1 2 384 Z").Fill(Paint.Vertical(light.WithAlpha(0.95f), light.WithAlpha(0.3f)));
        d.Path("M214 0 H266 L380 384 A140 20 0 0 1 100 384 Z")
            .Fill(Paint.Vertical(Color.White.WithAlpha(0.85f), light.WithAlpha(0.05f)));
        d.Ellipse(240, 384, 238, 34).Fill(light.WithAlpha(0.45f));
    }));

    /// <summary>White, to be tinted; the right edge joins the left.</summary>
    public static Sprite Hills => Assets.Define(() => new Sprite(640, 110, d =>
    {
        // The outline enters and leaves at the same height, 62, and level, which is what makes the
        // edges join. It runs 4 past each side so that no soft edge shows there.
        d.Path("M-4 62 C80 62 120 36 200 36 C290 36 330 76 420 76 C510 76 560 62 644 62 V114 H-4 Z").Fill(Color.White);
        // Small triangles standing on the hills: the first has its base from 138 to 162 at y 44
        // and its tip at y 14.
        foreach (var (x, y, size) in new[] { (150f, 44f, 15f), (182f, 40f, 19f), (540f, 72f, 17f) })
            d.Polygon(x - size * 0.8f, y, x, y - size * 2f, x + size * 0.8f, y).Round(2).Fill(Color.White);
    }));

    /// <summary>
    /// Only the head is clipped to the dome. The antenna is drawn before it, so the head covers its
    /// foot.
    /// </summary>
    private static void Pilot(Drawing d, Figure dome)
    {
        var skin = Paint.Vertical(0xB4F252, 0x3FB534);
        d.Line(170, 50, 170, 33).Stroke(Ink, 4);
        d.Circle(170, 31, 6).Fill(0xFFE659).Outline(Ink, 3);
        d.Ellipse(170, 84, 39, 35).Fill(skin).Outline(Ink, 4).Inside(dome);
        foreach (float x in (float[])[155f, 185f])
        {
            d.Ellipse(x, 76, 8, 11).Fill(Ink);
            d.Circle(x - 2, 72, 3.2f).Fill(Color.White);
        }
        d.Path("M162 93 Q170 100 178 93").Stroke(Ink, 3.5f);
    }
}
