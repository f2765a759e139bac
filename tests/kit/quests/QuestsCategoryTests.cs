/*
 * Examines how a category chooses, keeps and replaces its quests, first the plain kind and then
 * the timed kind with its countdown. Deliveries and Cycling build the categories, and QuestBook's
 * Listed shows the current choice as a string of one-letter ids. Unclaimed quests are the special
 * case throughout: they stay listed, outlive restarts and new cycles, and hold back completion of
 * the category.
 */
using static MirvoKitExperimental.Quests.Tests.QuestBook;

namespace MirvoKitExperimental.Quests.Tests;

public sealed class QuestsCategoryTests
{
    private static TimingQuestsCategory Timed => (TimingQuestsCategory)Category;

    [Fact]
    public void It_completes_only_after_the_last_claim()
    {
        using var host = Boot(() => Deliveries("ABC", 2).With(category => category.autoActivateQuestsOnCompleted = true));
        int completions = 0;
        Category.OnCompleted.AddListener(_ => completions++);

        Job("B").Complete();
        // The maximum of 2 applies to active quests. Completing B frees its place for C, while B
        // stays listed for its claim and comes first.
        Assert.Equal("BAC", Listed);
        Finish("A");
        Finish("C");
        Assert.Equal(("B", 0), (Listed, completions));

        Job("B").ClaimAwards(hidden: false);
        // Asks once more after completion: it must neither reactivate the category nor announce
        // completion again.
        Category.ActivateNewQuests();
        Assert.Equal((1, false), (completions, Category.IsActivated));
    }

    [Theory]
    [InlineData("ABC", 1, "ABC")] // Above the maximum counts as full.
    [InlineData("BCD", 3, "BCD")] // The unknown A is skipped, and a pick fills its place.
    public void A_save_from_another_version_is_restored(string ids, int maximum, string listed)
    {
        var make = () => Deliveries("ABC", 3);
        // The wrapping lambda reads the variable on each run, so assigning it below takes effect
        // at the restart. Passing make itself would keep the first version.
        using var host = Boot(() => make());
        make = () => Deliveries(ids, maximum);
        host.Restart();
        Category.ActivateNewQuests();
        Wood.Add(10f);

        Assert.Equal((listed, false), (Listed, Category.IsCompleted));
        // Adding 10 wood after the restore fulfils every listed quest, which shows that the
        // restored ones still follow the balance.
        Assert.All(Category.GetActiveQuests(), quest => Assert.True(quest.IsFulfilled));
    }

    [Fact]
    public void An_endless_category_restarts_a_quest_only_after_everyone_heard_of_its_claim()
    {
        using var host = Boot(() => Deliveries("A", 1).With(category => category.endlessQuests = true));
        var quest = Job<ConsumablesQuest>("A");
        bool heardAsRewarded = false;
        // Asks for new quests from inside the claim event, ahead of the second listener. If the
        // quest restarted right there, that listener would no longer find it rewarded.
        quest.OnAwardsClaimed.AddListener(_ => Category.ActivateNewQuests());
        quest.OnAwardsClaimed.AddListener(_ => heardAsRewarded = quest.IsRewarded);
        quest.ConsumeResources(Wood, 10f);
        Level.Set(2f);

        Finish("A");
        Assert.Equal(("A", true, 0f, true), (Listed, quest.IsActivated, quest.CurTotalValue, heardAsRewarded));
        Finish("A");
        // The first award was frozen at level 1, before Level rose. The restarted quest froze its
        // own at level 2, hence 100 and 200.
        Assert.Equal(100f + 200f, Coins.Value);
    }

    [Fact]
    public void An_endless_quest_that_finishes_as_it_starts_does_not_hang_the_pick()
    {
        // The target equals Level itself, so the quest is met whenever it starts. Endless and
        // refilled on completion, it could be picked again without end; one activation shows that
        // the pick stops.
        using var host = Boot(() => Jobs(new QuestSFTargetValue { id = "A", floatChange = PerLevel(Level, 1f) })
            .With(category => category.endlessQuests = category.autoActivateQuestsOnCompleted = true));
        Assert.Equal(1, Job("A").ActivationCount);
    }

    [Fact]
    public void Conditions_gate_a_category_and_its_quests_and_may_lock_it_again()
    {
        using var host = Boot(() => Jobs(
            Delivery("A").With(quest => quest.conditionsGroup = FromLevel(2f)),
            Delivery("B").With(quest => quest.conditionsGroup = FromLevel(3f)))
            .With(category => (category.conditionsGroup, category.canUnmeetConditions) = (FromLevel(2f), true)));
        Assert.False(Category.IsActivated);

        Level.Set(2f);
        Assert.Equal("A", Listed);
        Level.Set(3f);
        // Reaching level 3 does not add B by itself while A is running; the category has to be
        // asked for new quests.
        Category.ActivateNewQuests();
        Job("A").Complete();

        Level.Set(1f);
        host.Restart();
        Assert.Equal((false, false), (Category.IsActivated, Job("B").IsActivated));
        // A second restart while the category is locked: the unclaimed A must also survive a run
        // in which it was not listed as active.
        host.Restart();
        Level.Set(2f);
        // At level 2 the category opens again with A's claim, while B still needs level 3.
        Assert.Equal(("A", true), (Listed, Category.HasUnclaimedRewards()));
    }

    [Fact]
    public void The_countdown_runs_in_real_time_without_allocating_and_replaces_all_but_the_unclaimed()
    {
        using var host = Boot(() => Cycling(new() { seconds = 10 }));
        Job("A").Complete();
        Clock.TimeScale = 0f;
        host.Run(2f);
        Assert.Equal(0, host.AllocatedDuring(180));
        Assert.Equal("AB", Listed);

        // Together with the time already run this reaches the 10 seconds of the cycle, although
        // the time scale is zero.
        host.RunUntil(() => Listed == "ABC", 5.1f);
        // A waits for its claim and does not use up one of the two places, so three are listed. B
        // was replaced and picked again, which is its second activation.
        Assert.Equal((10, 2), (Timed.GetRemainingTime().TotalSeconds, Job("B").ActivationCount));
    }

    [Fact]
    public void A_category_that_never_counted_gives_its_first_quests_the_whole_time_and_keeps_them()
    {
        using var host = Boot(() => Cycling(new() { minutes = 1 }).With(category => category.autoActivateQuestsOnEmpty = true));
        // One frame after the start the remaining time reads 59 whole seconds, while the save
        // still holds the full minute.
        Assert.Equal(("AB", 59d, "00:01:00"), (Listed, Timed.GetRemainingTime().TotalSeconds, Preferences.GetString("Jobs_RemainingTime")));

        host.Run(3.5f);
        // A single activation shows that the first quests were not swapped out by a countdown
        // starting from nothing.
        Assert.Equal(("AB", 1), (Listed, Job("A").ActivationCount));
        Assert.InRange(Timed.GetRemainingTime().TotalSeconds, 56d, 59d);
    }

    [Fact]
    public void The_last_claim_starts_a_new_cycle_when_asked_to()
    {
        using var host = Boot(() => Cycling(new() { hours = 1 }).With(category => category.resetTimerOnAllQuestsClaimed = true));
        host.Run(3f);
        Finish("A");
        // Claiming A does not fill its place while B is open; the new cycle waits for the last
        // claim.
        Assert.Equal("B", Listed);
        Finish("B");
        // Compares how many quests are listed and not which, since the pick is not what this test
        // is about. A full hour after 3 seconds of play proves that the timer restarted.
        Assert.Equal((2, TimeSpan.FromHours(1)), (Listed.Length, Timed.GetRemainingTime()));
    }

    [Fact]
    public void An_absence_is_subtracted_once_and_an_unreadable_time_is_zero()
    {
        using var host = Boot(() => Cycling(new() { minutes = 10 }));
        var left = host.Now;
        host.Runtime.Minimise();
        // The assignment moves the host's clock and passes the new time as the end of the absence.
        // It comes before Restore, so the report is there when the category resumes.
        TimeAway.Report(left, host.Now += TimeSpan.FromSeconds(270.6));
        host.Runtime.Restore();
        // 600 seconds less an absence of 270.6 leaves 330; the fraction of a second is not
        // charged.
        Assert.Equal("00:05:30", Preferences.GetString("Jobs_RemainingTime"));

        // Reports the same absence again, and resuming must not subtract it a second time.
        TimeAway.Report(left, host.Now);
        Category.Resume();
        Assert.Equal(330, Timed.GetRemainingTime().TotalSeconds);

        Preferences.SetString("Jobs_RemainingTime", "soon");
        Category.Resume();
        Assert.Equal(TimeSpan.Zero, Timed.GetRemainingTime());
    }

    /// <summary>
    /// Makes one delivery for each letter of ids, in that order.
    /// </summary>
    private static QuestsCategory Deliveries(string ids, int maximum) =>
        Jobs([.. ids.Select(id => Delivery($"{id}"))]).With(category => category.maxActiveQuestsCount = maximum);

    /// <summary>
    /// Offers three quests for two places, so that a new cycle has something to exchange. The
    /// places are refilled by the countdown unless a test switches on another trigger.
    /// </summary>
    private static TimingQuestsCategory Cycling(TimingQuestsCategory.CategoryDuration duration) => new()
    {
        quests = [Delivery("A"), Delivery("B"), Delivery("C")],
        maxActiveQuestsCount = 2,
        endlessQuests = true,
        categoryDuration = duration,
    };
}
