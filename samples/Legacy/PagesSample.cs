/*
 * Builds two paged books in tabs, one turning sideways and one upwards. For each, BuildBook lays
 * the pages end to end inside a masked viewport, adds a ScrollView for dragging and a
 * PagedScrollRect for turning whole pages, then wires arrows and dots to the latter. Page changes
 * flow from the PagedScrollRect's event to Dots, which recolours the row. The same code serves
 * both axes, because the step from page to page is a vector.
 */
using KUtilities;
using Saucer.Content;

namespace Saucer.Samples;

/// <summary>Two tabs inside the safe area, each with pages to drag through: one sideways, one upwards.</summary>
public static class PagesSample
{
    /// <summary>
    /// A page is exactly as large as the viewport, so one page fills it at rest.
    /// </summary>
    private const float PageWidth = 620f;
    private const float PageHeight = 380f;

    /// <summary>
    /// Indexed by page number, so a book of more than five pages would run past the end and throw.
    /// </summary>
    private static readonly Color[] Colors =
        [UIPalette.Green, UIPalette.Blue, UIPalette.Orange, UIPalette.Purple, UIPalette.Teal];

    public static void Build()
    {
        Stage.Backdrop();
        var hud = Stage.Hud("Pages", "Drag a page a quarter of the way to turn it, or use the arrows.");
        var safe = hud.Area("Safe area");
        hud.Add(new SafeAreaManager { safeAreaTransforms = [safe] });

        var tabs = new SampleTabs(safe.Panel().Pin(Anchor.Bottom, 0, 44, 860, 560), buttonWidth: 200f);
        BuildBook(tabs.Add("Sideways"), UIAxis.Horizontal, [Icons.Wheat, Icons.Wood, Icons.Stone, Icons.Metal, Icons.Gem]);
        BuildBook(tabs.Add("Upwards"), UIAxis.Vertical, [Icons.Egg, Icons.Milk, Icons.Honey]);
    }

    private static void BuildBook(UIRect tab, UIAxis axis, Sprite[] icons)
    {
        bool sideways = axis == UIAxis.Horizontal;
        // Zero on the other axis, which lets the size and position sums below work for either
        // direction.
        var step = sideways ? new Vector2(PageWidth, 0f) : new Vector2(0f, PageHeight);
        var viewport = tab.Area("Viewport").Pin(Anchor.Top, 0, -8, PageWidth, PageHeight);
        viewport.Add(new Image { color = Color.Clear });
        // One viewport plus a step for each further page: five sideways pages make 3100 by 380,
        // three upward ones 620 by 1140.
        var size = viewport.Size + step * (icons.Length - 1);
        var content = viewport.Add<Mask>().Rect.AddChild("Pages").Pin(Anchor.BottomLeft, 0, 0, size.X, size.Y);
        foreach (var (i, icon) in icons.Index())
        {
            // Offsets start from the bottom left, so in the upward book the first page is the
            // lowest and the third sits at y = 760.
            var page = content.AddChild($"Page {i + 1}").Pin(Anchor.BottomLeft, step.X * i, step.Y * i, PageWidth, PageHeight);
            BuildPage(page, icon, Colors[i]);
        }

        // Inertia and wheel steps are off, which leaves it to the PagedScrollRect to bring the
        // content to rest on a page.
        viewport.Add(
            new ScrollView { content = content, horizontal = sideways, vertical = !sideways, inertia = false, wheelStep = 0f });
        var book = viewport.Add(new PagedScrollRect
        {
            pagesCount = icons.Length,
            scrollDirection = sideways ? PagedScrollRect.ScrollDirection.Horizontal : PagedScrollRect.ScrollDirection.Vertical,
        });
        // The icon points up, and a positive roll turns it anticlockwise: 90 points left, -90
        // right and 180 down. In the upward book, Next therefore points up, where the next page
        // lies.
        Arrow(tab, "Previous", sideways ? 90f : 180f).At(Anchor.Left, 8, 24).onClick.Bind(book.GoToPreviousPage);
        Arrow(tab, "Next", sideways ? -90f : 0f).At(Anchor.Right, -8, 24).onClick.Bind(book.GoToNextPage);

        var dots = tab.Row().Pin(Anchor.Bottom, 0, 12, 300, 24);
        // One dot for each page; the icons are only counted here.
        dots.Add(new Dots { book = book, dots = [.. icons.Select(_ => dots.Icon(UISprites.Circle, 20f))] });
    }

    private static void BuildPage(UIRect page, Sprite icon, Color color)
    {
        var card = page.Picture(UISprites.Rounded, color).Stretch(8).Rect;
        card.Picture(UISprites.Rays, Color.White.WithAlpha(0.6f)).Pin(Anchor.Center, 0, 20, 320, 320);
        card.Icon(icon, 180f).At(Anchor.Center, 0, 20);
        // The caption is the sprite's own name.
        card.Label(icon.Name, 40f).Pin(Anchor.Bottom, 0, 20, 400, 56);
    }

    private static MirvoKit.KButton Arrow(UIRect tab, string name, float roll)
    {
        var button = tab.BlankButton(UIPalette.Blue, 68f, 72f).Named($"{name} button");
        // Only the icon is rolled, so the button's face and its shading stay upright.
        button.Face.Rect.Icon(Icons.UpArrow, 44f).Rect.LocalEuler = new Vector3(0f, 0f, roll);
        return button;
    }

    private sealed class Dots : Component
    {
        public PagedScrollRect book = null!;
        public Image[] dots = [];

        /// <summary>
        /// Runs after the initialiser has set the book and the dots. The event tells of changes
        /// only, so the first page has to be marked by hand.
        /// </summary>
        protected override void OnFirstFrame()
        {
            book.OnPageChanged.AddListener(Show);
            Show(0);
        }

        /// <summary>
        /// Repaints every dot, so the previous page need not be remembered.
        /// </summary>
        private void Show(int page)
        {
            for (int i = 0; i < dots.Length; i++)
                dots[i].color = i == page ? UIPalette.Orange : UIPalette.Sand;
        }
    }
}
