/*
 * Builds a scene to be watched: a row of looping particle effects at the back, four sheep trotting
 * on the spot in front of it, and a cloth hanging from a post beside them. Build sets up the
 * camera and the ground and then calls one method for each group. Part is the common step that
 * hangs a freshly built mesh under a parent.
 */
namespace Mirvo.Engine.Probe;

/// <summary>Every particle form, a marching herd and a cape, for judging them by eye.</summary>
public static class Fairground
{
    private static readonly Color Wool = Color.Hex(0xF4EFE6);
    private static readonly Color Hoof = Color.Hex(0x4A4048);

    /// <summary>
    /// The clip finds its targets by name, so "Body", "Head" and "Leg0" to "Leg3" must match the
    /// parts made in BuildSheep. Legs 0 and 3 stand diagonally opposite each other and swing
    /// together, against 1 and 2. The body hops twice in each loop, once for each pair.
    /// </summary>
    private static AnimatorController Trot => Assets.Define(() => new AnimatorController().State("Trot", offsetBy: "Offset",
        clip: AnimationClip.Loop(0.6f)
            .Swing("Leg0", pitch: 35f).Swing("Leg1", pitch: -35f).Swing("Leg2", pitch: -35f).Swing("Leg3", pitch: 35f)
            .Hop("Body", 0.12f, cycles: 2f).Squash("Body", 0.05f, cycles: 2f).Swing("Head", pitch: 10f, phase: 0.25f)));

    public static void Build()
    {
        new SceneObject("Camera").Add<Camera>();
        // From a height of 11, a tilt of 38 degrees meets the ground about 14 ahead, near z = 1,
        // between the sheep at z = -3 and the effects at z = 3.
        new SceneObject("View").Add(new VirtualCamera { fieldOfView = 40f }).Transform
            .Place(new Vector3(0f, 11f, -13f), Quaternion.FromEuler(38f, 0f, 0f));
        Part(new SceneObject("Ground"), "Grass", default, m => m.Plate(80f, 80f, Color.Hex(0x86CF5A)));
        BuildEffects();
        for (int i = 0; i < 4; i++)
            BuildSheep(new Vector3(i * 2.8f - 6f, 0f, -3f), offset: i / 4f);
        BuildCape();
    }

    private static void BuildEffects()
    {
        Color[] party = [Color.Hex(0xFF5D73), Color.Hex(0xFFD23F), Color.Hex(0x3EC1FF)];
        ParticleEffect[] effects =
        [
            new() { shape = EmitterShape.Cone, rate = 14f, lifetime = 1.6f, startSize = 1.1f, drag = 0.4f, spin = 60f },
            new()
            {
                form = ParticleForm.Chip, shape = EmitterShape.Cone, rate = 40f, startSpeed = 7f, gravity = 12f, colors = party,
            },
            new() { form = ParticleForm.Spark, rate = 70f, startSpeed = 6f, startSize = 0.8f, drag = 3f, colors = [party[1]] },
            new() { form = ParticleForm.Disc, rate = 12f, startSize = 1.5f, material = Material.Glow, colors = party },
            new() { form = ParticleForm.Star, rate = 16f, startSize = 0.8f, spin = 200f, material = Material.Veil },
            new()
            {
                form = ParticleForm.Ring, liesFlat = true, rate = 3f, lifetime = 1f, startSpeed = 0f,
                startSize = 3.5f, variation = 0f,
                sizeOverLife = ParticleEffect.Grow, colorOverLife = ColorRamp.FadeOut, material = Material.Veil,
            },
        ];
        // Six effects 3.4 apart run from x = -8.5 to 8.5, centred on the view. Another effect in
        // the list needs a new starting offset to stay centred.
        for (int i = 0; i < effects.Length; i++)
        {
            effects[i].loops = true;
            new SceneObject("Effect") { Transform = { Position = new Vector3(i * 3.4f - 8.5f, 0.8f, 3f) } }.Add(effects[i]);
        }
    }

    private static void BuildSheep(Vector3 position, float offset)
    {
        var sheep = new SceneObject("Sheep") { Transform = { Position = position, Forward = Vector3.Right } };
        // The stretch goes into the mesh and not into the transform, so the head and legs hung
        // under the body keep their proportions.
        var body = Part(sheep, "Body", new(0f, 0.9f, 0f), m => m.Sphere(0.5f, Wool).Scale(1f, 0.9f, 1.4f));
        Part(body, "Head", new(0f, 0.25f, 0.6f), m => m.Box(0.35f, 0.35f, 0.45f, Hoof).At(0f, 0f, 0.2f));
        // The rod hangs down from its own origin, so a swing turns it about the hip. The heights
        // add up to 0.9 - 0.3 - 0.6 = 0, which puts the feet on the ground.
        for (int i = 0; i < 4; i++)
            Part(body, $"Leg{i}", new(i % 2 * 0.5f - 0.25f, -0.3f, i / 2 * 0.8f - 0.4f),
                m => m.Rod(default, new(0f, -0.6f, 0f), 0.1f, Hoof));
        sheep.Add(new Animator { Controller = Trot }).SetFloat("Offset", offset);
    }

    private static void BuildCape()
    {
        var post = new SceneObject("Post") { Transform = { Position = new Vector3(5.5f, 1f, -3f) } };
        Part(post, "Model", default, m => m.Sphere(0.5f, Hoof).Scale(1f, 2f, 1f));
        // The cape hangs on the post's near side, towards the camera. The post's capsule is handed
        // to the cloth as the body it has to stay clear of.
        post.AddChild("Cape", new Vector3(0f, 1.3f, -0.2f)).Add(new Cloth
        {
            size = new Vector2(1.4f, 2f),
            capsules = [post.Add<CapsuleCollider>()],
            thickness = 0.08f,
            material = new Material { doubleSided = true, color = Color.Hex(0xE8584A) },
        });
    }

    private static SceneObject Part(SceneObject parent, string name, Vector3 position, Action<MeshBuilder> model) =>
        parent.AddChild(name, position).Add(new MeshRenderer { mesh = MeshBuilder.Build(model) }).SceneObject;
}
