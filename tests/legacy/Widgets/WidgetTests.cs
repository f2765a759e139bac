/*
 * Checks three separate interface widgets: a scroll view that snaps to pages, a group of tabs and
 * a safe area fitter. Each test builds its widget on a shared overlay canvas, drives it with
 * simulated input or screen changes, and compares the final state. The first two also record
 * events, since which events are raised, and when, is part of what callers rely on.
 */
using KUtilities;

namespace MirvoKit.Legacy.Tests;

public sealed class WidgetTests : IDisposable
{
    private const float PageWidth = 200f;

    private readonly TestHost host = KitApp.BootEmpty();
    private readonly UIRect canvas = Canvas.CreateOverlay("Canvas").Rect;

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Five pages lie at scroll positions 0, 0.25, 0.5, 0.75 and 1. From page 1, a release at 0.33
    /// is 32% of the way to the next page and earns it, while 0.30 is only 20% and falls back. The
    /// same holds further on: 0.85 goes to page 4 but 0.80 to page 3. A release beyond the end, at
    /// 1.4, stops on the last page.
    /// </summary>
    [Theory]
    [InlineData(2, 0.33f, 2, 0.25f)]
    [InlineData(2, 0.30f, 1, 0.25f)]
    [InlineData(2, 0.85f, 4, 0.25f)]
    [InlineData(2, 0.80f, 3, 0f)]
    [InlineData(4, 0.30f, 1, 0.25f)]
    [InlineData(4, 1.4f, 4, 0.25f)]
    [InlineData(6, 0.05f, 0, 0.25f)]
    public void A_drag_ends_exactly_on_the_page_it_has_earned(int startPageNumber, float releasedAt, int page, float duration)
    {
        var viewport = canvas.AddChild("Viewport").Pin(Anchor.Center, 0, 0, PageWidth, 100).Add<Image>().Rect;
        var content = viewport.AddChild("Content").Pin(Anchor.Left, 0, 0, 5 * PageWidth, 100);
        var scroll = viewport.Add(new ScrollView { content = content, horizontal = true, vertical = false });
        var paged = viewport.Add(
            new PagedScrollRect { forceStartPage = true, startPageNumber = startPageNumber, changingPageDuration = duration });
        int startPage = Maths.RoundToInt(scroll.HorizontalPosition * 4f);
        List<int> changes = [];
        paged.OnPageChanged.AddListener(changes.Add);

        // The content can travel 4 page widths, 800 units in all. Going from 0.25 to 0.33 is thus
        // a drag of −64, as the content moves against the scroll position.
        host.Drag(viewport, Vector2.UnitX * (scroll.HorizontalPosition - releasedAt) * 4f * PageWidth);
        host.Run(1f);

        // Start pages are numbered from 1, and 6 is more than there are, so the first page is
        // used.
        Assert.Equal(startPageNumber <= 5 ? startPageNumber - 1 : 0, startPage);
        Assert.Equal(page / 4f, scroll.HorizontalPosition, 0.0001f);
        // Falling back to the page where the drag began raises no change event.
        Assert.Equal(page == startPage ? [] : [page], changes);
    }

    [Theory]
    [InlineData(-1, 0)]
    [InlineData(1, 1)]
    public void Clicking_a_tab_swaps_the_pages_and_changes_the_index_after_the_events(int defaultIndex, int first)
    {
        var tabs = Array.ConvertAll([0, 1, 2], i => new TabGroup.Tab
        {
            tabUIE = canvas.AddChild("Page").Add(new UIElement { startsVisible = true }),
            tabButton = canvas.AddChild("Tab").Pin(Anchor.Center, i * 100, 0, 80, 40).Add<Image>().Rect.Add<TabButton>(),
        });
        var group = canvas.Add(new TabGroup { tabs = tabs, defaultTabIndex = defaultIndex });
        List<string> events = [];
        group.OnTabClosed.AddListener(index => events.Add($"closed {index}"));
        // Records the active index as seen inside the handler, which must still be that of the tab
        // being left.
        group.OnTabOpened.AddListener(index => events.Add($"opened {index} from {group.ActiveTabIndex}"));
        host.Step();
        AssertOpen(first);

        // The tab is open already, so this must raise nothing.
        group.OpenTab(first);
        host.Click(tabs[2].tabButton);
        // A disabled group must ignore the click that follows.
        group.Enabled = false;
        host.Click(tabs[0].tabButton);

        AssertOpen(2);
        Assert.Equal([$"closed {first}", $"opened 2 from {first}"], events);

        // The button of the open tab cannot be pressed, and the others can.
        void AssertOpen(int open) =>
            Assert.All(tabs, (tab, i) =>
                Assert.Equal((i == open, i != open), (tab.tabUIE.IsVisible, tab.tabButton.interactable)));
    }

    [Fact]
    public void The_safe_area_is_fitted_once()
    {
        var (rect, notched) = (canvas.AddChild("Safe").Stretch(), new Rect(160f, 0f, 1120f, 540f));
        Screen.SafeArea = notched;
        canvas.Add(new SafeAreaManager { safeAreaTransforms = [rect] });
        host.Step();
        // The area changes after the fitting, and the rect must keep the earlier, notched one.
        Screen.SafeArea = Screen.Area;
        host.Step();

        Assert.Equal(notched, rect.ScreenRect);
    }
}
