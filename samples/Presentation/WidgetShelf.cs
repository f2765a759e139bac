/*
 * Lays out six rows on a panel, each with a caption and an area that one builder fills with
 * working widgets. The builders are independent of each other and are wired entirely by events: a
 * button, toggle or slider calls the widget it demonstrates. Place and Mover are shared by the
 * toggle's knob and the travelling star, which both move an image between marked rects.
 */
using MirvoKit;
using Saucer.Content;

namespace Saucer.Samples;

/// <summary>The kit's widgets, a captioned row to each.</summary>
internal static class WidgetShelf
{
    public static void Build(UIRect panel)
    {
        (string Caption, Action<UIRect> Build)[] rows =
        [
            ("Cell chain", BuildChain),
            ("Toggle and selectable", BuildToggle),
            ("Info bubbles", BuildInfoBubbles),
            ("Rect to rect", BuildRectToRect),
            ("Sections, linked label", BuildSections),
            ("Slots, fitted background", BuildSlots),
        ];
        foreach (var (index, (caption, build)) in rows.Index())
        {
            // Rows are 83 apart and 77 high, so 6 lies between them. The sixth starts at -467 and
            // ends at -544, inside the panel's height of 572; a seventh would not fit.
            var row = panel.Card(caption).Pin(Anchor.Top, 0, -52 - index * 83, 560, 77);
            row.Text(caption, 18, TextAlignment.Left).Pin(Anchor.Left, 16, 2, 124, 60);
            build(row.Area("Exhibit").Stretch(146, 9, 14, 13));
        }
    }

    private static void BuildChain(UIRect area)
    {
        var chain = area.AsRow(6).Add(new SelectableCellChain { defaultCell = 0, allowCellDeselection = false });
        foreach (var (index, icon) in new[] { Icons.Wheat, Icons.Wood, Icons.Stone, Icons.Metal }.Index())
        {
            // The button, its cell and the index passed to CellAction go together, so the cells
            // must be added in the order of the icons.
            var button = area.BlankButton(UIPalette.Blue, 70, 54).Named($"{icon.Name} cell");
            button.Face.Rect.Icon(icon, 38).At(Anchor.Left, 16, 1);
            var name = button.Face.Rect.Label(icon.Name).Pin(Anchor.Left, 58, 2, 96, 32).Element(UIAnimation.Fade);
            var element = button.SceneObject.GetOrAdd<LayoutElement>();
            (element.PreferredWidth, element.PreferredHeight) = (70, 54);

            // A selected cell widens from 70 to 172 at the same height. One wide cell, three
            // narrow ones and three gaps of 6 come to 400, exactly the width that the row leaves
            // for its exhibit.
            var cell = button.SceneObject.Add(new ChainCell { selectedWidth = 172, selectedHeight = 54 });
            cell.selectAnimationDuration = cell.deselectAnimationDuration = 0.25f;
            cell.selectAnimationEasing = cell.deselectAnimationEasing = new EasingType(MotionType.EaseOut);
            cell.OnSelect.Bind(name.Show);
            // The name goes at once on deselection, without its fade, so it does not hang over a
            // cell that is already narrowing.
            cell.OnDeselect.Bind(() => name.Hide(immediate: true));
            button.onClick.Bind(() => chain.CellAction(index));
        }
    }

    private static void BuildToggle(UIRect area)
    {
        var track = area.Picture(UISprites.BarTrack).Named("Toggle").Pin(Anchor.Left, 0, 0, 92, 38);
        track.hitTestable = true;
        var lit = track.Rect.Picture(UISprites.BarFill(UIPalette.Green)).Stretch(3).Element(UIAnimation.Fade);
        // The left place comes first and the right one second, 26 either side of the middle, and
        // the toggle moves the knob between them.
        var knob = Mover(track.Rect.Icon(UISprites.Disc(UIPalette.Paper)), Place(track.Rect, -26, 46), Place(track.Rect, 26, 46));
        knob.defaultPlace = -1;
        var toggle = track.Rect.Add(new ToggleWithMotion { checkMarkRTR = knob, onUIE = [lit] });
        track.Rect.Add(new KButton { m_OnClickSFX = Sounds.Click }).onClick.Bind(toggle.Switch);

        var seat = area.AddChild("Selectable").Pin(Anchor.Center, 70, 0, 250, 46);
        // The clear image gives the seat a graphic of its own that stays still, while the plate
        // inside it shifts by 5 up or down.
        seat.Add(new Image { color = Color.Clear });
        var plate = seat.Plate();
        plate.Label("Hover or hold me");
        var selectable = seat.Add(new KSelectable
        {
            targetGraphic = plate.Require<Image>(),
            m_NodgeContent = true,
            m_Content = plate,
            m_NodgeBlock = new NodgeBlock { highlightedNodge = new Vector2(0f, 5f), pressedNodge = new Vector2(0f, -5f) },
        });
        // The toggle decides whether the plate beside it can be used, so one row shows both
        // widgets and the disabled look.
        toggle.OnValueChanged.Bind(on => selectable.interactable = on);
    }

    private static void BuildRectToRect(UIRect area)
    {
        // The sizes differ on purpose: the star has to change its size from 34 to 54 to 44 as well
        // as its position.
        UIRect[] places = [Place(area, -180, 34), Place(area, -90, 54), Place(area, 10, 44)];
        foreach (var place in places)
            place.Picture(UISprites.Circle, UIPalette.Sand);
        var star = Mover(area.Icon(Icons.Star), places);
        area.Button("Next", UIPalette.Blue, 116, 52).At(Anchor.Right).onClick.Bind(star.GoToNextRect);
    }

    private static void BuildSections(UIRect area)
    {
        const float Width = 310f;
        const float Mark = 12f;
        var bar = area.Bar(UIPalette.Gold, Width, 22).At(Anchor.TopLeft).Rect;
        var sections = bar.Add(new SectionedSlider());
        foreach (float placement in new[] { 0.25f, 0.5f, 0.75f })
        {
            // The slider takes the width of a separator as a share of the bar, here 12 / 310 or
            // about 0.039, while the picture below is placed in units from the middle: 0.25 gives
            // -0.25 * 304 = -76. Both come from the same placement, so the drawn marks and the
            // real gaps agree.
            sections.separators.Add(new SectionedSlider.Separator(placement, Mark / Width));
            bar.Picture(UISprites.Pill, UIPalette.Ink).Pin(Anchor.Center, (placement - 0.5f) * (Width - 6f), 0, Mark, 26);
        }

        var percent = area.Label("0%", UISkin.BodyText, TextAlignment.Right, UIPalette.Gold).Pin(Anchor.TopRight, 0, 3, 76, 28);
        // The slider's handler writes only to the gold label. This one takes its text from there
        // through the linker and keeps its own colour.
        area.Label("0%", UISkin.BodyText, TextAlignment.Right).Pin(Anchor.BottomRight, 0, -2, 76, 28).Rect
            .Add(new TextLabelLinker { main = percent });
        area.Slider(UIPalette.Blue, Width).At(Anchor.BottomLeft, 0, 2).OnValueChanged.Bind(value =>
        {
            // The one value drives both the sections and the text; 0.254, for example, reads as
            // 25%.
            sections.Set(value);
            percent.Text = $"{Maths.RoundToInt(value * 100f)}%";
        });
    }

    private static void BuildSlots(UIRect area)
    {
        var background = area.Well().Pin(Anchor.Left, 0, 0, 100, 54);
        var row = area.Row(4, Anchor.Left).Require<LinearLayout>();
        row.padding = new Padding(8, 0, 8, 0);
        // The background is sized from the row's layout, so it follows the number of visible
        // slots. Three slots of 104 with two gaps of 4 need 320 before padding.
        var fitter = background.Add(new LayoutGroupBGFitter { layoutGroup = row });
        Slot(row.Rect, Icons.Coin, 250, null);
        Slot(row.Rect, Icons.Wood, 12, null);
        var bonus = Slot(row.Rect, Icons.Gem, 5, Icons.UpArrow);
        area.IconButton(Icons.Gift, UIPalette.Purple, 48).At(Anchor.Right).onClick.Bind(() =>
        {
            bonus.SetActive(!bonus.IsActiveSelf);
            // Runs after the slot is switched on or off, because the background must be fitted to
            // the new set of slots.
            fitter.RefreshLayout();
        });
    }

    /// <summary>
    /// Creates the slot with empty texts and icons and leaves InitializeSlot to fill them from the
    /// item, so every part must be assigned before that call. The object is returned so that a slot
    /// can be hidden later.
    /// </summary>
    private static SceneObject Slot(UIRect row, Sprite icon, float quantity, Sprite? sideIcon)
    {
        var rect = row.AddChild("Slot").Sized(104, 50);
        var slot = rect.Add(new IdentifierScriptableFloatSlot
        {
            icon = rect.Icon(null, 38).At(Anchor.Left),
            nameTxt = rect.Text("", 14, TextAlignment.Left, UIPalette.Muted).Pin(Anchor.TopLeft, 42, -3, 60, 20),
            quantityTxt = rect.Label("", UISkin.BodyText, TextAlignment.Left).Pin(Anchor.BottomLeft, 42, 3, 60, 28),
            sideIcon = rect.Icon(null, 24).At(Anchor.Right, -2, -6),
        });
        // The name includes the icon's, since this one definition serves several icons and each
        // needs an item of its own.
        var item = Assets.Define(
            () => new IdentifiableScriptableFloat { displayName = icon.Name, icon = icon }, $"Sample {icon.Name}");
        slot.InitializeSlot(item, quantity, sideIcon);
        return rect.SceneObject;
    }

    private static void BuildInfoBubbles(UIRect area)
    {
        var row = area.Row(3);
        // A single marker serves all four buttons. It stays hidden until the first press, and each
        // press moves it to the edge of that button where its bubble belongs.
        var marker = area.Icon(UISprites.Disc(UIPalette.Gold), 18).Rect;
        marker.SceneObject.SetActive(false);
        foreach (var side in new[] { Side.Right, Side.Bottom, Side.Left, Side.Top })
        {
            var button = row.Button($"{side}", UIPalette.Teal, 101, 46);
            button.onClick.Bind(() =>
            {
                InfoBubbleHandler.Show(
                    button.Rect, side, "A bubble slides along its button to stay on screen. Press again to close it.");
                marker.SceneObject.SetActive(true);
                MirvoUIUtilities.PlaceRectOnRectEdge(marker, button.Rect, side);
            });
        }
    }

    /// <summary>
    /// Makes an empty rect that only records a position and a size for a Mover to aim at. Create it
    /// under the same parent as the image that will travel.
    /// </summary>
    private static UIRect Place(UIRect parent, float x, float size) =>
        parent.AddChild("Place").Pin(Anchor.Center, x, 0, size, size);

    private static RectToRect Mover(Image image, params UIRect[] places) =>
        image.Rect.Add(
            new RectToRect { rectsPlaces = places, duration = 0.3f, easingType = new EasingType(MotionType.EaseOutBack) });
}
