/*
 * Builds the bubbles at startup and reuses the first one for every request. Show puts away the
 * visible bubble, then fills, measures, places and reveals it, and remembers the target so that a
 * repeated request can be told from a new one. Place works in screen positions, scaling the
 * bubble's sizes by the canvas. If Initialize found no enabled settings, Show only logs an error;
 * if it built no bubble, Show displays nothing.
 */
namespace MirvoKit;

/// <summary>
/// Shows one <see cref="InfoBubble"/> at a time beside a rectangle of an overlay, on a canvas that outlives scenes.
/// </summary>
public static class InfoBubbleHandler
{
    private static readonly List<InfoBubble> Bubbles = [];

    private static bool enabled;
    private static Canvas? bubblesCanvas;
    private static InfoBubble? visibleBubble;
    private static UIRect? visibleBubbleRect;

    [StartupHook(StartupStage.BeforeFirstScene)]
    public static void Initialize()
    {
        if (MirvoSettings.GetSettings<InfoBubbleSettings>() is not { Enabled: true } settings)
            return;
        // Set before the canvas check, so a missing canvas makes Show do nothing rather than
        // report that the handler is disabled.
        enabled = true;
        bubblesCanvas = settings.BubblesCanvas?.Instantiate();
        if (bubblesCanvas is null)
            return;
        bubblesCanvas.SceneObject.KeepAcrossScenes();
        foreach (var template in settings.Bubbles)
        {
            var bubble = template.Instantiate(bubblesCanvas.Transform);
            bubble.SceneObject.SetActive(false);
            // This also initializes the motions, which keeps the controller from applying its
            // default state in the first frame.
            bubble.Hide(instant: true);
            Bubbles.Add(bubble);
        }
    }

    /// <summary>Asked again for the rectangle that the bubble points at, it hides the bubble instead.</summary>
    public static void Show(UIRect rect, Side side, string info)
    {
        if (!enabled)
        {
            const string Message = "Info Bubble Handler is not enabled, enable it in Mirvo Kit in order to use it.";
            MirvoDebugger.Log("Info Bubble Handler", Message, MirvoDebugger.LogType.Error);
            return;
        }
        // Compared before HideVisible, which clears the remembered rectangle.
        bool togglesOff = rect == visibleBubbleRect;
        // For a new target the hide is instant, because the same bubble is about to be moved; only
        // a toggle animates out.
        HideVisible(instant: !togglesOff);
        if (togglesOff || Bubbles is not [var bubble, ..])
            return;

        bubble.SetInfo(info);
        bubble.SceneObject.SetActive(true);
        // Place reads the body's size, so the new text has to be laid out first, on an active
        // object.
        bubble.RefreshLayoutGroup();
        Place(bubble, rect, side);
        bubble.Show(instant: false);
        (visibleBubble, visibleBubbleRect) = (bubble, rect);
    }

    public static void Hide() => HideVisible(instant: false);

    private static void HideVisible(bool instant)
    {
        visibleBubble.IfAlive()?.Hide(instant);
        (visibleBubble, visibleBubbleRect) = (null, null);
    }

    private static void Place(InfoBubble bubble, UIRect target, Side side)
    {
        var away = side.Outward();
        // The arrow points down at 0 degrees, which suits a bubble above its target; on the left,
        // 90 degrees turn it to point right.
        float arrowAngle = side switch { Side.Left => 90f, Side.Bottom => 180f, Side.Right => 270f, _ => 0f };
        float scale = bubblesCanvas!.Transform.WorldScale.X;
        var size = bubble.MainRT.Size * scale;
        float arrowLength = bubble.ArrowRT.Height * scale;

        // The distance from the pivot to the edge that faces the target: for a width of 200 and a
        // pivot of 0.25, it is 50 on the right side and 150 on the left.
        var pivotToNearEdge = size * (side is Side.Right or Side.Top ? bubble.MainRT.Pivot : Vector2.One - bubble.MainRT.Pivot);
        var body = target.MiddleOfEdge(side) + away * (pivotToNearEdge + new Vector2(arrowLength));
        // Taken before the body is clamped. With a centred pivot the tip lands on the target's
        // edge: edge 100, width 200 and arrow 20 put the body at 220 and the tip at 220 - 120 =
        // 100.
        var arrow = body - away * (size / 2f + new Vector2(arrowLength));

        // The body slides along the target's edge to stay on screen; the arrow keeps pointing at the target.
        int along = side is Side.Left or Side.Right ? 1 : 0;
        // A height of 100 on a screen of 1080 keeps the centre between 50 and 1030. The lower
        // bound is applied last, so it wins for a body larger than the screen.
        body[along] = Math.Max(Math.Min(body[along], Screen.Size[along] - size[along] / 2f), size[along] / 2f);

        bubble.MainRT.Position = body.WithZ();
        bubble.ArrowRT.Place(arrow.WithZ(), Quaternion.FromEuler(0f, 0f, arrowAngle));
    }

    [StaticReset]
    internal static void Reset()
    {
        // Left in the list, an old bubble would stay first and be picked by Show after the next
        // Initialize.
        Bubbles.Clear();
        (enabled, bubblesCanvas, visibleBubble, visibleBubbleRect) = (false, null, null, null);
    }
}
