/*
 * Checks how a quests manager and its category behave around unlocking, waking, disabling, scene
 * reloads and completion. Each test boots a host whose factory builds the category, drives the
 * manager through scene or application events, and then reads the live quests and the saved
 * preferences. The order of calls is the subject in most cases: an unlock may come before the
 * manager wakes, while it is disabled, or after it already runs. A host left in a using
 * declaration is disposed when its test ends, also on a failed assertion.
 */
using static MirvoKitExperimental.Quests.Tests.QuestBook;

namespace MirvoKitExperimental.Quests.Tests;

public sealed class QuestsManagerTests
{
    [Fact]
    public void While_locked_it_saves_nothing_and_once_unlocked_it_stays_so()
    {
        using var host = Boot(() => Jobs(Delivery("A").With(quest => quest.maxUsageCount = 1)), unlocked: false);
        host.Runtime.Minimise();
        host.Runtime.Restore();
        Category.ActivateNewQuests();
        host.Restart();
        // Minimising, restoring, activating by hand and restarting are all chances to write
        // progress, and a locked manager must use none of them.
        Assert.DoesNotContain(Preferences.Keys, key => key.StartsWith("Jobs"));

        Manager.Unlock();
        host.Restart();
        Assert.Equal((true, "A"), (Manager.IsEnabled, Listed));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_unlock_while_disabled_enables_at_once_and_ticks_once_active(bool objectInactive)
    {
        using var host = Boot(() =>
            new TimingQuestsCategory { quests = [Delivery("A")], categoryDuration = new() { seconds = 30 } }, unlocked: false);
        if (objectInactive)
            Manager.SceneObject.SetActive(false);
        else
            Manager.Enabled = false;

        Manager.Unlock();
        Assert.Equal((true, true, true), (Manager.IsEnabled, Category.IsActivated, Preferences.GetFlag("QuestsManager_IsUnlocked")));

        Manager.SceneObject.SetActive(true);
        Manager.Enabled = true;
        host.Run(3f);
        // The clock starts at 30 seconds and runs for 3, so about 27 must remain. A value of 30
        // would mean that the late enabling never started the ticking.
        Assert.InRange(((TimingQuestsCategory)Category).GetRemainingTime().TotalSeconds, 26, 28);

        int completions = 0;
        Manager.OnAnyQuestCompleted.AddListener(_ => completions++);
        Job("A").Complete();
        Assert.Equal(1, completions);
    }

    [Fact]
    public void An_unlock_before_the_manager_first_wakes_enables_it_when_it_does()
    {
        using var host = new KitApp().Asset("Jobs", () => Jobs(Delivery("A"))).Scene("Level", () =>
        {
            var container = new QuestsCategoriesContainer { categories = [Assets.Load<QuestsCategory>("Jobs")!] };
            var asleep = new SceneObject("Quests");
            // The object is switched off before the manager is added, so the manager has not woken
            // when the unlock arrives and has to pick it up later.
            asleep.SetActive(false);
            asleep.Add(new QuestsManager { categoriesContainer = container });
        }).Boot();
        host.Step();
        Manager.Unlock();
        Assert.False(Manager.IsEnabled);

        Manager.SceneObject.SetActive(true);
        host.Step();
        Assert.Equal((true, "A"), (Manager.IsEnabled, Listed));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Enabling_again_or_reloading_the_scene_doubles_nothing(bool clone)
    {
        using var host = Boot(() => Jobs(Delivery("A"), new QuestSFChange { id = "B", floatChange = PerLevel(Stone, 10f) })
            .With(category => category.cloneQuests = clone));
        Stone.Add(1f);
        Scenes.Load("Level");
        host.Step(2);
        Manager.Enabled = false;
        Manager.Enabled = true;
        Manager.Unlock();
        int completions = 0;
        Manager.OnAnyQuestCompleted.AddListener(_ => completions++);

        Stone.Add(2f);
        Job("A").Complete();
        // One stone before the reload and two after it make 3. A listener left behind or added
        // twice would count the last two again, and a second completion listener would report the
        // job twice.
        Assert.Equal((3f, 1, 1), (Job<QuestSFChange>("B").CurrentChange, Stone.OnValueAdd.ListenerCount, completions));
        Assert.Equal((10f, clone), (Job<ConsumablesQuest>("A").TotalRequiredValue, Job("A") != Category.quests[0]));
    }

    [Fact]
    public void A_completed_timed_category_is_no_longer_ticked()
    {
        using var host = Boot(() =>
            new TimingQuestsCategory { quests = [Delivery("A")], categoryDuration = new() { seconds = 30 } });
        Finish("A");
        host.Run(3f);
        // Three seconds pass after the job is finished, yet all 30 remain, so completion stops the
        // clock.
        Assert.Equal((true, 30), (Category.IsCompleted, ((TimingQuestsCategory)Category).GetRemainingTime().TotalSeconds));
    }
}
