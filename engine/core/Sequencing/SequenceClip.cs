namespace Mirvo.Engine;

/// <summary>A stretch of a track, in seconds, from its start up to but not including its end.</summary>
public abstract class SequenceClip
{
    public double start;
    public double duration = 1;

    public double End => start + duration;

    /// <summary>Makes the behaviour for one play of the sequence.</summary>
    public abstract ClipBehaviour CreateBehaviour();
}

/// <summary>A clip that plays a fresh copy of its template each time, so that no play leaves state behind for the next.</summary>
public class SequenceClip<T> : SequenceClip where T : ClipBehaviour, new()
{
    public T template = new();

    public override T CreateBehaviour() => Copies.OfPlain(template);
}
