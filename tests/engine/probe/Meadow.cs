/*
 * Fills a square of ground with scattered props and sets a saucer, four crates and a line in the
 * middle, in view of a tilted camera. Build calls one method for each group, and nearly everything
 * passes through Show, which wraps a mesh in a renderer and returns it so that the caller can
 * change its material, colour or transform. Lettering uses the same scene as its backdrop.
 */
namespace Mirvo.Engine.Probe;

/// <summary>
/// Two thousand props, and one of everything else that the renderer can draw, under a camera placed like the game's.
/// </summary>
public static class Meadow
{
    private const int Props = 2000;
    private const float Side = 160f;

    public static void Build()
    {
        var camera = new SceneObject("Camera").Add(new Camera { fieldOfView = 45f });
        camera.Transform.Place(new Vector3(0f, 24f, -17f), Quaternion.FromEuler(55f, 0f, 0f));

        Show(MeshBuilder.Build(m => m.Plate(Side, Side, Color.Hex(0x86CF5A))), Vector3.Zero).castsShadows = false;
        ScatterProps();
        BuildSaucer();
        BuildCrates();
        new SceneObject("Line").Add(new LineRenderer { startWidth = 0.4f, startColor = Color.Red, endColor = Color.Yellow })
            .SetPoints(new(0f, 5f, 0f), new(3f, 3f, 3f), new(7f, 0.5f, 3f));
    }

    private static void ScatterProps()
    {
        // Sixty meshes are shared by all the props, about 33 props to each. The index picks one of
        // four shapes and also seeds Roughen, so the 15 trees of case 0 differ from one another,
        // as do the 15 rocks of case 2.
        Mesh[] kinds = [.. Enumerable.Range(0, 60).Select(i => MeshBuilder.Build(m => Model(m, i)))];
        // The fixed seed gives the same meadow on every run, so that two pictures of it can be
        // compared.
        var chance = new Random(1);
        for (int i = 0; i < Props; i++)
        {
            var place = new Vector2(chance.NextSingle() - 0.5f, chance.NextSingle() - 0.5f) * Side;
            // Keeps the middle free for the saucer and the crates. The circle is about 1% of the
            // square, so some 20 of the 2000 props are left out.
            if (place.Length() > 9f)
                Show(kinds[i % kinds.Length], place.OnGround()).Transform.Rotate(new Vector3(0f, chance.Next(360), 0f));
        }
    }

    private static void Model(MeshBuilder m, int kind)
    {
        switch (kind % 4)
        {
            case 0:
                m.Cylinder(0.2f, 1.5f, Color.Hex(0x9A6A42));
                m.Sphere(1.2f, Color.Hex(0x4DB35A)).Roughen(0.15f, kind).At(0f, 2.4f, 0f);
                break;
            case 1:
                m.Cylinder(0.2f, 1f, Color.Hex(0x9A6A42));
                m.Cone(1f, 1.6f, Color.Hex(0x2F9A63)).At(0f, 0.8f, 0f).Row(3, new Vector3(0f, 0.7f, 0f));
                break;
            case 2:
                m.Sphere(0.6f, Color.Hex(0xB8B8C4)).Roughen(0.15f, kind).At(0f, 0.2f, 0f);
                break;
            default:
                m.BevelledBox(1f, 0.8f, 1.4f, 0.1f, Color.Hex(0xF2C94C));
                break;
        }
    }

    private static void BuildSaucer()
    {
        Show(MeshBuilder.Build(m => m.Sphere(2f, Color.Hex(0xE8ECF4), 16, 8).Scale(1f, 0.25f, 1f).Smooth()), new(0f, 5f, 0f));
        Show(MeshBuilder.Build(m => m.Dome(1f, Color.Hex(0x55CCFF, 0.7f))), new(0f, 5.4f, 0f)).material = Material.Glass;
        // Lifted by 0.05 so that the foot of the beam does not lie in the same plane as the
        // ground.
        Show(MeshBuilder.Build(m => m.Cone(2.2f, 5f, Color.Hex(0x66DDFF, 0.2f), 24, 0.5f)), Vector3.Up * 0.05f)
            .material = Material.Glow;
    }

    private static void BuildCrates()
    {
        var crate = MeshBuilder.Build(m => m.Box(1.5f, 1.5f, 1.5f, Color.White));
        // One mesh serves all four crates, and each renderer changes something else. The negative
        // x mirrors this one, which turns the winding of its triangles around.
        Show(crate, new(-6f, 0f, -4f)).Transform.LocalScale = new Vector3(-1f, 2f, 1f);
        Show(crate, new(-2f, 0f, -5f)).color = Color.Hex(0xE8584A);
        Show(crate, new(2f, 0f, -5f)).overlayColor = Color.Blue.WithAlpha(0.5f);
        Show(crate, new(6f, 0f, -4f)).material = Material.Unlit;
    }

    private static MeshRenderer Show(Mesh mesh, Vector3 position)
    {
        var renderer = new SceneObject("Model").Add(new MeshRenderer { mesh = mesh });
        renderer.Transform.Position = position;
        return renderer;
    }
}
