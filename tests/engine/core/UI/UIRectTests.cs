/*
 * Checks where rectangles land on the screen after resizing, copying and canvas scaling.
 */
namespace Mirvo.Engine.Tests;

public sealed class UIRectTests : UIFixture
{
    [Fact]
    public void Children_follow_their_anchors_when_the_parent_is_resized_and_so_do_copies()
    {
        var panel = Box(screen, 100, 50, 400, 200);
        var corner = panel.AddChild("Corner").Pin(Anchor.TopRight, -10, -10, 40, 20);
        var inner = panel.AddChild("Inner").Stretch(10, 20, 30, 40);
        // From the top right corner: 100 + 400 - 10 - 40 = 450 and 50 + 200 - 10 - 20 = 220.
        Assert.Equal(new Rect(450, 220, 40, 20), corner.ScreenRect);

        panel.Size = new Vector2(600, 300);

        Assert.Equal(new Rect(650, 320, 40, 20), corner.ScreenRect);
        // The insets run left, top, right, bottom: x is 100 + 10, y is 50 + 40, and the size is
        // 600 - 40 by 300 - 60.
        Assert.Equal(new Rect(110, 90, 560, 240), inner.ScreenRect);
        Assert.Equal(corner.ScreenRect, ((UIRect)panel.SceneObject.Instantiate(screen).Transform.Child(0)).ScreenRect);
    }

    [Fact]
    public void A_scaled_canvas_still_covers_the_screen_and_its_world_is_pixels()
    {
        screen.Add(new CanvasScaler { referenceResolution = new Vector2(640, 360) });
        var box = Box(screen);

        box.Position = new Vector3(200, 100, 0);

        Assert.Equal(Screen.Area, screen.ScreenRect);
        // The canvas scales by 2, so pixel (220, 140) is (20, 40) / 2 from the box's corner.
        Assert.Equal(new Vector2(100, 50), box.AnchoredPosition);
        Assert.Equal(new Vector2(10, 20), box.ScreenToLocal(new Vector2(220, 140)));
    }
}
