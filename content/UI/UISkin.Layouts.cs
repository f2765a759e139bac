/*
 * Lines up children by adding a layout component to a rectangle. Row, Column and Grid make a new
 * child that fills the parent and pass it to the matching As method, which works on the rectangle
 * it is given and returns it for chaining. Rows and columns are set up in Lined, grids in AsGrid.
 * Both scroll builders start from ScrollWell, whose content has no layout until they add one.
 */
namespace Saucer.Content;

// In rows and columns, texts and nested layouts get the size they ask for; give everything else a size.
public static partial class UISkin
{
    public static UIRect Row(this UIRect parent, float spacing = Gap, Vector2? alignment = null) =>
        parent.Area("Row").AsRow(spacing, alignment);

    public static UIRect Column(this UIRect parent, float spacing = Gap, Vector2? alignment = null) =>
        parent.Area("Column").AsColumn(spacing, alignment);

    public static UIRect Grid(this UIRect parent, float cellWidth, float cellHeight, int columns = 0, float spacing = Gap) =>
        parent.Area("Grid").AsGrid(cellWidth, cellHeight, columns, spacing);

    /// <summary>Makes a rectangle line up its own children, so that a surface can be <c>Fitted</c> around them.</summary>
    public static UIRect AsRow(this UIRect rect, float spacing = Gap, Vector2? alignment = null, Padding padding = default) =>
        rect.Lined(new HorizontalLayout(), spacing, alignment, padding);

    public static UIRect AsColumn(this UIRect rect, float spacing = Gap, Vector2? alignment = null, Padding padding = default) =>
        rect.Lined(new VerticalLayout(), spacing, alignment, padding);

    public static UIRect AsGrid(this UIRect rect, float cellWidth, float cellHeight, int columns = 0, float spacing = Gap) =>
        rect.Add(new GridLayout
        {
            cellSize = new Vector2(cellWidth, cellHeight),
            columns = columns,
            spacing = new Vector2(spacing),
            alignment = Anchor.Top,
        }).Rect;

    /// <summary>
    /// A well with a scrolling column. Add rows to its <c>content</c>: they get its width, and keep their height unless
    /// <c>Fitted</c>.
    /// </summary>
    public static ScrollView ScrollList(this UIRect parent, float spacing = 8f)
    {
        var view = parent.ScrollWell();
        // Lined is bypassed because it would also let the layout control the rows' heights; here
        // they are only widened.
        view.content.Add(new VerticalLayout { spacing = spacing, padding = new Padding(6), expandsWidth = true });
        return view;
    }

    public static ScrollView ScrollGrid(this UIRect parent, float cellWidth, float cellHeight, float spacing = 8f)
    {
        var view = parent.ScrollWell();
        // AsGrid takes no padding, so the layout is fetched back from the rectangle to set it.
        view.content.AsGrid(cellWidth, cellHeight, spacing: spacing).Require<GridLayout>().padding = new Padding(6);
        return view;
    }

    private static ScrollView ScrollWell(this UIRect parent)
    {
        var well = parent.Well("Scroll view");
        // Picture turned this off; the well needs it to catch the pointer between the items too.
        well.Require<Image>().hitTestable = true;
        // The height follows the items while the width follows the viewport. Anchors and pivot are
        // then moved to the top edge, so added items extend the content downwards.
        var content = well.Area("Viewport").Stretch(8, 4, 8, 4).Add<Mask>().Rect.Area("Content").Fitted(width: false);
        (content.AnchorMin, content.Pivot) = (Anchor.TopLeft, Anchor.Top);
        var view = well.Add(new ScrollView { content = content });

        // The left margin is negative because the left anchor moves to the right edge next: the
        // track runs from 10 to 4 units inside it, 6 wide. Stretch has to come first, as it sets
        // the anchors itself.
        var track = well.Area("Track").Stretch(-10, 16, 4, 16);
        track.AnchorMin = Anchor.BottomRight;
        track.Picture(UISprites.Pill, UIPalette.Ink.WithAlpha(0.35f)).Rect.Add(new ScrollIndicator { view = view });
        return view;
    }

    /// <summary>
    /// A null alignment means centred; Anchor.Center is no compile-time constant, so it can't be
    /// the parameter's default.
    /// </summary>
    private static UIRect Lined(this UIRect rect, LinearLayout layout, float spacing, Vector2? alignment, Padding padding)
    {
        (layout.spacing, layout.alignment, layout.padding) = (spacing, alignment ?? Anchor.Center, padding);
        layout.controlsWidth = layout.controlsHeight = true;
        return rect.Add(layout).Rect;
    }
}
