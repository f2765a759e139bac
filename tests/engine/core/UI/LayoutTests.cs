/*
 * Checks the sizes and positions that layout groups give their children, starting from boxes of
 * 100 by 100. Each test changes something, runs the layout by stepping the host or calling
 * UILayout.Rebuild, and reads the rectangles.
 */
namespace Mirvo.Engine.Tests;

public sealed class LayoutTests : UIFixture
{
    [Fact]
    public void A_fitted_column_follows_its_children()
    {
        var column = screen.AddChild("Column").Pin(Anchor.BottomLeft, 0, 0, 200, 0);
        column.Add(new VerticalLayout { padding = new Padding(5), spacing = 10, alignment = Anchor.Top });
        column.Add(new SizeFitter { fitsHeight = true });
        UIRect first = Box(column), second = Box(column), third = Box(column);
        var element = third.Add(new UIElement { startsVisible = true, collapses = true });

        // Three boxes, two gaps and the padding give 300 + 20 + 10 = 330. The changes below add
        // up, so their order matters, and a box that leaves takes one gap with it.
        Assert.Equal(330f, HeightAfter(() => { }));
        Assert.Equal(new Rect(50, 225, 100, 100), first.ScreenRect);
        Assert.Equal(280f, HeightAfter(() => first.Height = 50));
        Assert.Equal(170f, HeightAfter(() => second.SceneObject.SetActive(false)));
        Assert.Equal(60f, HeightAfter(() => element.Hide(immediate: true)));
        Assert.Equal(10f, HeightAfter(first.Destroy));

        float HeightAfter(Action change)
        {
            change();
            host.Step();
            return column.Height;
        }
    }

    /// <summary>
    /// The box without limits keeps its 100. Of 500, the spare 200 goes to the flexible box; of
    /// 250, the 50 above both minimums is halved; at 100 the minimums stand and overflow the row.
    /// </summary>
    [Theory]
    [InlineData(500, 100, 300)]
    [InlineData(250, 75, 75)]
    [InlineData(100, 50, 50)]
    public void A_row_gives_minimums_then_preferences_then_shares(float room, float steady, float flexible)
    {
        var row = screen.AddChild("Row").Pin(Anchor.BottomLeft, 0, 0, room, 40);
        row.Add(new HorizontalLayout { controlsWidth = true, expandsHeight = true });
        var own = Box(row);
        var first = Box(row).Add(new LayoutElement { MinWidth = 50, PreferredWidth = 100 }).Rect;
        var second = Box(row).Add(new LayoutElement { MinWidth = 50, PreferredWidth = 100, FlexibleWidth = 1 }).Rect;

        UILayout.Rebuild(row);

        Assert.Equal((100f, steady, flexible, 40f), (own.Width, first.Width, second.Width, own.Height));
    }

    [Fact]
    public void A_grid_wraps_anew_when_what_it_stretches_over_is_resized_and_is_otherwise_left_alone()
    {
        var panel = Box(screen, 0, 0, 340, 300);
        var grid = panel.AddChild("Grid").Stretch().Add(new GridLayout { spacing = new Vector2(20) }).Rect;
        var cells = Enumerable.Range(0, 3).Select(_ => Box(grid)).ToList();
        host.Step();
        // Three cells and two gaps fill 340 exactly, so one unit less wraps the third cell to y =
        // 300 - 100 - 20 - 100 = 80.
        Assert.Equal(new Vector2(240, 200), cells[2].ScreenRect.Min);

        panel.Width = 339;
        host.Step();
        Assert.Equal(new Vector2(0, 80), cells[2].ScreenRect.Min);

        cells[2].AnchoredPosition = default;
        // A layout that ran each frame would move the cell back.
        host.Step(3);
        Assert.Equal(default, cells[2].AnchoredPosition);
    }
}
