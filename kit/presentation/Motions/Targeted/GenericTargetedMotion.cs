/*
 * Runs a targeted motion over any value type: subclasses read the property, supply its target and
 * write the blend, while this class keeps the start and captured values. A play and a timed revert
 * both store the current value in animationStartState and blend from there, so they should not
 * overlap on one motion. Capture before reverting, because initialState is default(T) until then.
 */
namespace MirvoKit.MotionFactory;

/// <inheritdoc/>
public abstract class GenericTargetedMotion<T> : TargetedMotion where T : struct
{
    protected T initialState;
    protected T animationStartState;

    /// <summary>The property's current value.</summary>
    protected abstract T ReferenceValue { get; }

    protected abstract T TargetValue { get; }

    public override void CaptureInitialState()
    {
        if (CanCapture())
            (capturedInitialState, initialState) = (true, ReferenceValue);
    }

    /// <summary>
    /// A progress of 1 lands on the captured value whatever animationStartState holds, so no start
    /// is stored first.
    /// </summary>
    public override void RevertToInitialState() => SeekIfAvailable(1f, initialState);

    public override FrameTask RevertToInitialState(float duration, EasingType easing, bool useUnscaledTime, CancellationToken ct)
    {
        if (duration < CompactCouroutines.Instant)
        {
            RevertToInitialState();
            return FrameTask.Completed;
        }
        // Must come before Reverting, which blends from this value on each frame.
        StartFromHere();
        return Reverting(duration, easing, useUnscaledTime, ct);
    }

    protected async FrameTask Reverting(float duration, EasingType easing, bool useUnscaledTime, CancellationToken ct)
    {
        var timeline = new Timeline(duration, useUnscaledTime);
        while (!timeline.IsOver && !ct.IsCancellationRequested)
        {
            SeekIfAvailable(timeline.Eased(easing), initialState);
            await FrameTask.NextFrame();
        }
        // The loop ends without drawing the end point, so this writes it; a cancelled revert
        // leaves the property where it is.
        if (!ct.IsCancellationRequested)
            RevertToInitialState();
    }

    /// <summary>
    /// Runs after the delay, so a change made to the property while waiting still counts as the
    /// start.
    /// </summary>
    protected override void OnPlayStart() => StartFromHere();

    protected override void SeekEased(float t)
    {
        if (IsReferenceAvailable)
            SeekTarget(t, targetInitialState ? initialState : TargetValue);
    }

    /// <summary>
    /// Writes the value at <paramref name="t"/> on the way from <see cref="animationStartState"/> to the target.
    /// </summary>
    protected abstract void SeekTarget(float t, T target);

    private void StartFromHere()
    {
        if (IsReferenceAvailable)
            animationStartState = ReferenceValue;
    }

    private void SeekIfAvailable(float t, T target)
    {
        if (IsReferenceAvailable)
            SeekTarget(t, target);
    }
}
