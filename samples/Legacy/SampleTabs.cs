using KUtilities;
using MirvoKit;
using Saucer.Content;

namespace Saucer.Samples;

/// <summary>
/// Builds a <see cref="TabGroup"/> in the game's look: a row of buttons along the top of a panel, and a page for each.
/// </summary>
public sealed class SampleTabs(UIRect panel, float buttonWidth)
{
    private const float ButtonHeight = 48f;

    private readonly UIRect buttons = panel.Row(8f).Pin(Anchor.Top, 0, -20, panel.Width, ButtonHeight);

    public TabGroup Group { get; } = panel.Add<TabGroup>();

    /// <summary>Returns the empty page.</summary>
    public UIRect Add(string title)
    {
        var face = buttons.Area($"{title} tab").Add(new Image { sprite = UISprites.Face(UIPalette.Grey) })
            .Sized(buttonWidth, ButtonHeight);
        face.Rect.Label(title).Stretch(18, 2, 18, 6);
        var button = face.Rect.Add(
            new TabButton { sprites = new PerState<Sprite?> { Disabled = UISprites.Face(UIPalette.Gold) } });
        button.tints = button.tints with { Disabled = Color.White };
        var click = Sounds.Click;
        button.onClick.Bind(() => SFXPlayer.Play(click));

        var page = panel.Area($"{title} page").Stretch(28, ButtonHeight + 32, 28, 30);
        Group.tabs = [.. Group.tabs, new TabGroup.Tab { tabUIE = page.Element(UIAnimation.Slide(0f, -16f)), tabButton = button }];
        return page;
    }
}
