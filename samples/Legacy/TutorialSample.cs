/*
 * Runs a five-step tutorial over three buttons. BuildGuide makes the speech bubble and its
 * typewriter, BuildHighlighter the dimmer and the pointing hand, and the TutorialCycle holds the
 * steps in order. When a step is executed, its text goes to the typewriter. Remarks end by
 * themselves after a delay, while the other steps wait for a click on the button they highlight.
 */
using MirvoKit;
using Saucer.Content;
using ZIririrUduvAri;

namespace Saucer.Samples;

/// <summary>A greeting, three buttons to press in turn and a farewell. Leave at any step, and it goes on from there.</summary>
public static class TutorialSample
{
    /// <summary>
    /// Restart reloads the scene by this name.
    /// </summary>
    public const string SceneName = "Tutorial";

    /// <summary>
    /// These two index the guide box's positions, so their values must follow the order of that
    /// list in BuildGuide: 0 is y = 190 and 1 is y = 130.
    /// </summary>
    private const int Above = 0;
    private const int Middle = 1;

    public static void Build()
    {
        Stage.Backdrop();
        var hud = Stage.Hud("Tutorial", "Restart in the middle of it: it resumes at the step you had reached.");
        var row = hud.Panel().Pin(Anchor.Bottom, 0, 110, 820, 290).Row(32f);
        var (guide, typewriter) = BuildGuide();
        BuildHighlighter();
        guide.Button("Restart", UIPalette.Purple, 170f, 56f).At(Anchor.BottomRight, -20, 20).onClick
            .Bind(() => Scenes.Load(SceneName));

        // Progress belongs to the cycle's ID, so changing it would lose the place of a tutorial
        // under way. Each Press call also adds its button to the row, so the order of the steps is
        // the order of the buttons.
        var cycle = hud.Add(new TutorialCycle
        {
            cycleID = "sampleTutorial",
            activateByDefault = true,
            canRestartAfterCompletion = true,
            steps =
            [
                Remark("Welcome aboard! Let me show you round."),
                Press(row, "Vacuum", Icons.BeamPower, UIPalette.Green, "First, vacuum something up."),
                Press(row, "Unload", Icons.Cargo, UIPalette.Orange, "Good. Now unload it at the base."),
                Press(row, "Upgrade", Icons.UpArrow, UIPalette.Blue, "Spend what you earned on an upgrade."),
                Remark("That's all there is to it. Happy flying!"),
            ],
        });
        cycle.OnStepExecuted.Bind(index =>
        {
            // The text must be in place before typing starts.
            typewriter.textToType = cycle.steps[index].GetGuide();
            typewriter.StartTyping();
        });
    }

    /// <summary>
    /// There is nothing to press, so the step completes after 2.5 seconds.
    /// </summary>
    private static TutorialStep Remark(string guide) =>
        new() { guide = guide, guidePositionIndex = Above, autoCompleteAfter = 2.5f, hideGuideBox = true };

    /// <summary>
    /// Creates the button as well as the step that waits for it. Progress is saved when the step
    /// begins, so a restart returns to this step and not the one before. The completion event is
    /// found by component and event name; the event's name is a plain string, so the compiler would
    /// not notice a rename.
    /// </summary>
    private static TutorialStep Press(UIRect row, string caption, Sprite icon, Color color, string guide)
    {
        var button = row.BlankButton(color, 220f, 200f).Named($"{caption} button");
        button.Face.Rect.Icon(icon, 110f).At(Anchor.Center, 0, 24);
        button.Face.Rect.Label(caption, UISkin.LargeText).Pin(Anchor.Bottom, 0, 20, 200, 40);
        return new TutorialStep
        {
            guide = guide,
            guidePositionIndex = Middle,
            savingState = TutorialStep.SavingState.OnActivation,
            useHighlighter = true,
            gosToHighlight = [button.SceneObject],
            pointAt = button.Rect.AddChild("Fingertip").Pin(Anchor.BottomRight, -22, 44, 0, 0),
            dehighlight = true,
            hidePointer = true,
            CompletionEvent =
            {
                Target = button,
                ComponentName = nameof(KButton),
                EventName = "m_OnClick",
                selectedType = ListenToEvent.AcceptedTypes.Void,
            },
        };
    }

    private static (UIRect Overlay, Typewriter Typewriter) BuildGuide()
    {
        var overlay = UISkin.Overlay("Guide", UIOrder.Alerts);
        var box = overlay.Bubble("Guide box").Sized(640, 110);
        box.Icon(Icons.Ufo, 80f).At(Anchor.Left, 18);
        var text = box.Text("", 24f, TextAlignment.Left).Stretch(112, 8, 16, 12);
        // The order of the positions is what Above and Middle refer to.
        overlay.Add(
            new GuideBox { boxUIE = box.Element(UIAnimation.Pop), guideTXT = text, positions = [Place(190f), Place(130f)] });
        // Does not play at the start, because the text is empty until a step supplies it.
        return (overlay, text.Rect.Add(new Typewriter { playOnStart = false, clickSFX = Keystroke }));

        // The markers have no size, since only their position matters.
        UIRect Place(float y) => overlay.AddChild("Place").Pin(Anchor.Center, 0, y, 0, 0);
    }

    private static void BuildHighlighter()
    {
        var overlay = UISkin.Overlay("Highlighter");
        var dimmer = overlay.Dimmer().Rect;
        // The hand has no size and serves as the anchor that is placed and shown. The picture
        // hangs from it on the Arm, so its bobbing does not disturb that placement.
        var hand = overlay.AddChild("Hand").Sized(0, 0);
        // The resting position of (48, -48) is the middle of the 96-unit arm, measured from its
        // top left, and the icon dips 18 units from there.
        hand.AddChild("Arm").Pin(Anchor.TopLeft, -38, 8, 96, 96).Icon(Icons.Hand, 96f).Rect.Add(new PositionToPositionMotion
        {
            localPositionA = new Vector3(48f, -48f, 0f),
            localPositionB = new Vector3(48f, -66f, 0f),
            cycleDuration = 0.5f,
        });
        // The dimmer and the hand each get a canvas of their own, so that the Highlighter can
        // order them separately from the rest of the overlay.
        overlay.Add(new Highlighter
        {
            highlightLayerOrder = UIOrder.Screens,
            bgUIE = dimmer.Element(UIAnimation.Fade),
            bgCanvas = dimmer.Add<Canvas>(),
            pointingHandUIE = hand.Element(UIAnimation.Grow),
            pointingCanvas = hand.Add<Canvas>(),
        });
    }

    /// <summary>Quiet in itself, since the typewriter plays it at full volume.</summary>
    private static AudioClip Keystroke => Assets.Define(() => new AudioClip(
        0.05f, sound => sound.Play(new Instrument { Attack = 0.001f, Decay = 0.006f, Sustain = 0f }, 900f, 0f, 0.02f, 0.08f)));
}
