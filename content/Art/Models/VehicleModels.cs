/*
 * Draws the vehicles out of simple shapes in Palette colours. Each public property passes Still
 * two measures and a lambda, and the lambda adds parts to the builder it is given. Calls chained
 * to a part act in the order written, so a mirror before At works round the part's own middle and
 * a mirror after it works round the middle of the vehicle. The front looks along positive z, which
 * is where Lamps puts the white lights of the camper and the car.
 */
using static Saucer.Content.ModelParts;
using static Saucer.Content.Palette;

namespace Saucer.Content;

internal static class VehicleModels
{
    public static UnitModel Tractor => Still(1.7f, 2.7f, m =>
    {
        m.SoftBlock(1.1f, 0.95f, 1.8f, 0.18f, Red).At(0f, 0.55f, 0.75f);
        m.Block(1.3f, 0.9f, 1.4f, Red).At(0f, 0.55f, -0.7f);
        m.Block(1.2f, 1f, 1.2f, Sky).Taper(0.92f, 0.88f).Gradient(Blue, Sky).At(0f, 1.45f, -0.65f);
        // One corner post becomes four. The mirrors come before At because the cab is centred on z
        // -0.65: the posts must stand at 0.59 to either side of that, not of zero.
        m.Limb(new(0.59f, 1.45f, 0.59f), new(0.55f, 2.45f, 0.52f), 0.08f, 0.08f, Crimson).MirrorX().MirrorZ().At(0f, 0f, -0.65f);
        m.SoftBlock(1.4f, 0.22f, 1.4f, 0.12f, White).At(0f, 2.42f, -0.65f);
        m.Profile(0.5f, Red, new(-1.45f, 1.4f), new(-1.1f, 1.76f), new(-0.4f, 1.76f), new(-0.05f, 1.4f)).At(0.88f, 0f, 0f)
            .MirrorX();
        m.Banded(6, new(0.09f, 1.5f), (0.14f, 2.3f, Steel), (0f, 2.26f, Ink)).At(0.28f, 0f, 1f);
        m.Panel(new(0f, 1.5f, 0.75f), Vector3.Up, 0.22f, 1.4f, White);
        m.Panel(new(0f, 0.92f, 1.65f), Vector3.Forward, 0.66f, 0.6f, Charcoal);
        m.Spot(new(0.26f, 1.2f, 1.65f), Vector3.Forward, 0.15f, Yellow, coat: 2).MirrorX();
        // The two axles differ in size, so each has its own call. The camper, the mine cart and
        // the car mirror a single one instead.
        m.Axle(-0.75f, 2.4f, 0.86f, 0.58f, Yellow);
        m.Axle(1.1f, 1.8f, 0.5f, 0.38f, Yellow);
    });

    public static UnitModel Camper => Still(1.9f, 2.65f, m =>
    {
        m.SoftBlock(1.94f, 0.95f, 3.64f, 0.14f, Orange).At(0f, 0.32f, 0f);
        m.SoftBlock(1.8f, 1f, 3.5f, 0.26f, Cream).At(0f, 1.2f, 0f);
        m.Panel(new(0.9f, 1.62f, -1f), Vector3.Right, 0.8f, 0.52f, Blue).Row(3, Vector3.Forward).MirrorX();
        m.Panel(new(0f, 1.62f, 1.75f), Vector3.Forward, 1.24f, 0.54f, Blue).MirrorZ();
        m.Block(1.9f, 0.2f, 0.2f, Silver).At(0f, 0.3f, 1.8f).MirrorZ();
        Lamps(m, new Vector3(0.58f, 0.85f, 1.82f), 0.19f);
        m.Block(1.4f, 0.1f, 0.12f, Slate).At(0f, 2.2f, 0.8f).MirrorZ();
        // The white stripe is chosen while the board is still centred on x 0. After At, its middle
        // would lie at -0.36 and the test would miss it.
        m.Blob(0.62f, 0.24f, 3f, Teal, 8, 3).PaintFaces((center, _, color) => MathF.Abs(center.X) < 0.05f ? White : color)
            .At(-0.36f, 2.4f, 0f);
        m.SoftBlock(0.6f, 0.4f, 0.9f, 0.08f, Red).At(0.36f, 2.24f, -0.5f);
        m.Block(0.52f, 0.3f, 0.6f, Gold).At(0.36f, 2.24f, 0.45f);
        m.Axle(1.1f, 2.1f, 0.46f, 0.34f, White).MirrorZ();
    });

    public static UnitModel MineCart => Still(1.45f, 2.15f, m =>
    {
        // Each entry colours the band that ends at its radius and height. The profile climbs the
        // outside to 1.6, crosses the rim, then drops to 1.2 in the middle, which leaves a hollow
        // for the load.
        m.Banded(4, new(0.92f, 0.4f), (1.22f, 1.4f, Slate), (1.34f, 1.4f, Charcoal), (1.34f, 1.6f, Steel), (1.14f, 1.6f, Silver),
            (0f, 1.2f, Ink))
            .Scale(1f, 1f, 1.45f);
        m.Blob(1.6f, 1.1f, 2.3f, Gold, 7, 4).Roughen(0.12f).Mottle(0.14f).At(0f, 1.45f, 0f);
        Vector3[] nuggets = [new(0.3f, 1.85f, 0.5f), new(-0.3f, 1.9f, -0.1f), new(0.3f, 1.8f, -0.6f), new(-0.35f, 1.7f, 0.75f)];
        // The z of a nugget doubles as the source of its tilt, so no two lie alike: 0.5 gives 45
        // degrees and -0.6 gives -54. Turn precedes At, so each tilts on the spot.
        foreach (var place in nuggets)
            m.Sphere(0.3f, Yellow, 5, 3).Turn(place.Z * 90f, 0f, 30f).At(place).Mottle(0.1f);
        m.Spindle(new(-0.2f, 1.4f, -0.6f), new(-0.5f, 2.15f, -0.9f), 0.2f, Magenta, widestAt: 0.65f);
        m.Block(0.3f, 0.16f, 2.8f, Bark).At(0f, 0.36f, 0f);
        m.Axle(0.62f, 1.8f, 0.42f, 0.2f, Red).MirrorZ();
    });

    public static UnitModel Car => Still(1.65f, 1.9f, m =>
    {
        m.SoftBlock(1.76f, 0.72f, 3.2f, 0.22f, Gold).At(0f, 0.28f, 0f);
        // The cabin is built round z 0 so that MirrorZ can make its rear posts, then the whole
        // group slides back by 0.22.
        m.Group(_ =>
        {
            m.Block(1.44f, 0.62f, 1.8f, Sky).Taper(0.86f, 0.68f).Gradient(Blue, Sky).At(0f, 1f, 0f);
            m.Limb(new(0.7f, 0.98f, 0.88f), new(0.6f, 1.62f, 0.6f), 0.08f, 0.08f, Gold).MirrorX().MirrorZ();
            m.SoftBlock(1.34f, 0.14f, 1.36f, 0.09f, Yellow).At(0f, 1.58f, 0f);
            m.Block(0.6f, 0.18f, 0.26f, White).At(0f, 1.72f, 0f);
        }).At(0f, 0f, -0.22f);
        m.Panel(new(0.2f, 1f, 1.03f), Vector3.Up, 0.18f, 0.68f, Charcoal).MirrorX();
        m.Block(1.6f, 0.18f, 0.2f, Silver).At(0f, 0.26f, 1.56f).MirrorZ();
        Lamps(m, new Vector3(0.48f, 0.63f, 1.6f), 0.16f);
        m.Axle(0.98f, 1.92f, 0.43f, 0.32f, Silver).MirrorZ();
    });

    public static UnitModel Boat => Still(2f, 2.7f, m =>
    {
        m.Loft(Red, Deck(0.68f, 0f), Deck(0.94f, 0.62f)).WithoutUnderside();
        m.Loft(White, Deck(0.96f, 0.62f), Deck(1f, 0.88f)).WithoutUnderside();
        m.Polygon(Timber, Deck(0.85f, 0.9f));
        m.Block(1.15f, 0.95f, 1.25f, White).At(0f, 0.9f, -0.1f);
        m.SoftBlock(1.4f, 0.18f, 1.5f, 0.1f, Blue).At(0f, 1.85f, -0.1f);
        // The x of 0.575 is half the cabin's width of 1.15, which puts the portholes on its walls.
        // A wider cabin needs a new value here.
        m.Spot(new(0.575f, 1.42f, 0.28f), Vector3.Right, 0.2f, Navy).MirrorZ().MirrorX().At(0f, 0f, -0.1f);
        m.Panel(new(0f, 1.48f, 0.625f), Vector3.Forward, 0.85f, 0.42f, Navy).MirrorZ().At(0f, 0f, -0.1f);
        m.Banded(8, new(0.28f, 2f), (0.28f, 2.45f, Gold), (0.32f, 2.7f, Red), (0f, 2.6f, Ink)).At(0f, 0f, -0.3f);
        // Faces near either axis turn white: a centre at (0.28, 0) gives a product of 0, while
        // (0.2, 0.2) gives 0.04 and stays orange. This holds only before At moves the ring.
        m.Torus(0.28f, 0.11f, Orange, 8, 4).PaintFaces((center, _,
            color) => MathF.Abs(center.X * center.Z) < 0.01f ? White : color).At(0f, 1f, -1.22f);
        m.Block(0.42f, 0.34f, 0.42f, Wood).Turn(0f, 20f, 0f).At(0f, 0.9f, 1.05f);

        // Scales one outline of nine corners, with the bow at z 2, and lifts it to y. A size of
        // 0.68 brings the bow to 1.36. Both ends of a Loft thus have the same corners in the same
        // order. The type arguments are spelled out because the bare new(...) items give the
        // compiler nothing to infer from.
        static Vector3[] Deck(float size, float y) => Array.ConvertAll<Vector2, Vector3>(
            [new(-0.75f, -1.85f), new(-1.05f, -1.1f), new(-1.05f, 0.4f), new(-0.68f, 1.35f), new(0f, 2f),
                new(0.68f, 1.35f), new(1.05f, 0.4f), new(1.05f, -1.1f), new(0.75f, -1.85f)],
            corner => (corner * size).OnGround(y));
    });

    /// <summary>Headlights, the right one where it is given, and tail lights as far behind.</summary>
    private static void Lamps(MeshBuilder m, Vector3 place, float radius)
    {
        m.Spot(place, Vector3.Forward, radius, White).MirrorX();
        // Only z changes sign, so the tail lights keep the headlights' height and spacing. The
        // car's radius of 0.16 becomes 0.136 here.
        m.Spot(place with { Z = -place.Z }, -Vector3.Forward, radius * 0.85f, Red).MirrorX();
    }
}
