/*
 * Draws the icons of buttons, settings and notices. Each property hands Icon a routine that paints
 * from back to front, so joints and loose ends are hidden by what comes later. Thick turns a line
 * into an area that takes a fill, while Stroke paints the line itself. Many shapes mirror about x
 * = 32, where two matching x values add up to 64.
 */
namespace Saucer.Content;

public static partial class Icons
{
    public static Sprite Quest => Icon(d =>
    {
        d.Rect(13, 12, 38, 40).Fill(Cream);
        // The last line of writing stops at 33, clear of the seal, which begins at 46 - 8 = 38.
        d.Path("M21 25 H43 M21 32 H43 M21 39 H33").Stroke(0xA8703A, 3);
        // The rolls cover 6 to 16 and 48 to 58, and so hide the sheet's ends at 12 and 52.
        foreach (float y in new[] { 6f, 48f })
            d.Rect(7, y, 50, 10, 5).Part(Paint.Vertical(0xFFEDBF, 0xDDA860));
        d.Circle(46, 46, 8).Part(Ruby);
        d.Circle(46, 46, 3.8f).Fill(0xB81A36);
    });

    public static Sprite Exclamation => Icon(d =>
    {
        d.Bevel(d.Polygon(20, 4, 44, 4, 38, 38, 26, 38).Round(6).Fill(Gold));
        d.Bevel(d.Circle(32, 52, 7.5f).Fill(Gold), 3);
        d.Line(27, 11, 28, 20).Stroke(Gloss, 3);
    });

    public static Sprite Check => Icon(d =>
    {
        d.Line(12, 34, 26, 48, 52, 17).Thick(15).Fill(Leaf);
        d.Line(43, 23, 50, 15).Stroke(Gloss, 3);
    });

    public static Sprite Cross => Icon(d =>
    {
        d.Path("M15 15 L49 49 M49 15 L15 49").Thick(15).Fill(Ruby);
        d.Line(13, 13, 19, 19).Stroke(Gloss, 3);
    });

    /// <summary>The white cross of a close button.</summary>
    public static Sprite Close => Icon(d => d.Path("M16 16 L48 48 M48 16 L16 48").Thick(14).Fill(Snow));

    public static Sprite Lock => Icon(d =>
    {
        // The shackle's legs end at 30, behind the body, which starts at 28 and is drawn over
        // them.
        d.Path("M20 30 V20 A12 12 0 0 1 44 20 V30").Thick(7.5f).Fill(Steel);
        d.Bevel(d.Rect(10, 28, 44, 31, 7).Part(Gold));
        // The large arc leaves a gap of five units at the bottom of the circle, from which the
        // slot widens downwards.
        d.Path("M29.5 43 A5 5 0 1 1 34.5 43 L36 51 H28 Z").Fill(Ink);
        d.Line(16, 35, 16, 42).Stroke(Gloss, 3);
    });

    public static Sprite Clock => Icon(Dial);

    public static Sprite Gear => Icon(d =>
    {
        var metal = Paint.Vertical(0xF4F8FF, 0xA9B9D4);
        // A bar through the centre with a tooth at both ends. Four turns, 0 to 135 degrees, thus
        // make eight teeth; a turn of 180 would repeat the first.
        const string Tooth = "M25 14 L27 5 H37 L39 14 V50 L37 59 H27 L25 50 Z";
        for (float angle = 0f; angle < 180f; angle += 45f)
            d.Path(Tooth).Round(2.5f).Rotate(angle, 32, 32).Fill(0xB9C7DE);
        d.Circle(32, 32, 20).Fill(metal);
        d.Circle(32, 32, 12.5f).Fill(0x8496B8);
        // Comes last, because the bars and both discs cover the middle that it cuts out.
        d.Circle(32, 32, 9).Erase();
    });

    public static Sprite Sound => Icon(d =>
    {
        d.Polygon(5, 22, 16, 22, 33, 7, 33, 57, 16, 42, 5, 42).Round(4).Fill(Snow);
        // Start and sweep, clockwise from the top: 52 + 76 / 2 = 90, so the wave is centred on the
        // right. The larger one has 42 + 96 / 2 = 90 as well.
        d.Arc(33, 32, 11.5f, 52, 76).Thick(5.5f).Fill(Sky);
        d.Arc(33, 32, 23.5f, 42, 96).Thick(5.5f).Fill(Sky);
    });

    public static Sprite Music => Icon(d =>
    {
        d.Polygon(20, 13, 56, 5, 56, 45, 49, 45, 49, 19, 27, 24, 27, 50, 20, 50).Round(2).Fill(Snow);
        // The heads' right edges meet those of the stems: 16.5 + 10.5 = 27, and 45.5 + 10.5 = 56
        // for the other.
        d.Ellipse(16.5f, 50, 10.5f, 8.5f).Fill(Snow);
        d.Ellipse(45.5f, 45, 10.5f, 8.5f).Fill(Snow);
    });

    public static Sprite Vibration => Icon(d =>
    {
        d.Rect(19, 7, 26, 50, 6).Fill(Snow);
        d.Rect(23, 13, 18, 34, 2).Fill(Sky);
        d.Circle(32, 52, 2).Fill(Ink);
        d.Path("M11 19 L6 26 L11 32 L6 38 L11 45 M53 19 L58 26 L53 32 L58 38 L53 45").Thick(4).Fill(Gold);
    });

    public static Sprite Bell => Icon(d =>
    {
        d.Circle(32, 9, 4.5f).Fill(Gold);
        // The clapper is drawn before the bell, whose mouth at 49 hides its upper part.
        d.Circle(32, 52, 7.5f).Fill(0xE07712);
        d.Bevel(d.Path("M32 10 C44 10 49 19 49 29 Q49 38 55 43 Q58 49 51 49 H13 Q6 49 9 43 Q15 38 15 29 C15 19 20 10 32 10 Z")
            .Part(Gold), 6);
        d.Path("M21 29 Q21 19 28 16").Stroke(Gloss, 3.4f);
    });

    /// <summary>Points right, and is white so that it can be tinted.</summary>
    public static Sprite Arrow => Icon(d => d.Polygon(5, 22, 30, 22, 30, 5, 61, 32, 30, 59, 30, 42, 5, 42).Round(4).Fill(Snow));

    public static Sprite UpArrow => Icon(d =>
    {
        d.Bevel(d.Polygon(21, 59, 21, 35, 4, 35, 32, 3, 60, 35, 43, 35, 43, 59).Round(4).Fill(Leaf));
        d.Line(30, 14, 19, 27).Stroke(Gloss, 3);
    });

    /// <summary>The fingertip is at (25, 4).</summary>
    public static Sprite Hand => Icon(d =>
    {
        // The first arc is the fingertip: its ends are at height 9 and its radius is 5, so it
        // peaks at (25, 4). Moving it makes the point named above wrong.
        d.Path("M20 9 A5 5 0 0 1 30 9 V24 C32 19 38 20 39 26 C41 22 47 23 47.5 29 C50 26 56 27 56 33 C56 43 53 47 50 52 H26 "
            + "C20 47 14 41 9 34 C6 28 13 25 20 35 Z").Fill(Snow);
        // The creases start at the notches between the fingers in the outline: (30, 24), (39, 26)
        // and (47.5, 29).
        d.Path("M30 24 V32 M39 26 V33 M47.5 29 V35").Stroke(0x8F9DBF, 2);
        d.Rect(23, 51, 30, 8.5f, 3).Part(Sky);
    });

    public static Sprite Home => Icon(d =>
    {
        // The chimney comes first, so that the roof covers its foot.
        d.Rect(43, 9, 8, 18, 1.5f).Fill(Timber);
        d.Polygon(13, 30, 32, 13, 51, 30, 51, 58, 13, 58).Round(3).Fill(Cream);
        d.Line(9, 31, 32, 10, 55, 31).Thick(9).Part(Ruby);
        // The arch spans 25 to 39, twice its radius of 7, and the door ends level with the walls
        // at 58.
        d.Path("M25 58 V44 A7 7 0 0 1 39 44 V58 Z").Part(Sky);
    });

    public static Sprite Ufo => Icon(d => d.Group(Ship, degrees: -12));

    private static void Dial(Drawing d)
    {
        d.Circle(32, 32, 27).Fill(Sky).Outline(Ink, Rim);
        d.Circle(32, 32, 20).Fill(Paint.Vertical(0xDCE6F7, 0xFFFFFF, 0xFFFFFF));
        // One line makes both hands, 14 units up and about 11.7 to the lower right, bending at the
        // centre. The hub then covers the bend.
        d.Line(32, 18, 32, 32, 42, 38).Stroke(Ink, 4.6f);
        d.Circle(32, 32, 3.6f).Fill(0xF0405A);
    }
}
