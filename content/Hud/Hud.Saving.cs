using Saucer.Game;

namespace Saucer.Content;

public static partial class Hud
{
    /// <summary>A short line under the health bar, out of the way of play, while the game cannot save.</summary>
    private static void AddSavingNotice(UIRect hud)
    {
        var plate = hud.Plate("Saving notice").Pin(Anchor.TopLeft, Edge + 10f, -124f, 320f, 36f).Kept();
        plate.Add(new SavingNotice
        {
            element = plate.Element(UIAnimation.Fade, visible: false),
            label = plate.Label("", 17f).Stretch(12, 4, 12, 4),
        });
    }
}
