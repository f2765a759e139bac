using Saucer.Game;

namespace Saucer.Content;

public static partial class Hud
{
    /// <summary>
    /// A short line under the health bar, out of the way of play, while the game cannot save. A reason too long for one line
    /// takes a second, and the plate grows down to hold it.
    /// </summary>
    private static void AddSavingNotice(UIRect hud)
    {
        var plate = hud.Plate("Saving notice").Pin(Anchor.TopLeft, Edge + 10f, -124f, 320f, 36f)
            .AsColumn(padding: new Padding(12, 6, 12, 7)).Fitted(width: false).Kept();
        var label = plate.Label("", 17f);
        label.Wrap = true;
        plate.Add(new SavingNotice { element = plate.Element(UIAnimation.Fade, visible: false), label = label });
    }
}
