namespace MirvoKit;

/// <summary>
/// One switch for each <see cref="LifecycleMessage"/>: the component that holds these acts in the callbacks that are on.
/// </summary>
public sealed class LifecycleMessageFlags
{
    public bool OnCreated;
    public bool OnFirstFrame;
    public bool OnFrame;
    public bool OnLateFrame;
    public bool OnPhysicsStep;
}
