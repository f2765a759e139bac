/*
 * Checks how quests mark and load the units of the quarry, how captured items are credited, and
 * how the side menu and the older tracker follow a quest. Most tests boot QuestWorld with
 * Together, which makes all quests active without a visit to the station. They then capture units
 * or change quests directly and read marks, balances and menu lines. The last test builds its own
 * field, as it needs the older tracker in place of the usual one.
 */
using MirvoKitExperimental.Quests;
using static Saucer.Game.Tests.QuestWorld;

namespace Saucer.Game.Tests;

public sealed class QuestTrackingTests
{
    private static string Carried => Field.Describe(Quarry.Spawns[0].CurrentResources);

    [Fact]
    public void Units_carry_one_item_each_for_as_long_as_any_quest_needs_it()
    {
        // The spawner is set as the default target for A and cleared for B, so the two quests
        // reach the quarry by different data.
        using var field = Boot(
            () => Together(Order("A", 1f), Order("B", 3f)),
            data => data.defaultTargetGroupSpawner = data.quest.ID == "A" ? Quarry : null);
        field.Capture(2);
        // Two quests ask for stone, but a unit carries one and not two, so two captures credit 2.
        Assert.Equal((2f, "Wood 2, Stone 1"), (Field.Stone.Value, Carried));

        Category.GetQuests()[0].Deactivate();
        Assert.Equal((2, "Wood 2, Stone 1"), (MarkedUnits, Carried));
        field.Host.Run(60f);
        // Within its 60 seconds the spawner replaces one of the two captured units, and the
        // newcomer is marked as well because B still needs stone.
        Assert.Equal(3, MarkedUnits);

        Category.GetQuests()[1].Deactivate();
        Assert.Equal((0, "Wood 2"), (MarkedUnits, Carried));
    }

    [Fact]
    public void Adjacent_items_of_one_capture_are_all_credited_and_the_screen_fills_the_rows_it_has()
    {
        using var field = Boot(() => Together(new ConsumablesQuest
        {
            id = "A",
            targetConsumablesChange = [new(Field.Wood, 9f), new(Field.Stone, 9f)],
            awards = [Flat(Coins, 1f), Flat(Level, 2f)],
        }));
        field.Capture(1);
        // One unit holds both items, and crediting the first must not cause the second to be
        // skipped.
        Assert.Equal((2f, 1f), (Field.Wood.Value, Field.Stone.Value));

        Station.ShowQuest();
        // The screen has one item row and one reward row for two of each, so it shows the first
        // ones. The captured wood has not been handed over, hence 0 of 9.
        Assert.Equal(("0/9", "1"), (QuestUI.consumableSlots[0].progressTxt.Text, QuestUI.rewardsSlots[0].rewardTxt.Text));
    }

    [Fact]
    public void The_side_menu_lists_resource_quests_until_their_claim()
    {
        using var field = Boot(() => Together(Order("A", 10f), new QuestSFChange { id = "B", floatChange = Flat(Level, 5f) }));
        var quest = (ConsumablesQuest)Category.GetQuests()[0];
        // The number quest gets no slot, so there is a single one for the two active quests.
        var lines = Assert.Single(Scenes.FindAll<SideMenuQuestSlot>()).consumableSlots;
        Assert.Equal((true, false), (Menu.notificationUIE.IsVisible, Menu.emptyTxtUIE.IsVisible));
        Assert.False(lines[1].parent.IsActive);

        Menu.questsBtn.Press();
        field.Host.Run(0.3f);
        Assert.Equal((false, true), (Menu.notificationUIE.IsVisible, Menu.arrowDownUIE.IsVisible));
        Assert.Equal(200f, Menu.questBtnRectTransform.Width);

        Field.Stone.Add(7f);
        // Four of the seven stones go to the quest and the line still reads 7: a delivery is
        // neither counted twice, which would give 11, nor lost, which would give 3.
        quest.ConsumeResources(Field.Stone, 4f);
        Assert.Equal(("Stones  (7/10)", false), (lines[0].descriptionTxt.Text, lines[0].completedUIE.IsVisible));
        Field.Stone.Add(3f);
        quest.Complete();
        Assert.Equal((true, true), (lines[0].parent.IsActive, lines[0].completedUIE.IsVisible));

        quest.ClaimAwards(hidden: false);
        // The number quest is still active, but as it is not listed the menu counts as empty.
        Assert.Equal((false, true), (lines[0].parent.IsActive, Menu.emptyTxtUIE.IsVisible));
    }

    [Fact]
    public void The_older_tracker_replays_what_it_missed_and_then_follows_the_manager()
    {
        List<string> heard = [];
        using var field = new Field(() =>
        {
            var data = new OldSceneQuestsTracker.QuestActionsData { quest = Order("A", 1f) };
            data.onFirstActivated.Bind(() => heard.Add("first"));
            data.onActivated.Bind(() => heard.Add("activated"));
            data.onCompleted.Bind(() => heard.Add("completed"));
            EconomyParts.Place(new OldSceneQuestsTracker { questsActionData = [data] });
            // Uses the same quest object as the tracker's data, so that the tracker can recognise
            // what the manager activates.
            var container = new QuestsCategoriesContainer { categories = [Together(data.quest)] };
            EconomyParts.Place(new QuestsManager { unlockOnStart = true, categoriesContainer = container });
        });
        field.Host.Step(3);
        Scenes.Find<QuestsManager>()!.GetCategories()[0].ForceCompleteAllActiveQuests();
        Assert.Equal(["activated", "first", "completed"], heard);
    }

    private static QuestsCategory Together(params Quest[] quests) =>
        new() { id = "Jobs", autoActivateQuestsOnEmpty = true, quests = quests };
}
