/*
 * Checks the quads that the UI produces for a frame: their order, tint, clip, corners and texture
 * coordinates, and that collecting them allocates nothing. The tests build boxes on the fixture's
 * canvas and either read the quads back through Drawn or collect them into a list they keep.
 */
namespace Mirvo.Engine.Tests;

public sealed class UIDrawingTests : UIFixture
{
    [Fact]
    public void Groups_fade_masks_clip_and_a_sorting_canvas_lifts_its_branch_out_of_both_order_and_mask()
    {
        var masked = Box(screen, 0, 0, 50, 50);
        masked.Add<Mask>();
        masked.Add(new CanvasGroup { alpha = 0.5f });
        Box(masked, 1).Add(new Canvas { overrideSorting = true, sortingOrder = 1 });
        Box(masked, 2).Add(new CanvasGroup { alpha = 0.5f });
        Box(masked, 300);
        Box(screen, 3);

        var small = new Rect(0, 0, 50, 50);
        // Each box has its own x, which names it in the result. Box 2 multiplies both groups, 0.5
        // * 0.5 = 0.25. Box 1 comes last and unclipped but keeps its parent's 0.5, and box 300
        // lies outside the mask and gives no quad.
        Assert.Equal(
            [(0f, 0.5f, small), (2f, 0.25f, small), (3f, 1f, Screen.Area), (1f, 0.5f, Screen.Area)],
            Drawn().Select(quad => (quad.A.Position.X, quad.Color.A, quad.Clip)));
    }

    [Theory]
    [InlineData(200, 9, 16)]
    [InlineData(16, 6, 8)]
    public void Sliced_corners_keep_their_size_until_they_no_longer_fit(float width, int quads, float corner)
    {
        // Width 200 gives three columns by three rows. At width 16 two borders of 16 shrink to 8
        // each, which leaves no middle column, so 2 * 3 = 6 quads. The texture coordinate stays 16
        // / 64 = 0.25 in both cases.
        Box(screen, width: width).Require<Image>().sprite = new Sprite(64, 64, _ => { }) { Border = new SpriteBorder(16) };

        var drawn = Drawn();

        Assert.Equal(quads, drawn.Length);
        Assert.Equal(new Rect(0, 0, corner, corner), AreaOf(drawn[0]));
        Assert.Equal(new Vector2(0.25f), drawn[0].C.UV);
    }

    [Theory]
    [InlineData(ImageFill.Horizontal, 0, 0, 25, 100)]
    [InlineData(ImageFill.Vertical, 0, 0, 100, 25)]
    [InlineData(ImageFill.Radial, 50, 50, 50, 50)]
    public void A_quarter_fill_crops_the_picture(ImageFill fill, float x, float y, float width, float height)
    {
        var image = Box(screen).Require<Image>();
        (image.fill, image.fillAmount) = (fill, 0.25f);

        var corners = Drawn().SelectMany(quad => new[] { quad.A, quad.B, quad.C, quad.D }).ToList();
        var bounds = Bounds.Around([.. corners.Select(corner => Vector3.Round(corner.Position))]);

        Assert.Equal(new Rect(x, y, width, height), Rect.FromCorners(bounds.Min.XY, bounds.Max.XY));
        // The box is 100 pixels wide and high at the origin, so an uncropped picture has UV * 100
        // equal to the position. A fill that squeezed the picture instead of cropping it would
        // fail here.
        Assert.All(corners, corner => Assert.True(Vector2.Distance(corner.UV * 100f, corner.Position.XY) < 0.01f));
    }

    [Fact]
    public void A_busy_screen_allocates_nothing()
    {
        var list = Box(screen, 0, 0, 600, 600);
        list.Add<VerticalLayout>();
        var rows = Enumerable.Range(0, 30).Select(_ => Box(list).Add(new UIElement { animation = UIAnimation.Pop })).ToList();
        Box(Canvas.CreateInWorld("Sign", null, Vector2.One).Rect).Add<Button>();
        new SceneObject("Camera").Add<Camera>();
        var quads = new UIDrawList();

        long Allocated()
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int frame = 0; frame < 120; frame++)
            {
                rows[frame % 30].Switch();
                rows[0].Rect.Height = frame;
                host.MovePointer(new Vector2(frame * 5));
                quads.Collect(CanvasMode.World);
                quads.Collect(CanvasMode.Overlay);
            }
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The first run takes the one-time allocations, such as growth of the shared quad list, so
        // only the second is held to zero.
        Allocated();
        Assert.Equal(0, Allocated());
    }
}
