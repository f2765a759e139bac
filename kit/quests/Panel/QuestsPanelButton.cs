/*
 * Switches between a ready and a waiting look according to the manager's unclaimed rewards,
 * checked on enabling and after each completion or claim. The countdown runs on the timer beside
 * it: it starts from the first category's remaining time, and each time the limit is reached it
 * starts again with the full duration. The category itself is only read, never changed.
 */
using MirvoKit;

namespace MirvoKitExperimental.Quests.UI;

/// <summary>
/// Opens the quest panel. It lights up while rewards wait, and otherwise counts down the first category's time, if that is
/// timed, on the <see cref="Timer"/> and <see cref="TimerDisplayer"/> beside it.
/// </summary>
public sealed class QuestsPanelButton : Component
{
    public UIElement readyUIE = null!;
    public UIElement notReadyUIE = null!;
    public SceneObject timerTxtGO = null!;
    public SceneObject claimTxtGO = null!;

    private TimingQuestsCategory? mainCategory;
    private QuestsPanel panel = null!;
    private QuestsManager manager = null!;
    private Timer timer = null!;

    /// <summary>
    /// Whole seconds of the absolute value: 61.8 gives 61, and -5.3 gives 5. Callers make sure that
    /// there is a timed category.
    /// </summary>
    private double RemainingSeconds => Math.Floor(mainCategory!.GetRemainingTime().Duration().TotalSeconds);

    public void OpenPanel() => panel.OpenQuestsPanel();

    protected override void OnCreated()
    {
        panel = Scenes.Find<QuestsPanel>()!;
        manager = Scenes.Find<QuestsManager>()!;
        timer = Require<Timer>();
        // Null when there is no category or the first is not timed; the countdown is then left
        // out.
        mainCategory = manager.GetCategories().FirstOrDefault() as TimingQuestsCategory;
    }

    protected override void OnEnabled()
    {
        Listen(true);
        FollowRewards();
    }

    protected override void OnFirstFrame()
    {
        if (mainCategory is null)
            return;
        Require<TimerDisplayer>().UpdateTime(RemainingSeconds);
        // The remaining time is read again when the second is over, so the timer starts from the
        // value of that moment.
        CompactCouroutines.StartCompactRoutine(this, 1f, 0f, unscaledTime: true, onEnd: () => CountDown(RemainingSeconds));
    }

    protected override void OnDisabled() => Listen(false);

    private void Listen(bool on)
    {
        foreach (var quest in manager.GetCategories().SelectMany(category => category.GetQuests()))
        {
            quest.OnCompleted.SetListening(OnRewardsChanged, on);
            quest.OnAwardsClaimed.SetListening(OnRewardsChanged, on);
        }
        // OnCycleEnded needs the timed category, so it is attached only when there is one.
        timer.OnReachedLimit.SetListening(OnCycleEnded, on && mainCategory is not null);
    }

    private void OnRewardsChanged(Quest quest) => FollowRewards();

    /// <summary>
    /// Takes the full duration, because the category's own remaining time need not have been reset
    /// yet when the timer ends.
    /// </summary>
    private void OnCycleEnded() => CountDown(mainCategory!.GetTimerDuration().TotalSeconds());

    private void FollowRewards()
    {
        // One answer drives all four elements, so the timer and the claim text are never both
        // switched on.
        bool isReady = manager.HasUnclaimedRewards();
        timerTxtGO.SetActive(!isReady);
        claimTxtGO.SetActive(isReady);
        readyUIE.SetVisible(isReady);
        notReadyUIE.SetVisible(!isReady);
    }

    private void CountDown(double seconds)
    {
        timer.SetTime(seconds);
        timer.StartTimer();
    }
}
