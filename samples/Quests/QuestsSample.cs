/*
 * Sets up a scene with four chore cards, a purse of two currencies and the quest system. The cards
 * and the quests share the values in SampleQuests: a chore's button changes a value or raises the
 * bell, and the quests watch those same objects. Build adds the quests manager to a new scene
 * object before QuestsPanelLayout puts the panel on it.
 */
using MirvoKit;
using MirvoKitExperimental.Quests;
using Saucer.Content;
using Saucer.Game;

namespace Saucer.Samples;

/// <summary>Four chores that each advance one kind of quest, and the kit's panel to claim the rewards in.</summary>
public static class QuestsSample
{
    public static void Build()
    {
        Stage.Backdrop();
        var hud = Stage.Hud("Quests", "Do the chores, then claim the rewards behind the scroll. It all survives a restart.");
        var chores = hud.Row(24).Pin(Anchor.Center, 0, 10, 1100, 270);
        Chore(chores, "Pick", Icons.Mushroom, SampleQuests.Mushrooms, () => SampleQuests.Mushrooms.Add(1f));
        // The bell is an event without a value, so its card gets null and shows no number.
        Chore(chores, "Ring", Icons.Bell, null, SampleQuests.Bell.TriggerEvent);
        // The dial runs from 0 to 5 and wraps: at 5, (5 + 1) % 6 gives 0, so a player who
        // overshoots 4 has to go round again.
        Chore(chores, "Turn", Icons.Gear, SampleQuests.Dial, () => SampleQuests.Dial.Set((SampleQuests.Dial.Value + 1f) % 6f));
        Chore(chores, "Fill", Icons.Honey, SampleQuests.Honey, () => SampleQuests.Honey.Add(1f));

        var purse = UISkin.Overlay("Purse", UIOrder.Alerts).Column(4, Anchor.TopRight).Pin(Anchor.TopRight, -16, -96, 160, 104);
        foreach (var currency in new[] { SampleQuests.Coins, SampleQuests.Gems })
            Show(currency, purse.Counter(currency.Icon).Amount);

        var quests = new SceneObject("Quests");
        quests.Add<DateTimeManager>();
        quests.Add(new QuestsManager { unlockOnStart = true, categoriesContainer = SampleQuests.Categories });
        QuestsPanelLayout.Build(quests, hud);
    }

    private static void Chore(UIRect row, string verb, Sprite icon, ScriptableFloat? value, Action work)
    {
        var card = row.Panel(verb).Sized(230, 270);
        card.Icon(icon, 110).At(Anchor.Top, 0, -22);
        if (value is not null)
            Show(value, card.Text("", UISkin.TitleText).Pin(Anchor.Top, 0, -132, 160, 42));
        card.Button(verb, UIPalette.Blue, 170).At(Anchor.Bottom, 0, 26).onClick.Bind(work);
    }

    private static void Show(ScriptableFloat value, RichText label) =>
        label.SceneObject.Add(new ScriptableFloatUIBar { scriptableFloat = value, amountTXT = label });
}
