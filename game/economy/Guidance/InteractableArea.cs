/*
 * Runs a countdown while an interactor stands in the trigger and calls Interact when it ends.
 * Without requireStationary, entering starts the countdown; with it, entering only remembers the
 * body, and OnFrame starts or ends the countdown by the body's speed. Leaving ends it in both
 * modes. Subclasses hook in through Initialize, Interact and the parameterless area methods.
 */
namespace Saucer.Game;

/// <summary>Interacts with whoever stays in the trigger on its object through a warm-up.</summary>
public class InteractableArea : Component
{
    private const float StillSpeed = 0.01f;

    public LayerMask interactorLayer;

    /// <summary>Warm up only while the interactor's body is still.</summary>
    public bool requireStationary;

    public float warmUpDuartion;
    public bool loopInteraction = true;
    public bool enableWarmupIndicator;
    public Image? warmupIndicator;
    public SFXClips interactAudio = new();

    public readonly EngineEvent OnInteractableEnter = new();
    public readonly EngineEvent OnInteractableExit = new();
    public readonly EngineEvent OnWarmUpStarted = new();
    public readonly EngineEvent OnWarmUpInterrupted = new();
    public readonly EngineEvent OnInteracted = new();

    private Collider? triggerArea;
    /// <summary>
    /// Set only when requireStationary is on. Null means that there is nobody to watch, and OnFrame
    /// then does nothing in that mode.
    /// </summary>
    private Body? interactorRb;
    private bool isWarmingUp;

    /// <summary>Ignores entries and holds the warm-up. Unlike <see cref="Lock"/>, this leaves the collider on.</summary>
    public bool IsLocked { get; set; }

    /// <summary>The seconds that remain.</summary>
    public float WarmUpProgress { get; private set; }

    private Image? Indicator => enableWarmupIndicator ? warmupIndicator.IfAlive() : null;

    public bool IsInteractor(int layer) => interactorLayer.Contains(layer);

    /// <summary>
    /// Safe to call every frame, as a countdown that is already running is not restarted.
    /// </summary>
    public void StartWarmUp()
    {
        if (isWarmingUp)
            return;
        isWarmingUp = true;
        WarmUpProgress = warmUpDuartion;
        // A duration of 0 raises neither the start nor the interruption event; the next unlocked
        // frame completes it.
        if (warmUpDuartion > 0f)
            OnWarmUpStarted.Invoke();
        if (Indicator is { SceneObject.IsActiveSelf: false } indicator)
        {
            indicator.fillAmount = 0f;
            indicator.SceneObject.SetActive(true);
        }
    }

    public void EndWarmUp()
    {
        if (!isWarmingUp)
            return;
        isWarmingUp = false;
        // Time left over means an interruption. WarmUp calls this with none left, so a completed
        // countdown does not raise the event.
        if (WarmUpProgress > 0f)
            OnWarmUpInterrupted.Invoke();
        Indicator?.SceneObject.SetActive(false);
    }

    /// <summary>Ignores a negative duration.</summary>
    public void SetWarmUpDuration(float value)
    {
        // A running countdown keeps its remaining time; the new duration counts in full from the
        // next start.
        if (value >= 0f)
            warmUpDuartion = value;
    }

    public void Lock() => SetLocked(true);

    public void Unlock() => SetLocked(false);

    protected override void OnFirstFrame()
    {
        triggerArea = Get<Collider>();
        Initialize();
    }

    protected override void OnFrame()
    {
        // Returning before WarmUp freezes a running countdown during a lock, and it resumes
        // afterwards with the time that was left.
        if (IsLocked || (requireStationary && !interactorRb.IsAlive()))
            return;
        if (requireStationary && interactorRb!.Velocity.Length() > StillSpeed)
            EndWarmUp();
        else if (requireStationary)
            StartWarmUp();
        if (isWarmingUp)
            WarmUp();
    }

    protected sealed override void OnAreaEnter(Collider other)
    {
        if (IsLocked || !IsInteractor(other.SceneObject.Layer))
            return;
        OnAreaEnter();
        if (requireStationary)
            interactorRb = other.Body;
        else
            StartWarmUp();
    }

    protected sealed override void OnAreaExit(Collider other)
    {
        // The lock is not tested here, so an interactor who leaves during one still ends the
        // countdown.
        if (!IsInteractor(other.SceneObject.Layer))
            return;
        EndWarmUp();
        interactorRb = null;
        OnAreaExit();
    }

    protected virtual void Initialize() { }

    protected virtual void OnAreaEnter() => OnInteractableEnter.Invoke();

    protected virtual void OnAreaExit() => OnInteractableExit.Invoke();

    protected virtual void Interact()
    {
        SFXPlayer.Play(interactAudio);
        OnInteracted.Invoke();
    }

    private void WarmUp()
    {
        WarmUpProgress -= Clock.FrameTime;
        // The indicator fills as time runs out: with a duration of 2 and 0.5 left it stands at 1.5
        // / 2 = 0.75.
        Indicator?.fillAmount = Maths.Clamp01(Maths.Fraction(warmUpDuartion - WarmUpProgress, warmUpDuartion));
        if (WarmUpProgress > 0f)
            return;
        // Ended before Interact, so that listeners find the area idle and the restart below is not
        // refused as already running.
        EndWarmUp();
        Interact();
        // Forgetting the body stops a stationary area until the next entry. A looping one needs no
        // restart here, because OnFrame starts it again while the body is still.
        if (!loopInteraction)
            interactorRb = null;
        else if (!requireStationary)
            StartWarmUp();
    }

    private void SetLocked(bool locked)
    {
        if (IsLocked == locked)
            return;
        IsLocked = locked;
        triggerArea?.Enabled = !locked;
    }
}
