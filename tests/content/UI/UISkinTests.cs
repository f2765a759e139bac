/*
 * Builds a popup from a template in an empty scene, with a HUD button beneath it, and checks by
 * clicks that the copy works by itself.
 */
using MirvoKit;

namespace Saucer.Content.Tests;

public sealed class UISkinTests
{
    [Fact]
    public void A_copied_popup_shields_the_hud_until_its_own_button_closes_it()
    {
        using var host = TestHost.Boot(SaucerGame.Definition with { Scenes = [new("Empty", () => { })] });
        var template = new Template(() =>
        {
            var canvas = UISkin.Overlay("Screens", UIOrder.Screens);
            var popup = canvas.Popup("Title", 500, 400);
            popup.Close.onClick.Bind(popup.Group.Hide);
            return canvas.SceneObject;
        });
        var group = template.Instantiate().GetInChildren<UIElementGroup>()!;
        var opener = UISkin.Overlay("Hud").Button("Open", UIPalette.Green).At(Anchor.BottomLeft, 20, 20);
        opener.onClick.AddListener(group.Switch);

        // The first click opens the popup. The second has to be stopped by it, since Switch would
        // otherwise hide the group again.
        host.Click(opener);
        host.Click(opener);
        host.Run(1f);
        Assert.True(group.IsVisible);
        Assert.Equal(opener.Rect.ScreenCenter + new Vector2(0, 2), opener.Face.Rect.ScreenCenter);

        // The close handler was bound inside the template, so this shows that it hides the copy.
        host.Click(group.GetInChildren<KButton>()!);
        Assert.False(group.IsVisible);
    }
}
