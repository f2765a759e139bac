/*
 * Supplies the two ends of a visibility motion, worked out from the flags at each read. Capture
 * while the property has its laid-out value.
 */
namespace MirvoKit.MotionFactory;

/// <inheritdoc/>
public abstract class GenericVisibilityMotion<T> : VisibilityMotion where T : struct
{
    public T hiddenState;

    protected T shownState;
    protected T animationStartState;

    /// <summary>Where the next play starts.</summary>
    public T StateA => interruptedMotion ? animationStartState : show ? hiddenState : shownState;

    /// <summary>Where the next play ends.</summary>
    public T StateB => show ? shownState : hiddenState;

    /// <summary>The property's current value.</summary>
    protected abstract T ReferenceValue { get; }

    public override void CaptureInitialState()
    {
        if (CanCapture())
            (capturedInitialState, shownState) = (true, ReferenceValue);
    }

    /// <summary>
    /// Reaches StateA only under the interruption flag: a fade-out from 1 cut at 0.4 then fades in
    /// from 0.4, not from hiddenState.
    /// </summary>
    protected override void OnPlayStart()
    {
        if (IsReferenceAvailable)
            animationStartState = ReferenceValue;
    }
}
