/*
 * Checks which virtual camera drives the real one, and how the view moves between and behind
 * targets. Each test adds virtual cameras through Add, steps the host so that CameraDirector can
 * choose and blend, and reads the result from the one real camera through View. A camera added or
 * enabled between steps shows its effect after the next step.
 */
namespace Mirvo.Engine.Tests;

public sealed class VirtualCameraTests : IDisposable
{
    /// <summary>
    /// Field initialisers run from top to bottom, so the host has booted before the camera and
    /// player are created.
    /// </summary>
    private readonly TestHost host = TestHost.Boot();
    private readonly Camera camera = new SceneObject("Camera").Add<Camera>();
    private readonly Transform player = new SceneObject("Player").Transform;

    private Vector3 View => camera.Transform.Position;

    public void Dispose() => host.Dispose();

    [Fact]
    public void The_highest_priority_shows_and_the_newest_wins_a_tie()
    {
        var (older, newer, lower) = (Add(new() { priority = 1 }), Add(new() { priority = 1 }), Add(new()));
        newer.Transform.Position = new Vector3(5f, 0f, 0f);
        host.Step();
        Assert.Same(newer, CameraDirector.Live);
        Assert.Equal(newer.Transform.Position, Camera.Main!.Transform.Position);

        // Enabling again makes this camera the newest of the two with priority 1, though it was
        // created first.
        older.Enabled = false;
        older.Enabled = true;
        host.Step();
        Assert.Same(older, CameraDirector.Live);

        lower.priority = 2;
        host.Step();
        Assert.Same(lower, CameraDirector.Live);
    }

    [Fact]
    public void Blends_ease_keep_up_with_the_target_and_can_be_interrupted()
    {
        Add(new() { follow = player, offset = Vector3.Zero, damping = 0f, fieldOfView = 40f });
        // The first camera has to be live before the second is added, or there would be nothing to
        // blend from.
        host.Step();
        var far = Add(new() { follow = player, offset = new Vector3(0f, 10f, 0f), damping = 0f, fieldOfView = 60f });
        far.Transform.Euler = new Vector3(80f, 0f, 0f);

        host.Step(6);
        // Thirty steps reach the middle of the blend, so a linear one would be at y = 1 after six;
        // staying under 0.5 shows the slow start.
        Assert.InRange(View.Y, 0.01f, 0.5f);
        player.Position = new Vector3(30f, 0f, 0f);
        host.Step(24);
        Near.Equal(new Vector3(30f, 5f, 0f), View);
        Near.Equal(new Vector3(50f, 40f, 0f), new Vector3(camera.fieldOfView, camera.Transform.Euler.X, 0f), within: 0.01f);

        // Interrupted at y = 5, the view must set off back from there and not jump to either
        // camera.
        far.SceneObject.Destroy();
        host.Step();
        Assert.InRange(View.Y, 4.9f, 5f);
        host.Run(1f);
        Near.Equal(player.Position, View);
    }

    [Theory]
    [InlineData(0.01f)]
    [InlineData(0.1f)]
    public void Following_trails_by_the_damping_time_at_any_frame_rate(float frameLength)
    {
        host.FrameLength = frameLength;
        Add(new() { follow = player, offset = Vector3.Zero, damping = 0.3f });
        player.SceneObject.Add<LateRunner>();
        host.Run(5f);
        // A player moving at 10 units a second with 0.3 s of damping leaves a steady gap of 10 *
        // 0.3 = 3, whatever the frame length.
        Assert.Equal(3f, player.Position.X - View.X, 2);
    }

    [Fact]
    public void A_camera_without_a_target_holds_the_view_while_the_player_is_moved()
    {
        var chase = Add(new() { follow = player });
        host.Step();
        var held = View;

        var freeze = Add(new() { priority = 5 });
        player.Position = new Vector3(100f, 0f, 0f);
        // The new camera takes over the current pose, so blending to it should not show, even
        // though the chase camera's target has just jumped away.
        freeze.Transform.Place(View, camera.Transform.Rotation);
        host.Run(3f);
        Near.Equal(held, View);

        freeze.Enabled = false;
        host.Run(1.1f);
        Near.Equal(player.Position + chase.offset, View);
    }

    private static VirtualCamera Add(VirtualCamera camera) => new SceneObject("Virtual camera").Add(camera);

    private sealed class LateRunner : Component
    {
        /// <summary>
        /// Moving in the late frame tests the order too: a camera placed before this move would
        /// trail by a further frame's travel, 1 unit at 0.1 s.
        /// </summary>
        protected override void OnLateFrame() => Transform.Position += Vector3.Right * (10f * Clock.FrameTime);
    }
}
