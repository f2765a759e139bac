/*
 * Builds a force fence as one object at the first place, turned towards the second, with its
 * pylons and its glowing field as two child models. Both are modelled along the fence's own z
 * axis, from 0 to its length, so only the yaw depends on where the fence stands.
 */
namespace Saucer.Content;

public static partial class Structures
{
    private const float PylonSpacing = 7.5f;
    private const float FenceHeight = 4.6f;

    /// <summary>
    /// A force fence standing in the water between two places in the parent's space, whose heights do not matter.
    /// </summary>
    public static SceneObject Barrier(Transform parent, Vector3 from, Vector3 to)
    {
        float length = Vector2.Distance(from.XZ, to.XZ);
        // Rounds to whole spans and then stretches them to fit: a length of 20 gives 3 spans of
        // 6.67 and 4 pylons. At least one span keeps the step below from dividing by zero.
        int spans = Math.Max(Maths.RoundToInt(length / PylonSpacing), 1);
        var fence = parent.SceneObject.AddChild("Force fence", from.XZ.OnGround(RegionPlans.WaterLevel));
        fence.Transform.LocalEuler = new Vector3(0f, Trail.YawOf((to - from).XZ), 0f);

        // The pylon tips reach FenceHeight + 1.1, just inside this box.
        var bounds = Bounds.FromCorners(new(-1f, -0.3f, -1f), new(1f, FenceHeight + 1.2f, length + 1f));
        var step = Vector3.Forward * (length / spans);
        fence.AddModel("Pylons", bounds, m => ModelPylon(m).Row(spans + 1, step), castsShadows: false);
        fence.AddModel("Field", bounds, m => ModelField(m, length), castsShadows: false, Material.Veil);
        return fence;
    }

    private static MeshPart ModelPylon(MeshBuilder m) => m.Banded(5, new Vector2(1f, 0f),
        (0.45f, 0.6f, Palette.Slate), (0.26f, FenceHeight - 0.1f, Palette.White),
        (0.6f, FenceHeight + 0.35f, Palette.Crimson), (0f, FenceHeight + 1.1f, Palette.Red));

    private static void ModelField(MeshBuilder m, float length)
    {
        var glow = Color.Hex(0xFF3D6E);
        // Stops early enough that the last stripe, which reaches z + 1.15, ends before the far
        // pylon.
        for (float z = 0.6f; z < length - 1.2f; z += 1.5f)
            m.Polygon(glow.WithAlpha(0.8f), new(-0.6f, 0.05f, z - 0.4f), new(-0.6f, 0.05f, z + 0.35f),
                new(0.6f, 0.05f, z + 1.15f), new(0.6f, 0.05f, z + 0.4f));
        m.Polygon(glow, Vector3.Zero, new(0f, FenceHeight, 0f), new(0f, FenceHeight, length), new(0f, 0f, length))
            .Gradient(glow.WithAlpha(0.42f), glow.WithAlpha(0.14f));
        m.Spar(new(0f, 1.4f, 0f), new(0f, 1.4f, length), 0.09f, glow.Lighter(0.35f).WithAlpha(0.85f), 3)
            .Row(3, Vector3.Up * 1.45f);
    }
}
