/*
 * Models grazing animals whose head and legs are separate from the body, so that a gait can move
 * them. Each property chains a new Creature through its body, Head and Hooves, and ends with
 * Moving. The body is modelled from the ground up, but the head about its own pivot, so its
 * coordinates are offsets from the point given to Head.
 */
using static Saucer.Content.Palette;

namespace Saucer.Content;

internal static class LivestockModels
{
    public static UnitModel Sheep => new Creature(m =>
        {
            m.Blob(1f, 0.85f, 1.2f, White, 6, 3).At(0f, 1.06f, -0.14f);
            // Ringed about the origin first, then stretched along z and moved back to the core's
            // centre; moving it earlier would throw the ring off centre.
            m.Blob(0.9f, 0.88f, 0.9f, White, 6, 3).Turn(25f, 0f, 0f).At(0f, 0.85f, 0.38f).Ring(5).Scale(1f, 1f, 1.12f)
                .At(0f, 0f, -0.14f);
            m.All.Gradient(Cream, White.Lighter(1f));
        })
        .Head(new(0f, 1.08f, 0.6f), m =>
        {
            m.SoftBlock(0.66f, 0.6f, 0.6f, 0.13f, Charcoal).At(0f, -0.25f, 0.28f);
            m.Blob(0.56f, 0.32f, 0.42f, White, 5, 3).At(0f, 0.4f, 0.12f);
            m.Spindle(new(0.2f, 0.24f, 0.24f), new(0.72f, 0.1f, 0.24f), 0.15f, Charcoal, widestAt: 0.6f, sides: 3).MirrorX();
            m.Eyes(new(0.15f, 0.2f, 0.575f), new(0f, 0.45f, 1f), 0.13f);
            // With three sides the corners fall at 60, 180 and 300 degrees, so the nose points
            // down.
            m.Spot(new(0f, -0.06f, 0.58f), Vector3.Forward, 0.1f, Pink, 3);
            m.All.Turn(-12f, 0f, 0f);
        })
        .Hooves(new(0.3f, 0.5f, 0.3f), hindZ: -0.52f, 0.12f, Charcoal, Ink)
        .Moving(Gaits.Grazer, 1.15f, 1.65f);

    public static UnitModel Cow => new Creature(m =>
        {
            m.SoftBlock(1.35f, 1.1f, 2f, 0.22f, White).At(0f, 0.55f, -0.3f);
            // A patch that wraps the body's upper rear corner, 0.015 proud of it: its side reaches
            // x 0.69 against 0.675, and its top y 1.665 against 1.65.
            m.SoftBlock(0.8f, 0.66f, 0.75f, 0.22f, Charcoal).At(0.29f, 1.005f, -0.94f);
            m.Spot(new(-0.12f, 1.65f, 0.05f), Vector3.Up, 0.36f, Charcoal, 7);
            m.Spot(new(0.675f, 1f, 0.1f), Vector3.Right, 0.33f, Charcoal);
            m.Spot(new(-0.675f, 1.02f, -0.6f), -Vector3.Right, 0.38f, Charcoal, 7);
            m.Spindle(new(0f, 1.5f, -1.28f), new(0f, 0.7f, -1.5f), 0.1f, Charcoal, widestAt: 0.75f, sides: 3);
            m.Spindle(new(0f, 1.05f, 0.8f), new(0f, 0.58f, 0.82f), 0.2f, Gold, widestAt: 0.8f);
        })
        .Head(new(0f, 1.45f, 0.6f), m =>
        {
            m.SoftBlock(0.85f, 0.78f, 0.7f, 0.14f, White).At(0f, -0.25f, 0.25f);
            m.SoftBlock(0.9f, 0.42f, 0.45f, 0.1f, Pink).At(0f, -0.32f, 0.68f);
            m.Spot(new(0.18f, 0.1f, 0.73f), Vector3.Up, 0.07f, Crimson, 4).MirrorX();
            m.Spot(new(0.19f, 0.34f, 0.6f), new(0f, 0.3f, 1f), 0.1f, Ink).MirrorX();
            m.Limb(new(0.26f, 0.46f, 0.25f), new(0.46f, 0.85f, 0.25f), 0.13f, 0f, Straw).MirrorX();
            m.Spindle(new(0.32f, 0.3f, 0.15f), new(0.85f, 0.22f, 0.15f), 0.16f, Charcoal, sides: 3).MirrorX();
        })
        .Hooves(new(0.42f, 0.62f, 0.36f), hindZ: -0.95f, 0.2f, White, Charcoal)
        .Moving(Gaits.Grazer, 1.5f, 2.3f);
}
