/*
 * Builds the quest button, the sheet above it and the rows in that sheet, then hands them to a
 * SideMenuQuestsView together with the quest categories. Add does the wiring once, and the private
 * helpers each make one kind of piece: a row, a target line, a clock or an arrow. The text for an
 * empty list is worked out from the player's level and the levels at which the quest givers'
 * regions open.
 */
using MirvoKitExperimental.Quests;
using Saucer.Game;

namespace Saucer.Content;

/// <summary>The list of active quests, which opens upward from a button in the bottom left corner.</summary>
internal static class QuestMenu
{
    /// <summary>
    /// The sheet's side padding of 14 and 14 leaves 262 of this for content. The empty text takes
    /// all of that, and rows, target lines and clocks take 258, so a change to the padding needs a
    /// change to those subtractions.
    /// </summary>
    private const float Width = 290f;
    private const float ButtonHeight = 64f;

    public static void Add(UIRect hud, QuestsCategoriesContainer categories)
    {
        var root = hud.AddChild("Quest menu").Pin(Anchor.BottomLeft, Hud.Edge, Hud.Edge, Width, ButtonHeight);
        // The sheet starts 6 above the button and keeps its width. Its height is fitted to the
        // content, so the 60 is only a starting value.
        var sheet = root.Plate("Quest sheet").Pin(Anchor.BottomLeft, 0f, ButtonHeight + 6f, Width, 60f)
            .AsColumn(8f, Anchor.Top, new Padding(14, 12, 14, 14)).Fitted(width: false).Kept();
        var list = sheet.Column(8f, Anchor.Top).Named("Quest list");
        var emptyText = list.Label(NoQuests, 16f, color: HudWidgets.Lilac).Sized(Width - 28f, 66f);
        var empty = emptyText.Element(UIAnimation.Fade);
        empty.collapses = true;
        // NoQuests is worked out anew at each read, but the label keeps the string it was given.
        // It is therefore set again when the text appears and when the level changes while it is
        // already showing.
        empty.OnShowStarted.Bind(() => emptyText.Text = NoQuests);
        PlayerLevels.Level.OnValueChange.Bind(() => emptyText.Text = NoQuests);

        // The clocks are added after the list, so they stand below it in the column.
        foreach (var timed in categories.categories.OfType<TimingQuestsCategory>())
            AddClock(sheet, timed);

        // This empty rectangle only carries a size: the view takes it as the button's normal size,
        // and the one named "Open size" as its expanded size.
        var closed = root.AddChild("Closed size").Sized(190f, ButtonHeight);
        var button = root.BlankButton(UIPalette.Purple, closed.Width, ButtonHeight).Named("Quests button").At(Anchor.BottomLeft).Kept();
        var face = button.Face.Rect;
        face.Icon(Icons.Quest, 42f).At(Anchor.Left, 10f, 2f);
        face.Label("Quests", 23f, TextAlignment.Left).Stretch(58, 0, 44, 6);

        root.Add(new SideMenuQuestsView
        {
            categoriesContainer = categories,
            questsViewUIE = sheet.Element(UIAnimation.Slide(0f, -30f)),
            emptyTxtUIE = empty,
            questSlotsPool = { poolHolder = list, pool = [AddRow(list)] },
            questsBtn = button,
            questBtnRectTransform = button.Rect,
            questBtnNormalSizeRect = closed,
            questBtnExpandedSizeRect = root.AddChild("Open size").Sized(Width, ButtonHeight),
            arrowUpUIE = AddArrow(face, 0f),
            arrowDownUIE = AddArrow(face, 180f),
            notificationUIE = face.BeatingBadge(),
        });
    }

    /// <summary>Says where the next quest waits: with the giver on the next island to open, if one is still closed.</summary>
    private static string NoQuests
    {
        get
        {
            int level = PlayerLevels.Level.ValueInt;
            // A region that opens at the current level counts as open. At level 3, with givers
            // opening at 1, 3, 5 and 8, the list holds 5 and 8, and the text names the one at 5.
            // When no giver is left to open, the list is empty and the second text is used.
            var next = QuestStations.Givers.Where(region => PlayerLevels.ToOpen(region) > level).OrderBy(PlayerLevels.ToOpen).ToList();
            return next is [var region, ..]
                ? $"No quests right now.\n{Quests.At(region).DisplayName} has more at level {PlayerLevels.ToOpen(region)}\non {RegionPlans.Of(region).Name}"
                : "No quests right now.\nThe next order comes soon";
        }
    }

    private static void AddClock(UIRect sheet, TimingQuestsCategory category)
    {
        var line = sheet.AddChild("Order clock").Sized(Width - 32f, 32f);
        // The label ends 116 from the right edge, which is the clock's width, and the clock is
        // shifted 6 further right, so a long name has a gap of 6 before it.
        line.Label($"{category.DisplayName} waits", 16f, TextAlignment.Left, HudWidgets.Lilac).Stretch(0, 0, 116, 2);
        line.AddChild("Clock").Pin(Anchor.Right, 6f, 0f, 116f, 32f).AddOrderClock(category);
        line.Element(UIAnimation.Fade).ShowWhile(() => category.IsActivated).collapses = true;
    }

    private static UIElement AddArrow(UIRect face, float roll)
    {
        // Both arrows use the same chevron; a roll of 180 turns it over for the down arrow.
        var arrow = face.AddChild("Arrow").Pin(Anchor.Right, -14f, 2f, 26f, 26f).Picture(UISprites.Chevron).Rect;
        arrow.LocalEuler = new Vector3(0f, 0f, roll);
        return arrow.Element(UIAnimation.Grow);
    }

    private static SideMenuQuestSlot AddRow(UIRect list)
    {
        var row = list.Column(0f, Anchor.Top).Named("Quest");
        // Initializers run in the order written, so the title becomes the column's first child and
        // the target lines follow it. Swapping the two would put the title at the bottom.
        return row.Add(new SideMenuQuestSlot
        {
            titleTxt = row.Label("", 19f, TextAlignment.Left, UIPalette.Gold).Sized(Width - 32f, 28f),
            consumableSlots = [.. Enumerable.Range(0, QuestPopup.Slots).Select(_ => AddLine(row))],
        });
    }

    private static SideMenuQuestSlot.ConsumableSlot AddLine(UIRect row)
    {
        var line = row.AddChild("Target").Sized(Width - 32f, 26f);
        // The box covers 2 to 20 from the left and the text starts at 30, which leaves room for a
        // check and an arrow that are wider than the box.
        var box = line.Picture(UISprites.Circle, HudWidgets.Plum).Pin(Anchor.Left, 2f, 0f, 18f, 18f).Rect;
        return new()
        {
            parent = line.SceneObject,
            descriptionTxt = line.Label("", 17f, TextAlignment.Left).Stretch(30, 0, 0, 2),
            completedUIE = box.Icon(Icons.Check, 26f).Element(UIAnimation.Grow),
            compass = AddCompass(box),
        };
    }

    /// <summary>Sits in the empty box until the line is met, and points the way to the marked things that it asks for.</summary>
    private static ObjectiveCompass AddCompass(UIRect box)
    {
        var arrow = box.Icon(Icons.Arrow, 24f).Named("Way");
        arrow.color = UIPalette.Gold;
        // The compass sits on the box, so hiding the arrow's element does not hide the object that
        // the compass is on.
        return box.Add(new ObjectiveCompass { arrow = arrow.Rect, arrowUIE = arrow.Element(UIAnimation.Grow) });
    }
}
