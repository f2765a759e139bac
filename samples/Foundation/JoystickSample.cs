/*
 * Shows joystick input and the loading overlay side by side. The joystick feeds a receiver on the
 * puck, which passes the input to Puck to move it. Separately, the button raises the overlay under
 * a key and starts a countdown, whose end removes the same key.
 */
using MirvoKit;
using Saucer.Content;

namespace Saucer.Samples;

/// <summary>A bobbing puck to steer with the joystick, and a button that raises the loading overlay for a countdown.</summary>
public static class JoystickSample
{
    private const string Loader = nameof(JoystickSample);
    private const float LoadingSeconds = 3f;

    public static void Build()
    {
        Stage.Backdrop();
        UISkin.FloatingJoystick();
        var hud = Stage.Hud("Joystick", "Press anywhere and drag to steer the gem. The button shows the loading screen.");
        BuildPuck(hud.AddChild("Puck"));
        BuildLoading(hud.Row(alignment: Anchor.Left).Pin(Anchor.BottomLeft, 20, 20, 400, 72));
    }

    private static void BuildPuck(UIRect puck)
    {
        // The bobbing moves only the icon's local position, while steering moves its parent, so
        // neither overwrites the other.
        puck.Icon(Icons.Gem, 96).Rect.Add(
            new PositionToPositionMotion { localPositionB = Vector3.Up * 14f, cycleDuration = 0.7f });
        puck.Add(new JoystickInputReciever { inputRecieverObjects = [puck.Add<Puck>()] });
    }

    private static void BuildLoading(UIRect row)
    {
        var button = row.Button("Load", UIPalette.Blue);
        var timer = row.Add(new Timer { countdown = true });
        row.Add(new TimerDisplayer
        {
            timer = timer,
            timerType = TimerDisplayer.TimerTypes.MinutesSeconds,
            timeTXT = row.Counter(Icons.Clock, "00:00").Amount,
        });
        button.onClick.Bind(() =>
        {
            // Removal goes by this key, so it must be the one used in OnReachedLimit below.
            ScreenOverlayLoading.SetLoader(Loader, priority: 0);
            timer.SetTime(LoadingSeconds);
            timer.StartTimer();
        });
        timer.OnReachedLimit.Bind(() => ScreenOverlayLoading.RemoveLoader(Loader));
    }

    private sealed class Puck : Component, IVector3InputReciever
    {
        private const float PixelsPerSecond = 320f;

        public void RecieveInput(Vector3 input)
        {
            // Scaling by the frame's time makes the speed independent of the frame rate: an input
            // of length 1 at 60 frames a second moves about 5.3 pixels per call.
            var moved = Transform.Position.XY + input.XY * PixelsPerSecond * Clock.FrameTime;
            // Clamps the puck's own point, so its icon can still reach partly over the edge.
            Transform.Position = Vector2.Clamp(moved, Vector2.Zero, Screen.Size).WithZ();
        }
    }
}
