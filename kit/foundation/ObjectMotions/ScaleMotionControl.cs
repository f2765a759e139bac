/*
 * Drives a show and a hide motion on the same transform, and stops one before it plays the other.
 */
namespace MirvoKit;

/// <summary>Shows and hides its object by scaling it. A hidden object stays active.</summary>
public sealed class ScaleMotionControl : Component
{
    /// <summary>Takes the start state at creation.</summary>
    public bool prewarm = true;

    public bool startVisible;
    public ScaleMotion showMotion = new();
    public ScaleMotion hideMotion = new();

    private bool isVisible;

    protected override void OnCreated()
    {
        // Both motions are bound before the prewarm changes the scale, so one that targets the
        // initial value reads the untouched scale.
        showMotion.Initialize(this, Transform);
        hideMotion.Initialize(this, Transform);
        if (prewarm)
            SetVisible(startVisible, immediate: true);
    }

    public void Show(bool immediate) => SetVisible(true, immediate);

    public void Hide(bool immediate) => SetVisible(false, immediate);

    public void SwitchVisibility(bool immediate) => SetVisible(!isVisible, immediate);

    private void SetVisible(bool show, bool immediate)
    {
        if (show)
            SceneObject.SetActive(true);
        var (wanted, opposite) = show ? (showMotion, hideMotion) : (hideMotion, showMotion);
        if (opposite.IsPlaying())
            opposite.Stop();
        wanted.Play(immediate);
        // Records the latest request, not a finished motion, so SwitchVisibility in the middle of
        // a show starts hiding.
        isVisible = show;
    }
}
