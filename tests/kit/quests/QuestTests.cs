/*
 * Follows single quests of each kind through activation, progress, completion and claim, often
 * across a restart. Every test boots its own host with a category from QuestBook, moves the shared
 * values and checks the quest together with what was saved. A recurring rule is that targets and
 * awards are frozen when a quest is activated, so tests change Level afterwards to show that it no
 * longer matters.
 */
using MirvoKit;
using MirvoKit.Quests;
using static MirvoKitExperimental.Quests.Tests.QuestBook;

namespace MirvoKitExperimental.Quests.Tests;

public sealed class QuestTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_restart_at_each_point_of_its_life_loses_nothing_and_pays_once(bool crash)
    {
        using var host = Boot(() => Jobs(Delivery("A")));
        // Raised after activation: the award stays at the 100 coins of level 1 instead of becoming
        // 500.
        Level.Set(5f);
        Restart();
        Assert.True(Job("A").IsActivated);

        Wood.Add(10f);
        Job<ConsumablesQuest>("A").ConsumeResources(Wood, 4f);
        Restart();
        // Delivered and owned wood count together: 4 handed over and 6 in the balance meet the
        // target of 10.
        Assert.Equal((4f, 6f, true), (Job<ConsumablesQuest>("A").CurTotalValue, Wood.Value, Job("A").IsFulfilled));

        Job("A").Complete();
        Restart();
        // A completed quest is no longer activated but stays listed until its awards are claimed,
        // and that state has to survive the restart too.
        Assert.Equal(("A", false, true), (Listed, Job("A").IsActivated, Manager.HasUnclaimedRewards()));

        Job("A").ClaimAwards(hidden: false);
        Restart();
        Assert.Equal(("", 100f, true), (Listed, Coins.Value, Category.IsCompleted));
        Assert.Equal(4, Preferences.GetInt("Jobs_A_ActivationCount"));
        Assert.Equal(4f, Preferences.GetFloat("Jobs_A_ConsumableCurValue_0"));
        // The frozen award is removed from the save once it is paid, while the delivered amount is
        // kept.
        Assert.False(Preferences.Has("Jobs_A_Award_0_Level"));

        void Restart()
        {
            // In the crash case these 0.3 seconds are the time that progress has to reach the
            // save.
            host.Run(0.3f);
            if (crash)
                host.Crash();
            host.Restart();
            host.Step();
        }
    }

    [Fact]
    public void A_quest_with_one_use_tells_its_story_in_order_and_is_never_offered_again()
    {
        List<string> heard = [];
        using var host = Boot(() => Jobs(Delivery("A").With(quest =>
        {
            quest.maxUsageCount = 1;
            // Binds to every public event field of the quest by reflection, so a new event of this
            // type shows up in the expected text as well. The slice drops the leading "On".
            // Binding while the quest is made catches the events of its first activation.
            foreach (var field in typeof(Quest).GetFields().Where(field => field.FieldType == typeof(EngineEvent<Quest>)))
                ((EngineEvent<Quest>)field.GetValue(quest)!).Bind(() => heard.Add(field.Name[2..]));
        })).With(category => category.endlessQuests = true));

        Finish("A");
        Assert.Equal(
            "Unlocked UnFulfilled FirstActivated Activated Deactivated Locked Completed AwardsClaimed", string.Join(' ', heard));

        host.Restart();
        // The category is endless and would offer the quest again; the single use, remembered
        // across the restart, prevents it.
        Category.ActivateNewQuests();
        Assert.Equal("", Listed);
    }

    [Fact]
    public void A_delivery_counts_despite_a_short_balance_and_a_met_target_takes_no_more()
    {
        using var host = Boot(() =>
            Jobs(Delivery("A").With(quest => quest.targetConsumablesChange = [new(Wood, 10f), new(Stone, 5f)])));
        var quest = Job<ConsumablesQuest>("A");
        Stone.Add(5f);
        Wood.Add(3f);
        Assert.False(quest.IsFulfilled);

        quest.ConsumeResources(Wood, 10f);
        // Only 3 wood are owned, yet the delivery of 10 counts in full and the balance is left
        // alone.
        Assert.Equal((true, 3f), (quest.IsFulfilled, Wood.Value));
        quest.ConsumeResources(Wood, 2f);
        // The further 2 are refused, so the total stays at 10 of 15. The stone is owned but not
        // delivered and is not part of the current total.
        Assert.Equal((10f, 15f, 3f), (quest.CurTotalValue, quest.TotalRequiredValue, Wood.Value));

        // A target that was not delivered is measured against the balance, so dropping from 5
        // stone to 4 undoes the fulfilment.
        Stone.Deduct(1f);
        Assert.False(quest.IsFulfilled);
    }

    [Theory]
    [InlineData(QuestSFChange.TrackDirection.Increase, 3f)]
    [InlineData(QuestSFChange.TrackDirection.Decrease, 2f)]
    [InlineData(QuestSFChange.TrackDirection.Both, 5f)]
    public void A_change_quest_counts_its_direction_up_to_a_frozen_target(QuestSFChange.TrackDirection track, float counted)
    {
        using var host = Boot(() => Jobs(new QuestSFChange
        {
            id = "A",
            description = "Move {VALUE}",
            track = track,
            floatChange = PerLevel(Wood, 10f),
            awards = [PerLevel(Coins, 1f)],
        }));
        Wood.Add(3f);
        Wood.Deduct(2f);
        // At level 3 the target would be 30; the description after the restart must still say 10.
        Level.Set(3f);
        host.Restart();
        var quest = Job<QuestSFChange>("A");
        Assert.Equal((counted, "Move 10"), (quest.CurrentChange, quest.GetDisplayedDescription()));

        // Moves 25 both up and down so that each direction passes the target of 10, where the
        // count stops. The quest then completes by itself and waits for its claim.
        Wood.Add(25f);
        Wood.Deduct(25f);
        Assert.Equal((10f, true, true), (quest.CurrentChange, quest.IsFulfilled, quest.AwaitsClaim));
    }

    [Fact]
    public void A_target_quest_wants_the_exact_value_and_an_event_quest_its_event()
    {
        // The explicit name makes both calls reach the same trigger: the one given to the quest
        // and the one fired below.
        var bell = () => Assets.Define(() => new EventTrigger(), "Bell");
        using var host = Boot(() => Jobs(
            new QuestSFTargetValue { id = "A", description = "Hold [TARGET_VALUE]", floatChange = PerLevel(Wood, 100f) },
            new QuestListenToEvent
            {
                id = "B",
                listenToEvent =
                    new() { Target = bell(), EventName = "OnTriggered", selectedType = ListenToEvent.AcceptedTypes.Void },
            }));
        Wood.Set(99f);
        // Goes from 99 to 101 without ever holding 100, which must not complete the quest.
        Wood.Set(101f);
        Assert.Equal(("AB", "Hold 100"), (Listed, Job("A").GetDescription()));

        Wood.Set(100f);
        // Without awards there is nothing to claim, so the quest leaves the list as soon as it
        // completes.
        Assert.Equal("B", Listed);
        bell().TriggerEvent();
        Assert.True(Category.IsCompleted);
    }

    [Fact]
    public void Forcing_completes_each_kind_once_and_a_completed_quest_again()
    {
        using var host = Boot(() => Jobs(
            Delivery("A"),
            new QuestSFChange { id = "B", floatChange = PerLevel(Stone, 7f) },
            new QuestSFTargetValue { id = "C", floatChange = PerLevel(Coins, 9f) }));
        string completed = "";
        Manager.OnAnyQuestCompleted.AddListener(quest => completed += quest.ID);

        Category.ForceCompleteAllActiveQuests();
        // The second call finds nothing to do: A is still listed for its claim but is no longer
        // active.
        Category.ForceCompleteAllActiveQuests();
        // Forcing brings about the change that each quest asks for. Coins show the 9 of quest C
        // without the 100 of A's award, which has not been claimed.
        Assert.Equal(("ABC", 10f, 7f, 9f), (completed, Wood.Value, Stone.Value, Coins.Value));

        Job("A").ForceComplete();
        // Completion is announced again, but the 10 wood are not granted a second time.
        Assert.Equal(("ABCA", 10f), (completed, Wood.Value));
    }

    [Fact]
    public void A_quest_that_completes_as_it_starts_waits_for_its_claim_and_stays_deaf()
    {
        using var host = Boot(
            () => Jobs(new QuestSFTargetValue
            {
                id = "A",
                maxUsageCount = 5,
                floatChange = PerLevel(Wood, 3f),
                awards = [PerLevel(Coins, 1f)],
            }),
            beforeManager: () => Wood.Set(3f));
        Wood.Set(3f);
        host.Restart();
        Wood.Set(3f);
        // One of the 5 uses is gone. Setting the value to 3 again, before and after the restart,
        // must not complete the quest again.
        Assert.Equal(4, Preferences.GetInt("Jobs_A_RemainingUsageCount"));

        Job("A").ClaimAwards(hidden: false);
        Assert.Equal(("", 1f), (Listed, Coins.Value));
    }

    [Fact]
    public void An_award_frozen_below_zero_is_what_the_claim_takes_after_a_restart()
    {
        using var host = Boot(() => Jobs(Delivery("A").With(quest =>
            quest.awards = [PerLevel(Coins, 100f).With(fine => fine.changeEquation.startValue = -200f)])));
        host.Restart();
        Assert.Equal((-200f, -200f), (Job("A").GetAwards()[0].GetSavedValue(), Preferences.GetFloat("Jobs_A_Award_0_Level")));

        Level.Set(5f);
        Coins.Set(500f);
        host.Restart();
        Assert.Equal((-200f, 200f), (Job("A").GetAwards()[0].GetSavedValue(), Job("A").GetAwards()[0].GetRealtimeValue()));

        Finish("A");
        // The claim applies the saved -200 to 500 coins, not the 200 that level 5 would give.
        Assert.Equal(300f, Coins.Value);
    }
}
