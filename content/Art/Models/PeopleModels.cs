/*
 * Models people as Creatures with a body, arms and legs, and holds the parts they are put together
 * from. Coat, Face, Helmet, Leg and Arm add to the builder they are given. Head parts are shaped
 * about the middle of the head and go through OnNeck, by way of Hat for headgear, so that they
 * share one tilt and height.
 */
using static Saucer.Content.Palette;

namespace Saucer.Content;

/// <summary>Big-headed people about two metres tall, told apart by their hats because that is what the camera sees.</summary>
internal static class PeopleModels
{
    /// <summary>
    /// Leg also reads the height to reach the ground, so moving the hip moves the boots with it.
    /// </summary>
    public static readonly Vector3 Hip = new(0.19f, 0.5f, 0f);
    public static readonly Vector3 Shoulder = new(0.44f, 1.05f, 0f);

    public static UnitModel Sailor => new Creature(m =>
        {
            m.Banded(6, new(0.42f, 0.45f), (0.43f, 0.62f, Blue), (0.42f, 0.76f, White), (0.4f, 0.9f, Blue), (0.37f, 1.02f, White),
                (0.2f, 1.18f, Navy));
            Face(m);
            Hat(m.Banded(8, new(0.4f, 0f), (0.38f, 0.12f, Navy), (0.5f, 0.22f, Blue), (0.36f, 0.3f, White), (0f, 0.31f, White)));
            Hat(m.Sphere(0.14f, Red, 5, 2).At(0f, 0.36f, 0f));
        })
        .Arms(Shoulder, m => Arm(m, Blue))
        .Legs(Hip, m => Leg(m, Navy))
        .Moving(Gaits.Person, 0.6f, 2.1f);

    public static UnitModel Recruit => new Creature(m =>
        {
            Coat(m, Olive, Cocoa);
            Face(m);
            Helmet(m, Leaf, Olive);
            m.Block(0.56f, 0.5f, 0.3f, Bark).At(0f, 0.55f, -0.44f);
            m.Rod(new(-0.38f, 1.12f, -0.5f), new(0.38f, 1.12f, -0.5f), 0.15f, Cream, 5);
        })
        .Arms(Shoulder, m => Arm(m, Olive))
        .Legs(Hip, m => Leg(m, Olive.Darker(0.25f)))
        .Moving(Gaits.Person, 0.65f, 2.05f);

    /// <summary>
    /// The belt colours the lowest band, from y 0.45 to 0.6, because a band takes the colour of the
    /// point it ends at.
    /// </summary>
    public static void Coat(MeshBuilder m, Color cloth, Color belt) =>
        m.Banded(6, new(0.43f, 0.45f), (0.44f, 0.6f, belt), (0.42f, 1f, cloth), (0.2f, 1.18f, cloth));

    public static void Face(MeshBuilder m)
    {
        // Faces behind z -0.1 become hair. The test uses the head's own coordinates, so it must
        // come before OnNeck tilts them.
        OnNeck(m.Blob(0.9f, 0.84f, 0.84f, Palette.Skin, 8, 4).PaintFaces((center, _, skin) => center.Z < -0.1f ? Bark : skin));
        OnNeck(m.Spot(new(0.16f, 0.04f, 0.385f), new(0.3f, 0.25f, 1f), 0.07f, Ink, 5).MirrorX());
        OnNeck(m.Limb(new(0f, -0.06f, 0.33f), new(0f, -0.06f, 0.5f), 0.11f, 0f, Pink));
    }

    /// <summary>
    /// Places a part that is modelled about the middle of the head, which looks up at the sky and so at the camera.
    /// </summary>
    public static void OnNeck(MeshPart part) => part.Turn(-20f, 0f, 0f).At(0f, 1.48f, 0f);

    /// <summary>Puts a part that stands on the origin on the head.</summary>
    public static void Hat(MeshPart hat) => OnNeck(hat.Turn(-6f, 0f, 0f).At(0f, 0.21f, 0f));

    public static void Helmet(MeshBuilder m, Color shell, Color rim)
    {
        Hat(m.Banded(8, new(0.54f, -0.04f), (0.46f, 0.08f, rim), (0.3f, 0.34f, shell), (0f, 0.35f, shell)));
        // Coat 2 lifts the flat star to 0.375, clear of the crown's peak at 0.35.
        Hat(m.Star(Vector3.Up * 0.345f, Vector3.Up, 0.24f, White));
    }

    /// <summary>
    /// Modelled about the hip joint, with the boot's sole at -Hip.Y and so on the ground. The
    /// boot's top, at -0.34, covers the limb's open end at -0.4.
    /// </summary>
    public static void Leg(MeshBuilder m, Color trousers)
    {
        m.Limb(Vector3.Down * 0.4f, Vector3.Up * 0.05f, 0.15f, 0.19f, trousers);
        m.Block(0.27f, 0.16f, 0.42f, Ink).At(0f, -Hip.Y, 0.06f);
    }

    /// <summary>
    /// Hangs from the shoulder joint at y = 0 and is listed from the fingertips up, so the first
    /// band is the hand.
    /// </summary>
    private static void Arm(MeshBuilder m, Color sleeve) =>
        m.Banded(4, new(0f, -0.6f), (0.15f, -0.42f, Palette.Skin), (0.15f, 0f, sleeve), (0f, 0.08f, sleeve));
}
