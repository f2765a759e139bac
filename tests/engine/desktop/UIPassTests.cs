/*
 * Paints small scenes into an offscreen view and reads single pixels back to check the interface
 * and sprite renderers. The picture tests build a scene with helpers such as Box and Flag, take it
 * with view.Capture and compare points through AssertShows, while side effects are read from
 * view.DrawCalls, the allocation counter and host.Logged. The last test needs no picture and reads
 * the glyph fields directly. Points count from the bottom left of the screen, with y upwards.
 */
using System.Threading;

namespace Mirvo.Engine.Desktop.Tests;

public sealed class UIPassTests : IDisposable
{
    /// <summary>
    /// Initialisers run in the order written, so the host is up before the view and the scene
    /// objects are made. Dispose takes the two down the other way round.
    /// </summary>
    private readonly TestHost host = TestHost.Boot();
    private readonly OffscreenView view = new(GraphicsQuality.Low);
    private readonly Camera camera = new SceneObject("Camera").Add(new Camera { background = Color.Black });
    private readonly UIRect screen = Canvas.CreateOverlay("Screen").Rect;

    public void Dispose()
    {
        view.Dispose();
        host.Dispose();
    }

    [Fact]
    public void Sprites_masks_and_outlined_letters_show_upright_in_one_draw_call()
    {
        Box(screen, 0f, 0f, 100f).Add(new Image { sprite = Flag(Color.Red, Color.Blue) });
        // The image is twice as wide as its mask, which spans x 200 to 250: pixel 249 shows
        // half-transparent white over black, so grey, and pixel 250 stays black.
        var mask = Box(screen, 200f, 0f, 50f).Add<Mask>().Rect;
        Box(mask, 0f, 0f, 100f).Add(new Image { color = Color.White.WithAlpha(0.5f) });
        var label = Box(screen, 400f, 0f, 300f)
            .Add(new RichText { Text = "L", FontSize = 200f, effects = new(Color.Green, 0.1f) });
        var origin = label.Rect.LocalToScreen(label.Characters[0].Origin);

        var picture = view.Capture();
        AssertShows(picture, Color.Red, new(50f, 90f));
        AssertShows(picture, Color.Blue, new(50f, 10f));
        AssertShows(picture, Color.Gray, new(249f, 49f));
        AssertShows(picture, Color.Black, new(250f, 25f));
        // Beside the baseline of the L, 2 above is its white foot, 2 below the green outline, and
        // 22 below is past the outline. The last point, 130 above, is the empty corner over the
        // foot, which tells an upright L from one on its head.
        AssertShows(picture, Color.White, origin + new Vector2(90f, 2f));
        AssertShows(picture, Color.Green, origin + new Vector2(90f, -2f));
        AssertShows(picture, Color.Black, origin + new Vector2(90f, -22f));
        AssertShows(picture, Color.Black, origin + new Vector2(90f, 130f));
        Assert.Equal(1, view.DrawCalls);

        // This frame goes unmeasured, so only the repeat of an unchanged scene has to run without
        // allocating on this thread.
        view.Draw();
        long before = GC.GetAllocatedBytesForCurrentThread();
        view.Draw();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void Nearer_world_sprites_cover_farther_ones_and_solids_hide_them()
    {
        // Red is added before blue, so it must win the centre by distance and not by order of
        // creation. Yellow stands behind the camera.
        Stand(new SpriteRenderer { sprite = Flag(Color.Red, Color.Red) }, 5f);
        Stand(new SpriteRenderer { sprite = Flag(Color.Blue, Color.Blue), height = 4f }, 6f);
        Stand(new SpriteRenderer { sprite = Flag(Color.Yellow, Color.Yellow), height = 4f }, -6f);
        var ball = MeshBuilder.Build(m => m.Sphere(0.3f, Color.Green).At(1f, 0f, 0f));
        Stand(new MeshRenderer { mesh = ball, material = Material.Unlit }, 4f);

        var picture = view.Capture();
        AssertShows(picture, Color.Red, Screen.Area.Center);
        AssertShows(picture, Color.Blue, camera.WorldToScreen(new Vector3(-1.5f, 0f, 6f)).XY);
        AssertShows(picture, Color.Green, camera.WorldToScreen(new Vector3(1f, 0f, 4f)).XY);

        static void Stand(Component thing, float distance) =>
            new SceneObject("Thing").Add(thing).Transform.Position = new Vector3(0f, 0f, distance);
    }

    [Fact]
    public void A_frame_that_overflows_the_atlas_still_shows_every_sprite()
    {
        // Neighbours differ by 1 in blue, and colours two apart by 2/24, about 0.083, in both red
        // and green. AssertShows forgives less than that, so no strip can pass for another.
        Color[] colors = [.. Enumerable.Range(0, 24).Select(i => new Color(i / 24f, 1f - i / 24f, i % 2))];
        // Each sprite leaves a strip 20 wide of the one before it uncovered, and the points
        // checked are the middles of those strips.
        for (int i = 0; i < colors.Length; i++)
            Box(screen, i * 20f, 0f, 700f).Add(new Image { sprite = Flag(colors[i], colors[i]) });

        var picture = view.Capture();
        for (int i = 0; i < colors.Length; i++)
            AssertShows(picture, colors[i], new(i * 20f + 10f, 100f));
    }

    [Fact]
    public void Pictures_new_to_a_frame_are_made_together_and_a_faulty_one_is_logged_once_and_painted_as_far_as_it_goes()
    {
        var broken = new Sprite(10f, 10f, d =>
        {
            d.Rect(0f, 0f, 10f, 10f).Fill(Color.Yellow);
            d.Path("not a path").Fill(Color.Red);
        });
        Box(screen, 0f, 0f, 100f).Add(new Image { sprite = Flag(Color.Red, Color.Blue) });
        Box(screen, 200f, 0f, 100f).Add(new Image { sprite = broken });
        Box(screen, 400f, 0f, 100f).Add(new Image { sprite = Flag(Color.Green, Color.Green) });
        Box(screen, 600f, 0f, 300f).Add(new RichText { Text = "IL", FontSize = 200f });

        var picture = view.Capture();
        // A second frame shows the broken sprite again, so Assert.Single also proves that its
        // fault is not logged twice.
        view.Draw();
        AssertShows(picture, Color.Blue, new(50f, 10f));
        AssertShows(picture, Color.Yellow, new(250f, 50f));
        AssertShows(picture, Color.Green, new(450f, 50f));
        Assert.Same(broken, Assert.Single(host.Logged).Context);
        host.ExpectLogged("not a path");
    }

    [Fact]
    public void What_is_made_ahead_on_another_thread_shows_as_the_frame_would_have_made_it_and_a_fault_is_logged_when_shown()
    {
        var broken = new Sprite(10f, 10f, d =>
        {
            d.Rect(0f, 0f, 10f, 10f).Fill(Color.Yellow);
            d.Path("not a path").Fill(Color.Red);
        });
        Box(screen, 0f, 0f, 100f).Add(new Image { sprite = Flag(Color.Red, Color.Blue) });
        Box(screen, 200f, 0f, 100f).Add(new Image { sprite = broken });
        Box(screen, 400f, 0f, 300f).Add(new RichText { Text = "SAUCER", FontSize = 90f, effects = new(Color.Green, 0.1f) });
        var made = view.Capture();
        host.ExpectLogged("not a path");
        int logged = host.Logged.Count;

        UIPaintings ahead = null!;
        var painter = new Thread(() => ahead = UIPaintings.ForOverlay(pixelsPerUnit: 1f));
        painter.Start();
        painter.Join();
        // Using declarations end in reverse order, so the paintings outlive the view that adopted
        // them.
        using var adopted = ahead;
        Assert.Equal(logged, host.Logged.Count);
        using var fresh = new OffscreenView(GraphicsQuality.Low);
        fresh.Adopt(ahead);
        var shown = fresh.Capture();

        var pixels = from x in Enumerable.Range(0, Screen.Width) from y in Enumerable.Range(0, Screen.Height) select (x, y);
        Assert.Empty(pixels.Where(p => made[p.x, p.y] != shown[p.x, p.y]).Take(5));
        Assert.Same(broken, Assert.Single(host.Logged.Skip(logged)).Context);
        host.ExpectLogged("not a path");
    }

    [Fact]
    public void No_letters_field_leaks_to_its_border()
    {
        var letters = Enumerable.Range('!', 0x250).Select(code => (char)code).Where(Font.Has).Concat("货物已满");
        Assert.All(letters, letter =>
        {
            var field = GlyphField.Of(letter);
            // Levels run row by row, so this index is the last cell of each row: at a width of 32
            // it gives 31, then 63.
            var rightColumn = Enumerable.Range(1, field.Height).Select(row => field.Levels[row * field.Width - 1]);
            Assert.InRange(rightColumn.Max(), 0, 8);
        });
    }

    private static UIRect Box(UIRect parent, float x, float y, float side) =>
        parent.AddChild("Box").Pin(Anchor.BottomLeft, x, y, side, side);

    /// <summary>
    /// Drawing coordinates run downwards, unlike screen points, so the second rectangle, from y 5
    /// to 10, paints the lower half.
    /// </summary>
    private static Sprite Flag(Color top, Color bottom) => new(10f, 10f, d =>
    {
        d.Rect(0f, 0f, 10f, 10f).Fill(top);
        d.Rect(0f, 5f, 10f, 5f).Fill(bottom);
    });

    /// <summary>
    /// The distance covers all four channels: 0.03 forgives 7 levels of 255 in a single channel, or
    /// 4 in each of three.
    /// </summary>
    private static void AssertShows(Picture picture, Color expected, Vector2 point)
    {
        var seen = picture[(int)point.X, (int)point.Y];
        Assert.True(
            Vector4.Distance(expected.ToVector(), seen.ToVector()) < 0.03f, $"Expected {expected} at {point}, saw {seen}.");
    }
}
