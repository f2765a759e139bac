/*
 * Checks the on-screen joystick, the component that forwards its value, and a reader that turns
 * drags into fractions of the screen. The constructor builds a stick on a scaled canvas and
 * collects each reported value in a list, which the drag reader's test fills as well. Expected
 * numbers are in screen pixels, with 80 pixels of pull giving a value of 1.
 */
namespace MirvoKit.Tests;

public sealed class JoystickTests : IDisposable
{
    private static readonly Vector2 Start = new(400f, 300f);

    private readonly TestHost host = KitApp.BootEmpty();
    private readonly List<Vector3> values = [];
    private readonly Joystick joystick;

    /// <summary>A stick with a reach of 80 pixels, on a canvas at twice its size.</summary>
    public JoystickTests()
    {
        var canvas = Canvas.CreateOverlay("UI");
        // Half the screen as reference makes the canvas scale 2, so sizes on screen are twice
        // those in the layout.
        canvas.Rect.Add(new CanvasScaler { referenceResolution = Screen.Size / 2f });
        var ring = canvas.Rect.AddChild("Base");
        joystick = canvas.Rect.Add(new Joystick { myCanvas = canvas, joystickRT = ring, stickRT = ring.AddChild("Knob") });
        joystick.OnValueChange += values.Add;
        host.Step();
    }

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(false, 0f, 1f)]
    [InlineData(true, 120f, 0.875f)]
    public void The_stick_appears_under_the_press_and_reports_each_frame_until_released(
        bool follows, float baseShift, float afterComingBack)
    {
        joystick.followInputPosition = follows;
        host.Press(Start);
        Assert.True(joystick.joystickRT.SceneObject.IsActive);
        Assert.Equal(new Rect(240f, 140f, 320f, 320f), joystick.joystickRT.ScreenRect);

        host.MovePointer(Start + new Vector2(200f, 0f));
        // A pull of 200 exceeds the reach by 120. The base moves by that much when it follows, and
        // otherwise stays put with the stick held at 80.
        Assert.Equal(Start.X + baseShift + 80f, joystick.stickRT.Position.X, 0.01f);
        host.MovePointer(Start + new Vector2(190f, 0f));
        host.Step();
        host.Release();
        host.Step();

        // Back at 190, a base that moved 120 is 70 away, and 70 / 80 = 0.875. The extra frame
        // repeats the value without movement, release adds one zero, and the frame after it adds
        // nothing.
        Assert.Equal([1f, afterComingBack, afterComingBack, 0f], values.Select(value => value.X));
        Assert.False(joystick.joystickRT.SceneObject.IsActive);
    }

    [Fact]
    public void A_click_within_one_frame_does_not_leave_the_stick_held()
    {
        ClickWithinOneFrame();
        host.Step();
        Assert.False(joystick.BeingControlled);

        ClickWithinOneFrame();
        host.Press(Start * 2f);
        Assert.Equal(Start * 2f, joystick.joystickRT.Position.XY);
        // One zero for each click. The press that follows reports nothing in its own frame.
        Assert.Equal([Vector3.Zero, Vector3.Zero], values);
    }

    [Fact]
    public void Deactivating_lets_go_and_ignores_the_pointer()
    {
        int releases = 0;
        joystick.OnReleased.AddListener(() => releases++);
        host.Press(Start);
        joystick.Deactivate();
        host.Release();
        host.Drag(Start, Start * 2f);

        // Deactivating already let go, so the real release must not be counted again.
        Assert.Equal(1, releases);
        Assert.Equal([Vector3.Zero], values);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_press_on_the_UI_starts_the_stick_only_when_allowed(bool ignoresUI)
    {
        joystick.ignoreClicksOverObjects = ignoresUI;
        joystick.myCanvas.Rect.AddChild("Panel").Stretch().Add<Image>();
        host.Press(Start);

        Assert.Equal(!ignoresUI, joystick.BeingControlled);
    }

    [Fact]
    public void The_forwarder_feeds_receivers_while_it_is_enabled()
    {
        var steered = new SceneObject("Player").Add<Steered>();
        // The list holds a null and a Transform ahead of the receiver, and neither may keep the
        // value from reaching it.
        var forwarder =
            steered.SceneObject.Add(new JoystickInputReciever { inputRecieverObjects = [null, steered.Transform, steered] });
        host.Press(Start);
        host.MovePointer(Start + new Vector2(0f, 40f));
        forwarder.Enabled = false;
        host.Release();

        // 40 of 80 pixels give 0.5. The zero sent on release is not passed on, because the
        // forwarder was disabled before it.
        Assert.Equal(new Vector3(0f, 0.5f, 0f), steered.Last);
    }

    [Fact]
    public void A_drag_reader_reports_fractions_of_the_screen_and_misses_no_release()
    {
        // Both sources write to the same list, so the joystick is switched off to leave only the
        // reader's values.
        joystick.Deactivate();
        var reader = new SceneObject("Reader").Add(new DragMove { sensitivity = 2f });
        reader.OnValueChange += values.Add;
        reader.ChangeControlableState(true);
        host.Drag(Start, Start + Screen.Size / 4f, frames: 1);
        // A quarter of the screen times the sensitivity of 2 gives 0.5 on each axis, and the
        // release adds a zero.
        Assert.Equal([new Vector3(0.5f, 0.5f, 0f), Vector3.Zero], values);

        values.Clear();
        ClickWithinOneFrame();
        host.MovePointer(Start * 2f);
        host.Press(Start);
        // The release happens while the reader is off. Once it is on again, moving the pointer
        // must not continue the old drag.
        reader.ChangeControlableState(false);
        host.Release();
        reader.ChangeControlableState(true);
        host.MovePointer(Start * 2f);
        Assert.Empty(values);
    }

    private void ClickWithinOneFrame()
    {
        // Both events are queued before the frame runs, so press and release are handled in the
        // same step.
        Input.QueuePointerButton(true, Start);
        Input.QueuePointerButton(false, Start);
        host.Step();
    }

    private sealed class Steered : Component, IVector3InputReciever
    {
        public Vector3 Last { get; private set; }

        public void RecieveInput(Vector3 input) => Last = input;
    }
}
