/*
 * Defines the quests of the sample, the values they watch and the currencies they pay, each as an
 * asset made through Assets.Define. The quests and the chores work together only if repeated reads
 * of a property give the same object, since one side changes a value and the other watches it. Two
 * quests also react to their own events: Tune resets the dial once its awards are claimed, and
 * Order hands itself in through HandIn.
 */
using MirvoKit;
using MirvoKit.Quests;
using MirvoKitExperimental.Quests;
using Saucer.Content;

namespace Saucer.Samples;

/// <summary>One quest of each kind, in a timed category and an endless one, and the values they watch.</summary>
public static class SampleQuests
{
    /// <summary>
    /// Used for both the order's text and its target, so the two cannot disagree.
    /// </summary>
    public const float HoneyOrdered = 3f;

    public static IdentifiableScriptableFloat Coins => Currency("SampleQuestCoins", "Coins", () => Icons.Coin);
    public static IdentifiableScriptableFloat Gems => Currency("SampleQuestGems", "Gems", () => Icons.Gem);
    public static ScriptableFloat Mushrooms => Assets.Define(() => new ScriptableFloat { id = "SampleQuestMushrooms" });
    public static ScriptableFloat Dial => Assets.Define(() => new ScriptableFloat { id = "SampleQuestDial" });
    public static Consumable Honey => Assets.Define(() => new Consumable { id = "SampleQuestHoney", icons = [Icons.Honey] });
    public static EventTrigger Bell => Assets.Define(() => new EventTrigger());

    public static QuestSFChange Forage => Assets.Define(() => new QuestSFChange
    {
        description = "Pick {VALUE} mushrooms",
        progressType = Quest.ProgressType.Bar,
        floatChange = Amount(Mushrooms, 5),
        awards = [Amount(Coins, 50), Amount(Gems, 1)],
    });

    public static QuestListenToEvent Ring => Assets.Define(() => new QuestListenToEvent
    {
        description = "Ring the bell",
        listenToEvent =
            new() { Target = Bell, EventName = nameof(Bell.OnTriggered), selectedType = ListenToEvent.AcceptedTypes.Void },
        awards = [Amount(Coins, 20)],
    });

    public static QuestSFTargetValue Tune => Assets.Define(() =>
    {
        var quest = new QuestSFTargetValue
        {
            description = "Turn the dial to exactly {VALUE}",
            progressType = Quest.ProgressType.XOutOfY,
            floatChange = Amount(Dial, 4),
            awards = [Amount(Gems, 2)],
        };
        // The quest's category offers its quests again after a claim, and a dial left at 4 would
        // already stand on the target. From 0 it takes four turns to get there.
        quest.OnAwardsClaimed.Bind(() => Dial.Set(0f));
        return quest;
    });

    public static ConsumablesQuest Order => Assets.Define(() =>
    {
        var quest = new ConsumablesQuest
        {
            description = $"Bring {HoneyOrdered} pots of honey",
            targetConsumablesChange = [new(Honey, HoneyOrdered)],
            awards = [Amount(Coins, 80)],
        };
        quest.OnAnyConsumableValueChanged.Bind(() => HandIn(quest));
        return quest;
    });

    public static QuestsCategoriesContainer Categories => Assets.Define(() => new QuestsCategoriesContainer
    {
        categories =
        [
            new TimingQuestsCategory
            {
                id = "SampleTimed",
                displayName = "New every two minutes",
                categoryDuration = new() { minutes = 2 },
                endlessQuests = true,
                quests = [Forage, Ring],
            },
            new QuestsCategory
            {
                id = "SampleEndless",
                displayName = "Always on offer",
                endlessQuests = true,
                autoActivateQuestsOnEmpty = true,
                autoActivateQuestsOnRewardsClaimed = true,
                quests = [Tune, Order],
            },
        ],
    });

    /// <summary>This kind never completes itself; in the game that takes a visit to a station.</summary>
    private static void HandIn(ConsumablesQuest quest)
    {
        // Runs on each change that the quest reports in its consumables. Consuming the pots lowers
        // the honey count and may lead back here, so honey already consumed in full ends the call
        // before a second completion.
        if (!quest.IsFulfilled || quest.IsConsumedResourcesFulfilled(Honey))
            return;
        quest.ConsumeResources(Honey, quest.GetRemainingResourcesAmount(Honey));
        quest.Complete();
    }

    /// <summary>
    /// Both currencies come through this one Define call, so the id is passed in to tell them
    /// apart. The icon is a function, called only inside the factory that makes the asset.
    /// </summary>
    private static IdentifiableScriptableFloat Currency(string id, string name, Func<Sprite> icon) =>
        Assets.Define(() => new IdentifiableScriptableFloat { displayName = name, icon = icon() }, id);

    /// <summary>
    /// Serves goals and rewards alike: Amount(Mushrooms, 5) is what Forage asks for, and
    /// Amount(Coins, 50) is part of what it pays.
    /// </summary>
    private static ScriptableFloatEquationChange Amount(ScriptableFloat of, float amount) =>
        new() { Float = of, xValue = of, changeEquation = new() { startValue = amount } };
}
