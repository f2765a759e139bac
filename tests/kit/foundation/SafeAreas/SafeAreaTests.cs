/*
 * Follows one panel from the default margins through a change of the screen's safe area, checking
 * its anchors and the number of update events.
 */
namespace MirvoKit.Tests;

public sealed class SafeAreaTests
{
    [Fact]
    public void A_group_fits_silently_at_first_and_then_follows_margins_that_never_add_up()
    {
        using var host = new KitApp().Settings(() => new SafeAreaSettings { BotMargin = 0.25f, RightMargin = 0.5f }).Boot();
        var canvas = Canvas.CreateOverlay("HUD");
        var panel = UIRect.Create("Panel", canvas.Transform).Stretch();
        var group = new SafeAreasGroup { safeAreaTransforms = [panel] };
        int updates = 0;
        group.OnUpdated.Bind(() => updates++);

        // Adding the group already fits the panel, but the event stays silent.
        canvas.SceneObject.Add(group);
        Assert.Equal((new Vector2(0f, 0.25f), new Vector2(0.5f, 1f), 0), (panel.AnchorMin, panel.AnchorMax, updates));

        // The screen is 1280 wide, so the inset of 160 is 0.125 and the left margin doubles it to
        // 0.25. The earlier bottom and right margins are replaced, not kept.
        Screen.SafeArea = new Rect(160f, 0f, 1120f, 720f);
        MirvoSafeAreas.UpdateArea(top: 0.5f, bot: 0f, left: 0.125f, right: 0f);
        Assert.Equal((new Vector2(0.25f, 0f), new Vector2(1f, 0.5f), 1), (panel.AnchorMin, panel.AnchorMax, updates));

        // Back on the defaults, the right margin takes 640 off the width of 1120 and the bottom
        // one 180 off the height.
        MirvoSafeAreas.UpdateAreaUsingDefaultMargins();
        Assert.Equal(new Rect(160f, 180f, 480f, 540f), MirvoSafeAreas.SafeArea);
    }
}
