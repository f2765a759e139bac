/*
 * Builds a jointed figure from simple meshes and supplies its clips and health bars. Build hangs
 * the legs and the head under a Body, and the clips address those parts by path, so the names must
 * change together; the guard's glare also looks up "Body/Head". Bar gives a bare slider, and
 * AddHealthbar wires one to an integer health.
 */
using MirvoKit;
using Saucer.Content;

namespace Saucer.Samples;

/// <summary>The little figure that both the hero and the guard are made of.</summary>
internal static class SampleFigure
{
    public static AnimationClip Stand => Assets.Define(() => AnimationClip.Loop(2f).Squash("Body", 0.03f));

    /// <summary>
    /// The legs are half a cycle apart and the body hops twice per loop, which makes one hop for
    /// each step.
    /// </summary>
    public static AnimationClip Walk => Assets.Define(() => AnimationClip.Loop(0.55f)
        .Swing("Body/Left", pitch: 40f)
        .Swing("Body/Right", pitch: 40f, phase: 0.5f)
        .Hop("Body", 0.12f, cycles: 2f));

    /// <summary>
    /// The body's origin is at its feet, so the lift of 0.45 keeps it from sinking halfway into the
    /// ground as it tips over.
    /// </summary>
    public static AnimationClip Fall => Assets.Define(() => AnimationClip.Once(0.4f)
        .Turn("Body", (1f, -90f, 0f, 0f))
        .Move("Body", (1f, 0f, 0.45f, 0f)));

    /// <summary>
    /// Returns the animator instead of the root; callers reach the root through its SceneObject.
    /// </summary>
    public static Animator Build(string name, Vector3 position, int layer, Color coat, AnimatorController controller)
    {
        var root = new SceneObject(name) { Layer = layer, Transform = { Position = position } };
        root.Add(new CapsuleCollider { Center = Vector3.Up });

        var body = Part(root, "Body", Vector3.Zero, m => m.Cone(0.55f, 0.9f, coat, 10, 0.35f).At(0f, 0.45f, 0f));
        // A leg's origin is the hip at height 0.5, and its box of height 0.5 is centred 0.25
        // lower. The foot thus just touches the ground, and a swing turns the leg about the hip,
        // not about its middle.
        Part(body, "Left", new Vector3(-0.22f, 0.5f, 0f), Leg);
        Part(body, "Right", new Vector3(0.22f, 0.5f, 0f), Leg);
        var head = Part(body, "Head", Vector3.Up * 1.7f, m =>
        {
            m.Sphere(0.45f, Color.Hex(0xFFD9B0), 12, 8);
            m.Dome(0.48f, coat.Darker(0.2f)).At(0f, 0.12f, 0f);
            m.BevelledBox(0.55f, 0.08f, 0.4f, 0.03f, coat.Darker(0.3f)).At(0f, 0.14f, 0.5f);
            m.Sphere(0.07f, UIPalette.Ink).At(0.17f, -0.03f, 0.4f).MirrorX();
        });
        return root.Add(new Animator { Controller = controller, lookAtHead = head.Transform });
    }

    /// <summary>An empty bar over the figure's head.</summary>
    public static Slider Bar(SceneObject figure, Color color, float height = 3.2f, float scale = 1f)
    {
        // The canvas is 130 units wide, so at 0.018 metres each the bar measures 2.34 m; a scale
        // of 0.6 makes that about 1.4 m.
        var canvas = Canvas.CreateInWorld("Health", figure.Transform, new Vector2(130f, 30f), metresPerUnit: 0.018f * scale);
        canvas.Transform.LocalPosition = Vector3.Up * height;
        canvas.SceneObject.Add<FacingCamera>();
        return canvas.Rect.Bar(color, 130f, 30f);
    }

    /// <summary>A bar that follows an integer health, with a trail for what was just lost.</summary>
    public static Healthbar AddHealthbar(Healthy health, Color color, float height = 3.2f, float scale = 1f)
    {
        var bar = Bar(health.SceneObject, color, height, scale);
        // Health and bar refer to each other, so both links are made in one statement. The bar is
        // returned for callers who want to adjust it further.
        return health.healthbar = bar.Rect.Add(new Healthbar
        {
            healthy = health,
            bar = bar,
            barCatcher = bar.Trail(UIPalette.Paper),
            myUIEG = bar.Group(UIAnimation.Fade),
            catchingDuration = 0.5f,
        });
    }

    private static void Leg(MeshBuilder m) => m.BevelledBox(0.28f, 0.5f, 0.34f, 0.06f, UIPalette.Night).At(0f, -0.25f, 0f);

    private static SceneObject Part(SceneObject parent, string name, Vector3 position, Action<MeshBuilder> model) =>
        parent.AddChild(name, position).Add(new MeshRenderer { mesh = MeshBuilder.Build(model) }).SceneObject;

    private sealed class FacingCamera : Component
    {
        /// <summary>
        /// Takes over the camera's rotation instead of aiming at its position, which keeps the bars
        /// parallel to the screen. Doing so late in the frame overrides the turn that a bar
        /// inherits from its figure.
        /// </summary>
        protected override void OnLateFrame() => Transform.Rotation = Camera.Main!.Transform.Rotation;
    }
}
