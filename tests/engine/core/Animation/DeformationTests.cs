/*
 * Checks the deformed mesh that skinned renderers and cloth report through DrawnMesh. The skin
 * tests bend the same three-vertex mesh, so expected positions can be worked out by hand, while
 * the cloth test steps the host because its shape builds up over time. xUnit makes a new instance
 * for each test case, so each one boots and disposes its own host.
 */
namespace Mirvo.Engine.Tests;

public sealed class DeformationTests : IDisposable
{
    private readonly TestHost host = TestHost.Boot();

    private static Mesh Arm => new Mesh().Set([Vector3.Zero, new(0f, 2f, 0f), new(0f, 1f, 0f)], [0, 1, 2]);

    public void Dispose() => host.Dispose();

    [Fact]
    public void Vertices_follow_whichever_bones_the_renderer_holds()
    {
        var model = new SceneObject("Model") { Transform = { Position = new Vector3(7f, 0f, 0f) } };
        var elbow = model.AddChild("Elbow", Vector3.Up).Transform;
        // The second bone's weight is half the height: vertex 1 at y = 2 follows the elbow wholly,
        // vertex 2 at y = 1 follows both bones equally.
        var skin = new Skin(Arm).Bind([Vector3.Zero, Vector3.Up], vertex => new BoneWeight(0, 1, vertex.Y / 2f));
        var renderer = model.Add(new SkinnedMeshRenderer { skin = skin, bones = [model.Transform, elbow] });

        elbow.LocalEuler = new Vector3(90f, 0f, 0f);
        Near.Equal(new Vector3(0f, 1f, 1f), renderer.DrawnMesh!.Positions[1]);
        Assert.True(renderer.WorldBounds.Contains(new Vector3(7f, 1f, 1f)));

        // The new bone carries vertex 2 to (2, 1, 0) and the model keeps it at (0, 1, 0), so equal
        // weights give x = 1.
        renderer.bones = [model.Transform, model.AddChild("Other elbow", new Vector3(2f, 1f, 0f)).Transform];
        Near.Equal(new Vector3(1f, 1f, 0f), renderer.DrawnMesh!.Positions[2]);

        renderer.bones = [];
        Near.Equal(new Vector3(0f, 2f, 0f), renderer.DrawnMesh!.Positions[1]);
    }

    [Fact]
    public void Blend_shape_weights_deform_one_renderer_and_are_copied()
    {
        var skin = new Skin(Arm).Shape("Smile", _ => Vector3.Right).Shape("Size", vertex => vertex);
        var original = new SceneObject("Face").Add(new SkinnedMeshRenderer { skin = skin });
        original.SetBlendShapeWeight("Size", 50f);

        var copy = original.Instantiate();
        // A weight of 250 counts as 100: Smile shifts x by 1 below, not by 2.5.
        copy.SetBlendShapeWeight("Smile", 250f);

        Near.Equal(new Vector3(0f, 3f, 0f), original.DrawnMesh!.Positions[1]);
        Near.Equal(new Vector3(1f, 3f, 0f), copy.DrawnMesh!.Positions[1]);
    }

    [Fact]
    public void Cloth_hangs_from_its_edge_and_stays_out_of_its_capsules()
    {
        var back = new SceneObject("Back") { Transform = { Position = new Vector3(0f, -0.7f, 0.1f) } };
        var cape = new SceneObject("Cape")
            .Add(new Cloth { capsules = [back.Add(new CapsuleCollider { Radius = 0.3f, Height = 1f })] });

        for (int i = 0; i < 120; i++)
        {
            host.Step();
            _ = cape.DrawnMesh;
        }

        var points = cape.DrawnMesh!.Positions.ToArray();
        Near.Equal(new Vector3(-cape.size.X / 2f, 0f, 0f), points[0]);
        Assert.InRange(points.Min(point => point.Y), -1.1f * cape.size.Y, -0.7f * cape.size.Y);
        // The capsule's core reaches 0.5 - 0.3 = 0.2 either side of y = -0.7, hence the clamp;
        // points must stay a radius away from it.
        Assert.All(
            points, point => Assert.True(Vector3.Distance(point, new(0f, Math.Clamp(point.Y, -0.9f, -0.5f), 0.1f)) > 0.299f));
        Assert.All(points, point => Assert.True(cape.WorldBounds.Contains(point)));
    }
}
