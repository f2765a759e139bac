namespace MirvoKit;

/// <summary>The callbacks in which a component can be set to act.</summary>
public enum LifecycleMessage
{
    OnCreated,
    OnFirstFrame,
    OnFrame,
    OnLateFrame,
    OnPhysicsStep,
}
