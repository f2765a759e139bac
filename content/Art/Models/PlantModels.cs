/*
 * Models crops, trees and other plants as still units. Local functions repeat ears, tiers and
 * arms, and ringed parts fill out the round shapes. Grooves and notches are cut by moving lathe
 * corners according to their angle about y, so those tests depend on the number of sides.
 */
using static Saucer.Content.ModelParts;
using static Saucer.Content.Palette;

namespace Saucer.Content;

internal static class PlantModels
{
    public static UnitModel Wheat => Still(0.6f, 1.8f, m =>
    {
        m.Banded(6, new(0.4f, 0f), (0.18f, 0.36f, Gold), (0.2f, 0.52f, Red), (0.32f, 0.85f, Gold), (0f, 0.9f, Orange));
        Ear(new Vector3(0f, 0.7f, 0f), new Vector3(0f, 1.8f, 0f));
        Ear(new Vector3(0f, 0.55f, 0.14f), new Vector3(0f, 1.6f, 0.6f)).Ring(6);

        MeshPart Ear(Vector3 root, Vector3 tip) =>
            m.Spindle(root, tip, 0.17f, Gold, widestAt: 0.55f, sides: 5).Gradient(Gold, Yellow.Lighter(0.25f)).Smooth();
    });

    public static UnitModel Pumpkin => Still(0.75f, 1.2f, m =>
    {
        // Neighbouring corners of the 14 sides are half a wave apart in InGroove, so ribs and
        // grooves alternate; change the 14 and the 7 together. Shrinking x and z equally keeps a
        // corner's angle, so Paint finds the same grooves that Deform cut.
        m.Lathe([new(0.45f, 0f), new(0.76f, 0.3f), new(0.73f, 0.68f), new(0.4f, 0.95f), new(0f, 0.82f)], Orange, 14)
            .Deform(point => InGroove(point) ? point * new Vector3(0.86f, 0.94f, 0.86f) : point)
            .Paint((point, color) =>
                InGroove(point) ? Color.Lerp(color, Crimson, 0.35f) : Color.Lerp(color, Gold, point.Y * 0.35f));
        m.Rod(new(0f, 0.8f, 0f), new(0.08f, 1.18f, 0f), 0.11f, Olive);
        m.Spot(new(-0.26f, 1f, -0.08f), new(-0.2f, 1f, 0f), 0.24f, Emerald, 5);

        static bool InGroove(Vector3 point) => MathF.Sin(MathF.Atan2(point.X, point.Z) * 7f) > 0f;
    });

    public static UnitModel AppleTree => Still(1.45f, 3.8f, m =>
    {
        m.Banded(6, new(0.5f, 0f), (0.28f, 0.35f, Bark), (0.24f, 1.7f, Bark));
        // Grouped so that the gradient and mottling colour the foliage but leave the trunk and
        // apples alone.
        m.Group(_ =>
        {
            m.Blob(2.5f, 2.2f, 2.5f, Leaf, 8, 5).Roughen(0.1f).At(0f, 2.65f, 0f);
            m.Blob(1.5f, 1.25f, 1.5f, Leaf).Roughen(0.08f).At(0f, 2.05f, 0.85f).Ring(4).Turn(0f, 45f, 0f);
        }).Gradient(Emerald.Darker(0.15f), Leaf.Lighter(0.1f)).Mottle(0.05f);
        m.Sphere(0.25f, Red, 6, 3).At(0f, 3.5f, 0.68f).Ring(3).Turn(0f, 20f, 0f);
        m.Sphere(0.27f, Red, 5, 3).At(0f, 2.78f, 1.22f).Ring(5).Turn(0f, 50f, 0f);
        m.Sphere(0.25f, Red, 5, 3).At(0f, 2.05f, 1.15f).Ring(4);
    });

    public static UnitModel Mushroom => Still(0.75f, 1.3f, m =>
    {
        m.Banded(6, new(0.34f, 0f), (0.22f, 0.7f, Cream));
        m.Banded(8, new(0.66f, 0.62f), (0.78f, 0.72f, Crimson), (0.48f, 1.16f, Red), (0f, 1.3f, Red.Lighter(0.08f)));
        // Lies at the middle of a flat side of the cap. The mean radius 0.63, times cos 22.5 for
        // eight sides, gives z 0.582, and the facing is that side's normal; reshaping the cap
        // means working both out again.
        m.Spot(new(0f, 0.94f, 0.582f), new(0f, 0.277f, 0.44f), 0.18f, White).Ring(4);
        m.Spot(new(0f, 1.205f, 0.3f), new(0f, 0.443f, 0.14f), 0.12f, White, 5).Ring(4).Turn(0f, 45f, 0f);
    });

    public static UnitModel Pine => Still(1.3f, 3.9f, m =>
    {
        m.Banded(6, new(0.36f, 0f), (0.24f, 0.9f, Bark));
        Tier(1.35f, 0.7f, 1.6f, yaw: 0f);
        // Half a wave of the six notches is 30 degrees, so this tier's points hang over the
        // notches of the one below.
        Tier(1.05f, 1.65f, 1.45f, yaw: 30f);
        Tier(0.72f, 2.6f, 1.3f, yaw: 0f);

        // Painting replaces the band colours: pale at the rim, and fully green from about 59% of
        // the tier's height. It works in the tier's own coordinates, so it must precede the final
        // move.
        void Tier(float radius, float y, float height, float yaw) => m
            .Banded(12, new(radius * 0.6f, 0.05f), (radius, 0f, Emerald), (radius * 0.55f, height * 0.42f, Emerald),
                (0f, height, Emerald))
            .Deform(point => IsNotch(point) ? point * new Vector3(0.78f, 1f, 0.78f) + Vector3.Up * 0.12f : point)
            .Paint((point, _) => Color.Lerp(Lime.Lighter(0.2f), Color.Lerp(Emerald, Lime, y * 0.12f), point.Y / height * 1.7f))
            .Turn(0f, yaw, 0f).At(0f, y, 0f);

        // The height test picks out the rim at y 0 and spares the inner edge at 0.05. Of the rim's
        // twelve corners, every other one is pulled in and up.
        static bool IsNotch(Vector3 point) => point.Y < 0.01f && MathF.Sin(MathF.Atan2(point.X, point.Z) * 6f) > 0f;
    });

    public static UnitModel Cactus => Still(0.85f, 2.15f, m =>
    {
        m.Lathe([new(0.3f, 0f), new(0.38f, 1.6f), new(0.24f, 1.92f), new(0f, 2f)], Leaf, 6);
        Arm(0.55f);
        Arm(0.85f).Turn(0f, 180f, 0f);
        // Comes before the flower so that the flower keeps its own colours.
        m.All.Gradient(Emerald.Darker(0.15f), Leaf.Lighter(0.12f));
        // Runs from the rim down to the centre, which turns the surface up and inwards like a cup.
        m.Lathe([new(0.3f, 2.14f), new(0f, 1.98f)], Magenta, 5).Gradient(Magenta, Pink);
        m.Spot(Vector3.Up * 2.06f, Vector3.Up, 0.1f, Yellow, 5);

        MeshPart Arm(float y) => m.Group(_ =>
        {
            m.Limb(new(0.2f, 0.08f, 0f), new(0.62f, 0.16f, 0f), 0.2f, 0.2f, Leaf);
            m.Lathe([new(0.14f, 0f), new(0.24f, 0.2f), new(0.22f, 0.7f), new(0f, 0.86f)], Leaf, 5).At(0.64f, 0f, 0f);
        }).At(0f, y, 0f);
    });
}
