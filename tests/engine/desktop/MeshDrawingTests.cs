/*
 * Draws small scenes into an offscreen view and compares pixels with colours worked out by hand,
 * covering depth, tint, light, blending, fog, edges and shadows. Most tests place plates with Show
 * and then call AssertShows, which projects a world point through the shared camera and captures a
 * new picture to read that pixel. Others watch the renderer's own counts of meshes, draw calls and
 * triangles, or the allocated bytes. The host, the view and the camera are made anew for each test
 * case.
 */
using Mirvo.Engine.Probe;

namespace Mirvo.Engine.Desktop.Tests;

public sealed class MeshDrawingTests : IDisposable
{
    private readonly TestHost host = TestHost.Boot();
    private readonly OffscreenView view = new(GraphicsQuality.Low);
    private readonly Camera camera = new SceneObject("Camera").Add(new Camera { background = Color.Black });

    /// <summary>
    /// Tilted 55 degrees down from a height of 20, the view axis meets the ground 20 / tan 55 = 14
    /// units ahead, which is the origin. The tests therefore find the origin in the middle of the
    /// picture.
    /// </summary>
    public MeshDrawingTests() => camera.Transform.Place(new Vector3(0f, 20f, -14f), Quaternion.FromEuler(55f, 0f, 0f));

    /// <summary>Small meshes are merged and large ones instanced, and both ways must give the same picture.</summary>
    public static TheoryData<int> PlateLayers => [1, 500];

    public void Dispose()
    {
        view.Dispose();
        host.Dispose();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Things_appear_where_the_camera_says_and_the_nearer_hides_the_farther(bool orthographic)
    {
        (camera.orthographic, camera.orthographicSize) = (orthographic, 12f);
        var spot = new Vector3(6f, 2f, 4f);
        Show(Plate(1f, Color.Red), spot, Material.Unlit);
        Show(Plate(9f, Color.Blue), spot - Vector3.Up, Material.Unlit);
        new SceneObject("Line").Add(new LineRenderer { startWidth = 0.3f, endWidth = 0.3f, color = Color.Green })
            .SetPoints(new(-6f, 0f, 0f), new(-6f, 6f, 0f));

        AssertShows(Color.Red, spot);
        // One unit to the right is outside the red plate, which reaches only 0.5 from its centre,
        // but still over the blue one, which reaches 4.5.
        AssertShows(Color.Blue, spot + Vector3.Right);
        AssertShows(Color.Green, new Vector3(-6f, 3f, 0f));
        AssertShows(Color.Black, new Vector3(-6f, 3f, 0f) + Vector3.Right);
    }

    [Theory]
    [MemberData(nameof(PlateLayers))]
    public void Tint_flash_mirroring_and_refills_show(int layers)
    {
        var plate = Show(Plate(2f, Color.White, layers), Vector3.Zero, new Material { lit = false, color = Color.Yellow });
        plate.color = new Color(0.5f, 1f, 1f);
        // White times yellow times the renderer's tint is (0.5, 1, 0). Once the mesh is refilled
        // with green the product is (0, 1, 0), and a half blue overlay mixes that to (0, 0.5,
        // 0.5).
        AssertShows(new Color(0.5f, 1f, 0f), Vector3.Zero);

        // A negative scale reverses the winding of the triangles, so the plate would vanish if its
        // back faces were culled without regard to that.
        plate.Transform.LocalScale = new Vector3(-1f, 1f, 1f);
        var green = Plate(2f, Color.Green, layers);
        plate.mesh!.Set(green.Positions, green.Indices, green.Colors);
        AssertShows(Color.Green, Vector3.Zero);

        plate.overlayColor = Color.Blue.WithAlpha(0.5f);
        AssertShows(new Color(0f, 0.5f, 0.5f), Vector3.Zero);
    }

    [Theory]
    [MemberData(nameof(PlateLayers))]
    public void The_sun_lights_a_squashed_slope_by_its_true_angle(int layers)
    {
        var toSun = new Vector3(0f, 4f, -1f).Normalized;
        new SceneObject("Light").Add(
            new Lighting { sunDirection = -toSun, sunColor = Color.Gray, skyColor = Color.Black, groundColor = Color.Black });
        // The turned plate's normal points along (0, 1, -1). Squashing y to a quarter must divide
        // the normal's y by 0.25, which gives (0, 4, -1), exactly toward the sun. Full sunlight on
        // white with no ambient light is then plain gray. A normal scaled like the positions would
        // come out darker.
        var slope = MeshBuilder.Build(m => m.Add(Plate(4f, Color.White, layers)).Turn(-45f, 0f, 0f));
        Show(slope, Vector3.Zero).Transform.LocalScale = new Vector3(1f, 0.25f, 1f);

        AssertShows(Color.Gray, Vector3.Zero);
    }

    [Fact]
    public void See_through_things_blend_from_far_to_near_unless_ordered()
    {
        var near = Show(Plate(8f, Color.Red.WithAlpha(0.5f)), Vector3.Up, Material.Veil);
        Show(Plate(8f, Color.Green.WithAlpha(0.5f)), Vector3.Zero, Material.Veil);
        Show(Plate(8f, Color.Blue.WithAlpha(0.5f)), Vector3.Up * 2f, Material.Glow);
        // Over black, green gives (0, 0.5, 0), red above it gives (0.5, 0.25, 0), and the glow
        // adds 0.5 blue without dimming the rest. They are created in another order than their
        // depth, so the order of creation cannot give this result.
        AssertShows(new Color(0.5f, 0.25f, 0.5f), Vector3.Up);

        near.sortingOrder = -1;
        // The lower order draws red first, although it is nearer than green: (0.5, 0, 0), then
        // (0.25, 0.5, 0), then the blue added.
        AssertShows(new Color(0.25f, 0.5f, 0.5f), Vector3.Up);
    }

    [Fact]
    public void Fog_swallows_what_is_far()
    {
        float distance = camera.WorldToScreen(Vector3.Zero).Z;
        // The fog spans two units to either side of the origin's depth, so the origin is half
        // fogged. Eight units along the ground change the depth by about 8 * cos 55 = 4.6, which
        // is past either end.
        new SceneObject("Light").Add(new Lighting { fogColor = Color.Blue, fogStart = distance - 2f, fogEnd = distance + 2f });
        Show(Plate(200f, Color.Red), Vector3.Zero, Material.Unlit);

        AssertShows(Color.Red, Vector3.Back * 8f);
        AssertShows(new Color(0.5f, 0f, 0.5f), Vector3.Zero);
        AssertShows(Color.Blue, Vector3.Forward * 8f);
    }

    /// <summary>A slanted edge between two flat colours: the only pixels between them in brightness lie along it.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Edges_are_smoothed_by_samples_or_by_a_pass_over_the_picture_and_flat_areas_stay_exact(bool smoothsEdges)
    {
        var quality = smoothsEdges ? GraphicsQuality.Low : GraphicsQuality.Low with { Samples = 4, SmoothsEdges = false };
        using var other = new OffscreenView(quality);
        using var jagged = new OffscreenView(GraphicsQuality.Low with { SmoothsEdges = false });
        var turn = Quaternion.FromEuler(0f, 20f, 0f);
        // The plate's centre is moved 100 along its own turned right axis, so its left edge, half
        // of 200 away, passes through the origin. The picture is black on the left and white on
        // the right, with a slanted border.
        Show(Plate(200f, Color.White), Vector3.Zero, Material.Unlit).Transform.Place(turn * (Vector3.Right * 100f), turn);

        var (smooth, stairs) = (other.Capture(), jagged.Capture());
        int y = Screen.Height / 2;
        var row = Enumerable.Range(0, Screen.Width).Select(x => smooth[x, y].R).ToList();
        Assert.Equal(0f, row[0]);
        Assert.Equal(1f, row[^1]);
        // Without smoothing the row holds pure black and white alone, which shows that the values
        // in between come from the smoothing under test.
        Assert.Equal([0f, 1f], Enumerable.Range(0, Screen.Width).Select(x => stairs[x, y].R).Distinct().Order());

        int between = Enumerable.Range(0, Screen.Height).Count(y =>
            Enumerable.Range(0, Screen.Width).Any(x => smooth[x, y].R is > 0.1f and < 0.9f));
        // The edge crosses the picture from top to bottom, so nearly every row should hold a
        // blended pixel. A quarter of them may miss, where the edge falls close to a pixel border.
        Assert.InRange(between, Screen.Height * 3 / 4, Screen.Height);
    }

    [Fact]
    public void A_caster_out_of_view_shades_the_ground_and_the_ground_does_not_shade_itself()
    {
        Show(Plate(200f, Color.Gray), Vector3.Zero);
        var clean = view.Capture();
        // The pixels along the diagonal must share one value, since any shadow the ground cast on
        // itself would show as a second one.
        Assert.Single(Enumerable.Range(0, Screen.Width).Select(x => clean[x, x * Screen.Height / Screen.Width]).Distinct());

        // Forty units against the sun's direction puts the plate outside the picture but with its
        // shadow on the origin. Some light remains in the shadow, hence a ratio and not black.
        var cloud = Show(Plate(3f, Color.White), Lighting.Current.sunDirection * -40f);
        Assert.InRange(Seen(Vector3.Zero).R / clean[0, 0].R, 0.5f, 0.8f);

        cloud.castsShadows = false;
        AssertShows(clean[0, 0], Vector3.Zero);
    }

    [Fact]
    public void Shadow_edges_hold_still_while_the_camera_glides()
    {
        var sun = new ShadowView(new Vector2(1024f));
        Vector2? first = null;
        for (int i = 0; i < 200; i++)
        {
            camera.Transform.Position += new Vector3(0.137f, 0f, 0.059f);
            sun.Fit(camera, Lighting.Current);
            var texels = Vector3.Transform(new Vector3(3f, 0f, 2f), sun.WorldToTexture).XY * 1024f;
            // A fixed world point may move on the shadow map only by whole texels. A fraction
            // would sample the casters differently at each step and make the shadow edges crawl.
            // The first step sets the reference, so it moves by zero.
            var moved = texels - (first ??= texels);
            Assert.True(Vector2.Distance(moved, Vector2.Round(moved)) < 0.01f, $"Step {i} moved the map by {moved} texels.");
        }
    }

    [Fact]
    public void A_mesh_that_is_no_longer_drawn_leaves_the_gpu_and_can_come_back()
    {
        var plate = Show(Plate(2f, Color.Red, layers: 500), Vector3.Zero, Material.Unlit);
        using var cheap = new OffscreenView(new GraphicsQuality(Samples: 1, ShadowMapHeight: 16, ShadowTaps: 1), height: 36);
        cheap.Draw();
        Assert.Equal(1, cheap.MeshesOnGpu);

        plate.Enabled = false;
        // One frame more than the cache keeps an unused mesh, so the last draw is the one that
        // must let it go.
        for (int i = 0; i <= GpuMeshCache.FramesKept; i++)
            cheap.Draw();
        Assert.Equal(0, cheap.MeshesOnGpu);

        plate.Enabled = true;
        // The plate lies at the origin, and row 18 is the middle of a picture 36 high.
        Assert.Equal(Color.Red, cheap.Capture()[32, 18]);
    }

    [Fact]
    public void A_crowded_world_is_culled_and_batched_without_allocating()
    {
        Meadow.Build();
        // The first draw uploads the meshes and grows the buffers, so only the second one is
        // measured.
        view.Draw();
        long before = GC.GetAllocatedBytesForCurrentThread();
        view.Draw();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.InRange(view.DrawCalls, 1, 20);
        // At most a quarter of the triangles in the world may be drawn, so the test fails if
        // culling stops working.
        Assert.InRange(view.Triangles, 1, Renderer.All.ToList().Sum(renderer => renderer.DrawnMesh!.Indices.Length / 3) / 4);
    }

    /// <summary>
    /// The layers are copies with a step of zero, all in the same place. They raise the vertex
    /// count without changing the picture.
    /// </summary>
    private static Mesh Plate(float side, Color color, int layers = 1) =>
        MeshBuilder.Build(m => m.Plate(side, side, color).Row(layers, Vector3.Zero));

    private static MeshRenderer Show(Mesh mesh, Vector3 position, Material? material = null)
    {
        var renderer = new SceneObject("Model").Add(new MeshRenderer { mesh = mesh, material = material ?? Material.Lit });
        renderer.Transform.Position = position;
        return renderer;
    }

    private Color Seen(Vector3 point)
    {
        var pixel = camera.WorldToScreen(point);
        return view.Capture()[(int)pixel.X, (int)pixel.Y];
    }

    private void AssertShows(Color expected, Vector3 point)
    {
        var seen = Seen(point);
        // The distance runs over all four channels, so alpha counts too. The tolerance of 0.02 is
        // about 5 steps of 255 in a single channel.
        float error = Vector4.Distance(seen.ToVector(), expected.ToVector());
        Assert.True(error < 0.02f, $"{point} shows {seen.ToHex()}, not {expected.ToHex()}.");
    }
}
