namespace Mirvo.Testing;

/// <summary>The graphics that a player can see at this moment: drawn, not faded away, and at least partly on the screen.</summary>
public static class ShownUI
{
    private const float Faded = 0.05f;

    /// <summary>Over the world's canvases and the overlays alike, bottom first.</summary>
    public static List<UIGraphic> Collect()
    {
        UILayout.Flush();
        var shown = new List<ShownGraphic>();
        if (Camera.Main is not null)
            ShownGraphics.Collect(CanvasMode.World, shown);
        var overlays = new List<ShownGraphic>();
        ShownGraphics.Collect(CanvasMode.Overlay, overlays);
        return
        [
            .. shown.Concat(overlays)
                .Where(each => each.Look.Alpha > Faded && each.Look.Clip.Overlaps(each.Graphic.Rect.ScreenRect)
                    && each.Graphic.Rect.ScreenRect.Overlaps(Screen.Area))
                .Select(each => each.Graphic),
        ];
    }
}
