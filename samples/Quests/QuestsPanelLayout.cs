/*
 * Builds the quest popup, the completion hint and the button that opens the popup, then hands
 * their parts to the kit's quest components. Build is the way in: it makes the popup and the row
 * pool first, because the panel component it adds to the manager's object refers to both.
 * CategoryView lays out one category and Row one quest, with Award for each reward in a row; the
 * pools begin with one of each, kept under a spare area outside the scrolling list.
 */
using MirvoKit;
using MirvoKitExperimental.Quests.UI;
using Saucer.Content;

namespace Saucer.Samples;

/// <summary>Dresses the kit's quest panel, its hint and its button in the game's skin.</summary>
public static class QuestsPanelLayout
{
    /// <param name="managerObject">Holds the quests manager.</param>
    public static void Build(SceneObject managerObject, UIRect hud)
    {
        var screens = UISkin.Overlay("Screens", UIOrder.Screens);
        var popup = screens.Popup("Quests", 780, 610, UIPalette.Purple);
        var list = popup.Body.ScrollList().content;
        var spares = screens.Area("Spare rows");
        var rows = spares.Add(new QuestsSlotPoolContainer { pool = { pool = [Row(spares)], poolHolder = spares } });

        // The hint is 72 high and holds two lines: insets of 6 above and 36 below leave the title
        // 30, and 34 and 8 leave the same for the quest's text under it.
        var hint = hud.Plate("Hint").Pin(Anchor.Bottom, 0, 132, 440, 72);
        hint.Icon(Icons.Check, 44).At(Anchor.Left, 18);
        hint.Label("Quest complete", color: UIPalette.Gold).Stretch(64, 6, 20, 36);

        // Opener runs inside this initialiser because the panel's notify icon is a badge on the
        // button's face, so adding the panel is also what puts the button on the HUD.
        var panel = managerObject.Add(new QuestsPanel
        {
            questCategoriesPool = { pool = [CategoryView(spares, rows)], poolHolder = spares },
            categoriesHolder = list,
            questsPanelUIEG = popup.Group,
            questCompletedUIEG = hint.Group(UIAnimation.Pop),
            notifyQuestDesTxt = hint.Label("").Stretch(64, 34, 20, 8),
            notifyIconUIE = Opener(hud).Face.Rect.Badge(),
            questsPanelOpenSFX = Sounds.PopupOpen,
        });
        popup.Close.onClick.Bind(panel.CloseQuestsPanel);
    }

    private static KButton Opener(UIRect hud)
    {
        var button = hud.BlankButton(UIPalette.Purple, 260, 84).Named("Quests button").At(Anchor.Bottom, 0, 32);
        var face = button.Face.Rect;
        var countdown = face.Label("", UISkin.TitleText).Stretch(84, 4, 20, 10);
        var timer = button.Rect.Add(new Timer { countdown = true, useUnscaledTime = true });
        button.Rect.Add(
            new TimerDisplayer { timer = timer, timerType = TimerDisplayer.TimerTypes.MinutesSeconds, timeTXT = countdown });
        // Each pair shares one place: the two icons sit at the same spot, and the countdown and
        // the claim text fill the same rectangle, so showing both of a pair would overlap them.
        var opener = button.Rect.Add(new QuestsPanelButton
        {
            readyUIE = face.Icon(Icons.Gift, 58).At(Anchor.Left, 20, 2).Element(UIAnimation.Fade),
            notReadyUIE = face.Icon(Icons.Quest, 58).At(Anchor.Left, 20, 2).Element(UIAnimation.Fade, visible: true),
            timerTxtGO = countdown.SceneObject,
            claimTxtGO = face.Label("Claim!", UISkin.TitleText, color: UIPalette.Gold).Stretch(84, 4, 20, 10).SceneObject,
        });
        button.onClick.Bind(opener.OpenPanel);
        return button;
    }

    private static QuestsCategoryView CategoryView(UIRect parent, QuestsSlotPoolContainer rows)
    {
        var root = Stack(parent, "Category").Fitted(width: false);
        var title = root.Label("", 22f, TextAlignment.Left).Sized(0, 36);
        var holder = Stack(root, "Rows").Fitted(width: false);
        var empty = root.Text("All done. More are on their way.", color: UIPalette.Muted).Sized(0, 60).Element(UIAnimation.Fade);
        empty.collapses = true;
        return root.Add(new QuestsCategoryView
        {
            questSlotsPoolContainer = rows,
            categoryTitleTxt = title,
            questsParent = holder,
            emptyUIE = empty,
            questCompletedSFX = Sounds.QuestReady,
            questClaimSFX = Sounds.QuestComplete,
        });
    }

    /// <summary>Its children keep their own heights, which is what lets a row collapse.</summary>
    private static UIRect Stack(UIRect parent, string name) =>
        parent.AddChild(name).Add(new VerticalLayout { spacing = 6f, expandsWidth = true }).Rect;

    /// <summary>
    /// Counted from the right edge, the claim button takes 18 to 158 and the awards 176 to 346,
    /// while the words stop 340 short of it. Two wells of 68 and a gap of 8 need 144 of the awards'
    /// 170, so a third would not fit.
    /// </summary>
    private static QuestSlot Row(UIRect parent)
    {
        // The mask clips the card to the row's rectangle, so a row that shrinks cuts its content
        // off instead of spilling over the next one.
        var root = parent.AddChild("Quest").Sized(700, 96).Add<Mask>().Rect;
        var card = root.Card();
        var words = card.Column(4, Anchor.Left).Stretch(20, 6, 340, 10);
        var description = words.Text("", 22f, TextAlignment.Left);
        var bar = words.Bar(UIPalette.Green, 300, 28);
        var awards = card.Row(8, Anchor.Right).Pin(Anchor.Right, -176, 2, 170, 68);
        // The seat carries the fade and the button inside it the scale motion, so the two
        // animations work on separate objects.
        var seat = card.AddChild("Claim").Pin(Anchor.Right, -18, 2, 140, 58);
        var claim = seat.Button("Claim", UIPalette.Green, 140, 58);
        var slot = root.Add(new QuestSlot
        {
            slotUIE = root.Element(UIAnimation.Fade, visible: true),
            descriptionTXT = description,
            itemSlots = [Award(awards), Award(awards)],
            barSlider = bar,
            barTxt = bar.Rect.Label("", UISkin.SmallText),
            XOutOfYTxt = words.Text("", 22f, TextAlignment.Left, UIPalette.Muted),
            claimBtn = claim,
            claimBtnUIE = seat.Element(UIAnimation.Fade),
            claimBtnSTSMotion = claim.Rect.Add(new ScaleToScaleMotion
            {
                playOnEnable = false,
                useUnscaledTime = true,
                scaleA = Vector3.One,
                scaleB = new Vector3(1.07f),
            }),
            claimMarks = [card.Icon(Icons.Check, 30).At(Anchor.TopRight, -6, -4).SceneObject],
        });
        claim.onClick.Bind(slot.ClaimAwards);
        return slot;
    }

    private static IdentifierScriptableFloatSlot Award(UIRect row)
    {
        var well = row.Well().Sized(68, 68);
        return well.Add(new IdentifierScriptableFloatSlot
        {
            icon = well.Icon(null, 46),
            quantityTxt = well.Label("", UISkin.BodyText, TextAlignment.BottomRight).Stretch(0, 0, 5, 2),
        });
    }
}
