using static MirvoKit.MotionFactory.VisibilityControllerState;

namespace MirvoKit.MotionFactory;

/// <summary>
/// Shows and hides an element with the motions of a subclass, and turns it round from where it is in mid-animation.
/// </summary>
public abstract partial class VisibilityMotionController : MotionController
{
    public bool useUnscaledTime;
    public bool deactivateWhileHidden;

    public readonly EngineEvent onShowStart = new();
    public readonly EngineEvent onShowComplete = new();
    public readonly EngineEvent onHideStart = new();
    public readonly EngineEvent onHideComplete = new();

    /// <summary>The ids of a subclass's other motions. While there is any, a request counts as made in mid-animation.</summary>
    protected readonly ControlReceiver additionalPlayingMotions = new();

    private bool motionsInitialized;

    public VisibilityControllerState State { get; private set; }

    /// <summary>Also switches the scene object on.</summary>
    public void Show(bool instant = false) => ChangeVisibility(visible: true, instant);

    public void Hide(bool instant = false) => ChangeVisibility(visible: false, instant);

    protected override void OnDisabled()
    {
        base.OnDisabled();
        if (State is Showing or Hiding)
            State = Interrupted;
    }

    /// <param name="forced">Also forgets the state, so that no request is refused as needless.</param>
    protected void InitializeMotions(bool forced)
    {
        motionsInitialized = true;
        if (forced)
            State = None;
        OnInitializeMotions();
    }

    /// <param name="isMidAnimation">The motions must start from the current values.</param>
    protected abstract FrameTask OnShowRequest(bool instant, bool isMidAnimation, CancellationToken ct);

    /// <inheritdoc cref="OnShowRequest"/>
    protected abstract FrameTask OnHideRequest(bool instant, bool isMidAnimation, CancellationToken ct);

    /// <summary>Once, at the first request or before the first frame.</summary>
    protected abstract void OnInitializeMotions();

    /// <summary>For subclasses to call; the controller's own hook is <see cref="OnShowStarted"/>.</summary>
    protected virtual void OnShowStart() { }

    protected virtual void OnShowStarted() { }

    protected virtual void OnShowCompleted() { }

    protected virtual void OnHideStarted() { }

    protected virtual void OnHideCompleted() { }

    private void ChangeVisibility(bool visible, bool instant)
    {
        if (!motionsInitialized)
            InitializeMotions(forced: true);
        if (visible && !SceneObject.IsActiveSelf)
            SceneObject.SetActive(true);

        if (!instant && IsOrIsBecoming(visible))
        {
            string message = visible
                ? "The element is already shown or is showing. No need to show it again."
                : "The element is already hidden or is hiding. No need to hide it again.";
            MirvoDebugger.Log("RER Ova", message, MirvoDebugger.LogType.Verbose, SceneObject);
            return;
        }

        bool isChanging = State is Showing or Hiding || isApplyingDefault;
        if (isChanging)
            motionCTS?.Cancel();
        isApplyingDefault = false;
        bool isMidAnimation = isChanging || additionalPlayingMotions.HasAnyController();
        ChangeVisibilityAsync(visible, instant, isMidAnimation, Renew(ref motionCTS)).Forget();
    }

    private bool IsOrIsBecoming(bool visible) =>
        visible ? State is Shown or Showing && !(isApplyingDefault && defaultState == Hiding) : State is Hidden or Hiding;

    private async FrameTask ChangeVisibilityAsync(bool visible, bool instant, bool isMidAnimation, CancellationToken ct)
    {
        NotifyStarted(visible);
        (visible ? onShowStart : onHideStart).Invoke();
        State = visible ? Showing : Hiding;
        if (ct.IsCancellationRequested)
            return;

        await Request(visible, instant, isMidAnimation, ct);
        if (ct.IsCancellationRequested)
            return;

        State = visible ? Shown : Hidden;
        NotifyCompleted(visible);
        if (!visible && deactivateWhileHidden)
            SceneObject.SetActive(false);
        (visible ? onShowComplete : onHideComplete).Invoke();
    }

    private FrameTask Request(bool visible, bool instant, bool isMidAnimation, CancellationToken ct) =>
        visible ? OnShowRequest(instant, isMidAnimation, ct) : OnHideRequest(instant, isMidAnimation, ct);

    private void NotifyStarted(bool visible)
    {
        if (visible)
            OnShowStarted();
        else
            OnHideStarted();
    }

    private void NotifyCompleted(bool visible)
    {
        if (visible)
            OnShowCompleted();
        else
            OnHideCompleted();
    }
}
