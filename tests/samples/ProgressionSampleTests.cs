/*
 * Plays levels, daily challenges and the prize wheel from the home scene, mostly by clicking
 * buttons and prey. Each test has its own host, booted and stepped once by the constructor. Press
 * clicks a visible button and waits a little, PressAndArrive also waits for another scene, and
 * Catch clicks where the camera shows a prey. Slots of the calendar count from 0, so a day's slot
 * is its number less one.
 */
using MirvoKit;

namespace Saucer.Samples.Tests;

/// <summary>Played with the pointer, on 10 March 2026.</summary>
public sealed class ProgressionSampleTests : IDisposable
{
    private readonly TestHost host = TestHost.Boot(SampleApp.Definition, ProgressionSample.HomeName);

    public ProgressionSampleTests() => host.Step();

    /// <summary>
    /// Looked up at each read, since a change of scene brings another panel.
    /// </summary>
    private static DailyChallengesCalendarPanel Calendar => Scenes.Find<DailyChallengesCalendarPanel>()!;

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_level_is_lost_tried_again_and_won_and_the_next_one_leads_home()
    {
        PressAndArrive("Play level", "Level1");
        // Catching a barrel loses the level, which brings up the button to try again.
        Catch(Scenes.FindAll<Prey>().First(prey => prey.Name == "Barrel"));
        PressAndArrive("Try again button", "Level1");
        CatchAll();
        // The second sweep takes the prey still there after the first.
        CatchAll();

        var next = Scenes.Find<LevelWinScreen>()!.nextBTN!;
        PressAndArrive(next.Name, "Level2");
        // The button is held on to from the level left behind, and must have refused further
        // presses.
        Assert.False(next.interactable);
        Assert.Contains(Scenes.FindAll<RichText>(), label => label.Text == "Level 2");

        PressAndArrive("Give up button", ProgressionSample.HomeName);
        // Giving up keeps level 2 as the latest, but no level counts as opened.
        Assert.Equal((2, -1), (ProgressManager.LatestLevelNumber, ProgressManager.OpenedLevelNumber));
    }

    [Fact]
    public void A_win_for_last_month_is_celebrated_on_that_months_page()
    {
        Press("Daily button");
        Assert.Equal("Free: Play Mar 10", Calendar.playBtnText.Text);
        // Slot 10 is tomorrow, which cannot be chosen, so the selection stays on slot 9.
        host.Click(Calendar.slots[10]);
        Assert.Equal(9, Calendar.GetSelectedSlotIndex());
        Press("Earlier");
        host.Click(Calendar.slots[6]);
        Assert.Equal("<sprite=\"RVIcon\" index=0>  Play Feb 7", Calendar.playBtnText.Text);

        PressAndArrive("Play challenge", "Challenge");
        CatchAll();
        host.RunUntil(() => Scenes.Active.Name == ProgressionSample.HomeName);
        var (month, day) = (Calendar.monthPanel!, Calendar.slots[6]);
        // Right after the return the win is not shown yet: the celebration adds the mark and the
        // count while input is blocked.
        Assert.Equal(("February", "0/28"), (Calendar.calendar.monthNameTXT.Text, month.monthProgressTXT.Text));
        Assert.Equal((true, false, true), (day.selectedUIE.IsVisible, day.completedUIE.IsVisible, UIInput.IsBlocked));

        host.RunUntil(() => month.monthProgressTXT.Text == "1/28");
        // The count rises first. The chest and the play button follow, by the time input is free
        // again.
        Assert.False(month.openedChests[0].IsActive || Calendar.playBtnUIE.IsVisible);
        host.RunUntil(() => !UIInput.IsBlocked, 1f);
        Assert.True(month.openedChests[0].IsActive && day.completedUIE.IsVisible && Calendar.playBtnUIE.IsVisible);
        // The selection has moved on from the day just won to the last of the month.
        Assert.Same(Calendar.slots[27], Calendar.slots.Single(slot => slot.selectedUIE.IsVisible));
        Assert.Equal(0f, Prizes.Coins.Value);
    }

    [Fact]
    public void A_celebration_that_is_cut_short_gives_back_the_input_and_the_play_button()
    {
        DailyChallenges.MarkChallengeOpened(2026, 3, 10);
        // Must come before the completion, while OpenedChallenge still names the day.
        DailyChallenges.RegisterOnChallengeCloseLoadParam("challenge_completed", DailyChallenges.OpenedChallenge);
        DailyChallenges.CompleteOpenedChallenge();
        host.RunUntil(() => UIInput.IsBlocked);
        host.Run(1f);

        // Switching the animation off halfway must release what it holds, and the win must show
        // all the same.
        Scenes.Find<DCCompletedPanelAnimation>()!.Enabled = false;
        Assert.Equal((false, true), (UIInput.IsBlocked, Calendar.playBtnUIE.IsVisible));
        Assert.Equal((true, "1/31"), (Calendar.slots[9].completedUIE.IsVisible, Calendar.monthPanel!.monthProgressTXT.Text));
    }

    [Fact]
    public void A_month_with_nothing_to_play_hides_the_play_button_and_the_older_panel_plays_too()
    {
        Press("Daily button");
        Press("Later");
        Assert.Equal((-1, false), (Calendar.GetSelectedSlotIndex(), Calendar.playBtnUIE.IsVisible));
        Press("Earlier");
        Assert.Equal((9, true), (Calendar.GetSelectedSlotIndex(), Calendar.playBtnUIE.IsVisible));

        Press("Classic button");
        Assert.Equal("Play Mar 10", Scenes.Find<DailyChallengesPanel>()!.playBtnText.Text);
        PressAndArrive("Play challenge", "Challenge");
        // Nobody catches anything: the challenge ends by itself within 17 seconds, and the day can
        // still be played.
        host.RunUntil(() => Scenes.Active.Name == ProgressionSample.HomeName, 17f);
        Assert.EndsWith("  Play Mar 10", Calendar.playBtnText.Text);
    }

    [Fact]
    public void The_wheel_pays_the_slot_under_its_pointer()
    {
        Press("Wheel button");
        Press("Spin");
        host.Run(4f);
        // The pointer sits at the top of the wheel, so the slot with the highest icon is the
        // winner.
        var top = Scenes.Find<SpinningWheel>()!.slotsPool.GetAllTakenUnits().MaxBy(slot => slot.iconIMG.Transform.Position.Y)!;
        Press("Take button");

        // Single also proves that only one of the three prizes was paid.
        var paid = new[] { Prizes.Coins, Prizes.Gems, Prizes.Energy }.Single(prize => prize.Value > 0f);
        Assert.Equal((top.iconIMG.sprite, top.amountTXT.Text), (paid.Icon, paid.ValueInt.ToCompactNumberString()));
    }

    private void Press(string name)
    {
        host.Click(Scenes.FindAll<KButton>()
            .Single(button => button.Name == name && !UIElement.IsInHiddenBranch(button.Transform)));
        host.Run(0.35f);
    }

    private void PressAndArrive(string button, string scene)
    {
        var left = Scenes.Active;
        Press(button);
        // Compares the scenes themselves, not their names, because trying again leads from Level1
        // to Level1.
        host.RunUntil(() => Scenes.Active != left, 4f);
        Assert.StartsWith(scene, Scenes.Active.Name);
        host.Run(0.7f);
    }

    private void Catch(Prey prey)
    {
        host.Click(Camera.Main!.WorldToScreen(prey.Transform.Position).XY);
        host.Run(0.8f);
    }

    /// <summary>
    /// Leaves the barrels alone, since one of them would lose the level.
    /// </summary>
    private void CatchAll() => Scenes.FindAll<Prey>().FindAll(prey => prey.Name != "Barrel").ForEach(Catch);
}
