/*
 * Draws the gear icons as vector shapes on a 64 by 64 canvas. Each property passes a drawing
 * routine to Icon, which adds the outline and registers the sprite under the property's name. Most
 * routines use canvas coordinates, with Y growing downwards, but those inside Turned draw about
 * the origin and are moved to the centre afterwards. Shapes are painted in order, so later ones
 * cover earlier ones.
 */
using System.Runtime.CompilerServices;
using Saucer.Content;
using static Saucer.Content.Palette;

namespace Saucer.Samples;

/// <summary>The weapons, abilities and clothes of the arena and the wardrobe, drawn like the game's own icons.</summary>
internal static class GearIcons
{
    /// <summary>
    /// Drawn upright with the arrow pointing right, then turned by -45 degrees so that it aims at
    /// the upper right corner.
    /// </summary>
    public static Sprite Bow => Icon(d => Turned(d, -45f, g =>
    {
        g.Line(-12, -26, -12, 26).Stroke(White, 2);
        g.Path("M-12 -26 Q28 0 -12 26").Thick(7).Fill(Wood);
        Arrow(g, Red);
    }));

    public static Sprite Wand => Icon(d =>
    {
        d.Line(10, 55, 38, 26).Thick(7).Fill(Wood);
        d.Star(42, 22, 19, 9).Round(2).Fill(Shiny(Cyan));
    });

    public static Sprite Scatter => Icon(d =>
    {
        d.Polygon(4, 42, 10, 52, 26, 42, 42, 42, 30, 20, 22, 34).Round(2).Fill(Shiny(Gold));
        // The pellets are placed by hand ahead of the muzzle, up and to the right, so moving the
        // barrel means moving them too.
        foreach (var (x, y) in new[] { (42f, 12f), (54f, 20f), (45f, 26f), (55f, 36f) })
            d.Circle(x, y, 4.5f).Fill(Shiny(Orange));
    });

    public static Sprite Burst => Icon(d =>
    {
        // Centres at (14, 50), (32, 32) and (50, 14) climb the diagonal, and each ellipse is
        // turned about its own centre to lie along it.
        for (int i = 0; i < 3; i++)
            d.Ellipse(14 + i * 18, 50 - i * 18, 10, 6).Rotate(-45, 14 + i * 18, 50 - i * 18).Fill(Shiny(Lime));
    });

    public static Sprite Fan => Icon(d =>
    {
        // The blades turn by -30, 0 and 30 degrees about (32, 58), which lies below their lowest
        // point at 48, so they spread apart and leave a small gap at the foot.
        for (int side = -1; side <= 1; side++)
            d.Polygon(32, 48, 39, 24, 32, 7, 25, 24).Rotate(side * 30, 32, 58).Round(1).Fill(Shiny(Magenta));
    });

    public static Sprite Fireball => Icon(d =>
    {
        d.Path("M34 4 C38 18 54 24 54 40 C54 66 10 66 10 40 C10 30 16 26 18 18 L25 26 C25 16 28 10 34 4 Z")
            .Fill(Paint.Vertical(Orange, Red));
        // The yellow core goes on top of the outer flame, and both curves must end where they
        // began for the fill to close cleanly.
        d.Path("M33 28 C36 35 43 38 43 45 C43 58 21 58 21 45 C21 38 30 36 33 28 Z").Fill(Yellow);
    });

    public static Sprite Vortex => Icon(d =>
    {
        d.Circle(32, 32, 27).Fill(Shiny(Violet));
        d.Path("M32 32 C40 30 40 42 30 42 C16 42 16 20 32 19 C52 19 54 48 32 52").Stroke(White, 5);
    });

    public static Sprite Nova => Icon(d =>
    {
        d.Star(32, 32, 30, 15, 8).Round(1).Fill(Shiny(Cyan));
        d.Circle(32, 32, 9).Fill(White);
    });

    public static Sprite Ricochet => Icon(d =>
    {
        // The path drops to (26, 52) and rises again, which shows the bounce; the triangle below
        // is its arrowhead.
        d.Line(7, 14, 26, 52, 46, 22).Thick(7).Fill(Lime);
        d.Polygon(57, 6, 56, 32, 34, 17).Round(2).Fill(Lime);
    });

    /// <summary>
    /// The arrow is 56 units long, so at 1.25 it measures 70. That is wider than the canvas and
    /// fits only because it lies along the diagonal of about 90.
    /// </summary>
    public static Sprite GoldenShot => Icon(d => Turned(d, -45f, g => Arrow(g, Gold), scale: 1.25f));

    public static Sprite Sword => Icon(d => Turned(d, 45f, g =>
    {
        g.Line(0, 14, 0, 29).Thick(6).Fill(Bark);
        g.Polygon(-6, 14, -6, -24, 0, -35, 6, -24, 6, 14).Fill(Paint.Horizontal(White, Steel));
        // The guard is drawn last to cover the joint at 14, where blade and handle meet.
        g.Line(-12, 14, 12, 14).Thick(6).Fill(Gold);
    }));

    public static Sprite Cap => Icon(d =>
    {
        d.Path("M7 44 C7 8 47 8 47 44 Z").Fill(Shiny(Red));
        d.Rect(26, 39, 34, 9, 4).Fill(Crimson);
    });

    public static Sprite Crown => Icon(d =>
    {
        d.Polygon(11, 52, 5, 16, 21, 30, 32, 9, 43, 30, 59, 16, 53, 52).Round(2).Fill(Shiny(Gold));
        d.Circle(32, 40, 6).Fill(Red);
    });

    public static Sprite WizardHat => Icon(d =>
    {
        // The brim comes first, so that the cone stands in front of it.
        d.Ellipse(32, 50, 28, 8).Fill(Violet.Darker(0.25f));
        d.Polygon(16, 50, 36, 4, 48, 50).Round(2).Fill(Shiny(Violet));
        d.Star(33, 36, 8, 4).Fill(Yellow);
    });

    /// <summary>
    /// Shares its cut with Robe; the hem of 54 against 60 is what makes this the shorter garment.
    /// </summary>
    public static Sprite Armour => Icon(d => Shirt(d, Steel, hem: 54, trim: Red));

    public static Sprite Robe => Icon(d => Shirt(d, Violet, hem: 60, trim: Yellow));

    public static Sprite Cape => Icon(d =>
    {
        d.Path("M20 8 H44 L58 54 Q45 62 32 55 Q19 62 6 54 Z").Fill(Shiny(Red));
        d.Line(21, 11, 43, 11).Thick(7).Fill(Gold);
    });

    /// <summary>
    /// The name is filled in from the calling property, so Bow is stored as "Bow". Call it directly
    /// from a property, since icons made through a helper would share the helper's name.
    /// </summary>
    private static Sprite Icon(Action<Drawing> draw, [CallerMemberName] string name = "") => Assets.Define(
        () => new Sprite(64f, 64f, d =>
        {
            // Set ahead of the drawing, so the routines need no outlines of their own.
            d.Silhouette(Icons.Ink, 3.4f);
            draw(d);
        }),
        name);

    /// <summary>What is drawn about the origin goes to the middle of the icon.</summary>
    private static void Turned(Drawing d, float degrees, Action<Drawing> draw, float scale = 1f) =>
        d.Group(middle => middle.Group(draw, 32f, 32f), scale: scale, degrees: degrees);

    /// <summary>
    /// Lighter at the top and slightly darker at the bottom, which lights the icons alike from
    /// above.
    /// </summary>
    private static Paint Shiny(Color color) => Paint.Vertical(color.Lighter(0.35f), color.Darker(0.1f));

    /// <summary>
    /// Points along positive X about the origin, from -27 to 29. The shaft starts at -22, in the
    /// notch of the tail feathers.
    /// </summary>
    private static void Arrow(Drawing d, Color trim)
    {
        d.Line(-22, 0, 18, 0).Stroke(Cream, 4);
        d.Polygon(14, -8, 29, 0, 14, 8).Fill(trim);
        d.Polygon(-27, -7, -18, -7, -12, 0, -18, 7, -27, 7, -22, 0).Fill(trim);
    }

    private static void Shirt(Drawing d, Color cloth, float hem, Color trim)
    {
        // The hem is the Y of the two bottom corners only, so a larger value lengthens the garment
        // without moving sleeves or collar.
        d.Polygon(22, 8, 32, 15, 42, 8, 60, 20, 53, 32, 46, 28, 49, hem, 15, hem, 18, 28, 11, 32, 4, 20)
            .Round(2).Fill(Shiny(cloth));
        d.Star(32, 34, 10, 5).Fill(trim);
    }
}
