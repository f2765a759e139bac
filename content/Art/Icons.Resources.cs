/*
 * Draws the icons of currencies, materials and other counters. Each property hands Icon a routine
 * that paints from back to front. Facets are laid over a base shape and cut to it, and where no
 * facet lies the base paint serves as one more. ShinyStar is shared by two icons that differ only
 * in paint.
 */
namespace Saucer.Content;

public static partial class Icons
{
    public static Sprite Coin => Icon(d =>
    {
        // The coin's edge: the same ellipse as the face but four units lower, so a rim of it shows
        // below.
        d.Ellipse(32, 34, 26, 25).Fill(0xDB7D10);
        var face = d.Ellipse(32, 30, 26, 25).Fill(Gold);
        d.Ellipse(32, 30, 18.5f, 17.5f).Fill(Paint.Vertical(0xE88A12, 0xFFB62B));
        d.Star(32, 31, 15, 7.2f).Round(2.5f).Fill(0xFFF3A3).Shadow(Color.Hex(0xC76C0A), 0, 0, 2);
        // Angles run clockwise from the top, as a start and a sweep: -72 and 42 cover -72 to -30,
        // the upper left.
        d.Arc(32, 30.5f, 22, -72, 42).Stroke(Color.White, 2.8f).Inside(face);
    });

    public static Sprite Gem => Icon(d =>
    {
        // Four facets are painted on this base. The upper right and the lower left are left bare
        // and show its gradient.
        var gem = d.Polygon(17, 9, 47, 9, 61, 26, 32, 59, 3, 26).Round(3).Fill(Paint.Vertical(0xF472F2, 0xB233DE));
        d.Polygon(24, 9, 40, 9, 45, 26, 19, 26).Fill(0xFFC2FA).Inside(gem);
        d.Polygon(17, 8, 24, 9, 19, 26, 2, 26).Fill(0xFC96F7).Inside(gem);
        d.Polygon(19, 26, 45, 26, 32, 59).Fill(Paint.Vertical(0xF576F5, 0xD04BEB)).Inside(gem);
        d.Polygon(45, 26, 62, 26, 32, 60).Fill(0x8E24C4).Inside(gem);
        d.Sparkle(22, 20, 8);
    });

    public static Sprite Wheat => Icon(d => d.Group(degrees: 35, draw: ear =>
    {
        // The grain's foot is at (32, 0), so that turning about that point leaves the foot in
        // place and Move(0, y) then sets it on the stalk at height y.
        const string Grain = "M32 0 C25 -5 25 -14 32 -21 C39 -14 39 -5 32 0 Z";
        ear.Line(32, 30, 32, 62).Thick(5).Fill(0xD98E23);
        ear.Path(Grain).Move(0, 21).Part(Gold);
        // Goes from top to bottom, so each pair overlaps the one above it.
        foreach (float y in new[] { 30f, 41f, 52f })
        {
            ear.Path(Grain).Rotate(-50, 32, 0).Move(0, y).Fill(Gold).Outline(0x8A4B12, 1.3f);
            ear.Path(Grain).Rotate(50, 32, 0).Move(0, y).Fill(Amber).Outline(0x8A4B12, 1.3f);
        }
    }));

    public static Sprite Wood => Icon(d => d.Group(degrees: -28, draw: log =>
    {
        // The stub starts at 24, below the bark's upper edge at 19, so the bark drawn next hides
        // its foot.
        log.Line(40, 24, 45, 12).Thick(9).Fill(0xB56F33);
        var bark = log.Path("M16 19 H50 A10 15 0 0 1 50 49 H16 Z").Fill(Paint.Vertical(0xCC8442, 0x8A4B22));
        log.Path("M32 26 H47 M37 34 H55 M31 42 H44").Stroke(0x6E3A1A, 2.4f).Inside(bark);
        // The cut end spans 34 - 15 = 19 to 34 + 15 = 49, just the height of the bark. Change the
        // two together.
        log.Ellipse(16, 34, 11, 15).Fill(0xFFDDA1).Outline(0x6E3A1A, 1.5f);
        log.Ellipse(16, 34, 5.5f, 8).Stroke(0xD6954F, 2.4f);
        log.Ellipse(16, 34, 1.4f, 2).Fill(0xD6954F);
    }));

    public static Sprite Stone => Icon(d =>
    {
        var rock = d.Polygon(4, 40, 13, 17, 34, 8, 52, 18, 60, 42, 48, 56, 16, 56).Round(4)
            .Fill(Paint.Vertical(0xB4BCCB, 0x8790A6));
        // The three facets meet at (21, 31) and (41, 31). Between them the front of the rock keeps
        // the base paint.
        d.Polygon(11, 17, 34, 6, 53, 18, 41, 31, 21, 31).Fill(0xDDE3EC).Inside(rock);
        d.Polygon(53, 18, 63, 42, 46, 59, 41, 31).Fill(0x6C7490).Inside(rock);
        d.Polygon(11, 17, 21, 31, 17, 58, 1, 40).Fill(Sheen).Inside(rock);
        d.Line(33, 55, 30, 47, 34, 42).Stroke(0x5C637E, 2.2f).Inside(rock);
    });

    public static Sprite Metal => Icon(d =>
    {
        var ingot = d.Polygon(9, 26, 42, 11, 55, 19, 61, 36, 23, 56, 3, 43).Round(3).Fill(Paint.Vertical(0x86AEDC, 0x5379B5));
        d.Polygon(8, 26, 42, 10, 56, 19, 23, 35).Fill(Paint.Horizontal(0xF4FBFF, 0xBBDDF7)).Inside(ingot);
        d.Polygon(8, 26, 23, 35, 23, 57, 1, 43).Fill(0xA3C8EC).Inside(ingot);
        d.Polygon(36, 29, 43, 25, 39, 49, 31, 53).Fill(Sheen).Inside(ingot);
        // Follows the edge where the top, drawn from (8, 26) over (23, 35) to (56, 19), meets the
        // sides.
        d.Line(10, 27, 23, 35, 54, 20).Stroke(Color.White, 1.8f).Inside(ingot);
    });

    public static Sprite Experience => Icon(d => ShinyStar(d, Sky));

    public static Sprite Star => Icon(d => ShinyStar(d, Gold));

    public static Sprite Heart => Icon(d =>
    {
        d.Bevel(d.Path("M32 57 C20 49 5 38 5 24 C5 7 26 4 32 18 C38 4 59 7 59 24 C59 38 44 49 32 57 Z").Fill(Ruby), 5);
        // Turned about its own centre, so it tilts without moving.
        d.Ellipse(17.5f, 20, 6.5f, 4).Rotate(-42, 17.5f, 20).Fill(Gloss);
    });

    public static Sprite Cargo => Icon(Crate);

    private static void ShinyStar(Drawing d, Paint paint)
    {
        var star = d.Star(32, 34.5f, 31.5f, 16.5f).Round(6).Fill(paint);
        d.Bevel(star);
        d.Star(32, 33, 19, 9.5f).Round(4).Fill(Sheen);
        d.Line(31, 13, 27, 21).Stroke(Color.White, 3).Inside(star);
    }

    private static void Crate(Drawing d)
    {
        var box = d.Rect(7, 7, 50, 50, 6).Fill(Timber);
        var panel = d.Rect(16, 16, 32, 32, 1).Fill(0x96561F).Outline(0x663514, 1.5f);
        // The two gaps divide the panel, 16 to 48, into planks of 10.5, 11 and 10.5.
        d.Path("M26.5 16 V48 M37.5 16 V48").Stroke(0x663514, 1.5f).Inside(panel);
        // The brace runs past the panel at both ends and is cut there, so it seems to go under the
        // frame.
        d.Line(14, 50, 50, 14).Thick(9).Fill(Timber).Outline(0x663514, 1.5f).Inside(panel);
        // The corner plates reach 2.5 units beyond the box, from 11.5 - 7 = 4.5 where it starts at
        // 7. The cut gives them its rounded corners.
        foreach (var (x, y) in new[] { (11.5f, 11.5f), (52.5f, 11.5f), (11.5f, 52.5f), (52.5f, 52.5f) })
            d.Rect(x - 7, y - 7, 14, 14, 3).Fill(Steel).Outline(0x663514, 1.2f).Inside(box);
    }
}
