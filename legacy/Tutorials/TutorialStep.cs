using MirvoKit;

namespace ZIririrUduvAri;

/// <summary>
/// One step of a <see cref="TutorialCycle"/>. Activated, it waits for its cue; executed, it shows its guidance and waits for the
/// player; completed, it takes away what it is told to and leaves the rest for later steps.
/// </summary>
public sealed class TutorialStep
{
    /// <summary>The saved state of a step that had been activated.</summary>
    public const int SavedAtActivation = 0;

    /// <summary>The saved state of a step that had been executed.</summary>
    public const int SavedAtExecution = 1;

    /// <summary>The text of the guide box; empty for none.</summary>
    public string guide = "";

    public SavingState savingState;

    /// <summary>Off, the step waits for <see cref="ExecutionEvent"/>.</summary>
    public bool AutomaticallyExecute = true;

    public ListenToEvent ExecutionEvent = new();
    public ResumingAction onResuming;
    public bool useHighlighter;
    public SceneObject[] gosToHighlight = [];
    public UIRect? pointAt;
    public int guidePositionIndex;
    public bool dehighlight;
    public bool hidePointer;
    public bool hideGuideBox;

    /// <summary>Game seconds after execution; 0 for never.</summary>
    public float autoCompleteAfter;

    public ListenToEvent CompletionEvent = new();

    /// <summary>Not raised by a step that executes automatically.</summary>
    public readonly EngineEvent OnActivate = new();

    public readonly EngineEvent OnExecuted = new();
    public readonly EngineEvent OnCompleted = new();
    public readonly EngineEvent OnResumed = new();

    private Component? myRoutineRunner;
    private Routine? autoCompleteEnum;

    /// <summary>When the cycle saves this step as the one reached.</summary>
    public enum SavingState { None, OnActivation, OnExecution, OnActivationAndExecution }

    /// <summary>What happens when the game restarts at this step. With none, it goes on from the state that was saved.</summary>
    public enum ResumingAction { None, Execute, ExecuteAndComplete, Skip }

    internal EventWait Waiting { get; } = new();

    public void Initialize(Component routineRunner) => myRoutineRunner = routineRunner;

    public void Activate()
    {
        if (AutomaticallyExecute)
        {
            Execute();
            return;
        }
        Waiting.Begin(ExecutionEvent, Execute);
        OnActivate.Invoke();
    }

    public void Execute()
    {
        Waiting.Begin(CompletionEvent, Complete);
        autoCompleteEnum?.Stop();
        if (autoCompleteAfter > 0f)
            autoCompleteEnum = myRoutineRunner?.StartRoutine(AutoComplete());
        if (UsesHighlighter())
            Highlight();
        if (UsesPointer())
            Point();
        if (UsesGuide())
            ShowGuide();
        OnExecuted.Invoke();
    }

    public void Complete()
    {
        if (dehighlight)
            Highlighter.Instance?.Dehighlight();
        if (hidePointer)
            Highlighter.Instance?.HideHand();
        if (hideGuideBox)
            GuideBox.Instance?.HideGuide();
        Waiting.End();
        autoCompleteEnum?.Stop();
        OnCompleted.Invoke();
    }

    /// <param name="state"><see cref="SavedAtActivation"/> or <see cref="SavedAtExecution"/>.</param>
    public void Resume(int state)
    {
        OnResumed.Invoke();
        if (onResuming == ResumingAction.ExecuteAndComplete)
        {
            Execute();
            Complete();
        }
        else if (state == SavedAtExecution || onResuming == ResumingAction.Execute)
        {
            Execute();
        }
        else if (state == SavedAtActivation)
        {
            Activate();
        }
    }

    public void Highlight() => Highlighter.Instance?.HighlightUIObjects(gosToHighlight);

    public void ShowGuide() => GuideBox.Instance?.ShowGuide(guide, guidePositionIndex);

    public void Point()
    {
        if (pointAt.IsAlive())
            Highlighter.Instance?.ShowHand(pointAt);
    }

    public bool ShouldSaveAtActivation() => savingState is SavingState.OnActivation or SavingState.OnActivationAndExecution;

    public bool ShouldSaveAtExecution() => savingState is SavingState.OnExecution or SavingState.OnActivationAndExecution;

    public bool UsesHighlighter() => useHighlighter;

    public bool UsesPointer() => pointAt.IsAlive();

    public bool UsesGuide() => !string.IsNullOrEmpty(guide);

    public bool HidesHighlighter() => dehighlight;

    public bool HidesPointer() => hidePointer;

    public bool HidesGuide() => hideGuideBox;

    public string GetGuide() => guide;

    public ResumingAction GetOnResumeAction() => onResuming;

    public SavingState GetSavingState() => savingState;

    private IEnumerator<Wait> AutoComplete()
    {
        yield return Yielders.GetWaitForSeconds(autoCompleteAfter);
        Complete();
    }
}
