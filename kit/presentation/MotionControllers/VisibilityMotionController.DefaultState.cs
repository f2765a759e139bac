using static MirvoKit.MotionFactory.VisibilityControllerState;

namespace MirvoKit.MotionFactory;

// The default state raises no events and never deactivates the object. A request before the first frame replaces it.
public abstract partial class VisibilityMotionController
{
    public bool applyDefaultState = true;

    /// <summary>
    /// <see cref="Showing"/> starts hidden and animates in; <see cref="Hiding"/> starts shown and animates out.
    /// </summary>
    public VisibilityControllerState defaultState;

    /// <summary>The state does not tell, since it only changes when the default's animation has ended.</summary>
    private bool isApplyingDefault;

    protected override void OnFirstFrame()
    {
        if (motionsInitialized)
            return;
        InitializeMotions(forced: false);
        if (applyDefaultState && defaultState != None)
            ApplyDefaultState().Forget();
        else
            State = None;
    }

    private async FrameTask ApplyDefaultState()
    {
        var ct = Renew(ref motionCTS);
        bool visible = defaultState is not (Hidden or Hiding);
        bool animated = defaultState is Showing or Hiding;
        if (animated)
        {
            await Request(!visible, instant: true, isMidAnimation: false, ct);
            if (ct.IsCancellationRequested)
                return;
        }

        isApplyingDefault = true;
        NotifyStarted(visible);
        await Request(visible, instant: !animated, isMidAnimation: false, ct);
        if (!isApplyingDefault)
            return; // A request took over.
        isApplyingDefault = false;
        NotifyCompleted(visible);
        State = visible ? Shown : Hidden;
    }
}
