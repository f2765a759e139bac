/*
 * Checks clicking, dragging, coasting and wheel scrolling on a masked list. The constructor stacks
 * 13 rows of 100 in a viewport 300 high, which leaves 1000 to scroll, and the tests drive the host
 * and read how far the content has moved. Scrolled grows towards the end while VerticalPosition
 * falls from 1 to 0.
 */
namespace Mirvo.Engine.Tests;

public sealed class ScrollViewTests : UIFixture
{
    private readonly List<string> clicks = [];
    private readonly List<Button> rows = [];
    private readonly ScrollView view;

    public ScrollViewTests()
    {
        var viewport = Box(screen, 100, 300, 100, 300);
        viewport.Add<Mask>();
        var content = viewport.AddChild("Content").Pin(Anchor.Top, 0, 0, 100, 0);
        content.Add<VerticalLayout>();
        content.Add(new SizeFitter { fitsHeight = true });
        for (int i = 0; i < 13; i++)
            rows.Add(Clickable(Box(content), clicks, $"row {i}"));
        view = viewport.Add(new ScrollView { content = content });
    }

    private float Scrolled => view.content.AnchoredPosition.Y;

    [Fact]
    public void Only_rows_in_view_take_clicks_and_the_position_can_be_written()
    {
        // Row 4 starts 400 below the top, outside the mask, so this click is lost. At 0.7 the
        // content has moved 0.3 * 1000 = 300 and shows it.
        host.Click(rows[4]);
        Assert.Equal(1f, view.VerticalPosition);
        view.VerticalPosition = 0.7f;
        host.Click(rows[4]);

        Assert.Equal(300f, Scrolled, 0.01f);
        Assert.Equal(["row 4"], clicks);
    }

    [Fact]
    public void A_flick_is_no_click_and_coasts_to_a_stop_while_the_game_is_paused()
    {
        Clock.TimeScale = 0f;
        host.Drag(rows[2], new Vector2(30, 100));
        Assert.InRange(Scrolled, 100f, 115f);

        // Coasting must run on unscaled time to end at all, as the time scale is 0.
        host.RunUntil(() => view.Velocity == default);

        Assert.InRange(Scrolled, 200f, 400f);
        Assert.Equal((0f, 0), (view.content.AnchoredPosition.X, clicks.Count));
    }

    [Fact]
    public void It_resists_past_its_end_and_springs_back_and_the_wheel_stops_at_the_end()
    {
        host.Drag(rows[0], new Vector2(0, -200));
        // Of the 200 dragged past the start, at most half may show.
        Assert.InRange(Scrolled, -100f, -20f);
        host.Run(2f);
        Assert.Equal(0f, Scrolled, 0.01f);

        host.Scroll(view, -2f);
        host.Run(1f);
        Assert.Equal(2f * view.wheelStep, Scrolled, 0.01f);
        host.Scroll(view, -100f);
        host.Run(1f);
        Assert.Equal(0f, view.VerticalPosition, 0.001f);
    }
}
