/*
 * Assembles the player's saucer from four shared meshes and sets it hovering. Build hangs a model
 * node under the given body, puts the hull on it, and makes the lights, pilot and dome children of
 * the hull so that they follow its sway. The animator sits on the model node and moves parts by
 * name, so the names in the Hovering clip must match those in Build. The mesh methods share the
 * constants below, which keep their edges in line.
 */
using static Saucer.Content.ModelParts;
using static Saucer.Content.Palette;

namespace Saucer.Content;

/// <summary>The player's saucer, centred on its origin and facing +z.</summary>
public static class UfoModel
{
    public const float Radius = 1.8f;

    /// <summary>How far under the origin the beam leaves the hull.</summary>
    public const float EmitterDepth = 0.55f;

    /// <summary>
    /// Must stay even, or the alternating panels on the hull would not meet up. The dome uses it
    /// too, so its facets line up with the hull's.
    /// </summary>
    private const int Sides = 20;
    /// <summary>
    /// Shared by the hull's floor, the pilot's seat height and the console, which must move
    /// together.
    /// </summary>
    private const float CockpitFloor = 0.42f;

    /// <summary>
    /// Whole numbers of cycles, a full turn of the lights and a pilot who ends facing as he began
    /// let the loop repeat without a jump. Roll and pitch run a quarter cycle apart, so the hull's
    /// tilt travels round in a circle.
    /// </summary>
    private static AnimatorController Hovering => Assets.Define(() => AnimatorController.Playing(AnimationClip.Loop(6f)
        .Sway("Hull", y: 0.09f, cycles: 3f)
        .Swing("Hull", roll: 2.5f, cycles: 2f)
        .Swing("Hull", pitch: 2f, cycles: 2f, phase: 0.25f)
        .Spin("Lights", yaw: 360f)
        .Squash("Pilot", 0.04f, cycles: 6f)
        .Turn("Pilot", (0.2f, 0f, 0f, 0f), (0.28f, 0f, 30f, -6f), (0.42f, 0f, 30f, -6f), (0.55f, 0f, -30f, 6f),
            (0.7f, 0f, -30f, 6f), (0.8f, 0f, 0f, 0f))));

    /// <summary>Hovers by itself under <paramref name="body"/>, whose own transform it leaves to gameplay.</summary>
    public static void Build(SceneObject body)
    {
        var model = body.AddChild("Model");
        var hull = model.AddPart("Hull", Shared("Ufo.Hull", Hull));
        hull.AddPart("Lights", Shared("Ufo.Lights", Lights), castsShadows: false, material: Material.Unlit);
        hull.AddPart("Pilot", Shared("Ufo.Pilot", Pilot), Vector3.Up * CockpitFloor, castsShadows: false);
        // Starts 0.05 below the hull's gold lip at 0.55, which hides the glass's open edge.
        hull.AddPart("Dome", Shared("Ufo.Dome", Dome), Vector3.Up * 0.5f, castsShadows: false, Material.Veil);
        model.Add(new Animator { Controller = Hovering });
    }

    private static void Hull(MeshBuilder m)
    {
        // This part, the panelled ring and the cockpit share their end points, (1.4, 0.3) and
        // (1.02, 0.46), so the hull has no gaps. The hole left underneath is filled by the emitter
        // in Lights.
        m.Banded(Sides, new(0.6f, -0.5f), (0.78f, -0.5f, Gold), (0.88f, -0.34f, Gold), (1.55f, -0.22f, Slate),
            (Radius, -0.08f, Violet.Darker(0.25f)), (Radius, 0.06f, Violet.Darker(0.1f)), (1.42f, 0.24f, Violet),
            (1.4f, 0.3f, Steel));
        // Ten waves over twenty panels make the cosine change sign from one panel to the next,
        // giving alternate white and silver.
        m.Lathe([new(1.4f, 0.3f), new(1.02f, 0.46f)], White, Sides)
            .PaintFaces((center, _, color) => MathF.Cos(MathF.Atan2(center.X, center.Z) * Sides / 2f) > 0f ? color : Silver);
        m.Banded(Sides, new(1.02f, 0.46f), (1f, 0.55f, Orange), (0.9f, 0.55f, Gold), (0.86f, CockpitFloor, Navy),
            (0f, CockpitFloor, Navy));
        m.Profile(0.16f, Orange, new(-1f, 0.42f), new(-1.3f, 0.72f), new(-1.55f, 0.72f), new(-1.4f, 0.28f)).Turn(0f, 36f, 0f)
            .MirrorX();
        m.SoftBlock(0.62f, 0.2f, 0.22f, 0.05f, Steel).At(0f, CockpitFloor, 0.62f);
        m.Spot(new(0.14f, 0.62f, 0.62f), Vector3.Up, 0.07f, Red).MirrorX();
    }

    private static void Lights(MeshBuilder m)
    {
        for (int i = 0; i < 10; i++)
        {
            var glow = i % 2 == 0 ? Yellow : Cyan;
            // The 25 degree tilt matches the hull's slope here, which falls 0.18 over 0.38. Tilt
            // and offset come before the yaw, which spreads the ten lamps 36 degrees apart.
            m.Dome(0.155f, glow, 8, 2).Gradient(glow, glow.Lighter(0.5f)).Turn(25f, 0f, 0f).At(0f, 0.14f, 1.62f)
                .Turn(0f, i * 36f, 0f);
        }
        // The emitter's edge, radius 0.62 at y -0.48, overlaps the hull's opening of 0.6 at -0.5.
        m.Lathe([new(0f, -EmitterDepth - 0.05f), new(0.4f, -EmitterDepth), new(0.62f, -0.48f)], Cyan, 10).Gradient(White, Cyan);
    }

    private static void Pilot(MeshBuilder m)
    {
        m.Limb(Vector3.Zero, new(0f, 0.3f, 0f), 0.3f, 0.17f, Orange, 8);
        m.Limb(new(0.18f, 0.18f, 0.05f), new(0.22f, 0.2f, 0.52f), 0.08f, 0.06f, Lime).MirrorX();
        m.Group(Head).Turn(-24f, 0f, 0f).At(0f, 0.06f, 0.16f); // Tipped back, for the face to be seen from above.
        // Comes last so that sizes and offsets grow together; the origin, on the cockpit floor,
        // stays put.
        m.All.Scale(1.15f);
    }

    private static void Head(MeshBuilder m)
    {
        m.Blob(0.94f, 0.66f, 0.78f, Lime, 10, 6).Gradient(Color.Lerp(Leaf, Lime, 0.6f), Lime with { B = 0f }).At(0f, 0.5f, 0f);
        // The eye is turned about its own centre before it is placed, and mirrored last so that
        // both slant symmetrically.
        m.Group(_ =>
        {
            m.Blob(0.28f, 0.32f, 0.16f, Ink, 8, 4);
            m.Spot(new(-0.03f, 0.06f, 0.065f), new(0f, 0.4f, 1f), 0.045f, White);
        }).Turn(-28f, 24f, -12f).At(0.2f, 0.6f, 0.29f).MirrorX();
        // Widens the round spot into a mouth. It is centred on x = 0, so the scaling does not
        // shift it.
        m.Spot(new(0f, 0.43f, 0.385f), Vector3.Forward, 0.045f, Ink, 5).Scale(2f, 1f, 1f);
        m.Limb(new(0.16f, 0.76f, -0.04f), new(0.3f, 0.95f, -0.08f), 0.04f, 0.03f, Leaf).MirrorX();
        m.Sphere(0.09f, Magenta, 6, 4).At(0.31f, 0.97f, -0.08f).MirrorX();
    }

    private static void Dome(MeshBuilder m)
    {
        // The glass thins with height: the weight is 0.375 at y 0.25 and reaches 1 near 0.67,
        // where the paler, clearer sky colour takes over.
        m.Lathe([new(0.92f, 0f), new(0.96f, 0.25f), new(0.9f, 0.55f), new(0.72f, 0.86f), new(0.4f, 1.1f), new(0f, 1.18f)],
                Cyan, Sides)
            .Paint((point, _) => Color.Lerp(Cyan.WithAlpha(0.42f), Sky.WithAlpha(0.2f), point.Y * 1.5f));

        // One glint on either side, so that the glass shines whichever way the saucer faces.
        m.Strip([.. Enumerable.Range(0, 5).Select(i => new Vector2(Maths.Sin(i * 14f), Maths.Cos(i * 14f)) * 0.72f)], 0.08f,
            White.WithAlpha(0.9f))
            .Deform(point => point with { Y = 1.6f - point.Length() }).Turn(0f, 55f, 0f).Ring(2);
    }
}
