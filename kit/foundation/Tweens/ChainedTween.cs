namespace MirvoKit;

/// <summary>
/// Gives each kind of tween setters that return the tween as its own type. Settings outlast a run; listeners do not.
/// </summary>
public abstract class ChainedTween<TSelf> : KTween where TSelf : ChainedTween<TSelf>
{
    public TSelf SetDelay(float delay)
    {
        this.delay = delay;
        return (TSelf)this;
    }

    public TSelf SetEasingType(EasingType easingType)
    {
        this.easingType = easingType;
        return (TSelf)this;
    }

    public TSelf SetUnscaledTimeUsage(bool useUnscaledTime)
    {
        this.useUnscaledTime = useUnscaledTime;
        return (TSelf)this;
    }

    public TSelf SetOnActualStart(Action action) => Listen(OnActualStart, action);

    public TSelf SetOnUpdated(Action action) => Listen(OnUpdated, action);

    public TSelf SetOnCompleted(Action action) => Listen(OnCompleted, action);

    public TSelf SetOnTerminated(Action action) => Listen(OnTerminated, action);

    private TSelf Listen(EngineEvent source, Action action)
    {
        source.AddListener(action);
        return (TSelf)this;
    }
}
