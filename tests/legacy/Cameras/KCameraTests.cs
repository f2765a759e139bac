/*
 * Checks how a camera frames views, moves between them, shakes and flashes. Calls go either to the
 * camera component or through the GlobalCamMan hub, which reaches it while it is enabled. xUnit
 * builds a new instance for each case, so every test starts with the camera at (0, 0, 10) and a
 * fresh host. Timed effects advance only through host.Run, so an assertion made without it checks
 * what the call did at once.
 */
using KUtilities;
using static KUtilities.KCamera;

namespace MirvoKit.Legacy.Tests;

public sealed class KCameraTests : IDisposable
{
    /// <summary>
    /// Field initialisers run from top to bottom, so the host is booted before the scene objects
    /// below are created.
    /// </summary>
    private readonly TestHost host = KitApp.BootEmpty();
    private readonly Camera lens =
        new SceneObject("Camera") { Transform = { Position = new Vector3(0f, 0f, 10f) } }.Add<Camera>();
    private readonly Image flasher = Canvas.CreateOverlay("Flash").Rect.AddChild("Flasher").Add<Image>();
    private readonly KCamera camera;

    public KCameraTests() => camera = lens.SceneObject.Add(new KCamera { flasher = flasher });

    private Vector3 Position => lens.Transform.Position;

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The expected numbers follow from a 16:9 picture and a 60° lens. To show a height of 10, the
    /// distance is 5 / tan 30° = 8.66, where the picture is 17.78 wide; a view 10 wide leaves
    /// (17.78 − 10) / 2 = 3.89 on each side, which the pivot uses up. A width of 32 needs a height
    /// of 18, hence 15.59 and a vertical shift of 4. With FoV the distance stays 10 and the angle
    /// becomes 2·atan(5 / 10) = 53.13°. FitInside ignores the pivot here.
    /// </summary>
    [Theory]
    [InlineData(CoveringType.Envelope, Pivot.Center, AdaptionType.Pos, 10f, 0f, 0f, 8.66f, 60f)]
    [InlineData(CoveringType.Envelope, Pivot.TopLeft, AdaptionType.Pos, 10f, 3.89f, 0f, 8.66f, 60f)]
    [InlineData(CoveringType.Envelope, Pivot.Right, AdaptionType.FoV, 10f, -3.89f, 0f, 10f, 53.13f)]
    [InlineData(CoveringType.Envelope, Pivot.TopLeft, AdaptionType.Pos, 32f, 0f, -4f, 15.59f, 60f)]
    [InlineData(CoveringType.Envelope, Pivot.Bottom, AdaptionType.FoV, 32f, 0f, 4f, 10f, 83.97f)]
    [InlineData(CoveringType.FitInside, Pivot.Top, AdaptionType.Pos, 10f, 0f, 0f, 4.87f, 60f)]
    [InlineData(CoveringType.FitInside, Pivot.Left, AdaptionType.Pos, 32f, 0f, 0f, 8.66f, 60f)]
    public void A_view_ten_high_is_framed_at_once(
        CoveringType covering, Pivot pivot, AdaptionType adaption, float width, float x, float y, float z, float fieldOfView)
    {
        var view = View(Vector3.Zero, width);
        (view.coveringType, view.pivot, camera.camAdaptionType) = (covering, pivot, adaption);
        bool reached = false;

        // The duration of 0.001 is short enough to count as immediate: the callback must have run
        // before the call returns, as no frame follows.
        GlobalCamMan.ChangeView(view, 0f, 0.001f, () => reached = true);

        Assert.True(reached);
        AssertNear(new Vector3(x, y, z), Position);
        AssertNear(Vector3.Back, lens.Transform.Forward);
        Assert.Equal(fieldOfView, lens.fieldOfView, 0.01f);
    }

    [Fact]
    public void A_move_waits_eases_and_calls_back_unless_an_immediate_framing_stops_it()
    {
        int arrivals = 0;
        camera.CoverView(View(Vector3.Right * 8f), delay: 0.5f, duration: 1f, () => arrivals++);
        host.Run(0.75f);
        // After the delay of 0.5 only a quarter of the move has passed. A linear move would be at
        // 2, so a value near 1 shows the slow start.
        Assert.Equal(1f, Position.X, 0.15f);
        host.Run(0.8f);
        Assert.Equal((8f, 1), (Position.X, arrivals));

        camera.CoverView(View(Vector3.Right * 20f), 0f, 1f, () => arrivals++);
        host.Run(0.3f);
        camera.CoverView(View(Vector3.Zero), 0f, 0f);
        host.Run(1f);
        // The immediate framing at 0 cancels the move to 20 together with its callback, so the
        // count stays at 1.
        Assert.Equal((0f, 1), (Position.X, arrivals));
    }

    [Fact]
    public void A_view_aligned_with_the_camera_brings_it_back_to_where_it_stood()
    {
        lens.Transform.Place(new Vector3(3f, 4f, 5f), Quaternion.FromEuler(30f, 50f, 0f));
        var (view, forward) = (View(Vector3.Zero), lens.Transform.Forward);
        view.AlignWithMainCamera();
        lens.Transform.Place(Vector3.Zero, Quaternion.Identity);

        view.AlignCameraWithView();

        AssertNear(new Vector3(3f, 4f, 5f), Position);
        AssertNear(forward, lens.Transform.Forward);
    }

    [Fact]
    public void A_shake_rests_where_the_camera_was_created_and_a_disabled_camera_ignores_the_hub()
    {
        var home = Position;
        camera.CoverView(View(Vector3.Right * 8f), 0f, 0f);
        GlobalCamMan.Shake(0.5f, 0.2f);
        // The shake displaces the camera within the call. An offset of up to 0.5 on each axis
        // gives at most 0.5·√3 ≈ 0.87, measured from home and not from the view 8 units away.
        Assert.InRange(Vector3.Distance(home, Position), 0.001f, 0.87f);
        host.Run(0.25f);
        Assert.Equal(home, Position);

        camera.Enabled = false;
        GlobalCamMan.Shake(0.5f, 0.2f);
        Assert.Equal(home, Position);
    }

    [Fact]
    public void A_flash_rises_holds_fades_and_switches_its_image_off()
    {
        GlobalCamMan.Flash(new(Color.Red, Power: 0.8f, ShowDuration: 1f, VisibleDuration: 1f, HideDuration: 1f));
        // The samples fall at 0.5, 1, 1.5, 2 and 2.5 seconds. The rise is linear, with 0.4
        // halfway, but the fade starts slowly and still has 0.6 at its middle.
        foreach (float opacity in (float[])[0.4f, 0.8f, 0.8f, 0.8f, 0.6f])
        {
            host.Run(0.5f);
            Assert.Equal(opacity, flasher.color.A, 0.03f);
        }
        host.Run(0.6f);
        Assert.Equal((Color.Red.WithAlpha(0f), false), (flasher.color, flasher.SceneObject.IsActive));
    }

    private static KCameraView View(Vector3 center, float width = 10f) =>
        new SceneObject("View") { Transform = { Position = center, LocalScale = new Vector3(width, 10f, 1f) } }
            .Add<KCameraView>();

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.01f, $"{actual} is not {expected}.");
}
