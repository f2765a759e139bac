/*
 * Draws the upgrade icons as sprites on the 64-unit square. Each property passes its drawing steps
 * to Icon, which sets the dark silhouette, runs the steps and defines the sprite under the
 * property's own name, so renaming a property renames its asset. Steps paint from back to front,
 * so their order decides what covers what. Ship, Bolt and Plus are pieces that more than one icon
 * uses.
 */
namespace Saucer.Content;

public static partial class Icons
{
    public static Sprite Hold => Icon(d =>
    {
        d.Group(Crate, -4, -4, 0.88f);
        Plus(d);
    });

    public static Sprite BeamPower => Icon(d =>
    {
        d.Polygon(23, 22, 41, 22, 56, 59, 8, 59).Round(4).Fill(Beam);
        d.Group(Ship, 0, -14, 0.7f);
        d.Group(Bolt, 0, 11, 0.56f);
    });

    public static Sprite BeamRadius => Icon(d =>
    {
        // The arc is the lower half of an ellipse round (32, 46) with radii 27 and 13, so the
        // ellipse drawn next fits the foot of the beam exactly.
        d.Path("M25 22 H39 L59 46 A27 13 0 0 1 5 46 Z").Fill(Beam);
        d.Ellipse(32, 46, 27, 13).Fill(0x1FB9AE);
        d.Group(Ship, 0, -14, 0.7f);
        d.Polygon(10, 46, 21, 38, 21, 43, 43, 43, 43, 38, 54, 46, 43, 54, 43, 49, 21, 49, 21, 54).Round(1).Part(Color.White);
    });

    public static Sprite ParallelTargets => Icon(d =>
    {
        foreach (var (x, y, paint) in new[] { (12f, 46f, Ruby), (52f, 46f, Leaf), (32f, 52f, Gold) })
        {
            // Each beam leaves the ship 4 wide and ends 12 wide at its target, whose circle of
            // radius 7.8 then hides the end.
            d.Polygon(30, 19, 34, 19, x + 6, y, x - 6, y).Fill(Beam);
            d.Circle(x, y, 7.8f).Part(paint);
            d.Circle(x - 2.5f, y - 2.5f, 2.2f).Fill(Gloss);
        }
        d.Group(Ship, 0, -14, 0.7f);
    });

    public static Sprite Speed => Icon(d =>
    {
        // Each arrow is 35 wide and the second starts 23 further on, so they overlap by 12; the
        // outline from Part keeps them distinct.
        foreach (var (x, paint) in new[] { (3f, Amber), (26f, Gold) })
            d.Bevel(d.Polygon(x, 10, x + 17, 10, x + 35, 32, x + 17, 54, x, 54, x + 17, 32).Round(4).Part(paint));
    });

    public static Sprite Hull => Icon(d =>
    {
        var shield = d.Path("M32 5 Q43 12 56 12 C57 36 50 51 32 60 C14 51 7 36 8 12 Q21 12 32 5 Z").Fill(Steel);
        d.Path("M32 12 Q41 17 50 17.5 C50 35 45 46 32 53.5 C19 46 14 35 14 17.5 Q23 17 32 12 Z").Fill(Ruby);
        d.Path("M32 23 V40 M23.5 31.5 H40.5").Stroke(Color.White, 7);
        // Shades the right half, from x = 32 on. Inside clips it to the outer shield, which is why
        // that figure is kept in a variable.
        d.Rect(32, 0, 32, 64).Fill(Ink.WithAlpha(0.12f)).Inside(shield);
    });

    public static Sprite FarmRate => Icon(d =>
    {
        d.Path("M5 56 Q8 42 26 42 Q44 42 47 56 Z").Round(3).Fill(Paint.Vertical(0xB87840, 0x7F4722));
        d.Line(26, 44, 26, 26).Thick(5).Fill(0x4DBB38);
        d.Path("M26 31 C12 33 5 25 5 13 C18 11 27 17 26 31 Z").Fill(Leaf);
        d.Path("M26 27 C24 12 35 4 51 6 C51 20 42 29 26 27 Z").Fill(Leaf);
        d.Path("M26 31 Q21 23 14 20 M26 29 Q32 17 41 13").Stroke(0x2F9430, 2);
        d.Group(Dial, 14, 14, 0.52f);
    });

    public static Sprite FarmCapacity => Icon(d =>
    {
        d.Polygon(9, 26, 16, 14, 30, 8, 44, 14, 51, 26, 51, 55, 9, 55).Round(2).Fill(Ruby);
        d.Line(7, 29, 15, 14, 30, 7.5f, 45, 14, 53, 29).Thick(6).Part(Snow);
        d.Path("M19 53 V34 H39 V53 Z M19 34 L39 53 M39 34 L19 53").Stroke(Color.White, 3.2f);
        d.Circle(30, 22, 4).Fill(0xFFE659);
        Plus(d);
    });

    public static Sprite Energy => Icon(Bolt);

    private static void Plus(Drawing d)
    {
        d.Circle(47.5f, 47.5f, 12.5f).Fill(Leaf).Outline(Ink, 2.6f);
        d.Path("M47.5 41 V54 M41 47.5 H54").Stroke(Color.White, 5);
    }

    /// <summary>
    /// Energy passes this method itself to Icon, while BeamPower groups it, so it must keep taking
    /// just a Drawing.
    /// </summary>
    private static void Bolt(Drawing d) =>
        d.Bevel(d.Polygon(26, 4, 48, 4, 38, 24, 54, 24, 22, 61, 28, 36, 11, 36).Round(2.5f).Fill(Gold).Outline(Ink, Rim));

    private static void Ship(Drawing d)
    {
        d.Ellipse(32, 44, 13, 8).Fill(Gold).Outline(Ink, 2.6f);
        d.Bevel(d.Ellipse(32, 36, 28, 11.5f).Fill(Steel).Outline(Ink, 2.6f));
        d.Path("M17 28 C17 7 47 7 47 28 Q32 37 17 28 Z").Fill(Sky).Outline(Ink, 2.4f);
        d.Path("M23 24 Q24 18 30 17").Stroke(Color.White, 3);
        foreach (var (x, y) in new[] { (13f, 36.5f), (25f, 40.5f), (39f, 40.5f), (51f, 36.5f) })
            d.Circle(x, y, 2.9f).Fill(0xFF4F6B);
    }
}
