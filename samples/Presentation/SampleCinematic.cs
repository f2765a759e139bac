/*
 * Plays a timed exchange between two existing figures, seen by a second camera that is enabled
 * only while it runs. Build makes one object with the camera, the sequencer and this component,
 * and gives each figure a speech track with its own bubble. Play opens the cinematic scene,
 * switches the camera on and starts the sequencer, whose stop event leads to End, which undoes the
 * first two.
 */
using MirvoKit;
using MirvoKit.Narrative;
using Saucer.Content;
using SpeechBubble = MirvoKit.SpeechBubble;

namespace Saucer.Samples;

/// <summary>A short exchange in close-up, between letter-box bars.</summary>
internal sealed class SampleCinematic : Component
{
    /// <summary>
    /// Used for the camera and for the speech canvases, so the bubbles lie square to the view.
    /// Change it for both or the text is seen at a slant.
    /// </summary>
    private const float Pitch = 14f;

    public Sequencer sequencer = null!;
    public VirtualCamera closeUp = null!;

    /// <summary>Leans to the right, which the indents of its lines follow.</summary>
    private static Sprite Balloon => Assets.Define(() => new Sprite(400, 190, d => d
        .Path("M 76 8 L 372 8 Q 396 8 390 32 L 354 132 Q 346 152 322 152 L 222 152 L 200 184 L 180 152 L 28 152 Q 4 152 10 128 "
            + "L 46 28 Q 54 8 76 8 Z")
        .Fill(Color.White)
        .Outline(UIPalette.Ink, 4)));

    public static SampleCinematic Build(SpeakerTransform fern, SpeakerTransform pip)
    {
        var root = new SceneObject("Cinematic");
        var closeUp = root.Add(new VirtualCamera { Enabled = false, priority = 1, fieldOfView = 36f });
        root.Transform.Place(new Vector3(0f, 4.7f, -10.5f), Quaternion.FromEuler(Pitch, 0f, 0f));
        // Each line starts 0.2 seconds before the one before it ends: Fern speaks from 0.8 to 4.4,
        // Pip from 4.2 to 7.4, and Fern again from 7.2 to 9.6. Moving one clip means moving those
        // after it.
        var sequencer = root.Add(new Sequencer
        {
            tracks =
            [
                Track(
                    fern,
                    (0.8, 3.6, "There was a light over the barn last night, and a sort of slurping noise."),
                    (7.2, 2.4, "Wait. Where is the barn?")),
                Track(pip, (4.2, 3.2, "Look on the bright side: no more painting the barn.")),
            ],
        });
        var cinematic = root.Add(new SampleCinematic { sequencer = sequencer, closeUp = closeUp });
        // This is what closes the scene after a normal run, since Play itself does not wait for
        // the end.
        sequencer.OnStopped.Bind(cinematic.End);
        return cinematic;
    }

    public void Play()
    {
        Cinematics.StartCinematicScene(Name);
        closeUp.Enabled = true;
        sequencer.Play();
    }

    /// <summary>
    /// Covers the case where the object is disabled in mid-scene. The instant form is used, and the
    /// name matches the one Play started with.
    /// </summary>
    protected override void OnDisabled() => Cinematics.EndCinematicSceneInstant(Name);

    private void End()
    {
        Cinematics.EndCinematicScene(Name);
        closeUp.Enabled = false;
    }

    /// <summary>
    /// Adds a speaker to the figure and builds one bubble, which all the lines of that track share.
    /// </summary>
    private static SpeechTrack Track(SpeakerTransform figure, params (double Start, double Seconds, string Text)[] lines) => new()
    {
        binding = BuildBubble(figure.SceneObject.Add(new Speaker { head = figure.Head })),
        clips = [.. lines.Select(line =>
            new SpeechControlClip { start = line.Start, duration = line.Seconds, template = { msg = line.Text } })],
    };

    private static SpeechBubble BuildBubble(Speaker speaker)
    {
        var canvas = Canvas.CreateInWorld("Speech", null, Vector2.Zero).Rect;
        canvas.Place(speaker.head.Position, Quaternion.FromEuler(Pitch, 0f, 0f));
        // The bubble starts out hidden, so its placeholder text is not seen before the first clip.
        canvas.SceneObject.SetActive(false);
        var holder = canvas.Picture(Balloon).Pin(Anchor.Bottom, 0, -10, 400, 190).Rect;
        var text = holder.Text("-", 26, TextAlignment.Left).Stretch(30, 18, 70, 50);
        // The indent falls from 0.16 at level 0 to 0.02 at level 1, because the balloon's left
        // edge slopes from x 46 near the top to x 10 near the bottom.
        var indenter =
            new TextIndentLevels { textLabel = text, myRT = text.Rect, indentLevels = [new(0f, 0.16f), new(1f, 0.02f)] };
        return canvas.Add(new SpeechBubble
        {
            speaker = speaker,
            holder = holder,
            text = text,
            textIndenter = text.Rect.Add(indenter),
            durationBetweenLetters = 0.025f,
            showDuration = 0.35f,
            showEasing = new EasingType(MotionType.EaseOutBack),
        });
    }
}
