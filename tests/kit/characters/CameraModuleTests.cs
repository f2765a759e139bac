/*
 * Checks camera modules by mounting one on a real camera, feeding it input or a target, and
 * comparing where the camera ends up. Mount() steps a frame before returning the module, so a test
 * starts with it already running.
 */
using MirvoKit.ModularSystem;

namespace MirvoKit.Tests.Characters;

public sealed class CameraModuleTests : IDisposable
{
    /// <summary>
    /// Ten up and ten back at a pitch of 45 degrees, the camera looks straight at the world origin.
    /// </summary>
    private static readonly Vector3 Start = new(0f, 10f, -10f);

    private readonly TestHost host = KitApp.BootEmpty();
    private readonly Story story = new();
    private readonly Camera camera = Cast.Camera(Start, pitch: 45f);

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(0.5f)]
    [InlineData(0f)]
    public void A_focus_glides_to_the_object_holds_and_leaves_the_camera_there(float glide)
    {
        var focus = Mount(new CameraFocusModule { focusMovementDuration = glide });
        story.Follow(focus.OnRemoveFocus, "released");

        focus.SetFocusedObject(Cast.Point(5f, 0f, 3f), 2f);
        // No time has passed yet, so a glide is still at its start, while a duration of zero
        // arrives at once. The target (5, 0, 3) plus the starting offset (0, 10, -10) gives (5,
        // 10, -7).
        focus.LateTick();
        Cast.AssertNear(glide > 0f ? Start : new Vector3(5f, 10f, -7f), camera.Transform.Position);
        // The hold of 2 begins after the glide: 1.9 falls just short of it, and 0.2 more passes
        // it.
        host.Run(glide + 1.9f);
        Assert.Equal("", story.Take());
        host.Run(0.2f);
        Assert.Equal("released", story.Take());
        Cast.AssertNear(new Vector3(5f, 10f, -7f), camera.Transform.Position);
    }

    [Fact]
    public void A_grounded_pan_keeps_the_ground_under_the_finger()
    {
        var pan = Mount(new CameraPanGroundedModule());
        pan.ReceiveInput(new Vector3(100f, 0f, 0f));
        host.Run(1f);
        // The origin began at the screen centre, so a drag of 100 pixels must leave it 100 pixels
        // to the right.
        Cast.AssertNear(
            (Screen.Size / 2f + new Vector2(100f, 0f)).WithZ(), camera.WorldToScreen(Vector3.Zero) with { Z = 0f }, 0.5f);

        var reached = camera.Transform.Position;
        pan.ReceiveInput(new Vector3(100f, 0f, 0f));
        // Pausing drops the movement still pending, and resuming does not bring it back.
        pan.Pause("menu");
        pan.Resume("menu");
        host.Run(1f);
        Cast.AssertNear(reached, camera.Transform.Position);
    }

    [Fact]
    public void A_plain_pan_moves_once_against_the_drag()
    {
        Mount(new CameraPanModule()).ReceiveInput(new Vector3(Screen.Width, Screen.Width, 0f));
        // Three frames pass, but one input moves the camera once.
        host.Step(3);
        Cast.AssertNear(Start + new Vector3(-1f, 0f, -2f), camera.Transform.Position);
    }

    private T Mount<T>(T module) where T : Module
    {
        camera.SceneObject.Add(new ModularComponent { modules = [module] });
        host.Step();
        return module;
    }
}
