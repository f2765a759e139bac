using System.Diagnostics.CodeAnalysis;

namespace MirvoKit;

/// <summary>A one-shot eased change in game time, run on a host component.</summary>
public abstract class MotionBase(float delay, float duration, EasingType motionType, bool motionTargetIsObjectInitialValue)
{
    public float Delay = delay;
    public float Duration = duration;
    public EasingType MotionType = motionType;

    /// <summary>The target is whatever the object was when the motion was initialized.</summary>
    public bool MotionTargetIsObjectInitialValue = motionTargetIsObjectInitialValue;

    public readonly EngineEvent onStarted = new();
    public readonly EngineEvent onEnded = new();

    protected Component? player;
    protected bool isPlaying;
    protected Routine? motionEnumerator;

    /// <param name="immediate">Jumps to the target and raises no events.</param>
    public abstract void Play(bool immediate);

    public virtual void Stop()
    {
        if (!CheckInitialized())
            return;
        motionEnumerator?.Stop();
        isPlaying = false;
    }

    public bool IsPlaying() => isPlaying;

    [MemberNotNullWhen(true, nameof(player))]
    protected bool CheckInitialized()
    {
        if (player is null)
            MirvoDebugger.Log("Motion", "Motion was not initialized.", MirvoDebugger.LogType.Error);
        return player is not null;
    }
}
