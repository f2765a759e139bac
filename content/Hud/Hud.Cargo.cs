/*
 * Builds the cargo part of the HUD: a bar for how full the hold is, and a list of what is aboard.
 * Both methods only lay out elements and hand them to a component that reads the same cargo module
 * and fills them in.
 */
using Saucer.Game;

namespace Saucer.Content;

public static partial class Hud
{
    private static void AddCargoBar(UIRect hud, UFOCargoContainerModule cargo)
    {
        var root = hud.AddChild("Cargo").Pin(Anchor.Bottom, -8f, Edge - 4f, 380f, 64f).Kept();
        var bar = root.Bar(UIPalette.Teal, 344f, 42f).TuckedUnder(20f).Named("Cargo bar").At(Anchor.Right);
        var progress = bar.Rect.Label("", 22f).Stretch(30, 0, 14, 4);

        // The mark covers the whole bar, text and all.
        var full = bar.Rect.Picture(UISprites.BarFill(UIPalette.Red)).Named("Full mark").Stretch(3).Rect;
        // The mark is inset by 3 on each side, so these insets are the progress text's 30, 0, 14,
        // 4 less 3 each, which puts both texts in the same place.
        var fullText = full.Label("", 22f).Stretch(27, -3, 11, 1);
        full.SceneObject.SetActive(false);

        root.Icon(Icons.Cargo, 64f).At(Anchor.Left);
        root.Add(new CargoBar
        {
            containerModule = cargo,
            slider = bar,
            progressText = progress,
            fullIndicator = full.SceneObject,
            fullText = fullText,
        });
    }

    private static RichText AddCargoList(UIRect stack, UFOCargoContainerModule cargo)
    {
        var plate = stack.Plate("Cargo list").AsRow(8f, padding: new Padding(16, 4, 18, 7)).Kept();

        // A base leaves quest items aboard, where they take no room: say so, or an empty hold seems to hold them.
        var kept = plate.Label("For quests:", 18f, color: UIPalette.Gold).Sized(118f, 30f);
        // Shown only at zero occupied space, since with other cargo aboard the list is not for
        // quests alone.
        kept.Element(UIAnimation.Fade with { HideSeconds = 0f }).ShowWhile(() => cargo.CurrentCargoOccupiedSpace == 0)
            .collapses = true;
        var list = plate.Label("", 22f);
        plate.Element(UIAnimation.Pop with { HideSeconds = 0f }).ShowWhile(() => list.Characters.Length > 0).collapses = true;
        list.Rect.Add(new CargoResourcesList { containerModule = cargo, listText = list, columns = 7, itemSpacing = 0.7f });
        return list;
    }
}
