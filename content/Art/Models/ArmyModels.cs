/*
 * Builds the still props of an army camp from simple coloured solids. Each property gives Still
 * two measures and a function that adds parts to a mesh builder; the second measure matches the
 * highest point of the model, so change both together. Y is up, the ground is at 0 and fronts face
 * +Z. Most detail is made once and then copied by Row, Ring or a mirror, so moving one part moves
 * its copies.
 */
using static Saucer.Content.ModelParts;
using static Saucer.Content.Palette;

namespace Saucer.Content;

internal static class ArmyModels
{
    private static readonly Color Drab = Olive.Darker(0.28f);

    public static UnitModel AmmoBox => Still(0.75f, 1.25f, m =>
    {
        // Box is placed by its centre and Block by its underside: this box fills 0 to 0.62, and
        // the lid from 0.58 to 0.74 overlaps its top edge.
        m.Box(1.4f, 0.62f, 0.95f, Olive).At(0f, 0.31f, 0f);
        m.Block(1.5f, 0.16f, 1.05f, Drab).At(0f, 0.58f, 0f);
        m.Panel(new(0f, 0.32f, 0.475f), Vector3.Forward, 0.9f, 0.2f, Yellow).MirrorZ();
        m.Panel(Vector3.Up * 0.74f, Vector3.Up, 1.3f, 0.85f, Ink);
        // Each pair is a radius and a height, and radius 0 closes the tip. The row stands at x =
        // -0.43, 0 and 0.43, and the mirror makes it six rounds.
        m.Banded(5, new(0.19f, 0.74f), (0.17f, 1.06f, Gold), (0f, 1.25f, Yellow)).At(-0.43f, 0f, 0.21f)
            .Row(3, Vector3.Right * 0.43f).MirrorZ();
    });

    public static UnitModel OilDrum => Still(0.58f, 1.45f, m =>
    {
        m.Banded(8, new(0.55f, 0f), (0.55f, 0.44f, Blue), (0.6f, 0.5f, Navy), (0.6f, 0.95f, Yellow), (0.55f, 1.01f, Navy),
            (0.55f, 1.42f, Blue));
        GoodsModels.Lids(m, 0.55f, 0.55f, 1.42f, Sky, Blue);
        m.Spot(new(0.2f, 1.42f, -0.12f), Vector3.Up, 0.12f, Ink, coat: 2);
        // The eight-sided yellow band has radius 0.6, so its flat sides lie 0.6 × cos 22.5° =
        // 0.554 from the axis; 0.555 puts the mark just outside them.
        m.Spot(new(0f, 0.7f, 0.555f), Vector3.Forward, 0.17f, Ink, 5).Ring(4);
    });

    public static UnitModel Tent => Still(1.8f, 2.9f, m =>
    {
        for (int i = 0; i < 5; i++)
        {
            // The five slices are centred from z = -1.2 to 1.2, so together they reach from -1.5
            // to 1.5 and begin and end in Olive.
            m.ExtrudeAlongZ([new(-1.45f, 0f), new(-1.25f, 0.85f), new(0f, 2f), new(1.25f, 0.85f), new(1.45f, 0f)], 0.6f,
                i % 2 == 0 ? Olive : Drab)
                .WithoutUnderside().At(0f, 0f, (i - 2) * 0.6f);
        }
        // The parts are added through the outer m, and the mirror then applies to the whole group,
        // which gives the tent the same door and ropes at the back.
        m.Group(_ =>
        {
            // The cloth ends at z = 1.5. This flap and the dark opening each stand 0.015 further
            // out, since surfaces in one plane would flicker.
            m.Polygon(Cream, new(0.85f, 0f, 1.515f), new(0f, 1.75f, 1.515f), new(-0.85f, 0f, 1.515f));
            m.Polygon(Ink, new(0.55f, 0f, 1.53f), new(0f, 1.55f, 1.53f), new(-0.55f, 0f, 1.53f));
            m.Limb(new(1.25f, 0.88f, 1.45f), new(1.75f, 0f, 1.7f), 0.04f, 0.04f, Cream, 3).MirrorX();
        }).MirrorZ();
        // The star sits midway along the upper roof slope, from (0, 2) to (1.25, 0.85). Its normal
        // (1.15, 1.25) is that slope turned by a right angle, so a new roof shape needs new
        // numbers here.
        m.Star(new(0.625f, 1.425f, 0f), new(1.15f, 1.25f, 0f), 0.58f, White).MirrorX();
        m.Rod(new(0f, 2f, -1.65f), new(0f, 2f, 1.65f), 0.09f, Timber);
        m.Limb(new(0f, 2f, 1.4f), new(0f, 2.9f, 1.4f), 0.06f, 0.05f, Timber);
        m.ExtrudeAlongZ([new(0f, 2.4f), new(0f, 2.9f), new(0.85f, 2.65f)], 0.06f, Yellow).At(0f, 0f, 1.4f);
    });

    public static UnitModel Truck => Still(2.05f, 2.5f, m =>
    {
        m.Block(1.9f, 0.6f, 2.3f, Drab).At(0f, 0.6f, -0.85f);
        m.SoftBlock(1.74f, 1.45f, 1.05f, 0.16f, Olive).At(0f, 0.55f, 0.85f);
        m.SoftBlock(1.4f, 0.75f, 0.9f, 0.14f, Olive).At(0f, 0.55f, 1.55f);
        Canopy(2.2f, Cream).At(0f, 1.2f, -0.85f);
        // These two short hoops have the section of the cover but are 3% larger, so that they
        // stand out from it.
        Canopy(0.14f, Olive).Scale(1.03f, 1.03f, 1f).At(0f, 1.2f, -1.75f).Row(2, Vector3.Forward * 1.8f);
        m.Star(new(0f, 2.45f, -0.85f), Vector3.Up, 0.52f, Olive);
        m.Panel(new(0f, 1.68f, -1.95f), -Vector3.Forward, 1.2f, 0.9f, Charcoal);
        m.Panel(new(0f, 1.58f, 1.375f), Vector3.Forward, 1.35f, 0.44f, Sky);
        m.Panel(new(0.87f, 1.55f, 0.85f), Vector3.Right, 0.62f, 0.46f, Sky).MirrorX();
        m.Panel(new(0f, 0.88f, 2f), Vector3.Forward, 0.55f, 0.45f, Ink);
        m.Spot(new(0.44f, 0.95f, 2f), Vector3.Forward, 0.14f, Yellow).MirrorX();
        m.Axle(1.3f, 2.05f, 0.5f, 0.38f, Olive);
        m.Axle(-1.4f, 2.1f, 0.5f, 0.38f, Olive).Row(2, Vector3.Forward * 1.02f);

        MeshPart Canopy(float length, Color color) => m.ExtrudeAlongZ(
            [new(-0.92f, 0f), new(-0.92f, 0.85f), new(-0.58f, 1.25f), new(0.58f, 1.25f), new(0.92f, 0.85f), new(0.92f, 0f)],
                length, color)
            .WithoutUnderside();
    });

    public static UnitModel Tank => Still(2.5f, 2.75f, m =>
    {
        m.Group(_ =>
        {
            m.Profile(0.75f, Charcoal, new(-1.5f, 0f), new(-2f, 0.5f), new(-1.75f, 1f), new(1.75f, 1f), new(2f, 0.5f),
                new(1.5f, 0f));
            m.Panel(new(0f, 1f, -1.5f), Vector3.Up, 0.75f, 0.16f, Ink).Row(8, Vector3.Forward * 0.43f);
            m.Spot(new(0.375f, 0.5f, -1.2f), Vector3.Right, 0.36f, Steel, 8).Row(4, Vector3.Forward * 0.8f);
        }).At(1.2f, 0f, 0f).MirrorX();
        m.SoftBlock(2.1f, 1f, 3.5f, 0.3f, Olive).At(0f, 0.4f, 0f);
        m.Banded(8, new(0.9f, 1.4f), (1.1f, 1.7f, Drab), (0.85f, 2.3f, Olive), (0f, 2.3f, Olive.Lighter(0.12f)))
            .At(0f, 0f, -0.25f);
        m.Star(new(0f, 2.3f, -0.25f), Vector3.Up, 0.62f, White);
        // The barrel is modelled upright and tipped forward by 78°, which leaves it 12° above
        // level. The last rings turn back from 1.9 to 1.7 to hollow the muzzle.
        m.Banded(6, new(0.36f, 0f), (0.22f, 0.45f, Drab), (0.2f, 1.5f, Olive), (0.33f, 1.55f, Gold), (0.33f, 1.9f, Gold),
            (0.2f, 1.9f, Drab), (0f, 1.7f, Ink))
            .Turn(78f, 0f, 0f).At(0f, 1.9f, 0.55f);
        m.Rod(new(-0.6f, 1.45f, -1.55f), new(0.6f, 1.45f, -1.55f), 0.26f, Gold, 6);
        m.Limb(new(0.7f, 2f, -0.75f), new(0.78f, 2.75f, -0.9f), 0.05f, 0.02f, Ink, 3);
        m.Spot(new(0.55f, 0.9f, 1.75f), Vector3.Forward, 0.16f, Yellow).MirrorX();
    });

    public static UnitModel Rocket => Still(1.3f, 5.6f, m =>
    {
        m.Banded(12, new(0.85f, 0.15f), (0.55f, 0.9f, Charcoal), (0.85f, 0.95f, Slate), (1.08f, 1.8f, Red), (1.2f, 3f, White),
            (1.18f, 4.2f, White),
            (1.12f, 4.55f, Gold), (0.95f, 5.25f, White), (0.55f, 6.25f, Red), (0f, 7f, Red));
        m.Profile(0.22f, Red, new(0.9f, 1.1f), new(1.1f, 2.9f), new(1.95f, 1.5f), new(2f, 0f), new(1.6f, 0f), new(1.45f, 0.8f))
            .Ring(4).Turn(0f, 45f, 0f);
        m.Banded(8, new(0.54f, -0.15f), (0.5f, 0.1f, Steel), (0.38f, 0.1f, Silver), (0f, 0.2f, Blue)).Turn(90f, 0f, 0f)
            .At(0f, 3.55f, 1.15f).Ring(3);
        // This comes after every part so that all are scaled: the tip at 7 comes down to 5.6, the
        // height given above.
        m.All.Scale(0.8f); // Its tip stays under the UFO.
    });
}
