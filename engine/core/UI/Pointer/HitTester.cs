namespace Mirvo.Engine;

/// <summary>
/// While enabled, lets the pointer meet the graphics of the canvas beside it, and of nested canvases that have no tester.
/// </summary>
public sealed class HitTester : UIComponent
{
    /// <summary>The topmost hit-testable graphic at a screen point. Overlays lie over world canvases.</summary>
    public static UIGraphic? GraphicAt(Vector2 screenPoint) =>
        GraphicAt(screenPoint, CanvasMode.Overlay) ?? (CanHitWorld() ? GraphicAt(screenPoint, CanvasMode.World) : null);

    internal override bool PassOn(ref InheritedLook look)
    {
        look.CanvasTakesHits = Enabled;
        return true;
    }

    /// <summary>Most world canvases are only looked at, and need not be walked for the pointer.</summary>
    private static bool CanHitWorld()
    {
        foreach (var canvas in Canvas.All)
        {
            if (canvas.Get<HitTester>() is { Enabled: true } && canvas.Root.mode == CanvasMode.World)
                return Camera.Main is not null;
        }
        return false;
    }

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
