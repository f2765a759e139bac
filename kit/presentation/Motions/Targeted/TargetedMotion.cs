namespace MirvoKit.MotionFactory;

/// <summary>Moves a property from wherever the play finds it to a target.</summary>
public abstract class TargetedMotion : Motion
{
    /// <summary>Aims at the captured value instead of the authored target.</summary>
    public bool targetInitialState;

    protected bool capturedInitialState;

    public override FrameTask PlayAsync(bool inverted, bool useUnscaledTime, bool instant, CancellationToken ct)
    {
        if (targetInitialState && !capturedInitialState)
        {
            LogError("The motion was set to target initial state, but initial state wasn't captured. "
                + "Make sure to call CaptureInitialState() on the motion.");
        }
        return base.PlayAsync(inverted, useUnscaledTime, instant, ct);
    }

    public abstract void CaptureInitialState();

    public abstract void RevertToInitialState();

    /// <summary>Glides back to the captured value. A revert is no play: it runs no hook.</summary>
    public abstract FrameTask RevertToInitialState(float duration, EasingType easing, bool useUnscaledTime, CancellationToken ct);
}
