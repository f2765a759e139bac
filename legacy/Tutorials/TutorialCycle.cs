using MirvoKit;

namespace ZIririrUduvAri;

/// <summary>
/// Runs tutorial steps in order, a frame apart, and saves how far it has come. It runs at most once in a scene.
/// </summary>
public sealed partial class TutorialCycle : Component
{
    private const string CompletedSuffix = "_completed";

    /// <summary>The prefix of the saved keys.</summary>
    public string cycleID = "tutorialCycle";

    /// <summary>Another cycle that has to be completed too before this one counts as completed; empty for none.</summary>
    public string tiedCycleID = "";

    /// <summary>Completing forgets the progress instead of marking it, so the next start begins anew.</summary>
    public bool canRestartAfterCompletion;

    /// <summary>For an authoring tool; the running game does not read it.</summary>
    public bool disableInEditor;

    /// <summary>Activates itself when nothing is saved.</summary>
    public bool activateByDefault;

    /// <summary>Starts the first step. When it cannot be found, the step starts on activation.</summary>
    public ListenToEvent executionEvent = new();

    public TutorialStep[] steps = [];

    public readonly EngineEvent OnActivated = new();

    /// <summary>Raised when the first step is due, and when saved progress is taken up.</summary>
    public readonly EngineEvent OnExecuted = new();

    public readonly EngineEvent OnCompleted = new();

    /// <summary>Raised in place of the default activation when the cycle was completed earlier.</summary>
    public readonly EngineEvent OnNoNeedToActivate = new();

    public readonly IntEvent OnStepActivated = new();
    public readonly IntEvent OnStepExecuted = new();
    public readonly IntEvent OnStepCompleted = new();

    private readonly EventWait waiting = new();
    private int curStepIndex = -1;

    private TutorialStep CurStep => steps[curStepIndex];
    private string CompletedKey => cycleID + CompletedSuffix;
    private string StepKey => cycleID + "_step";
    private string StepStateKey => cycleID + "_saved_step_state";

    private bool WasCompleted =>
        Preferences.Has(CompletedKey) && (string.IsNullOrEmpty(tiedCycleID) || Preferences.Has(tiedCycleID + CompletedSuffix));

    public string GetCycleID() => cycleID;

    /// <summary>Does nothing once a step has been reached.</summary>
    public void Activate()
    {
        if (curStepIndex >= 0)
            return;
        bool hasCue = waiting.Begin(executionEvent, Execute);
        OnActivated.Invoke();
        if (!hasCue)
            Execute();
    }

    protected override void OnFirstFrame()
    {
        foreach (var step in steps)
            step.Initialize(this);

        int savedStep = Preferences.GetInt(StepKey, -1);
        if (WasCompleted)
        {
            if (activateByDefault)
                OnNoNeedToActivate.Invoke();
        }
        else if (savedStep >= 0 && savedStep < steps.Length)
        {
            curStepIndex = savedStep;
            StartRoutine(Resume(Preferences.GetInt(StepStateKey)));
            OnExecuted.Invoke();
        }
        else if (activateByDefault)
        {
            Activate();
        }
    }

    protected override void OnEnabled() => SetDeaf(false);

    protected override void OnDisabled() => SetDeaf(true);

    private void SetDeaf(bool deaf)
    {
        waiting.IsDeaf = deaf;
        foreach (var step in steps)
            step.Waiting.IsDeaf = deaf;
    }

    private void Execute()
    {
        waiting.End();
        Advance();
        OnExecuted.Invoke();
    }

    private void Advance()
    {
        StopRoutines(nameof(ActivateStep));
        if (curStepIndex >= steps.Length - 1)
        {
            Complete();
            return;
        }
        curStepIndex++;
        StartRoutine(ActivateStep(), nameof(ActivateStep));
    }

    private IEnumerator<Wait> ActivateStep()
    {
        yield return Wait.NextFrame;
        var (step, index) = (CurStep, curStepIndex);
        bool isUnderWay = step == lastFastExecuted;
        if (step.ShouldSaveAtActivation() && !(isUnderWay && step.ShouldSaveAtExecution()))
            Save(TutorialStep.SavedAtActivation);
        if (!isUnderWay)
        {
            FollowCurStep(true);
            step.Activate();
        }
        OnStepActivated.Invoke(index);
    }

    private void FollowCurStep(bool on)
    {
        CurStep.OnExecuted.SetListening(StepExecuted, on);
        CurStep.OnCompleted.SetListening(StepCompleted, on);
    }

    private void StepExecuted()
    {
        if (CurStep.ShouldSaveAtExecution())
            Save(TutorialStep.SavedAtExecution);
        OnStepExecuted.Invoke(curStepIndex);
    }

    private void StepCompleted()
    {
        FollowCurStep(false);
        OnStepCompleted.Invoke(curStepIndex);
        Advance();
    }

    private void Save(int state)
    {
        Preferences.SetInt(StepKey, curStepIndex);
        Preferences.SetInt(StepStateKey, state);
    }

    private void Complete()
    {
        if (canRestartAfterCompletion)
            Array.ForEach([CompletedKey, StepKey, StepStateKey], Preferences.Delete);
        else
            Preferences.SetInt(CompletedKey, 1);
        OnCompleted.Invoke();
    }
}
