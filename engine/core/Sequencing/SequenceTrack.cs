namespace Mirvo.Engine;

/// <summary>A row of clips that all act on one object.</summary>
public class SequenceTrack
{
    public EngineObject? binding;
    public List<SequenceClip> clips = [];

    /// <summary>Once per play, before any clip is evaluated.</summary>
    protected virtual void OnPrepare() { }

    internal void Prepare() => Log.Guard(this, static track => track.OnPrepare());
}
