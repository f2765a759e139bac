/*
 * Plays quests through a station: taking them, filling them from the cargo, claiming the reward,
 * and keeping all that across restarts. QuestWorld builds the field, and its static properties
 * look the station, screen and category up again at each use, so they stay valid after a restart.
 * A test usually boots with a category, captures units at the quarry, visits the station or
 * presses its button, and then compares icon, arrows, marks and balances. The icons are 0 for new,
 * 1 for running and 2 for ready, with -1 for none.
 */
using MirvoKitExperimental.Quests;
using static Saucer.Game.Tests.QuestWorld;

namespace Saucer.Game.Tests;

public sealed class QuestStationTests
{
    /// <summary>
    /// What the focus camera follows, or null when none is out. SingleOrDefault throws if two are
    /// taken, so each use also checks that there is at most one.
    /// </summary>
    private static Transform? Focused => FocusCamManager.CamsPool.GetAllTakenUnits().SingleOrDefault()?.follow;

    [Fact]
    public void A_quest_is_taken_filled_from_the_cargo_and_paid_once_across_restarts()
    {
        using var field = Boot(() => OneAtATime(Order("A", 3f), Order("B", 1f)));
        Assert.Equal((0, 0), (ShownIcon, MarkedUnits));
        Station.questBtn.Press();
        // The press has taken the quest, so all 4 units of the quarry are marked, but with nothing
        // delivered it cannot be completed yet.
        Assert.Equal((1, 4, false), (ShownIcon, MarkedUnits, QuestUI.completeBtn.interactable));

        field.Capture(2);
        Restart(field);
        field.MoveUfo(StationPlace);
        Station.questBtn.Press();
        // Each unit brought 2 wood and 1 stone. The visit moves both stones into the quest and out
        // of the balance, while the wood and the 2 occupied spaces stay.
        Assert.Equal(("Wood 4", 2, 0f), (Field.Aboard, Field.Cargo.CurrentCargoOccupiedSpace, Field.Stone.Value));
        Assert.Equal(("Items (2/3)", "50"), (QuestUI.progressBarTxt.Text, QuestUI.rewardsSlots[0].rewardTxt.Text));
        Assert.True(Station.questUIEG.IsVisible);

        field.Capture(1);
        Restart(field);
        // Two stones delivered and one just captured make the 3 asked for, so the quest is ready
        // and the marks are gone before the last stone is handed over.
        Assert.Equal((2, 1, 0), (ShownIcon, ActiveArrows, MarkedUnits));
        Assert.Equal(0, field.Host.AllocatedDuring(130));

        field.MoveUfo(StationPlace);
        Station.questBtn.Press();
        QuestUI.completeBtn.Press();
        // The second press must neither pay another 50 nor complete B, which has become the
        // running quest.
        QuestUI.completeBtn.Press();
        Assert.Equal((50f, 1, 0, null), (Coins.Value, ShownIcon, ActiveArrows, Focused));

        Restart(field);
        Assert.Equal((50f, 1, "B"), (Coins.Value, ShownIcon, Category.GetActiveQuests().Single().ID));
    }

    [Fact]
    public void The_last_quest_of_the_list_sets_the_icon_live_and_after_a_restart()
    {
        using var field = Boot(() =>
        {
            var once = Order("B", 1f);
            // After one use this quest is spent, so claiming it leaves the last place in the list
            // without a quest to offer.
            once.maxUsageCount = 1;
            return new QuestsCategory { id = "Jobs", maxActiveQuestsCount = 2, quests = [Order("A", 3f), once] };
        });
        Category.ActivateNewQuests();
        var claimed = Category.GetQuests()[1];
        claimed.Complete();
        claimed.ClaimAwards(hidden: false);
        Assert.Equal(-1, ShownIcon);

        Restart(field);
        // A is still active, yet no icon is shown: the icon follows the last quest of the list,
        // also when it is rebuilt from the save.
        Assert.Equal((-1, "A"), (ShownIcon, Category.GetActiveQuests().Single().ID));
    }

    [Fact]
    public void What_was_handed_over_for_one_quest_is_not_delivered_to_another_that_asked_for_nothing()
    {
        using var field = Boot(() => new QuestsCategory
        {
            id = "Jobs",
            autoActivateQuestsOnEmpty = true,
            quests = [Order("A", 1f), new ConsumablesQuest { id = "B" }],
        });
        field.Capture(1);
        field.MoveUfo(StationPlace);
        Assert.Equal([1f, 0f], Category.GetQuests().Cast<ConsumablesQuest>().Select(quest => quest.CurTotalValue));
        Assert.Equal("Wood 2", Field.Aboard);

        QuestUI.ShowQuest(Category.GetQuests()[1]);
        // A quest without items has 0 of 0 delivered, which must show as an empty bar and an
        // unused row.
        Assert.Equal((0f, false), (QuestUI.progressBar.Value, QuestUI.consumableSlots[0].SceneObject.IsActive));
    }

    [Fact]
    public void A_withdrawn_quest_takes_no_cargo_however_often_the_station_heard_of_it()
    {
        using var field = Boot(() => OneAtATime(Order("A", 3f)));
        Station.ShowQuest();
        // Activates the category a second time. If that left another subscription behind, the
        // withdrawn quest could still take the stone during the visit.
        Category.Activate();
        field.Capture(1);

        Category.GetQuests()[0].Deactivate();
        field.MoveUfo(StationPlace);

        Assert.Equal("Wood 2, Stone 1", Field.Aboard);
    }

    [Fact]
    public void A_station_appears_with_its_category_with_one_arrow_and_goes_after_the_last_quest()
    {
        using var field = Boot(() => new QuestsCategory
        {
            id = "Jobs",
            conditionsGroup = FromLevel(2f),
            autoActivateQuestsOnEmpty = true,
            quests = [Order("A", 2f)],
        });
        Assert.False(Station.SceneObject.IsActive);

        // The two stones are all that the order asks for, so the quest is ready and its arrow is
        // lit as soon as level 2 opens the category. The extra Activate must not create a second
        // arrow.
        Field.Stone.Add(2f);
        Level.Add(1f);
        Category.Activate();
        Assert.Equal((true, 1, 1), (Station.SceneObject.IsActive, Scenes.FindAll<GuideArrow>().Count, ActiveArrows));

        Station.ShowQuest();
        QuestUI.CompleteSelectedQuest();
        Assert.Equal((false, 0), (Station.SceneObject.IsActive, Scenes.FindAll<GuideArrow>().Count));
    }

    [Fact]
    public void The_camera_visits_the_objective_at_the_first_close_and_on_request_but_never_a_missing_one()
    {
        using var field = Boot(() => OneAtATime(Order("A", 9f), new QuestSFChange { id = "B", floatChange = Flat(Level, 5f) }));
        Station.ShowQuest();
        QuestUI.closeBtn.Press();
        // The quarry has several units, and any of them may be the objective.
        Assert.Contains(Focused, Quarry.Spawns.Select(unit => unit.Transform));
        QuestUI.continueBtn.Press();

        Station.ShowQuest();
        QuestUI.closeBtn.Press();
        Assert.Null(Focused);
        Station.ShowQuest();
        QuestUI.consumableSlots[0].findTargetBtn.Press();
        Assert.Equal((true, false), (QuestUI.focusCamUIEG.IsVisible, QuestUI.questScreenUIEG.IsVisible));
        QuestUI.continueBtn.Press();

        // The second quest changes a number and has no place in the field, so closing it must not
        // start a camera visit, even at its first close.
        QuestUI.ShowQuest(Category.GetQuests()[1]);
        QuestUI.closeBtn.Press();
        Assert.Equal((null, false, false), (Focused, QuestUI.focusCamUIEG.IsVisible, QuestUI.questScreenUIEG.IsVisible));
    }

    [Fact]
    public void A_timed_category_counts_each_absence_once_and_repeats_its_quest_from_scratch()
    {
        using var field = Boot(() => new TimingQuestsCategory
        {
            id = "Daily",
            endlessQuests = true,
            maxActiveQuestsCount = 1,
            categoryDuration = new() { hours = 10 },
            quests = [Order("A", 2f)],
        });
        var host = field.Host;
        host.Runtime.Minimise();
        host.Now += TimeSpan.FromHours(1);
        host.Runtime.Restore();
        AssertHoursLeft(9);

        host.Restart(away: TimeSpan.FromHours(2));
        host.Run(0.5f);
        AssertHoursLeft(7);
        host.Crash();
        host.Restart(away: TimeSpan.FromHours(3));
        host.Step(3);
        // Ten hours less 1, 2 and 3 leave 4. Were the two hours before the crash charged again, 2
        // would be left.
        AssertHoursLeft(4);

        field.Capture(2);
        Station.questBtn.Press();
        QuestUI.completeBtn.Press();
        // The endless category starts the same quest again at once: the icon is back at running
        // and the 2 units left of 4 are marked.
        Assert.Equal((50f, 1, 2, 1), (Coins.Value, ShownIcon, MarkedUnits, Scenes.FindAll<SideMenuQuestSlot>().Count));

        static void AssertHoursLeft(double hours) =>
            Assert.Equal(hours, ((TimingQuestsCategory)Category).GetRemainingTime().TotalHours, 0.01);
    }

    /// <summary>
    /// With one active place, the quests run one after another in the order given.
    /// </summary>
    private static QuestsCategory OneAtATime(params Quest[] quests) =>
        new() { id = "Jobs", maxActiveQuestsCount = 1, quests = quests };

    /// <summary>
    /// Runs long enough after the restart for the new scene to load its save and settle before a
    /// test reads it.
    /// </summary>
    private static void Restart(Field field)
    {
        field.Host.Restart();
        field.Host.Run(1.5f);
    }
}
