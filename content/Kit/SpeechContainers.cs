/*
 * Supplies the conversation service with its canvas and two containers: a bubble above a speaker's
 * head and a box at the bottom of the screen with avatar and name. Each builder lays out its own
 * rectangles, then passes its component to Add, which sets the common timing and returns the
 * finished root.
 */
using MirvoKit;
using MirvoKit.Narrative;
using SpeechBubble = MirvoKit.Narrative.SpeechBubble;

namespace Saucer.Content;

/// <summary>The bubble and the box in which a <see cref="Conversation"/> is shown.</summary>
internal static class SpeechContainers
{
    public static ConversationSettings Settings() => new()
    {
        Enabled = true,
        speechContainersCanvas = new Template(() => UISkin.Overlay("Conversation", UIOrder.Speech).SceneObject).Require<Canvas>(),
        overHeadSpeechContainer = new Template(BuildOverHead).Require<SpeechContainer>(),
        onScreenSpeechContainer = new Template(BuildOnScreen).Require<SpeechContainer>(),
        DurationBetweenLetters = 0.035f,
    };

    /// <summary>The root is the point that the tail touches, so the bubble grows out of the speaker's head.</summary>
    private static SceneObject BuildOverHead()
    {
        // The root has no size; the body sits 18 above it, leaving room for the tail.
        var root = UIRect.Create("Over-head speech");
        root.Size = Vector2.Zero;
        var body = root.Bubble().Pin(Anchor.Bottom, 0, 18, 260, 60).AsColumn(padding: new Padding(16, 10, 16, 14))
            .Fitted(width: false);
        // Child 0 has to be the tail that Bubble put there. The text is added after that lookup; a
        // child placed ahead of the tail would be taken for the arrow.
        return Add(root, new SpeechBubble { mainRT = root, arrowRT = (UIRect)body.Child(0), speechTXT = body.Text("") });
    }

    /// <summary>
    /// The avatar's well ends at 16 + 100 = 116, and both name and speech start at 132.
    /// </summary>
    private static SceneObject BuildOnScreen()
    {
        var root = UIRect.Create("On-screen speech").Pin(Anchor.Bottom, 0, 100, 720, 132);
        var paper = root.Picture(UISprites.Bubble).Rect;
        return Add(root, new SpeechContainer
        {
            speakerAvatar = paper.Well().Pin(Anchor.Left, 16, 1, 100, 100).Icon(null, 76),
            speakerNameTXT = paper.Label("", UISkin.LargeText, TextAlignment.Left, UIPalette.Gold)
                .Pin(Anchor.TopLeft, 132, -12, 560, 36),
            speechTXT = paper.Text("", 22, TextAlignment.TopLeft).Stretch(132, 50, 24, 14),
            hideDelay = 1.8f,
        });
    }

    /// <summary>
    /// Sets the timing last, so durations or easings given in the initializer above would be
    /// overwritten. Showing overshoots slightly and settles; hiding is shorter and plain.
    /// </summary>
    private static SceneObject Add(UIRect root, SpeechContainer container)
    {
        (container.showDuration, container.showEasing) = (0.3f, new EasingType(MotionType.EaseOutBack));
        (container.hideDuration, container.hideEasing) = (0.2f, new EasingType(MotionType.EaseIn));
        return root.Add(container).SceneObject;
    }
}
