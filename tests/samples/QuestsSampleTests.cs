/*
 * Plays the sample's quest scene in a headless host and checks rows, rewards and the timer. xUnit
 * makes a new instance for each test, so each gets its own host, run for 0.2 seconds first, and
 * disposing of it fails the test on unexpected logged errors. Tests act through clicks or direct
 * calls, then search the live scene anew through Panel, Rows and RowOf, which therefore still work
 * after a restart.
 */
using MirvoKit;
using MirvoKitExperimental.Quests;
using MirvoKitExperimental.Quests.UI;

namespace Saucer.Samples.Tests;

public sealed class QuestsSampleTests : IDisposable
{
    private readonly TestHost host = TestHost.Boot(SampleApp.Definition, "Quests");

    public QuestsSampleTests() => host.Run(0.2f);

    private static QuestsPanel Panel => Scenes.Find<QuestsPanel>()!;

    private static List<QuestSlot> Rows => Scenes.FindAll<QuestSlot>();

    public void Dispose() => host.Dispose();

    [Fact]
    public void Each_kind_is_done_by_clicks_and_claimed_once_after_a_restart()
    {
        Click("Pick", 5);
        Click("Ring");
        Click("Fill", 3);
        Click("Turn", 4);
        Assert.Equal("\"Turn the dial to exac...\"", Panel.notifyQuestDesTxt.Text);
        host.RunUntil(() => !Panel.questCompletedUIEG.IsVisible, 3.1f);

        host.Restart(scene: "Quests");
        host.Run(0.2f);
        Click("Quests");
        host.Run(0.5f);
        // Nothing was picked since the restart, so this state comes from what was saved. The clock
        // stands still while the panel is open.
        Assert.Equal((0f, "COMPLETE!"), (Clock.TimeScale, RowOf(SampleQuests.Forage).barTxt.Text));
        foreach (var quest in new Quest[] { SampleQuests.Forage, SampleQuests.Tune, SampleQuests.Order, SampleQuests.Ring })
        {
            Assert.True(Panel.notifyIconUIE!.IsVisible);
            var claim = RowOf(quest).claimBtn;
            host.Click(claim);
            // A second press on the button already clicked, without the pointer; paying twice
            // would raise the sums checked below.
            claim.Press();
            host.Run(1.5f);
        }

        Assert.Equal((150f, 3f), (SampleQuests.Coins.Value, SampleQuests.Gems.Value));
        Assert.False(Panel.notifyIconUIE!.IsVisible || Scenes.Find<QuestsPanelButton>()!.readyUIE.IsVisible);
        Assert.Equal([true, false], Scenes.FindAll<QuestsCategoryView>().Select(view => view.emptyUIE.IsVisible));
        Assert.Equal(2, Rows.Count);
    }

    [Fact]
    public void A_completed_row_moves_up_and_closing_the_panel_in_mid_collapse_leaves_it_fit_for_reuse()
    {
        float height = RowOf(SampleQuests.Ring).Rect.Height;
        Click("Quests");
        host.Run(0.5f);
        SampleQuests.Bell.TriggerEvent();
        var row = RowOf(SampleQuests.Ring);
        Assert.Equal((0, false), (row.Transform.SiblingIndex, Panel.questCompletedUIEG.IsVisible));

        row.ClaimAwards();
        // Stops at the first loss of height, so that closing has a half-done collapse to undo.
        host.RunUntil(() => row.Rect.Height < height);
        Panel.CloseQuestsPanel();
        Panel.questsPanelUIEG.Hide(immediate: true);
        Assert.Equal((false, false, height, 1f), (row.SceneObject.IsActive, row.IsAnimating(), row.Rect.Height, Clock.TimeScale));

        ((TimingQuestsCategory)SampleQuests.Categories.Categories[0]).RunOutOfTime();
        host.Run(1.5f);
        // A reused slot that kept its collapsed height would differ here.
        Assert.Equal([height, height, height, height], Rows.Select(slot => slot.Rect.Height));
    }

    [Fact]
    public void A_category_that_comes_and_goes_has_one_view_or_none()
    {
        var category = SampleQuests.Categories.Categories[1];
        category.Deactivate();
        // The repeat must change nothing: one view and its two rows remain.
        category.Deactivate();
        Assert.Equal((1, 2), (Scenes.FindAll<QuestsCategoryView>().Count, Rows.Count));

        category.Activate();
        category.Activate();
        Assert.Equal((2, 4), (Scenes.FindAll<QuestsCategoryView>().Count, Rows.Count));
    }

    [Fact]
    public void The_button_counts_the_timed_category_down_without_allocating()
    {
        // With the constructor's 0.2 seconds, 10.5 have passed.
        host.Run(10.3f);
        Assert.Equal("01:50", Scenes.Find<TimerDisplayer>()!.timeTXT.Text);
        Assert.Equal(0, host.AllocatedDuring(180));
    }

    /// <summary>
    /// Single throws on no row or several, so each lookup also checks that the quest has exactly
    /// one.
    /// </summary>
    private static QuestSlot RowOf(Quest quest) => Rows.Single(row => row.TargetQuest == quest);

    private void Click(string caption, int times = 1)
    {
        for (int i = 0; i < times; i++)
            host.Click(Scenes.FindAll<KButton>().Single(button => button.Name == $"{caption} button"));
    }
}
