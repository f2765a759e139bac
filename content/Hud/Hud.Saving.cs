using Saucer.Game;

namespace Saucer.Content;

public static partial class Hud
{
    /// <summary>
    /// A short line under the health bar, out of the way of play, while the game cannot save. The notice keeps its place and
    /// width; a reason too long for one line takes a second, and the plate grows down from the notice's top to hold it.
    /// </summary>
    private static void AddSavingNotice(UIRect hud)
    {
        var notice = hud.AddChild("Saving notice").Pin(Anchor.TopLeft, Edge + 10f, -124f, 320f, 36f).Kept();
        var plate = notice.Plate().AsColumn(padding: new Padding(12, 6, 12, 7)).Fitted(width: false);
        (plate.AnchorMin, plate.AnchorMax, plate.Pivot) = (Anchor.TopLeft, Anchor.TopRight, Anchor.Top);
        (plate.AnchoredPosition, plate.SizeDelta) = (Vector2.Zero, new Vector2(0f, 36f));
        var label = plate.Label("", 17f);
        label.Wrap = true;
        notice.Add(new SavingNotice { element = notice.Element(UIAnimation.Fade, visible: false), label = label });
    }
}
