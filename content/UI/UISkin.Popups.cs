using MirvoKit;

namespace Saucer.Content;

public static partial class UISkin
{
    /// <summary>Darkens what lies behind and keeps the pointer from it.</summary>
    public static Image Dimmer(this UIRect parent) => parent.Area("Dimmer").Add(new Image { color = UIPalette.Dimmer });

    /// <summary>A title on a banner that straddles the top edge of its parent. Returns the title.</summary>
    public static RichText Ribbon(this UIRect parent, string title, Color color, float width = 420f) =>
        parent.Picture(UISprites.Ribbon(color)).Named("Ribbon").Pin(Anchor.Top, 0, 32, width, 76).OutsideLayout().Rect
            .Label(title, TitleText).Stretch(48, 2, 48, 20);

    /// <summary>
    /// A hidden screen: a dimmer, and a panel with a title that pops up over it. Its close button is left for the caller to wire.
    /// </summary>
    public static PopupParts Popup(this UIRect canvas, string title, float width, float height, Color? color = null)
    {
        var root = canvas.Area($"{title} popup");
        var dimmer = root.Dimmer().Element(UIAnimation.Fade);
        var panel = root.Panel().Pin(Anchor.Center, 0, -12, width, height);
        var body = panel.Area("Body").Stretch(24, 56, 24, 30);
        var heading = panel.Ribbon(title, color ?? UIPalette.Blue, MathF.Min(width - 100f, 440f));
        var close = panel.CloseButton().At(Anchor.TopRight, 16, 18);
        var group = root.Add(new UIElementGroup { elements = [dimmer, panel.Element(UIAnimation.Pop)] });
        return new PopupParts(group, panel, body, heading, close);
    }
}

/// <param name="Body">The free part of the panel, below the title.</param>
public sealed record PopupParts(UIElementGroup Group, UIRect Panel, UIRect Body, RichText Title, KButton Close);
