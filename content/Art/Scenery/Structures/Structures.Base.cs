namespace Saucer.Content;

/// <summary>
/// The looks of the places where something happens. Each is built under an object that stands on its spot of the plan, and brings
/// the obstacles that walkers go round; triggers and signs are the caller's.
/// </summary>
public static partial class Structures
{
    /// <summary>A funnel in a landing pad, under a bobbing arrow. Returns the part to pulse, which has a scale of 1.</summary>
    public static Transform Base(Transform parent, Region region)
    {
        var (rim, trim) = region switch
        {
            Region.Farm => (Palette.White, Palette.Coral),
            Region.Forest => (Palette.Timber, Palette.Gold),
            Region.Canyon => (Palette.Cream, Palette.Teal),
            Region.Harbour => (Palette.White, Palette.Red),
            _ => (Palette.Charcoal, Palette.Gold),
        };
        var pad = parent.SceneObject.AddModel("Pad", Vector3.Zero, RegionPlans.BaseRadius + 0.3f, m => ModelPad(m, rim, trim));
        pad.AddModel("Glow", Vector3.Zero, 3.6f, ModelPadLights, castsShadows: false, Material.Unlit);
        pad.AddModel("Chevrons", Vector3.Up * 0.47f, 3f, m =>
            m.Patch([new(0f, 0f), new(-0.5f, 0.42f), new(-0.5f, 0.72f), new(0f, 0.32f), new(0.5f, 0.72f), new(0.5f, 0.42f)],
                Palette.Cyan)
                .At(0f, 0f, 2.08f).Ring(8), castsShadows: false, Material.Unlit).Spin(Vector3.Up * 14f);
        pad.AddModel("Arrow", Vector3.Up * 1.6f, 2.4f, ModelArrow, castsShadows: false, Material.Unlit);
        pad.Loop(AnimationClip.Loop(1.2f).Sway("Arrow", y: 0.3f));

        var obstacle = parent.SceneObject.AddChild("Obstacle");
        obstacle.Layer = Layers.Obstacle;
        obstacle.Add(new SphereCollider { Radius = RegionPlans.BaseRadius });
        return pad.Transform;
    }

    private static void ModelPad(MeshBuilder m, Color rim, Color trim)
    {
        const int Sides = 16;
        const float Radius = RegionPlans.BaseRadius;
        m.Banded(Sides, new Vector2(Radius + 0.1f, 0f), (Radius, 0.4f, rim), (Radius - 0.15f, 0.55f, trim), (3f, 0.55f, trim),
            (2.9f, 0.45f, rim));
        m.Disc(2.9f, Palette.Navy, Sides, 1.6f).At(0f, 0.45f, 0f);
        m.Lathe([new(1.75f, 0.45f), new(1.95f, 1f), new(1.85f, 1.15f), new(1.6f, 1.15f)], Palette.Silver, Sides);
        m.Drum(0.42f, 1.2f, rim, 6, 0.2f).At(2.3f, 0.3f, 2.3f).Ring(4);
    }

    private static void ModelPadLights(MeshBuilder m)
    {
        m.Lathe([new(1.6f, 1.15f), new(1.35f, 0.9f)], Palette.Cyan, 16);
        m.Lathe([new(1.35f, 0.9f), new(0.7f, 0.4f), new(0f, 0.2f)], Palette.Violet, 16).Gradient(Palette.Ink, Palette.Violet);
        m.Sphere(0.3f, Palette.Cyan, 6, 4).Gradient(Palette.Teal, Palette.White).At(2.3f, 1.7f, 2.3f).Ring(4);
    }

    /// <summary>Leans back to face the camera, and has a dark edge to stand out from any ground.</summary>
    private static void ModelArrow(MeshBuilder m) => m.Group(_ =>
    {
        m.Patch([new(0f, 0.2f), new(-0.8f, 1f), new(-0.33f, 1f), new(-0.33f, 1.85f), new(0.33f, 1.85f), new(0.33f, 1f),
            new(0.8f, 1f)], Palette.Gold)
            .Paint((point, tip) => Color.Lerp(tip, Palette.Yellow, point.Z / 1.85f)).At(0f, 0.03f, 0f);
        m.Patch([new(0f, 0f), new(-1.14f, 1.14f), new(-0.47f, 1.14f), new(-0.47f, 2f), new(0.47f, 2f), new(0.47f, 1.14f),
            new(1.14f, 1.14f)], Palette.Ink);
    }).Turn(-55f, 0f, 0f);

    /// <summary>The round deck to hover over, flat enough to walk on, with a white emblem.</summary>
    private static void AddLanding(Transform spot, Color color, Action<MeshBuilder> emblem) =>
        spot.SceneObject.AddModel("Landing", Vector3.Up * 0.05f, 3.4f, m =>
        {
            m.Group(emblem).At(0f, 0.02f, 0f);
            m.Disc(1.75f, color, 16).At(0f, 0.01f, 0f);
            m.Disc(RegionPlans.DeckRadius, color, 20, 2.95f).At(0f, 0.01f, 0f);
            for (int plank = -4; plank < 4; plank++)
            {
                float near = plank * 0.76f + 0.04f, far = near + 0.68f;
                m.Polygon(Palette.Timber.Lighter(plank % 2 == 0 ? 0.3f : 0.2f), End(near, -1f), End(far, -1f), End(far, 1f),
                    End(near, 1f));
            }
            m.Disc(3.2f, Palette.Wood, 20).At(0f, -0.004f, 0f);

            static Vector3 End(float z, float side) => new(side * MathF.Sqrt(3.2f * 3.2f - z * z), 0f, z);
        }, castsShadows: false);
}
