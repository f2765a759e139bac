using MirvoKit;
using Saucer.Game;

namespace Saucer.Content;

public static partial class Hud
{
    private static void AddCargoBar(UIRect hud, UFOCargoContainerModule cargo)
    {
        var root = hud.AddChild("Cargo").Pin(Anchor.Bottom, -8f, Edge - 4f, 380f, 64f);
        var bar = root.Bar(UIPalette.Teal, 344f, 42f).TuckedUnder(20f).Named("Cargo bar").At(Anchor.Right);
        var progress = bar.Rect.Label("", 22f).Stretch(30, 0, 14, 4);

        // The mark covers the whole bar, text and all.
        var full = bar.Rect.Picture(UISprites.BarFill(UIPalette.Red)).Named("Full mark").Stretch(3).Rect;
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
        var plate = stack.Plate("Cargo list").AsRow(padding: new Padding(16, 4, 18, 7));
        var list = plate.Label("", 22f);
        var backing = plate.Element(UIAnimation.Pop with { HideSeconds = 0f });
        backing.collapses = true;
        plate.Add(new HiddenWhileBlank { label = list, backing = backing });
        list.Rect.Add(new CargoResourcesList { containerModule = cargo, listText = list, columns = 5, itemSpacing = 0.7f });
        return list;
    }

    private static void AddNotices(UIRect stack, Joystick joystick)
    {
        var hint = Notice(stack, "Flying hint", Icons.Hand, "Drag to fly", "Hold the mouse button and move");
        hint.Element.startsVisible = true;
        hint.Icon.Rect.Add(new EulerToEulerAxisMotion { eulerZStart = -16f, eulerZEnd = 16f, useUnscaledTime = true });
        joystick.OnPressed.Bind(hint.Element.Hide);

        var locked = Notice(stack, "Region alert", Icons.Lock, "", "Beam things up to earn XP");
        stack.Add(new RegionLockedAlert
        {
            lockedRegionModule = UfoModules.LockedRegion,
            alertUIE = locked.Element,
            alertTXT = locked.Title,
        });

        var noSpace = Notice(stack, "No-space alert", Icons.Cargo, "No room in the hold!", "Unload at a base, or upgrade it");
        noSpace.Title.color = UIPalette.Gold;
        stack.Add(new NoSpaceAlert { vacuumingModule = UfoModules.Vacuuming, alertUIE = noSpace.Element });
    }

    private static (UIElement Element, Image Icon, RichText Title) Notice(
        UIRect stack, string name, Sprite icon, string title, string advice)
    {
        var plate = stack.Plate(name).Sized(360f, 68f);
        var picture = plate.Icon(icon, 48f);
        picture.Rect.AnchoredPosition = new Vector2(-140f, 0f);
        var heading = plate.Label(title, 23f).Stretch(68, 6, 18, 30);
        plate.Label(advice, 15f, color: HudWidgets.Lilac).Stretch(68, 37, 18, 9);
        var element = plate.Element(UIAnimation.Pop);
        element.collapses = true;
        return (element, picture, heading);
    }
}
