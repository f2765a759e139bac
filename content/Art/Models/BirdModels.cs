using static Saucer.Content.Palette;

namespace Saucer.Content;

internal static class BirdModels
{
    public static UnitModel Chicken => new Creature(m =>
        {
            m.Blob(0.9f, 0.78f, 1.02f, White, 8, 4).At(0f, 0.62f, -0.04f);
            m.Spindle(new(0.34f, 0.72f, 0.28f), new(0.56f, 0.66f, -0.46f), 0.2f, Timber, widestAt: 0.4f).MirrorX();
            m.Spindle(new(0f, 0.66f, -0.3f), new(0f, 1.24f, -0.68f), 0.17f, White, widestAt: 0.6f);
            m.Spindle(new(0.04f, 0.66f, -0.3f), new(0.27f, 1.08f, -0.68f), 0.15f, Timber, widestAt: 0.6f).MirrorX();
        })
        .Head(new(0f, 0.8f, 0.22f), m =>
        {
            m.Blob(0.58f, 0.66f, 0.58f, White).At(0f, 0.24f, 0.06f);
            m.Profile(0.15f, Red, new(-0.14f, 0.42f), new(-0.22f, 0.66f), new(-0.04f, 0.6f), new(0.05f, 0.76f), new(0.14f, 0.6f), new(0.3f, 0.66f), new(0.24f, 0.42f));
            m.Limb(new(0f, 0.25f, 0.26f), new(0f, 0.22f, 0.58f), 0.14f, 0f, Orange);
            m.Spindle(new(0f, 0.2f, 0.33f), new(0f, -0.08f, 0.35f), 0.09f, Red, widestAt: 0.65f);
            m.Spot(new(0.2f, 0.34f, 0.18f), new(0.87f, 0.3f, 0.5f), 0.065f, Ink).MirrorX();
        })
        .Legs(new(0.17f, 0.34f, 0f), m => Leg(m, 0.34f, 0.055f, Orange))
        .Moving(Gaits.Bird, 0.8f, 1.55f);

    public static UnitModel Ostrich => new Creature(m =>
        {
            m.Blob(1.25f, 1f, 1.55f, Charcoal, 8, 4).Gradient(Ink, Charcoal.Lighter(0.08f)).At(0f, 1.42f, -0.05f);
            m.Spindle(new(0.5f, 1.55f, 0.3f), new(0.74f, 1.5f, -0.75f), 0.25f, White).MirrorX();
            m.Spindle(new(0f, 1.5f, -0.55f), new(0f, 2.1f, -1.1f), 0.25f, White, widestAt: 0.6f);
            m.Spindle(new(0.05f, 1.5f, -0.55f), new(0.38f, 1.85f, -1.1f), 0.21f, White, widestAt: 0.6f).MirrorX();
        })
        .Head(new(0f, 1.62f, 0.5f), m =>
        {
            m.Blob(0.58f, 0.32f, 0.58f, White, 6, 3).At(0f, 0.12f, 0.03f);
            m.Limb(Vector3.Zero, new(0f, 1f, 0.14f), 0.15f, 0.11f, Pink, 5);
            m.Blob(0.54f, 0.48f, 0.58f, Pink).At(0f, 1.08f, 0.18f);
            m.Limb(new(0f, 0f, 0.38f), new(0f, -0.04f, 0.74f), 0.2f, 0f, Yellow).Scale(1f, 0.6f, 1f).At(0f, 1.04f, 0f);
            m.Eyes(new(0.19f, 1.16f, 0.31f), new(0.87f, 0.4f, 0.5f), 0.11f);
        })
        .Legs(new(0.26f, 1.08f, 0f), m => Leg(m, 1.08f, 0.1f, Pink))
        .Moving(Gaits.Bird, 1.2f, 2.95f);

    private static void Leg(MeshBuilder m, float length, float radius, Color color)
    {
        m.Limb(Vector3.Down * length, Vector3.Up * 0.05f, radius * 0.8f, radius * 1.2f, color);
        m.Extrude([new(0f, -radius), new(-radius * 2.2f, radius * 4f), new(radius * 2.2f, radius * 4f)], 0.06f, color).WithoutUnderside().At(0f, -length, 0f);
    }
}
