/*
 * Draws the icons of things that can be collected. Each property hands Icon a routine that paints
 * from back to front, on coordinates centred near (32, 32) with y growing downwards. A shape is
 * kept in a variable when later details must be cut to it with Inside; those details often
 * overshoot its edge on purpose, so that no gap shows.
 */
namespace Saucer.Content;

public static partial class Icons
{
    public static Sprite Egg => Icon(d =>
    {
        // The arc joins (53, 38) to (11, 38), 42 apart and so twice its radius of 21: the bottom
        // is a half circle.
        var egg = d.Path("M32 5 C45 5 53 26 53 38 A21 21 0 0 1 11 38 C11 26 19 5 32 5 Z")
            .Fill(Paint.Ball(0xFFFFFF, 0xFFF0D2, 0xE5B67F));
        foreach (var (x, y, radius) in new[] { (41f, 28f, 3f), (34f, 45f, 3.8f), (46f, 41f, 2.2f), (21f, 41f, 2f) })
            d.Circle(x, y, radius).Fill(0xDDA668).Inside(egg);
        d.Path("M19 27 Q21 18 27 13").Stroke(Color.White, 4);
    });

    public static Sprite Wool => Icon(d =>
    {
        // Steps of 45 degrees give eight tufts, clockwise from the top: 0 lands at (32, 17) and 90
        // at (49, 32). The ellipse below then covers their inner halves.
        for (float angle = 0f; angle < 360f; angle += 45f)
            d.Circle(32 + Maths.Sin(angle) * 17, 32 - Maths.Cos(angle) * 15, 10.5f).Fill(Paint.Vertical(0xFFFFFF, 0xCFC6EE));
        d.Ellipse(31, 29, 20, 18).Fill(Color.White);
        d.Path("M17 30 a5 5 0 1 1 8 4 M36 21 a5 5 0 1 1 4 8 M29 41 a5 5 0 1 0 9 -3").Stroke(0xB3A6DE, 2.6f);
    });

    public static Sprite Milk => Icon(d =>
    {
        var bottle = d.Path("M24 12 H40 V17 Q49 23 49 31 V53 Q49 59 43 59 H21 Q15 59 15 53 V31 Q15 23 24 17 Z").Fill(Snow);
        // The label spans 14 to 50 and the bottle 15 to 49, so the cut makes it end exactly at the
        // glass.
        d.Rect(14, 33, 36, 17).Fill(Sky).Inside(bottle);
        d.Path("M32 35 Q37 41 37 43.5 A5 5 0 0 1 27 43.5 Q27 41 32 35 Z").Fill(Color.White);
        d.Rect(42, 10, 10, 50).Fill(Ink.WithAlpha(0.1f)).Inside(bottle);
        d.Rect(21, 5, 22, 8, 3).Part(Ruby);
    });

    public static Sprite Mushroom => Icon(d =>
    {
        var stalk = d.Path("M24 34 H40 Q41 44 44 51 Q45 59 32 59 Q19 59 20 51 Q23 44 24 34 Z").Fill(Cream);
        // The cap's shadow on the stalk. It has to come before the cap, which covers its upper
        // edge.
        d.Rect(18, 34, 28, 11).Fill(Shade).Inside(stalk);
        var cap = d.Path("M5 32 C5 16 18 6 32 6 C46 6 59 16 59 32 C59 42 5 42 5 32 Z").Part(Ruby);
        foreach (var (x, y, radius) in new[] { (24f, 17f, 5.5f), (45f, 22f, 6f), (12f, 29f, 4f), (31f, 31f, 4f) })
            d.Circle(x, y, radius).Fill(0xFFF6E6).Inside(cap);
        d.Bevel(cap);
    });

    public static Sprite Honey => Icon(d =>
    {
        d.Bevel(d.Path("M18 15 H46 Q56 24 56 38 Q56 58 42 58 H22 Q8 58 8 38 Q8 24 18 15 Z").Fill(Amber));
        d.Path("M17 16 H47 L51 22 Q48 27 44 24 Q43 31 38 28 Q36 22 30 24 Q25 31 22 24 Q17 26 13 22 Z").Fill(0xFFE659);
        // Drawn after the jar and the honey, whose tops at 15 and 16 it hides.
        d.Rect(13, 6, 38, 10, 4).Part(Timber);
        // Three points with equal outer and inner radii put six corners at the same distance,
        // which makes a hexagon.
        d.Star(32, 41, 11, 11, 3).Round(2).Fill(0xFFF6DC);
        d.Star(32, 41, 6, 6, 3).Round(1).Fill(0xF59D1C);
        d.Path("M14.5 32 Q13 38 14.5 44").Stroke(Gloss, 3.2f);
    });

    public static Sprite Crystal => Icon(d =>
    {
        // The side shards are the same drawing, made smaller and tilted 28 degrees either way.
        // They come first so that the upright one stands in front.
        d.Group(Shard, -13, 8, 0.62f, -28);
        d.Group(Shard, 13, 7, 0.68f, 28);
        Shard(d);
        d.Sparkle(27, 22, 6);
    });

    public static Sprite Fish => Icon(d => d.Group(x: -1, scale: 0.95f, degrees: 14, draw: fish =>
    {
        // Tail and fin come before the body, which hides their roots: the tail starts at 42 and
        // the body ends at 48.
        fish.Path("M42 32 L60 17 Q55 32 60 47 Z").Round(2).Fill(Amber);
        fish.Path("M20 19 Q28 7 40 11 L38 24 Z").Fill(Amber);
        var body = fish.Path("M4 33 C11 11 38 12 48 32 C38 53 12 53 4 33 Z").Part(Sky);
        fish.Ellipse(25, 48, 24, 11).Fill(0xDDF6FF).Inside(body);
        fish.Path("M27 32 L38 29 Q39 37 34 40 Z").Round(1.5f).Fill(0x1B6CCB);
        fish.Circle(16, 29, 4.8f).Fill(Color.White);
        // The pupil sits 0.6 left of the eye's centre, so the fish looks ahead.
        fish.Circle(15.4f, 29, 2.8f).Fill(Ink);
    }));

    public static Sprite Medal => Icon(d =>
    {
        // The ribbons end at 30, behind the disc, whose top is at 41 - 18 = 23.
        d.Polygon(37, 5, 53, 5, 40, 30, 25, 30).Round(2).Fill(Sky);
        d.Polygon(11, 5, 27, 5, 39, 30, 24, 30).Round(2).Fill(Ruby);
        d.Circle(32, 41, 18).Part(Gold);
        d.Circle(32, 41, 13).Fill(0xED9214);
        d.Star(32, 41.5f, 11.5f, 5.5f).Round(1.5f).Fill(0xFFF3A3);
    });

    public static Sprite Trophy => Icon(d =>
    {
        // The handles start at 17 and 47, within the cup's rim of 15 to 49, so the cup drawn later
        // hides their ends.
        d.Path("M17 13 H7 Q6 29 22 31 M47 13 H57 Q58 29 42 31").Thick(4.5f).Fill(Amber);
        d.Polygon(28, 36, 36, 36, 36, 44, 41, 50, 23, 50, 28, 44).Fill(Amber);
        var cup = d.Path("M15 6 H49 C49 28 44 39 32 39 C20 39 15 28 15 6 Z").Part(Gold);
        d.Star(33, 21, 9, 4.4f).Round(1.2f).Fill(0xE58612);
        d.Path("M20.5 11 Q21 21 23 26").Stroke(Gloss, 3).Inside(cup);
        d.Rect(17, 50, 30, 9, 3).Part(Timber);
    });

    public static Sprite Gift => Icon(d =>
    {
        var box = d.Rect(11, 30, 42, 28, 4).Fill(Ruby);
        d.Rect(27, 30, 10, 28).Fill(Gold);
        // The shade spans 30 to 38 and the lid ends at 32, which leaves six units showing beneath
        // it.
        d.Rect(11, 30, 42, 8).Fill(Shade).Inside(box);
        // One path makes both loops of the bow, passing through the knot at (32, 20) between them.
        d.Path("M32 20 C26 0 11 4 16 16 Q19 21 32 20 C38 0 53 4 48 16 Q45 21 32 20 Z").Fill(Gold);
        d.Rect(6, 20, 52, 12, 3).Part(Paint.Vertical(0xFF8A84, 0xF5485A));
        d.Rect(26, 20, 12, 12).Fill(0xFFE659);
    });

    public static Sprite PineCone => Icon(d =>
    {
        var cone = d.Path("M32 5 C44 9 50 24 48 38 C46 51 39 59 32 59 C25 59 18 51 16 38 C14 24 20 9 32 5 Z").Part(Timber);
        // The ribs run from 14 to 50, wider than the cone, and are cut at its edge.
        d.Path("M14 14 Q32 26 50 14 M14 25 Q32 37 50 25 M14 36 Q32 48 50 36 M14 46 Q32 58 50 46").Stroke(0x8A4E1E, 3f).Inside(cone);
        d.Path("M32 8 V58").Stroke(0x8A4E1E, 2.4f).Inside(cone);
        d.Path("M22 18 Q24 12 29 9").Stroke(Gloss, 3f);
    });

    public static Sprite Fossil => Icon(d =>
    {
        var shell = d.Circle(32, 33, 25).Part(Cream);
        // A spiral of four arcs with radii 3, 8, 13 and 19. Their ends are relative, so changing
        // one shifts those after it.
        d.Path("M32 33 a3 3 0 1 1 5 2 a8 8 0 1 1 -11 -8 a13 13 0 1 1 0 22 a19 19 0 1 1 20 -32").Stroke(0xC0894A, 3.4f)
            .Inside(shell);
        d.Path("M15 22 Q19 14 27 11").Stroke(Gloss, 3.4f);
    });

    /// <summary>
    /// Drawn upright about x = 32 and turned as a whole, which keeps the numbers symmetric.
    /// </summary>
    public static Sprite Feather => Icon(d => d.Group(degrees: 35, draw: feather =>
    {
        var vane = feather.Path("M32 4 C46 14 47 38 33 54 L31 54 C17 38 18 14 32 4 Z").Part(Paint.Vertical(0xFFFFFF, 0xF4B9D8));
        feather.Path("M26 24 L32 28 M38 20 L32 25 M25 36 L32 40 M40 33 L32 37").Stroke(0xE48AB8, 2.4f).Inside(vane);
        // The vane ends at 54, so the last seven units of the quill stick out.
        feather.Path("M32 10 V61").Stroke(Ink, 3f);
    }));

    public static Sprite CactusFlower => Icon(d =>
    {
        // Steps of 72 degrees give five petals, the first at the top at (32, 16).
        for (float angle = 0f; angle < 360f; angle += 72f)
            d.Ellipse(32 + Maths.Sin(angle) * 14, 30 - Maths.Cos(angle) * 14, 11, 11).Part(Paint.Vertical(0xFF8FC8, 0xE0408A));
        d.Circle(32, 30, 9).Fill(Gold);
        d.Path("M32 40 V60 M32 52 Q24 50 22 44").Stroke(0x3FB534, 4f);
    });

    private static void Shard(Drawing d)
    {
        // The facets below share the corner (32, 22) and overshoot this outline by about a unit,
        // so that the cut closes them against it.
        var shard = d.Polygon(32, 3, 44, 17, 40, 58, 24, 58, 20, 17).Round(2).Fill(Paint.Vertical(0x7DF2FF, 0x3D9BF2))
            .Outline(Ink, 2.4f);
        d.Polygon(32, 3, 32, 22, 19, 17).Fill(0xE3FDFF).Inside(shard);
        d.Polygon(32, 22, 45, 17, 41, 59, 32, 59).Fill(Paint.Vertical(0x35B2F0, 0x5563DE)).Inside(shard);
    }
}
