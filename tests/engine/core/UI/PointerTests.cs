/*
 * Checks which control a pointer or key press reaches, by letting clickable controls write their
 * label into a list. The host feeds in moves, presses and keys and advances frames, after which
 * the tests compare the list, button states, slider values and IsPointerOverUI.
 */
namespace Mirvo.Engine.Tests;

public sealed class PointerTests : UIFixture
{
    private readonly List<string> clicks = [];

    /// <summary>
    /// Null means that no click arrives: a button that is not interactable still swallows it and
    /// does not let it through to the one below.
    /// </summary>
    [Theory]
    [InlineData("nothing", "top")]
    [InlineData("lifted", "bottom")]
    [InlineData("not hit-testable", "bottom")]
    [InlineData("tester off", "bottom")]
    [InlineData("hiding", "bottom")]
    [InlineData("not interactable", null)]
    [InlineData("gate", null)]
    public void A_click_goes_to_the_topmost_thing_that_takes_it(string change, string? expected)
    {
        var bottom = Clickable(Box(screen), clicks, "bottom");
        var above = Canvas.CreateOverlay("Above", 1).Rect;
        var top = Clickable(Box(above), clicks, "top");
        // Attributes take constants, so a name picks the change, and "nothing" has no entry and
        // leaves all as it is.
        var act = new Dictionary<string, Action>
        {
            ["lifted"] = () => bottom.Rect.Add(new Canvas { overrideSorting = true, sortingOrder = 2 }),
            ["not hit-testable"] = () => top.Require<Image>().hitTestable = false,
            ["tester off"] = () => above.Require<HitTester>().Enabled = false,
            ["hiding"] = () => above.Add(new UIElement { startsVisible = true }).Hide(),
            ["not interactable"] = () => top.interactable = false,
            ["gate"] = () => UIInput.IsBlocked = true,
        };
        act.GetValueOrDefault(change)?.Invoke();

        host.Click(top);

        Assert.Equal(expected, clicks.SingleOrDefault());
        Assert.True(UIInput.IsPointerOverUI);
    }

    [Fact]
    public void A_button_walks_through_its_states_and_submits_only_while_shown()
    {
        var button = Clickable(Box(screen, 100, 100), clicks, "ok");
        var element = screen.Add(new UIElement { startsVisible = true });

        host.Hover(button);
        Assert.Equal(SelectableState.Highlighted, button.State);
        host.Press(button.Rect.ScreenCenter);
        host.Run(0.2f);
        Assert.Equal(button.tints.Pressed, Drawn()[0].Color);
        host.MovePointer(new Vector2(900, 600));
        // Released outside the button, the press is no click, yet the button stays selected and
        // Enter can submit it.
        host.Release();
        Assert.Equal((SelectableState.Selected, 0, false), (button.State, clicks.Count, UIInput.IsPointerOverUI));

        host.Tap(Key.Enter);
        element.Hide();
        host.Tap(Key.Enter);
        Assert.Single(clicks);
    }

    [Fact]
    public void A_click_within_one_frame_counts_but_losing_focus_is_no_click()
    {
        var button = Clickable(Box(screen), clicks, "ok");
        button.onClick.AddListener(button.SceneObject.Destroy);
        host.Press(new Vector2(50, 50));
        host.Runtime.LoseFocus();
        host.Step();
        Assert.Empty(clicks);

        // Both events are queued before one step, so the pointer is already up again when the
        // frame ends, and the press must still count.
        Input.QueuePointerButton(true, new Vector2(50, 50));
        Input.QueuePointerButton(false, new Vector2(50, 50));
        host.Step();

        Assert.Single(clicks);
        Assert.True(UIInput.IsPointerOverUI); // The press is spent, although its button is gone.
    }

    [Fact]
    public void World_canvases_are_hit_through_the_camera_and_the_nearer_wins()
    {
        // Looking 45 degrees down from (0, 10, -10), the camera has (0, 2, -2) and the origin on
        // one line, so both signs are centred on the screen.
        new SceneObject("Camera").Add<Camera>().Transform.Place(new Vector3(0, 10, -10), Quaternion.FromEuler(45, 0, 0));
        var near = Sign("near", new Vector3(0, 2, -2));
        Sign("far", Vector3.Zero);

        host.Click(near);
        host.Click(Screen.Size * 0.5f + new Vector2(200, 0));

        Assert.Equal(["near"], clicks);
        // Drawing goes from far to near, though the near sign was made first.
        Assert.Equal([0f, -2f], Drawn(CanvasMode.World).Select(quad => quad.A.Position.Z));

        Button Sign(string name, Vector3 position)
        {
            var rect = Canvas.CreateInWorld(name, null, new Vector2(200, 100)).Rect;
            rect.Position = position;
            rect.Add<HitTester>();
            rect.Add<Image>();
            return Clickable(rect, clicks, name);
        }
    }

    [Fact]
    public void A_slider_clamps_shows_its_value_and_follows_the_pointer_only_with_a_grip()
    {
        var track = Box(screen, 100, 100, 200, 20);
        var slider = track.Add(new Slider { maxValue = 10f, fill = track.AddChild("Fill").Stretch() });
        slider.Value = 25f;
        host.Click(track);
        // 25 is clamped to 10, and the click at the middle, which would mean 5, is ignored without
        // a grip.
        Assert.Equal((10f, 200f), (slider.Value, slider.fill!.Width));

        track.Add<SliderGrip>();
        host.Drag(track, new Vector2(-50, 80));

        // The drag ends 100 - 50 = 50 from the left, so the value is 50 / 200 * 10 = 2.5, and the
        // 80 upwards leaves the track without effect.
        Assert.Equal((2.5f, 50f), (slider.Value, slider.fill.Width));
    }
}
