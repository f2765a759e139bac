/*
 * Supplies the info bubble service with its settings, its canvas and one bubble template.
 * BuildBubble makes a root holding a text body and a separate arrow, adds the motions that show
 * and hide them, and hands these parts to an InfoBubble component.
 */
using MirvoKit;
using MirvoKit.MotionFactory;

namespace Saucer.Content;

/// <summary>The bubble that <see cref="InfoBubbleHandler"/> shows, and its canvas.</summary>
internal static class InfoBubbles
{
    private const float Width = 300f;

    /// <summary>How far the tail reaches into the body, to cover the rim between them.</summary>
    private const float TailOverlap = 4f;

    public static InfoBubbleSettings Settings() => new()
    {
        Enabled = true,
        BubblesCanvas = new Template(() => UISkin.Overlay("Info bubbles", UIOrder.Alerts).SceneObject).Require<Canvas>(),
        Bubbles = [new Template(BuildBubble).Require<InfoBubble>()],
    };

    private static SceneObject BuildBubble()
    {
        var root = UIRect.Create("Info bubble");
        // The width stays at 300, while the height of 60 is only a start and follows the text.
        var body = root.Picture(UISprites.Bubble).Named("Body").Rect.Pin(Anchor.Center, 0, 0, Width, 60)
            .AsColumn(padding: new Padding(18, 12, 18, 16)).Fitted(width: false);
        var text = body.Text("");
        var arrow = root.AddChild("Arrow").Pin(Anchor.Bottom, 0, 0, 32, 16);
        // The negative top inset makes the tail 16 + 4 = 20 high, reaching up into the body.
        arrow.Picture(UISprites.BubbleTail).Stretch(0, -TailOverlap, 0, 0);

        // On the root, so body and arrow fade together; the scaling below touches the body alone.
        var group = root.Add<CanvasGroup>();
        // Unscaled time keeps the motions running while the game is paused.
        var motions = root.Add(new InOutMotionController
        {
            useUnscaledTime = true,
            deactivateWhileHidden = true,
            inMotions = { motions = [UIMotions.Fade(group, 0.12f), UIMotions.Scale(body, 0.85f, 0.22f, MotionType.EaseOutBack)] },
            outMotions = { motions = [UIMotions.Fade(group, 0.12f), UIMotions.Scale(body, 0.85f, 0.12f, MotionType.EaseIn)] },
        });
        // The body is both the main rectangle and the layout group, because it lays out its own
        // text.
        return root.Add(new InfoBubble
        {
            motionController = motions,
            infoTXT = text,
            infoTextRT = text.Rect,
            mainRT = body,
            arrowRT = arrow,
            layoutGroupRT = body,
        }).SceneObject;
    }
}
