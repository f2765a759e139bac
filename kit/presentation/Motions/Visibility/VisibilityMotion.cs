namespace MirvoKit.MotionFactory;

/// <summary>
/// Moves a property between an authored hidden value and the shown value, which is the one it was laid out with.
/// </summary>
public abstract class VisibilityMotion : Motion
{
    protected bool capturedInitialState;
    protected bool show = true;
    protected bool interruptedMotion;

    public void SetVisibilityDirection(bool show) => this.show = show;

    /// <summary>Makes the next play start from the property's current value instead of a resting one.</summary>
    public void SetInterruptedMotionFlag(bool interrupted) => interruptedMotion = interrupted;

    public override FrameTask PlayAsync(bool inverted, bool useUnscaledTime, bool instant, CancellationToken ct)
    {
        if (!capturedInitialState)
            LogError("Motion initial state wasn't recorded. Make sure to call CaptureInitialState() on the motion.");
        return base.PlayAsync(inverted, useUnscaledTime, instant, ct);
    }

    /// <summary>Takes the property's current value as the shown one.</summary>
    public abstract void CaptureInitialState();

    protected override void OnPlayCompleted()
    {
        if (EndsNewestPlay)
            interruptedMotion = false;
    }
}
