using static ZIririrUduvAri.TutorialStep;

namespace ZIririrUduvAri;

// After a restart the saved step is resumed. If that moves the cycle on, the steps after it are run through within the frame,
// and the activation that is already scheduled falls on whichever step this ends at.
public sealed partial class TutorialCycle
{
    /// <summary>If the fast-forward ends at this step, its activation must not execute it a second time.</summary>
    private TutorialStep? lastFastExecuted;

    private IEnumerator<Wait> Resume(int savedState)
    {
        yield return Wait.NextFrame;
        var (saved, index) = (CurStep, curStepIndex);
        if (saved.onResuming == ResumingAction.Skip)
        {
            Advance();
        }
        else
        {
            FollowCurStep(true);
            saved.OnExecuted.AddListener(() => RestoreGuidance(index));
            saved.Resume(savedState);
        }
        if (curStepIndex != index)
            FastForward();
    }

    private void FastForward()
    {
        while (PassOver(CurStep) && curStepIndex < steps.Length - 1)
            curStepIndex++;
        if (CurStep == lastFastExecuted)
            FollowCurStep(true);
    }

    /// <summary>False when the player has to take over at this step.</summary>
    private bool PassOver(TutorialStep step)
    {
        if (step.savingState == SavingState.None)
        {
            step.Complete();
            return true;
        }
        if (!step.ShouldSaveAtActivation() && !(step.ShouldSaveAtExecution() && step.AutomaticallyExecute))
            return false;

        step.OnResumed.Invoke();
        switch (step.onResuming)
        {
            case ResumingAction.Execute:
                lastFastExecuted = step;
                step.Execute();
                StepExecuted();
                return step.ShouldSaveAtActivation();
            case ResumingAction.ExecuteAndComplete:
                step.Complete();
                return true;
            default:
                return step.onResuming == ResumingAction.Skip;
        }
    }

    /// <summary>
    /// Brings back the highlight and the hand that earlier steps had left on the screen, but not the guide box.
    /// </summary>
    private void RestoreGuidance(int resumedIndex)
    {
        var earlier = steps.Take(resumedIndex);
        if (earlier.LastOrDefault(step => step.HidesHighlighter() || step.UsesHighlighter()) is { dehighlight: false } lifting)
            lifting.Highlight();
        if (steps[resumedIndex].UsesPointer())
            return;
        if (earlier.LastOrDefault(step => step.HidesPointer() || step.UsesPointer()) is { hidePointer: false } pointing)
            pointing.Point();
    }
}
