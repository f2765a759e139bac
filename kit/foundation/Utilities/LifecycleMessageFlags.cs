namespace MirvoKit;

/// <summary>
/// One switch for each <see cref="LifecycleMessage"/>: the component that holds these acts in the callbacks that are on.
/// </summary>
public sealed class LifecycleMessageFlags
{
    public bool OnCreated;
    public bool OnFirstFrame;

    /// <summary>A holder may skip its frames while this is off, so it hears of each change.</summary>
    [field: Authored]
    public bool OnFrame
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            OnFrameChanged?.Invoke();
        }
    }

    public bool OnLateFrame;
    public bool OnPhysicsStep;

    /// <summary>Raised when <see cref="OnFrame"/> changes. A copy of the flags starts with no listener.</summary>
    public event Action? OnFrameChanged;
}
