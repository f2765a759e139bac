namespace MirvoKit;

/// <summary>A tween that holds the value it changes, for a listener to read.</summary>
public abstract class ValueTween<TSelf, TValue>(Action? onValueUpdated = null) : ChainedTween<TSelf>
    where TSelf : ValueTween<TSelf, TValue> where TValue : struct
{
    private readonly EngineEvent? ownUpdate = EventFor(onValueUpdated);
    private TValue startValue;
    private TValue targetValue;

    public TValue CurValue { get; set; }

    /// <summary>Sets up the next run and removes all listeners but the one given to the constructor.</summary>
    public void Construct(TValue start, TValue target, float duration, Component? player = null)
    {
        (startValue, targetValue) = (start, target);
        Prepare(duration, player);
    }

    public override void Scrub(float t)
    {
        CurValue = Interpolate(startValue, targetValue, t);
        ownUpdate?.Invoke();
    }

    protected abstract TValue Interpolate(TValue from, TValue to, float t);

    private static EngineEvent? EventFor(Action? listener)
    {
        if (listener is null)
            return null;
        var updated = new EngineEvent();
        updated.AddListener(listener);
        return updated;
    }
}
