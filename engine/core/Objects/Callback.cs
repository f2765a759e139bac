namespace Mirvo.Engine;

/// <summary>The argument-free messages that the engine sends to a <see cref="Component"/>.</summary>
internal enum Callback
{
    Created,
    Enabled,
    FirstFrame,
    PhysicsStep,
    Frame,
    RootMotionPass,
    IKPass,
    LateFrame,
    ParticlesStopped,
    Disabled,
    Destroyed,
    FocusLost,
    FocusGained,
    Paused,
    Resumed,
    Quit,
    DrawDebug,
    DrawDebugSelected,
}
