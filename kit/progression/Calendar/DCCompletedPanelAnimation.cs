/*
 * Replays a win that is already counted, so it first winds the display back and then brings it
 * forward. The first frame shows the won day's month and starts a routine that presents the day as
 * unwon with the count one lower, then flies the mark, fills the bar and completes the day. The
 * routine's end and an early disable both go through Finish, which lifts the touch and play-button
 * blocks. A non-null won marks a run in progress.
 */
using ChallengeState = MirvoKit.DailyChallenges.ChallengeState;

namespace MirvoKit;

/// <summary>
/// Celebrates a challenge that was just won, when the scene's load parameters name its date: a check mark flies from the day to
/// the month's count, the bar fills, and the day turns completed. Input is blocked meanwhile.
/// </summary>
[CreationOrder(10)] // After the panel, whose first frame shows the current month.
public sealed class DCCompletedPanelAnimation : Component
{
    /// <summary>The load parameter whose value is the <see cref="DateTime"/> of the challenge.</summary>
    public const string CompletedParameter = "challenge_completed";

    private const string TouchBlocker = "DCCCompletedPanelAnimation";
    private const string PlayDisabler = "CompletedChallenge";

    public DailyChallengesCalendarPanel dailyChallengesCalendarPanel = null!;
    public DailyChallengesMonthPanel dailyChallengesMonthPanel = null!;
    public UIElement completedAnimationCheckMark = null!;
    public float checkMarkMovementDuration = 0.75f;

    /// <summary>The day being celebrated, for as long as that takes.</summary>
    private DailyChallengesSlot? won;

    private DailyChallengesCalendarPanel Panel => dailyChallengesCalendarPanel;

    /// <summary>
    /// Null when the month has no playable day, as the index is then −1.
    /// </summary>
    private DailyChallengesSlot? Selected => Panel.GetSlots().ElementAtOrDefault(Panel.GetSelectedSlotIndex());

    protected override void OnFirstFrame()
    {
        if (MirvoSceneManager.GetLoadParameters().GetValueOrDefault(CompletedParameter) is not DateTime date)
            return;
        Panel.DisplayMonth(date.Year, date.Month);
        StartRoutine(PlayNewlyCompletedChallengeAnimation(Panel.GetSlots()[date.Day - 1]));
    }

    /// <summary>
    /// Cut short, the celebration jumps to its end state; otherwise touches would stay blocked and
    /// the day would still look unwon.
    /// </summary>
    protected override void OnDisabled()
    {
        if (won is null)
            return;
        StopAllRoutines();
        completedAnimationCheckMark.Hide(immediate: true);
        ShowProgress(wonDayCounts: true, instant: true);
        won.SetState(ChallengeState.Completed);
        Finish();
    }

    private IEnumerator<Wait> PlayNewlyCompletedChallengeAnimation(DailyChallengesSlot slot)
    {
        won = slot;
        InputBlocker.BlockTouches(TouchBlocker);
        Panel.AddPlayButtonDisabler(PlayDisabler);
        ShowProgress(wonDayCounts: false, instant: true);
        slot.SetSelectedState(true, instant: true);
        slot.SetState(ChallengeState.PlayableAtCost);
        // Only the highlight goes: the panel keeps its selected index, from which Finish restores
        // it.
        Selected?.SetSelectedState(false, instant: true);
        yield return Yielders.GetWaitForSeconds(0.6f);

        var start = completedAnimationCheckMark.Transform.Position = slot.Transform.Position;
        completedAnimationCheckMark.Show();
        yield return Yielders.GetWaitForSeconds(0.5f);

        yield return FlyCheckMark(start, dailyChallengesMonthPanel.GetMonthProgressTXTTransform().Position);
        completedAnimationCheckMark.Hide();
        ShowProgress(wonDayCounts: true, instant: false);
        yield return Yielders.GetWaitForSeconds(0.5f);

        slot.SetState(ChallengeState.Completed);
        yield return Yielders.GetWaitForSeconds(0.35f);
        Finish();
    }

    private Routine FlyCheckMark(Vector3 start, Vector3 target)
    {
        // The midpoint raised by half the distance: from (0, 0) to (4, 0) the control point is (2,
        // 2), and the arc peaks at height 1.
        var crest = (start + target) / 2f + Vector3.Up * Vector3.Distance(start, target) / 2f;
        return CompactCouroutines.StartCompactRoutine(this, 0f, checkMarkMovementDuration, execute: t =>
            completedAnimationCheckMark.Transform.Position =
                KBezier.GetPointOnQuadraticCurve(MotionEquations.EaseIn(t), start, crest, target));
    }

    /// <summary>
    /// The panel's count already includes the win: with 5 completed, the text and bar show 4 before
    /// the flight and 5 after it.
    /// </summary>
    private void ShowProgress(bool wonDayCounts, bool instant) => dailyChallengesMonthPanel.SetMonthProgress(
        Panel.GetSelectedMonthCompletedChallengesCount() - (wonDayCounts ? 0 : 1),
        Panel.GetSelectedMonthChallengesCount(), instant);

    private void Finish()
    {
        won!.SetSelectedState(false, instant: false);
        // Cleared so that a later disable does not finish a second time.
        won = null;
        Selected?.SetSelectedState(true, instant: false);
        Panel.RemovePlayButtonDisabler(PlayDisabler);
        InputBlocker.UnblockTouches(TouchBlocker);
    }
}
