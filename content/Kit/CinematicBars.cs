/*
 * Builds a canvas with one bar at the top and one at the bottom, both driven by a single element
 * group so that they move together.
 */
namespace Saucer.Content;

/// <summary>The letter-box bars that slide in for a cinematic.</summary>
internal static class CinematicBars
{
    private const float Height = 76f;

    public static SceneObject Build()
    {
        var canvas = UISkin.Overlay("CinematicBars_Canvas", UIOrder.Cinematics);
        canvas.Add(new UIElementGroup { elements = [Bar(canvas, Anchor.Top, Height), Bar(canvas, Anchor.Bottom, -Height)] });
        return canvas.SceneObject;
    }

    /// <summary>
    /// The offset is where the bar waits while hidden. It equals the bar's height, 76 up or 76
    /// down, which puts it just past its edge.
    /// </summary>
    private static UIElement Bar(UIRect canvas, Vector2 edge, float hiddenOffset) =>
        canvas.Picture(null, Color.Hex(0x120C22)).Named("Bar").Pin(edge, 0, 0, Screen.Width, Height)
            .Element(new UIAnimation { ShowSeconds = 0.5f, HideSeconds = 0.4f, Offset = new Vector2(0f, hiddenOffset) });
}
