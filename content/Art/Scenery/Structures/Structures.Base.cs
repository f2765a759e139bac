namespace Saucer.Content;

/// <summary>
/// The looks of the places where something happens. Each is built under an object that stands on its spot of the plan, and brings the
/// obstacles that walkers go round; triggers and signs are the caller's.
/// </summary>
public static partial class Structures
{
    /// <summary>A funnel in a landing pad, under a bobbing arrow. Returns the part to pulse, which has a scale of 1.</summary>
    public static Transform Base(Transform parent, Region region)
    {
        var (rim, trim) = region switch
        {
            Region.Farm => (Palette.White, Palette.Red),
            Region.Forest => (Palette.Timber, Palette.Orange),
            Region.Canyon => (Palette.Cream, Palette.Teal),
            Region.Harbour => (Palette.White, Palette.Blue),
            _ => (Palette.Charcoal, Palette.Gold),
        };
        var pad = parent.SceneObject.AddModel("Pad", Vector3.Zero, RegionPlans.BaseRadius + 0.3f, m => ModelPad(m, rim, trim));
        pad.AddModel("Glow", Vector3.Zero, 3.6f, ModelPadLights, castsShadows: false, Material.Unlit);
        pad.AddModel("Chevrons", Vector3.Up * 0.47f, 3f, m =>
            m.Patch([new(0f, 0f), new(-0.5f, 0.42f), new(-0.5f, 0.72f), new(0f, 0.32f), new(0.5f, 0.72f), new(0.5f, 0.42f)], Palette.Cyan)
                .At(0f, 0f, 2.08f).Ring(8), castsShadows: false, Material.Unlit).Spin(Vector3.Up * 14f);
        pad.AddModel("Arrow", Vector3.Up * 1.7f, 2f, m =>
            m.ExtrudeAlongZ([new(0f, 0f), new(-0.95f, 0.95f), new(-0.4f, 0.95f), new(-0.4f, 1.8f), new(0.4f, 1.8f), new(0.4f, 0.95f), new(0.95f, 0.95f)], 0.35f, Palette.Lime)
                .PaintFaces((_, normal, front) => normal.Z < -0.9f ? front : Palette.Leaf).Turn(25f, 0f, 0f), castsShadows: false, Material.Unlit);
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
        m.Lathe([new(Radius + 0.1f, 0f), new(Radius, 0.35f)], Palette.Slate, Sides);
        m.Lathe([new(Radius, 0.35f), new(Radius - 0.15f, 0.55f), new(2.95f, 0.55f), new(2.9f, 0.45f)], rim, Sides)
            .PaintFaces((center, _, _) => Maths.Repeat(Trail.YawOf(center.XZ) + 11.25f, 45f) < 22.5f ? trim : rim);
        m.Disc(2.9f, Palette.Navy, Sides, 1.6f).At(0f, 0.45f, 0f);
        m.Lathe([new(1.75f, 0.45f), new(1.95f, 1f), new(1.85f, 1.15f), new(1.6f, 1.15f)], Palette.Silver, Sides);
        m.Drum(0.36f, 1.2f, Palette.Violet, 6, 0.2f).At(2.3f, 0.3f, 2.3f).Ring(4);
    }

    private static void ModelPadLights(MeshBuilder m)
    {
        m.Lathe([new(1.6f, 1.15f), new(1.35f, 0.9f)], Palette.Cyan, 16);
        m.Lathe([new(1.35f, 0.9f), new(0.7f, 0.4f), new(0f, 0.2f)], Palette.Violet, 16).Gradient(Palette.Ink, Palette.Violet);
        m.Sphere(0.3f, Palette.Cyan, 6, 4).Gradient(Palette.Teal, Palette.White).At(2.3f, 1.7f, 2.3f).Ring(4);
    }

    /// <summary>The dashed ring to hover over, flat enough to walk on.</summary>
    private static void AddLanding(Transform spot, Color color) => spot.SceneObject.AddModel("Landing", Vector3.Up * 0.05f, 3.4f, m =>
    {
        m.Disc(3.3f, color, 24, 2.85f).PaintFaces((center, _, _) => Maths.Repeat(Trail.YawOf(center.XZ) + 7.5f, 45f) < 15f ? Palette.White : color);
        m.Disc(2.85f, color.Lighter(0.62f), 24, 1.3f);
        m.Disc(1.3f, Palette.White, 24, 1.05f);
        m.Disc(1.05f, color.Lighter(0.3f), 24);
    }, castsShadows: false);
}
