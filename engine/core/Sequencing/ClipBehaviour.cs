namespace Mirvo.Engine;

/// <param name="Time">Seconds from the start of the clip.</param>
/// <param name="Binding">What the clip's track is bound to.</param>
public readonly record struct ClipFrame(double Time, double Duration, EngineObject? Binding);

/// <summary>
/// What a clip of a sequence does. It should show the state for the time it is given, as the play head may jump.
/// </summary>
public abstract class ClipBehaviour
{
    /// <summary>In each frame, and at each seek, that finds the play head inside the clip.</summary>
    protected virtual void OnEvaluate(ClipFrame frame) { }

    /// <summary>When the play head leaves the clip, or the sequence pauses or stops inside it.</summary>
    protected virtual void OnPaused() { }

    internal void Evaluate(ClipFrame frame) => Log.Guard(this, frame, static (behaviour, now) => behaviour.OnEvaluate(now));

    internal void Pause() => Log.Guard(this, static behaviour => behaviour.OnPaused());
}
