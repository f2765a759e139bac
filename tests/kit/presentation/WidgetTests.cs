/*
 * Checks small interface widgets on a panel of 600 by 200 units pinned to the bottom left of an
 * overlay canvas. Tests add the widget and its children to that panel, let the host run frames so
 * that start-up, layout and motions happen, and compare the resulting geometry, texts or events.
 * AddCell and AddMover build the pieces for the chain, mover and toggle tests, while told collects
 * event values in the order they arrive. Several expected coordinates are derived from the panel's
 * size.
 */
namespace MirvoKit.Tests;

public sealed class WidgetTests : IDisposable
{
    private readonly TestHost host = KitApp.BootEmpty();
    private readonly UIRect panel = Canvas.CreateOverlay("UI").Rect.AddChild("Panel").Pin(Anchor.BottomLeft, 0, 0, 600, 200);
    private readonly List<string> told = [];

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_chain_grows_one_cell_at_a_time_and_ignores_indexes_without_a_cell()
    {
        panel.Add(new HorizontalLayout { controlsWidth = true });
        // A child without a ChainCell takes no index, so index 0 still means the first real cell.
        panel.AddChild("Decoration");
        UIRect[] cells = [AddCell(), AddCell()];
        var chain = panel.Add(new SelectableCellChain { defaultCell = 0, allowCellDeselection = false });
        chain.OnCellSelected.AddListener(index => told.Add($"+{index}"));
        chain.OnCellDeselected.AddListener(index => told.Add($"-{index}"));
        // Both calls come before the first frame. The request leaves no event, and the default
        // cell still ends up selected with the other at its 50 units.
        chain.CellAction(1);
        cells[1].Require<ChainCell>().ChangeSize(1f, 1f, 0f, new EasingType());
        host.Run(1f);
        Assert.Equal([200f, 50f], cells.Select(cell => cell.Width));

        // Cell 0 is already selected and may not be deselected, 2 and -1 have no cell, so only the
        // last index changes anything. The old cell reports its deselection before the new one
        // reports its selection.
        foreach (int index in new[] { 0, 2, -1, 1 })
            chain.CellAction(index);
        host.Run(1f);
        Assert.Equal([50f, 200f], cells.Select(cell => cell.Width));
        Assert.Equal(["+0", "-0", "+1"], told);
    }

    [Fact]
    public void A_rectangle_steps_through_its_places_and_ignores_those_it_lacks()
    {
        var mover = AddMover();
        host.Step();
        // Index 7 does not exist and must leave the current place alone, so the next step leads
        // from place 0 to place 1.
        mover.GoToRect(7, 0f);
        mover.GoToNextRect();
        host.Run(1.1f);
        Assert.Equal(mover.rectsPlaces[1].ScreenRect, mover.Rect.ScreenRect);

        // Stepping on from the last place wraps to the first. The slide has already begun when the
        // list is emptied, so it still arrives, and the two later calls do nothing.
        mover.GoToNextRect();
        mover.rectsPlaces = [];
        mover.GoToNextRect();
        mover.RecatchCurrentRect();
        host.Run(1.1f);
        // The 40-unit square sits at the left edge, centred in the height of 200: (200 - 40) / 2 =
        // 80.
        Assert.Equal(new Rect(0f, 80f, 40f, 40f), mover.Rect.ScreenRect);
    }

    [Fact]
    public void A_toggle_starts_in_its_default_and_slides_to_the_other_side()
    {
        var (mark, glow) = (AddMover(), panel.AddChild("Glow").Add<UIElement>());
        var toggle = panel.Add(new ToggleWithMotion { checkMarkRTR = mark, onUIE = [glow] });
        // Attached before the first frame, so the listener also receives the initial True.
        toggle.OnValueChanged.AddListener(on => told.Add($"{on}"));
        host.Step();
        // The "On" place is 60 wide at the right edge, which gives 600 - 60 = 540.
        Assert.Equal((540f, true), (mark.Rect.ScreenRect.X, glow.IsVisible));

        toggle.Switch();
        host.Run(0.5f);
        Assert.InRange(mark.Rect.ScreenRect.X, 1f, 539f);
        host.Run(0.6f);
        Assert.Equal((0f, false), (mark.Rect.ScreenRect.X, glow.IsVisible));
        Assert.Equal(["True", "False"], told);
    }

    /// <summary>
    /// Progress between two separators is spread over the free gap between their edges. The first
    /// separator covers 0.45 to 0.55, so 0.25 of the way to 0.5 becomes 0.225. The second ends at
    /// 0.57, so 0.77, halfway from 0.54 to 1, becomes 0.785. Visual placement moves that edge to
    /// 0.67 and the result to 0.835. At 0.52 the separators overlap, leave no gap, and the progress
    /// stays as it is.
    /// </summary>
    [Theory]
    [InlineData(false, 0.25f, 0.225f)]
    [InlineData(false, 0.5f, 0.45f)]
    [InlineData(false, 0.52f, 0.52f)]
    [InlineData(false, 0.77f, 0.785f)]
    [InlineData(true, 0.5f, 0.55f)]
    [InlineData(true, 0.77f, 0.835f)]
    public void A_sectioned_slider_fills_only_the_gaps_between_its_separators(bool drawnElsewhere, float progress, float shown)
    {
        var slider = panel.Add<Slider>();
        var sectioned = panel.Add(new SectionedSlider { useVisualPlacement = drawnElsewhere });
        sectioned.CreateSeparators([new(0.5f, 0.1f, 0.6f), new(0.54f, 0.06f, 0.64f)]);
        // Only indexes 0 and 1 exist, so this call must change nothing.
        sectioned.SetSeparatorPlacement(2, 0.9f);
        sectioned.Value = progress;

        Assert.Equal(shown, slider.Value, 1e-4f);
    }

    /// <summary>
    /// At double scale the panel spans 1200 by 400, so its top middle is (600, 400) and its left
    /// middle (0, 200).
    /// </summary>
    [Theory]
    [InlineData(Side.Top, 600f, 400f)]
    [InlineData(Side.Left, 0f, 200f)]
    public void A_rectangle_is_placed_on_the_middle_of_a_scaled_edge(Side side, float x, float y)
    {
        var marker = UIRect.Create("Marker");
        panel.LocalScale = new Vector3(2f);
        MirvoUIUtilities.PlaceRectOnRectEdge(marker, panel, side);

        Assert.Equal(new Vector3(x, y, 0f), marker.Position);
    }

    [Fact]
    public void A_linked_label_follows_its_main_label_while_enabled()
    {
        var (main, copy) = (panel.Add<RichText>(), panel.AddChild("Copy").Add<RichText>());
        var linker = copy.SceneObject.Add(new TextLabelLinker { main = main });
        main.Text = "first";
        host.Step();
        linker.Enabled = false;
        main.Text = "second";
        host.Step();

        Assert.Equal("first", copy.Text);
    }

    [Fact]
    public void A_slot_shows_a_side_icon_only_when_given_one_and_needs_none_of_its_optional_parts()
    {
        var (wood, arrow) = (new IdentifiableScriptableFloat { displayName = "Wood" }, new Sprite(1, 1, _ => { }));
        // Name label and side icon are still null for the first call, which must get by without
        // them.
        var slot = panel.Add(new IdentifierScriptableFloatSlot { quantityTxt = panel.Add<RichText>() });
        slot.InitializeSlot(wood, 5f, arrow);

        (slot.nameTxt, slot.sideIcon) = (panel.AddChild("Name").Add<RichText>(), panel.AddChild("Side").Add<Image>());
        slot.InitializeSlot(wood, 12f, null);
        Assert.Equal(("Wood", "12", false), (slot.nameTxt.Text, slot.quantityTxt.Text, slot.sideIcon.SceneObject.IsActive));
        slot.InitializeSlot(wood, 12f, arrow);
        Assert.Equal((arrow, true), (slot.sideIcon.sprite, slot.sideIcon.SceneObject.IsActive));
    }

    [Fact]
    public void A_background_wraps_the_active_children_a_frame_later_and_stays_put_without_a_group()
    {
        var row = panel.Add(new HorizontalLayout { spacing = 5f, padding = new Padding(10, 0, 20, 0) });
        for (int i = 0; i < 3; i++)
            panel.AddChild("Item").Size = new Vector2(100f);
        var fitter = UIRect.Create("Background").Pin(Anchor.Center, 0, 0, 50, 60).Add<LayoutGroupBGFitter>();
        host.Step(2);
        Assert.Equal(50f, fitter.Rect.Width);

        fitter.layoutGroup = row;
        fitter.RefreshLayout();
        host.Step();
        // Three items of 100, paddings of 10 and 20 and two spacings of 5 make 340. The height
        // stays at 60.
        Assert.Equal(new Vector2(340f, 60f), fitter.Rect.Size);
        // The child is deactivated after the request but before the frame, and the width still
        // reflects it, so measuring happens in the frame and not in the call.
        fitter.RefreshLayout();
        panel.Child(0).SceneObject.SetActive(false);
        host.Step();
        Assert.Equal(240f, fitter.Rect.Width);
    }

    [Fact]
    public void A_design_twice_as_wide_as_the_screen_doubles_the_pixels_per_unit()
    {
        var scaler = Canvas.CreateOverlay("Wide").Rect.Add<CanvasScaler>();
        // Only the shape matters: 32 by 9 is twice as wide as 16 by 9, which doubles a base of
        // 100.
        panel.Add(new CanvasPixelPerUnitScaler { canvasScaler = scaler, referenceResolution = new Vector2(32f, 9f) });
        host.Step();

        Assert.Equal(200f, scaler.referencePixelsPerUnit, 0.01f);
    }

    private UIRect AddCell()
    {
        var cell = panel.AddChild("Cell");
        cell.Add(new LayoutElement { PreferredWidth = 50f });
        cell.Add(new ChainCell { selectedWidth = 200f });
        return cell;
    }

    /// <summary>
    /// Place 0 is "Off" at the left and place 1 is "On" at the right. The toggle test relies on
    /// this order.
    /// </summary>
    private RectToRect AddMover() => panel.AddChild("Mover").Stretch().Add(new RectToRect
    {
        rectsPlaces =
            [panel.AddChild("Off").Pin(Anchor.Left, 0, 0, 40, 40), panel.AddChild("On").Pin(Anchor.Right, 0, 0, 60, 60)],
    });
}
