/*
 * Models farm and cargo goods as still, single-mesh units. Reading a property makes a new
 * UnitModel through Still, but its modelling callback runs only when the shared mesh is first
 * needed. Still names that mesh after the calling property, so a property's name must stay unique
 * among Still's callers. Callbacks shape parts about the origin, then turn and lift them to stand
 * on the ground, while Lids and Rings cap bodies whose lathed ends are open.
 */
using static Saucer.Content.ModelParts;
using static Saucer.Content.Palette;

namespace Saucer.Content;

internal static class GoodsModels
{
    public static UnitModel HayBale => Still(0.75f, 1.4f, m =>
    {
        m.Lathe([new(0.62f, -0.72f), new(0.75f, -0.58f), new(0.75f, 0.58f), new(0.62f, 0.72f)], Straw).Mottle(0.06f);
        // Stands 0.02 proud of the straw. The copy drops from y 0.24..0.36 to -0.36..-0.24, which
        // puts the two bands evenly about the middle.
        m.Lathe([new(0.77f, 0.24f), new(0.77f, 0.36f)], Coral).Copy().At(0f, -0.6f, 0f);
        Rings(m, 0.72f, 0.62f, Gold, Straw.Lighter(0.25f));
        // Must follow Rings, which can only cap a roll that is still upright and centred.
        m.All.Turn(90f, 0f, 0f).At(0f, 0.7f, 0f);
    });

    public static UnitModel Log => Still(0.95f, 1.05f, m =>
    {
        m.Lathe([new(0.48f, -0.95f), new(0.52f, 0f), new(0.48f, 0.95f)], Wood).Mottle(0.14f);
        Rings(m, 0.95f, 0.48f, Straw.Lighter(0.2f), Wood);
        // Turns only the parts made so far: the trunk and its rings lie down along z, while the
        // parts added below stay upright.
        m.All.Turn(90f, 0f, 0f).At(0f, 0.47f, 0f);
        m.Banded(5, new(0.2f, 0f), (0.16f, 0.42f, Bark), (0f, 0.42f, Cream)).Turn(15f, 0f, -35f).At(0.15f, 0.65f, 0.25f);
        m.Spindle(new(0.3f, 0.9f, 0.2f), new(0.2f, 1.05f, -0.4f), 0.15f, Lime);
    });

    public static UnitModel Beehive => Still(0.7f, 1.55f, m =>
    {
        m.Banded(7, new(0.4f, 0f), (0.34f, 0.3f, Bark));
        m.Banded(7, new(0.55f, 0.25f), (0.7f, 0.5f, Gold), (0.62f, 0.72f, Yellow), (0.6f, 0.88f, Bark), (0.46f, 1.14f, Yellow),
            (0.36f, 1.26f, Bark), (0f, 1.44f, Yellow));
        m.Spot(new(0f, 0.56f, 0.64f), new(0f, 0.3f, 1f), 0.19f, Cocoa, 5).Ring(2);
        // The body runs from x 0.25 to 0.72 and is widest at 0.485. Its front faces centre near x
        // 0.41 and its rear ones near 0.56, so the test at 0.5 inks just the rear half.
        m.Spindle(new(0.25f, 1.4f, -0.3f), new(0.72f, 1.4f, -0.3f), 0.17f, Gold)
            .PaintFaces((center, _, color) => center.X > 0.5f ? Ink : color);
        // The row puts the wings at z -0.16 and -0.44, both 0.14 from the body's axis at z -0.3.
        m.Spot(new(0.48f, 1.5f, -0.16f), new(0f, 1f, -0.3f), 0.12f, White, 5).Row(2, Vector3.Forward * -0.28f);
    });

    public static UnitModel Barrel => Still(0.62f, 1.4f, m =>
    {
        m.Banded(8, new(0.48f, 0f), (0.58f, 0.28f, Bark), (0.61f, 0.42f, Silver), (0.62f, 0.98f, Bark), (0.59f, 1.12f, Silver),
            (0.5f, 1.4f, Bark)).Mottle(0.12f);
        // The radii and height repeat the first and last points of the bands above, and the staves
        // need the lids' eight sides; change them together or gaps open at the rims.
        Lids(m, 0.48f, 0.5f, 1.4f, Cocoa, Timber);
        m.Panel(Vector3.Up * 1.4f, Vector3.Up, 0.04f, 0.7f, Bark, coat: 2).At(0.14f, 0f, 0f).MirrorX();
    });

    public static UnitModel Crate => Still(0.65f, 1.3f, m =>
    {
        m.Box(1.28f, 1.28f, 1.28f, Timber);
        Side();
        // With the top above and the bottom below, these four walls complete the cube. Sides are
        // placed while the box is still centred, because they turn about the origin.
        Side().Turn(90f, 0f, 0f).Ring(4);
        Side().Turn(180f, 0f, 0f);
        m.All.At(0f, 0.64f, 0f);

        MeshPart Side() => m.Group(_ =>
        {
            var middle = Vector3.Up * 0.64f;
            m.Panel(middle, Vector3.Up, 0.94f, 0.94f, Bark);
            m.Panel(middle, Vector3.Up, 0.27f, 0.9f, Wood, coat: 2).At(-0.315f, 0f, 0f).Row(3, Vector3.Right * 0.315f);
            // Coats 1, 2 and 3 stack backing, planks and brace. The brace's corners reach about
            // 0.57 from the middle: past the backing's edge at 0.47, but inside the box's at 0.64.
            m.Panel(middle, Vector3.Up, 0.2f, 1.4f, Timber, coat: 3).Turn(0f, 45f, 0f);
        });
    });

    public static UnitModel FishBasket => Still(0.75f, 1.2f, m =>
    {
        m.Banded(7, new(0.48f, 0f), (0.72f, 0.72f, Wood), (0.58f, 0.72f, Bark), (0f, 0.6f, Cocoa)).Mottle(0.08f);
        Fish(Blue).Turn(0f, 0f, 16f).At(0f, 0.98f, 0.24f);
        Fish(Teal).Turn(0f, 180f, 0f).At(0f, 0.84f, -0.27f);

        MeshPart Fish(Color color) => m.Group(_ =>
        {
            // The fish lies on its side, so the belly is at -z: at z -0.29 the weight is 0.46,
            // nearly half white.
            m.Blob(1.05f, 0.3f, 0.58f, color, 6, 3).Paint((point, _) => Color.Lerp(color, White, -point.Z * 1.6f))
                .At(0.18f, 0f, 0f);
            m.Polygon(color, new(-0.22f, 0.03f, 0f), new(-0.72f, 0.08f, -0.27f), new(-0.72f, 0.08f, 0.27f));
            m.Spot(new(0.42f, 0.11f, 0f), new(0.2f, 1f, 0f), 0.11f, White, 5);
            m.Spot(new(0.42f, 0.11f, 0f), new(0.2f, 1f, 0f), 0.065f, Ink, 4, coat: 2);
        });
    });

    public static UnitModel Container => Still(2.4f, 2.3f, m =>
    {
        m.Block(2.1f, 2.16f, 4.6f, Crimson);
        // Seven ribs, 0.58 apart, run from z -1.74 to 1.74 and so stay centred.
        m.Block(2.22f, 2.22f, 0.3f, Red).At(0f, 0f, -1.74f).Row(7, Vector3.Forward * 0.58f);
        m.Block(0.2f, 2.3f, 0.2f, Gold).At(1.06f, 0f, 2.28f).MirrorX().MirrorZ();
        m.Block(0.16f, 0.16f, 4.4f, Red).At(1.06f, 2.1f, 0f).MirrorX();
        m.Group(_ =>
        {
            // Spans x 0.04 to 0.92, so the mirrored door leaves a gap of 0.08 between the two. The
            // second mirror repeats the pair at the other end.
            m.Panel(new(0.48f, 1.08f, 2.3f), Vector3.Forward, 0.88f, 1.9f, Red);
            m.Panel(new(0.22f, 1.08f, 2.3f), Vector3.Forward, 0.08f, 1.9f, Silver, coat: 2);
        }).MirrorX().MirrorZ();
        m.Group(_ =>
        {
            // The ribs reach x 1.11, so the sign starts at 1.12 to clear them.
            m.Panel(new(1.12f, 1.2f, 0f), Vector3.Right, 2f, 0.9f, Navy);
            m.Star(new(1.12f, 1.2f, 0f), Vector3.Right, 0.42f, Yellow);
        }).MirrorX();
    });

    /// <summary>Closes both ends of an upright, eight-sided drum.</summary>
    public static void Lids(MeshBuilder m, float bottomRadius, float topRadius, float height, Color rim, Color lid)
    {
        // The body must stand on y = 0, and both radii must match its ends. Coat 0 keeps the rims
        // flush with those ends; the smaller lid lies one coat higher and leaves 18% of the top
        // radius showing as a rim.
        m.Spot(Vector3.Zero, Vector3.Down, bottomRadius, rim, 8, coat: 0);
        m.Spot(Vector3.Up * height, Vector3.Up, topRadius, rim, 8, coat: 0);
        m.Spot(Vector3.Up * height, Vector3.Up, topRadius * 0.82f, lid, 8);
    }

    /// <summary>The rings on both ends of an upright roll that is centred on the origin.</summary>
    private static void Rings(MeshBuilder m, float end, float radius, Color ground, Color ring) => m.Group(_ =>
    {
        // Rising coats turn three discs into a target: for a radius of 0.62, the ring shows
        // between about 0.26 and 0.42. The copy is turned half round the origin, which is why the
        // roll must be centred there.
        m.Spot(Vector3.Up * end, Vector3.Up, radius, ground, 8, coat: 0);
        m.Spot(Vector3.Up * end, Vector3.Up, radius * 0.68f, ring, 8);
        m.Spot(Vector3.Up * end, Vector3.Up, radius * 0.42f, ground, 6, coat: 2);
    }).Copy().Turn(180f, 0f, 0f);
}
