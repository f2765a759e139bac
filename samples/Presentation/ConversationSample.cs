/*
 * Sets up a farmyard and a HUD whose four buttons each start one kind of talk. The figures come
 * first, because the ring, the cinematic and the speech lines are built from them: a line is a
 * component on its speaker's object, and a button click calls its Speak. The ring speaks through a
 * trigger, so its button only sends Pip walking and leaves the line to the collision. The
 * cinematic gets both speakers and runs on its own sequencer.
 */
using MirvoKit;
using MirvoKit.Narrative;
using Saucer.Content;

namespace Saucer.Samples;

/// <summary>
/// Two neighbours who speak over their heads, in the box on the screen, on stepping into a ring, and in a cinematic.
/// </summary>
public static class ConversationSample
{
    /// <summary>
    /// Shared by the figures and by the ring's layer mask. If only one side changes, the ring no
    /// longer reacts to Pip.
    /// </summary>
    private const int FigureLayer = CharactersSample.HeroLayer;

    private static CharacterIdentity Fern =>
        Assets.Define(() => new CharacterIdentity { displayName = "Farmer Fern", icon = Icons.Wheat });

    private static CharacterIdentity Pip => Assets.Define(() => new CharacterIdentity { displayName = "Pip", icon = Icons.Star });

    private static AudioClip Mumble => Assets.Define(() => new AudioClip(1.6f, synthesiser =>
    {
        var voice = new Instrument { Decay = 0.08f, Sustain = 0.3f, Bend = Curve.Linear((0f, -2f), (0.08f, 1f)) };
        // Twelve syllables start 0.125 apart, the last at 1.375, inside the clip's 1.6. The
        // remainder of syllable * 5 by 7 runs 0, 5, 3, 1, 6, 4, 2 and repeats, so the pitch
        // wanders between 57 and 63 without sounding like a scale.
        for (int syllable = 0; syllable < 12; syllable++)
            synthesiser.Play(voice, Synthesiser.Hertz(57 + syllable * 5 % 7), syllable * 0.125f, 0.08f, 0.25f);
    }));

    public static void Build()
    {
        var camera = Stage.Outdoors(distance: 17f, pitch: 30f).Transform;
        new SceneObject("Wide shot").Add(new VirtualCamera { fieldOfView = 40f })
            .Transform.Place(camera.Position, camera.Rotation);
        BuildFarm();
        var fern = Figure(Fern, new Vector3(-2.2f, 0f, 0f), Palette.Coral, yaw: 145f);
        var pip = Figure(Pip, new Vector3(2.2f, 0f, 0f), Palette.Blue, yaw: 215f);
        // The ring is built at this same point, so moving it moves the walk and the ring together.
        var stroll = pip.SceneObject.Add(new SampleStroll { turningPoint = new Vector3(6.5f, 0f, -1f) });
        var ring = BuildRing(stroll.turningPoint);
        var cinematic = SampleCinematic.Build(fern, pip);

        var hud = Stage.Hud("Cinematics and conversations", "Let them talk, send Pip to the ring, or watch the cinematic.");
        hud.Add<CanvasGroup>();
        hud.Add<CinematicsCanvasHider>();
        var buttons = hud.Row().Pin(Anchor.Bottom, 0, 20, 1000, 64);

        // Both lines are bound to one event, so a single click makes both figures speak, each
        // through its own invoker.
        var overHead = buttons.Button("Over head", UIPalette.Blue).onClick;
        overHead.Bind(Line(fern, "Have you seen my sheep?", overHead: true).Speak);
        overHead.Bind(Line(pip, "They went <color=#E0431F>up</color>. All of them.", overHead: true).Speak);
        buttons.Button("On screen", UIPalette.Blue).onClick.Bind(
            Line(fern, "Somebody has flattened my wheat again, and in a perfect circle too.", overHead: false, Mumble).Speak);
        // The ring is made active before Pip leaves, so it is there to be stepped into. A press
        // during a walk starts no second one.
        buttons.Button("Walk", UIPalette.Orange).onClick.Bind(() =>
        {
            ring.SetActive(true);
            stroll.SetOff();
        });
        buttons.Button("Cinematic", UIPalette.Green).onClick.Bind(cinematic.Play);
    }

    private static SpeakerTransform Figure(CharacterIdentity identity, Vector3 position, Color coat, float yaw)
    {
        // The toggle's name is the animator flag that SampleStroll sets, and both sides must use
        // the same constant. Only Pip is given a stroll.
        var gait = new AnimatorController()
            .State("Stand", SampleFigure.Stand).State("Walk", SampleFigure.Walk).Toggle("Stand", "Walk", SampleStroll.IsWalking);
        var figure = SampleFigure.Build(identity.DisplayName, position, FigureLayer, coat, gait).SceneObject;
        figure.Transform.Euler = new Vector3(0f, yaw, 0f);
        // The stroll moves the figure by writing its transform, so the body is kinematic and
        // forces do not push it about.
        figure.Add(new Body { IsKinematic = true });
        var crown = figure.AddChild("Crown", Vector3.Up * 2.5f).Transform;
        return figure.Add(new SpeakerTransform { identity = identity, head = crown });
    }

    /// <summary>
    /// Adds a new invoker on each call, so one figure can hold several lines, and returns it for
    /// its Speak to be bound. Without a voice the line has no clip.
    /// </summary>
    private static SpeechInvoker Line(SpeakerTransform speaker, string speech, bool overHead, AudioClip? voice = null) =>
        speaker.SceneObject.Add(
            new SpeechInvoker { speaker = speaker, speech = speech, isOverHead = overHead, voiceLine = voice, duration = 1f });

    private static SceneObject BuildRing(Vector3 position)
    {
        var ring = Stage.Prop("Ring", position, m => m.Torus(1.1f, 0.1f, Palette.Cyan, 24).At(0f, 0.1f, 0f));
        // The trigger's radius of 0.8 is smaller than the ring's 1.1, so a figure has stepped well
        // in before the line is spoken.
        ring.Add(new SphereCollider { Radius = 0.8f, IsTrigger = true });
        ring.Add(new SpeechTrigger { speech = "Ooh, that tingles!", isOverHead = true, layerMask = LayerMask.Of(FigureLayer) });
        return ring;
    }

    private static void BuildFarm() => Stage.Prop("Farm", Vector3.Zero, m =>
    {
        m.Disc(4.6f, Palette.Beach, 28).At(0f, 0.02f, 0f);
        // Sixteen posts 2 apart run from x -15 to 15, which is the length of the 30-long rails
        // centred on zero below.
        m.BevelledBox(0.25f, 1.1f, 0.25f, 0.05f, Palette.Timber).At(-15f, 0.55f, 6f).Row(16, Vector3.Right * 2f);
        m.Box(30f, 0.16f, 0.1f, Palette.Wood).At(0f, 0.35f, 6f).Row(2, Vector3.Up * 0.4f);
        m.Cylinder(0.8f, 1.3f, Palette.Straw, 12).Turn(0f, 0f, 90f).Turn(0f, 20f, 0f)
            .At(-6.4f, 0.8f, 2.6f).Row(2, new(-1.6f, 0f, -1.2f));
        // Seven trees stand 4.7 apart. The remainder of i * 7 by 3 gives 0, 1, 2 in turn, so their
        // depth steps through 0, 1.5 and 3 and the row looks less regular.
        m.Group(tree =>
        {
            tree.Cylinder(0.25f, 1.6f, Palette.Bark);
            tree.Sphere(1.4f, Palette.Leaf).Roughen(0.15f).At(0f, 2.6f, 0f);
        }).At(-14f, 0f, 9f).Repeat(7, (tree, i) => tree.At(i * 4.7f, 0f, i * 7 % 3 * 1.5f));
    });
}
