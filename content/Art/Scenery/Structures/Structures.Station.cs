/*
 * Builds the station spot: a landing deck with a star and, 5.4 north of it, a stall with a waving
 * keeper. The region sets only the colours of awning, coat and hat, and the shapes are shared.
 * Station places the objects and the obstacle, ModelStall and ModelKeeper shape the meshes, and
 * one looping clip on the stall moves the keeper.
 */
namespace Saucer.Content;

public static partial class Structures
{
    /// <summary>A landing spot, and behind it a stall whose keeper waves: a farmer, a ranger, a prospector or a captain.</summary>
    public static void Station(Transform parent, Region region)
    {
        var (awning, coat, hat) = region switch
        {
            Region.Farm => (Palette.Red, Palette.Blue, Palette.Straw),
            Region.Forest => (Palette.Orange, Palette.Red, Palette.Olive),
            Region.Canyon => (Palette.Gold, Palette.Olive, Palette.Timber),
            _ => (Palette.Blue, Palette.Navy, Palette.White),
        };
        AddLanding(parent, Palette.Orange, m => m.Star(Vector3.Zero, Vector3.Up, 1.35f, Palette.White));
        var stall = parent.SceneObject.AddChild("Stall", Vector3.Forward * 5.4f);
        // Wider than the booth and shifted west, covering x -3.7 to 2.3, so that it also takes in
        // the keeper at x -3.3.
        stall.AddObstacle(new Vector2(-0.7f, -0.2f), new Vector3(6f, 3f, 3.2f));
        stall.AddModel("Booth", Vector3.Zero, 4f, m => ModelStall(m, awning));

        // Beside the stall, where neither its awning nor a UFO on the landing spot is in the way.
        var keeper = stall.AddModel("Keeper", new Vector3(-3.3f, 0f, -1.5f), 2.8f, m => ModelKeeper(m, coat, hat));
        keeper.Transform.LocalEuler = new Vector3(12f, -20f, 0f);
        // The arm is its own object with its origin at the shoulder, so that swinging it turns it
        // there. As a child of the keeper it follows the squash too.
        keeper.AddModel("Arm", new Vector3(-0.48f, 1.25f, 0f), 1.1f, m =>
        {
            m.Spar(Vector3.Zero, new(-0.35f, 0.55f, 0f), 0.16f, coat);
            m.Sphere(0.2f, Palette.Skin, 5, 3).At(-0.42f, 0.66f, 0f);
        });
        // The clip finds its targets by name, so "Arm" and "Keeper" must match the names given to
        // AddModel above.
        stall.Loop(AnimationClip.Loop(1.6f).Swing("Arm", roll: 26f, cycles: 2f).Squash("Keeper", 0.03f));
    }

    private static void ModelStall(MeshBuilder m, Color awning)
    {
        m.Block(4.8f, 0.15f, 3.2f, Palette.Timber);
        m.Block(3.7f, 1f, 0.9f, Palette.Wood).At(0f, 0f, -0.7f);
        m.Block(3.9f, 0.14f, 1.1f, Palette.Cream).At(0f, 1f, -0.7f);
        // Stacks at x -0.55, 0 and 0.55 on the counter top at 1.14; the middle one is sunk by 0.08
        // to look shorter.
        m.Drum(0.22f, 0.3f, Palette.Gold, 6).At(-0.55f, 1.14f, -0.8f)
            .Repeat(3, (coins, i) => coins.At(i * 0.55f, -0.08f * (i % 2), 0f));
        m.Block(4.2f, 3f, 0.15f, Palette.Wood).At(0f, 0f, 1.4f);
        m.Pane(0.6f, 0.75f, Palette.White).At(-1.4f, 1.1f, 1.3f).Row(4, Vector3.Right * 0.95f);
        m.Block(0.2f, 2.8f, 0.2f, Palette.Bark).At(2.1f, 0f, -0.1f).MirrorX();
        // Stripes are 0.68 wide and 0.68 apart, so they meet without gaps. An odd count puts the
        // awning colour at both ends.
        for (int stripe = 0; stripe < 7; stripe++)
        {
            var color = stripe % 2 == 0 ? awning : Palette.White;
            m.Group(_ =>
            {
                m.Polygon(color, new(-0.34f, 2.8f, -0.4f), new(-0.34f, 3.5f, 1.6f), new(0.34f, 3.5f, 1.6f),
                    new(0.34f, 2.8f, -0.4f));
                // The hanging flap shares its top edge with the slope above, and comes to a point
                // at 2.3.
                m.Polygon(color, new(-0.34f, 2.55f, -0.5f), new(-0.34f, 2.8f, -0.4f), new(0.34f, 2.8f, -0.4f),
                    new(0.34f, 2.55f, -0.5f), new(0f, 2.3f, -0.6f));
            }).At((stripe - 3) * 0.68f, 0f, 0f);
        }
    }

    private static void ModelKeeper(MeshBuilder m, Color coat, Color hat)
    {
        m.Block(0.3f, 0.45f, 0.4f, Palette.Cocoa).At(0.22f, 0f, 0f).MirrorX();
        m.Lathe([new(0.5f, 0.4f), new(0.58f, 0.9f), new(0.35f, 1.45f)], coat, 7);
        // Only the resting arm belongs to this mesh; the waving one is added by Station.
        m.Spar(new(0.45f, 1.25f, 0f), new(0.75f, 0.75f, -0.1f), 0.16f, coat);
        m.Sphere(0.19f, Palette.Skin, 5, 3).At(0.78f, 0.68f, -0.1f);
        m.Sphere(0.55f, Palette.Skin).At(0f, 1.8f, 0f);
        m.Box(0.11f, 0.17f, 0.1f, Palette.Ink).At(0.19f, 1.9f, -0.48f).MirrorX();
        m.Box(0.5f, 0.14f, 0.14f, Palette.White).At(0f, 1.66f, -0.48f);
        m.Lathe([new(0.68f, 0f), new(0.42f, 0.08f), new(0.36f, 0.4f), new(0f, 0.45f)], hat).Turn(24f, 0f, 0f)
            .At(0f, 2.12f, 0.14f);
    }
}
