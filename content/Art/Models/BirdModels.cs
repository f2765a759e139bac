/*
 * Builds the chicken and the ostrich as a Creature each: a torso, then a head and a pair of legs
 * hung on it, and lastly Moving, which turns the chain into a UnitModel with the shared bird gait.
 * Creature takes the property's name for its meshes, which keeps the two birds' parts apart.
 */
using static Saucer.Content.Palette;

namespace Saucer.Content;

internal static class BirdModels
{
    public static UnitModel Chicken => new Creature(m =>
        {
            m.Blob(0.95f, 0.82f, 1.05f, White, 8, 4).At(0f, 0.62f, -0.04f);
            m.Blob(0.26f, 0.46f, 0.7f, Straw, 6, 3).Turn(15f, -10f, 20f).At(0.44f, 0.68f, -0.1f).MirrorX();
            m.Blob(0.5f, 0.7f, 0.26f, White, 6, 3).Gradient(White, Straw).Turn(-38f, 0f, 0f).At(0f, 0.92f, -0.52f);
        })
        .Head(new(0f, 0.8f, 0.22f), m =>
        {
            m.Blob(0.66f, 0.7f, 0.64f, White, 8, 4).At(0f, 0.24f, 0.06f);
            // The comb is three lobes, each 0.17 behind the last, with the middle one raised.
            m.Blob(0.24f, 0.32f, 0.26f, Red, 4, 3).At(0f, 0.6f, 0.2f)
                .Repeat(3, (lobe, i) => lobe.At(0f, i == 1 ? 0.05f : -0.04f, -0.17f * i));
            m.Limb(new(0f, 0.28f, 0.28f), new(0f, 0.28f, 0.64f), 0.17f, 0f, Orange);
            m.Spindle(new(0f, 0.22f, 0.37f), new(0f, -0.08f, 0.39f), 0.1f, Red, widestAt: 0.65f);
            m.Spot(new(0.19f, 0.37f, 0.245f), new(0.7f, 0.4f, 0.7f), 0.075f, Ink).MirrorX();
        })
        .Legs(new(0.17f, 0.34f, 0f), m => Leg(m, 0.34f, 0.055f, Orange))
        .Moving(Gaits.Bird, 0.85f, 1.6f);

    public static UnitModel Ostrich => new Creature(m =>
        {
            m.Blob(1.25f, 1f, 1.55f, Charcoal, 8, 4).Gradient(Ink, Charcoal.Lighter(0.08f)).At(0f, 1.42f, -0.05f);
            m.Blob(0.36f, 0.6f, 1.1f, White, 6, 3).Turn(10f, -10f, 22f).At(0.56f, 1.5f, -0.2f).MirrorX();
            m.Blob(0.8f, 0.85f, 0.36f, White, 6, 3).Turn(-45f, 0f, 0f).At(0f, 1.78f, -0.82f);
        })
        .Head(new(0f, 1.62f, 0.5f), m =>
        {
            m.Blob(0.58f, 0.32f, 0.58f, White, 6, 3).At(0f, 0.12f, 0.03f);
            m.Limb(Vector3.Zero, new(0f, 1f, 0.14f), 0.15f, 0.11f, Pink, 5);
            m.Blob(0.66f, 0.56f, 0.66f, Pink).At(0f, 1.08f, 0.18f);
            // The beak is flattened before it is raised, because scaling it at its final height
            // would pull it down from 1.04 to about 0.62.
            m.Limb(new(0f, 0f, 0.38f), new(0f, -0.04f, 0.82f), 0.26f, 0f, Yellow).Scale(1f, 0.6f, 1f).At(0f, 1.04f, 0f);
            m.Eyes(new(0.23f, 1.17f, 0.33f), new(0.87f, 0.45f, 0.5f), 0.13f);
        })
        .Legs(new(0.26f, 1.08f, 0f), m => Leg(m, 1.08f, 0.1f, Pink))
        .Moving(Gaits.Bird, 1.3f, 2.95f);

    /// <summary>
    /// The length must equal the height of the hip given to Legs, as 0.34 and 1.08 do, or the foot
    /// misses the ground. The limb runs 0.05 above the joint to stay sunk in the body as it swings.
    /// </summary>
    private static void Leg(MeshBuilder m, float length, float radius, Color color)
    {
        m.Limb(Vector3.Down * length, Vector3.Up * 0.05f, radius * 0.8f, radius * 1.2f, color);
        m.Extrude([new(0f, -radius), new(-radius * 2.2f, radius * 4f), new(radius * 2.2f, radius * 4f)], 0.06f, color)
            .WithoutUnderside().At(0f, -length, 0f);
    }
}
