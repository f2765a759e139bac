namespace Mirvo.Engine;

/// <summary>
/// While enabled, lets the pointer meet the graphics of the canvas beside it, and of nested canvases that have no tester.
/// </summary>
public sealed class HitTester : UIComponent
{
    /// <summary>The testers that are enabled on active objects.</summary>
    private static readonly Roster<HitTester> Running = new();

    /// <summary>The topmost hit-testable graphic at a screen point. Overlays lie over world canvases.</summary>
    public static UIGraphic? GraphicAt(Vector2 screenPoint) =>
        GraphicAt(screenPoint, CanvasMode.Overlay) ?? (CanHitWorld() ? GraphicAt(screenPoint, CanvasMode.World) : null);

    internal override bool PassOn(ref InheritedLook look)
    {
        look.CanvasTakesHits = Enabled;
        return true;
    }

    /// <summary>
    /// Most world canvases are only looked at, and need not be walked for the pointer. There are few testers, and a crowded
    /// world has thousands of canvases, so it is the testers that are looked through.
    /// </summary>
    private static bool CanHitWorld()
    {
        foreach (var tester in Running)
        {
            if (tester.Get<Canvas>() is { } canvas && Canvas.All.Contains(canvas) && canvas.Root.mode == CanvasMode.World)
                return Camera.Main is not null;
        }
        return false;
    }

    protected override void OnEnabled() => Running.Add(this);

    protected override void OnDisabled() => Running.Remove(this);

    [StaticReset]
    internal static void Reset() => Running.Clear();

    private static UIGraphic? GraphicAt(Vector2 point, CanvasMode mode)
    {
        using var loan = ScratchList<ShownGraphic>.Borrow(out var shown);
        ShownGraphics.Collect(mode, shown);
        for (int i = shown.Count - 1; i >= 0; i--)
        {
            var (graphic, look, _) = shown[i];
            bool takesHits = graphic.hitTestable && look is { CanvasTakesHits: true, BranchTakesHits: true };
            if (takesHits && look.Clip.Contains(point) && graphic.Rect.ContainsScreenPoint(point))
                return graphic;
        }
        return null;
    }
}
