/*
 * Draws the animals as jointed creatures, not as one rigid mesh. The lambda given to Creature
 * models the body, then the chained calls add a head and legs, hooves or arms, and Moving ends the
 * chain with a gait and two measures. The first argument of Head, Legs, Hooves and Arms is where
 * the part joins the body, and the lambdas for heads, legs and arms draw relative to that point.
 * Moving a joint therefore carries its whole part along, while the body stays put. The animals
 * face positive z, with their tails on the negative side.
 */
using static Saucer.Content.Palette;

namespace Saucer.Content;

internal static class WildlifeModels
{
    public static UnitModel Rabbit => new Creature(m =>
        {
            m.Blob(0.85f, 0.76f, 1f, Silver, 8, 4).Gradient(Silver, White).At(0f, 0.44f, -0.1f);
            m.Sphere(0.2f, Pink.Lighter(0.5f), 5, 3).At(0f, 0.52f, -0.62f);
            m.Spindle(new(0.17f, 0.3f, 0.15f), new(0.17f, 0f, 0.45f), 0.12f, White, widestAt: 0.7f).MirrorX();
        })
        .Head(new(0f, 0.68f, 0.22f), m =>
        {
            m.Blob(0.68f, 0.58f, 0.64f, White, 8, 4).At(0f, 0.12f, 0.12f);
            // An ear is drawn upright with its root at zero, so Turn tilts it about the root
            // before At sets it on the head. MirrorX comes last, which makes the other ear lean
            // the opposite way.
            m.Group(_ =>
            {
                m.Spindle(Vector3.Zero, Vector3.Up * 0.85f, 0.2f, White, widestAt: 0.62f).Scale(1f, 1f, 0.5f);
                // The pink is narrower than the white but thicker along z, 0.11 * 1.15 = 0.127
                // against 0.2 * 0.5 = 0.1, so it shows through the flattened ear.
                m.Spindle(Vector3.Up * 0.15f, Vector3.Up * 0.76f, 0.11f, Pink, widestAt: 0.62f).Scale(1f, 1f, 1.15f);
            }).Turn(-18f, 0f, -16f).At(0.1f, 0.2f, 0.08f).MirrorX();
            m.Spot(new(0.19f, 0.21f, 0.3f), new(0.7f, 0.4f, 0.7f), 0.07f, Ink).MirrorX();
            m.Blob(0.16f, 0.12f, 0.12f, Coral, 4, 2).At(0f, 0.12f, 0.43f);
        })
        .Legs(new(0.34f, 0.2f, -0.25f), m => m.Blob(0.24f, 0.22f, 0.6f, White, 5, 3).At(0f, -0.1f, 0.14f))
        .Moving(Gaits.Hopper, 0.8f, 1.65f);

    public static UnitModel Deer => new Creature(m =>
        {
            m.Loaf(0.8f, 0.75f, 1.55f, Wood, 6).Gradient(Timber, Color.Lerp(Wood, Orange, 0.5f)).At(0f, 1.1f, -0.15f);
            // Row steps from z -0.45 to -0.19 and 0.07, and the mirror doubles the three spots to
            // six.
            m.Spot(new(0.1f, 1.45f, -0.45f), Vector3.Up, 0.08f, Cream, 4).Row(3, Vector3.Forward * 0.26f).MirrorX();
            m.Spindle(new(0f, 1.2f, -0.8f), new(0f, 1.65f, -1.1f), 0.16f, White);
        })
        .Head(new(0f, 1.2f, 0.42f), m =>
        {
            // Shared by the neck, head and ears so that they match. It is mixed from the same two
            // colours as one end of the body's gradient.
            var coat = Color.Lerp(Wood, Orange, 0.4f);
            m.Limb(new(0f, -0.05f, -0.05f), new(0f, 0.6f, 0.16f), 0.26f, 0.17f, coat, 5);
            m.Blob(0.56f, 0.5f, 0.6f, coat).At(0f, 0.68f, 0.2f);
            // The muzzle is built standing up and then laid forward. Turning by 95 degrees and not
            // 90 lets it dip slightly towards the nose.
            m.Banded(4, new(0.2f, 0f), (0.11f, 0.28f, Cream), (0f, 0.35f, Ink)).Turn(95f, 0f, 0f).At(0f, 0.64f, 0.36f);
            m.Spot(new(0.2f, 0.76f, 0.32f), new(0.87f, 0.4f, 0.5f), 0.065f, Ink, 5).MirrorX();
            m.Group(_ =>
            {
                m.Spindle(new(0.15f, 0.76f, 0.1f), new(0.56f, 0.86f, 0.05f), 0.11f, coat, sides: 3);
                // This is the main beam of the antler. The two thinner limbs below start on it, at
                // about 0.29 and 0.61 of its length, so a change to its ends means new starting
                // points for them.
                m.Limb(new(0.1f, 0.85f, 0.15f), new(0.66f, 1.4f, -0.05f), 0.1f, 0.03f, Cream, 3);
                m.Limb(new(0.26f, 1f, 0.1f), new(0.2f, 1.4f, 0.32f), 0.08f, 0f, Cream, 3);
                m.Limb(new(0.44f, 1.18f, 0.03f), new(0.36f, 1.52f, -0.2f), 0.075f, 0f, Cream, 3);
            }).MirrorX();
        })
        .Hooves(new(0.22f, 0.88f, 0.3f), hindZ: -0.62f, 0.1f, Wood, Cocoa)
        .Moving(Gaits.Grazer, 1.15f, 2.7f);

    public static UnitModel Bear => new Creature(m =>
        {
            m.Loaf(1.65f, 1.4f, 2.2f, Bark).Gradient(Cocoa, Color.Lerp(Bark, Wood, 0.55f)).At(0f, 1.15f, -0.32f);
            m.Sphere(0.22f, Wood, 5, 3).At(0f, 1.4f, -1.42f);
        })
        .Head(new(0f, 1.4f, 0.6f), m =>
        {
            m.Blob(1.2f, 1.05f, 1.05f, Color.Lerp(Bark, Wood, 0.7f), 8, 4).At(0f, 0.15f, 0.25f);
            // The second band runs from radius 0.22 to 0 within a length of 0.02, which closes the
            // muzzle with an almost flat end for the nose to sit on.
            m.Banded(6, new(0.32f, 0f), (0.22f, 0.32f, Timber), (0f, 0.34f, Timber)).Turn(90f, 0f, 0f).At(0f, 0.04f, 0.6f);
            m.Blob(0.3f, 0.2f, 0.2f, Ink, 4, 2).At(0f, 0.19f, 0.9f);
            m.Spot(new(0.28f, 0.36f, 0.56f), new(0.6f, 0.45f, 0.7f), 0.1f, Ink, 5).MirrorX();
            m.Blob(0.46f, 0.46f, 0.32f, Bark, 6, 3).At(0.44f, 0.62f, 0.12f).MirrorX();
            m.Spot(new(0.45f, 0.66f, 0.26f), new(0f, 0.3f, 1f), 0.12f, Timber, 5).MirrorX();
        })
        .Hooves(new(0.46f, 0.75f, 0.25f), hindZ: -0.85f, 0.36f, Bark, Cocoa)
        .Moving(Gaits.Grazer, 1.6f, 2.25f);

    public static UnitModel Bison => new Creature(m =>
        {
            m.Loaf(1.25f, 1.1f, 1.7f, Bark, 6).At(0f, 1.1f, -0.65f);
            // The shaggy front is a separate, larger blob that overlaps the body, so the hump can
            // be rough and mottled while the hindquarters stay smooth.
            m.Blob(1.8f, 1.9f, 1.75f, Cocoa, 7, 5).Roughen(0.07f).Gradient(Cocoa.Darker(0.25f), Cocoa.Lighter(0.1f)).Mottle(0.1f)
                .At(0f, 1.4f, 0.1f);
            m.Spindle(new(0f, 1.4f, -1.42f), new(0f, 0.75f, -1.68f), 0.12f, Cocoa, widestAt: 0.75f, sides: 3);
        })
        .Head(new(0f, 1.25f, 0.75f), m =>
        {
            // The head hangs below its joint: -0.45 under a joint at 1.25 comes to 0.8 above the
            // ground.
            m.SoftBlock(0.85f, 0.85f, 0.75f, 0.18f, Wood).At(0f, -0.45f, 0.3f);
            m.Block(0.58f, 0.36f, 0.25f, Charcoal).At(0f, -0.45f, 0.75f);
            m.Blob(0.7f, 0.4f, 0.55f, Cocoa, 5, 3).At(0f, 0.44f, 0.18f);
            m.Eyes(new(0.17f, 0.17f, 0.68f), new(0f, 0.35f, 1f), 0.12f);
            m.Group(_ =>
            {
                m.Limb(new(0.35f, 0.2f, 0.35f), new(0.8f, 0.3f, 0.38f), 0.17f, 0.14f, White);
                // Starts a little inside the end of the limb before it, so that the bend of the
                // horn has no gap, and thins to a point.
                m.Limb(new(0.74f, 0.22f, 0.38f), new(0.82f, 0.8f, 0.46f), 0.15f, 0f, White);
            }).MirrorX();
        })
        .Hooves(new(0.4f, 0.72f, 0.35f), hindZ: -1.05f, 0.21f, Cocoa, Ink)
        .Moving(Gaits.Grazer, 1.7f, 2.35f);

    public static UnitModel Crab => new Creature(m =>
        {
            m.Blob(1.15f, 0.56f, 0.88f, Red, 8, 4).Gradient(Crimson, Red.Lighter(0.1f)).At(0f, 0.42f, -0.1f);
            m.Limb(new(0.17f, 0.55f, 0.12f), new(0.2f, 0.84f, 0.16f), 0.05f, 0.05f, Red, 3).MirrorX();
            // The eye sits straight above the end of its stalk, at the same x and z. Move the
            // stalk, the eye and the pupil together.
            m.Sphere(0.15f, White, 5, 3).At(0.2f, 0.92f, 0.16f).MirrorX();
            m.Spot(new(0.2f, 1f, 0.26f), new(0f, 0.8f, 1f), 0.075f, Ink, 5).MirrorX();
        })
        .Arms(new(0.52f, 0.42f, 0.14f), m =>
        {
            // The point at (0, 0.4) between two tips at 0.78 cuts the notch of the claw. Paint
            // runs before Turn and At, so z is still the distance along the claw, and the tips
            // come out 0.78 of the way to coral.
            m.Extrude([new(0f, -0.05f), new(-0.28f, 0.22f), new(-0.3f, 0.5f), new(-0.1f, 0.78f), new(0f, 0.4f), new(0.1f, 0.78f),
                new(0.3f, 0.5f),
                new(0.28f, 0.22f)], 0.22f, Red).WithoutUnderside().Paint((point, _) => Color.Lerp(Red, Coral, point.Z))
                    .Turn(-18f, 0f, 0f).At(0f, -0.1f, 0f);
        })
        .Legs(new(0.42f, 0.34f, -0.22f), m => m.Group(_ =>
        {
            // All three legs start at the joint and fan out to z -0.36, -0.06 and 0.24. The mirror
            // then adds three that point to the other side.
            for (int i = -1; i <= 1; i++)
                m.Limb(Vector3.Zero, new(0.46f, -0.3f, i * 0.3f - 0.06f), 0.13f, 0.05f, Red, 3);
        }).MirrorX())
        .Moving(Gaits.Scuttler, 0.9f, 1.1f);
}
