/*
 * Builds the popup that shows one quest and, on the same canvas, the overlay used while its
 * objective is in view. Build creates the widgets, hands them to a single QuestScreen component
 * and returns just the overlay's group. Texts are blank and most pictures unset at this stage; the
 * sole quest data read here is the selected quest's awards, when Complete is clicked. AddItem and
 * AddReward each build one slot and run Slots times.
 */
using MirvoKit;
using Saucer.Game;

namespace Saucer.Content;

/// <summary>The screen of one quest, and the overlay shown while the camera visits its objective.</summary>
public static class QuestPopup
{
    /// <summary>The most targets, and the most awards, that a quest can show.</summary>
    public const int Slots = 3;

    private const float Width = 600f;

    /// <summary>Returns the overlay shown while the camera visits an objective, which the HUD makes way for.</summary>
    public static UIElementGroup Build()
    {
        // One step above the upgrade screen's order and one below the settings screen's.
        var canvas = UISkin.Overlay("Quest screen", UIOrder.Screens + 1);
        var (focus, resume) = AddFocusOverlay(canvas);
        var popup = canvas.Popup("Quest", Width + 48f, 584f, UIPalette.Purple);
        popup.Panel.AnchoredPosition = new Vector2(0f, -32f);
        popup.MakeDismissable();
        popup.MakePausing();

        // The sections are stacked by hand from the top: story 0 to 100, items 110 to 282,
        // progress 292 to 328, rewards 346 to 402. A change to one height means moving the offsets
        // below it.
        var story = popup.Body.Well("Story").Pin(Anchor.Top, 0f, 0f, Width, 100f);
        var items = popup.Body.Row(12f, Anchor.Center).Named("Items").Pin(Anchor.Top, 0f, -110f, Width, 172f);
        var progress = popup.Body.Bar(UIPalette.Green, Width, 36f).At(Anchor.Top, 0f, -292f);
        var rewards = popup.Body.Row(14f, Anchor.Center).Named("Rewards").Pin(Anchor.Top, 0f, -346f, Width, 56f);
        // Added before the counters, so the word comes first in the row. The row is nearly full:
        // 100 + 3 × 150 + 3 × 14 = 592 of 600, so a further slot needs narrower counters.
        rewards.Text("Reward", 24f, color: UIPalette.Muted).Sized(100f, 48f);
        var (complete, gift) = AddActions(popup);

        var screen = canvas.Add(new QuestScreen
        {
            questScreenUIEG = popup.Group,
            questTitleTxt = popup.Title,
            questImage = story.Icon(null, 76f).At(Anchor.Left, 16f, -1f),
            questDescriptionTxt = story.Text("", 21f, TextAlignment.Left).Stretch(108, 8, 18, 6),
            consumableSlots = [.. Enumerable.Range(1, Slots).Select(number => AddItem(items, number))],
            progressBar = progress,
            progressBarTxt = progress.Rect.Label("").Stretch(12, 0, 12, 3),
            rewardsSlots = [.. Enumerable.Range(1, Slots).Select(_ => AddReward(rewards))],
            completeBtn = complete,
            completeBtnSwitcher = complete.Lights(gift, Color.White, UIPalette.Grey),
            closeBtn = popup.Close.Named("Close quest"),
            focusCamUIEG = focus,
            continueBtn = resume,
        });

        // Bound here, the listener runs before the screen's own, which pays.
        complete.onClick.Bind(() => FlyRewards(screen));
        return focus;
    }

    /// <summary>
    /// Zip stops at the shorter list, so spare slots send nothing, and with no quest selected the
    /// loop does not run. Awards that are not a Consumable are passed over.
    /// </summary>
    private static void FlyRewards(QuestScreen screen)
    {
        foreach (var (slot, award) in screen.rewardsSlots.Zip(screen.SelectedQuest?.GetAwards() ?? []))
        {
            if (award.Float is Consumable gain)
                HudWidgets.FlyToBar(slot.rewardImg.Rect.WorldCenter.XY, gain, award.GetSavedValue());
        }
    }

    /// <summary>Until the quest can be completed, a second button offers the way back to flying.</summary>
    private static (KButton Complete, Image Icon) AddActions(PopupParts popup)
    {
        var row = popup.Body.Row(16f, Anchor.Center).Named("Actions").Pin(Anchor.Bottom, 0f, 4f, Width, 72f);
        var leave = row.Button("Let's go!", UIPalette.Blue, 240f, 72f).Named("Accept quest");
        var complete = row.Button("Complete", UIPalette.Green, 260f, 72f, Icons.Gift).Named("Complete quest");
        // Pressing the close button, instead of hiding the group, keeps one way out for both
        // buttons.
        leave.onClick.Bind(popup.Close.Press);
        // Checked each time the popup starts to show; a change of interactable while it is open
        // does not move the button.
        popup.Group.OnShowStarted.Bind(() => leave.SceneObject.SetActive(!complete.interactable));
        // The icon is reached through the caption: up to its parent, then the first Image found
        // there, even an inactive one. Another image placed ahead of the gift would be picked up
        // in its stead.
        return (complete, complete.Caption.Transform.Parent!.GetInChildren<Image>(includeInactive: true)!);
    }

    private static QuestConsumableSlot AddItem(UIRect row, int number)
    {
        // The check mark lies where the Find button does, 13 to 59 above the card's bottom edge
        // against 11 to 59, so the two are meant to take turns.
        var card = row.Card($"Item {number}").Sized(168f, 172f);
        return card.Add(new QuestConsumableSlot
        {
            iconImg = card.Icon(null, 68f).At(Anchor.Top, 0f, -10f),
            progressTxt = card.Text("", 26f).Pin(Anchor.Top, 0f, -78f, 148f, 34f),
            findTargetBtn = card.Button("Find", UIPalette.Teal, 128f, 48f).Named($"Find item {number}")
                .At(Anchor.Bottom, 0f, 11f),
            fulfilledGos = [card.Icon(Icons.Check, 46f).At(Anchor.Bottom, 0f, 13f).SceneObject],
        });
    }

    private static QuestRewardSlot AddReward(UIRect row)
    {
        var counter = row.Counter(null, width: 150f);
        return counter.Root.Named("Reward").Add(new QuestRewardSlot { rewardImg = counter.Icon, rewardTxt = counter.Amount });
    }

    /// <summary>The whole overlay takes the pointer, so that no other screen can be opened under the focus.</summary>
    private static (UIElementGroup Overlay, KButton Continue) AddFocusOverlay(UIRect canvas)
    {
        // The image is fully transparent; it is there to catch the pointer, not to be seen.
        var overlay = canvas.Area("Objective focus").Add(new Image { color = Color.Clear }).Rect;
        var plate = overlay.Plate().Pin(Anchor.Top, 0f, -40f, 660f, 60f);
        plate.Label("Beam up the marked ones, then come back!", UISkin.LargeText).Stretch(20, 0, 20, 4);
        var resume = overlay.Button("Continue", UIPalette.Green, 260f, 72f).At(Anchor.Bottom, 0f, 60f);
        return (overlay.Group(UIAnimation.Fade), resume);
    }
}
