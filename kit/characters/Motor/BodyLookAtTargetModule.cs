/*
 * Turns the motor's body toward targetPoint on each physics step, while SetTarget keeps the
 * counter modules in the opposite state: stopped when a live target is set, played when it is
 * cleared. Stopping or pausing this module drops the target, so it must be set again afterwards.
 */
using MirvoKit.ModularSystem;

namespace MirvoKit.CharacterControls;

/// <summary>Turns the body toward a target, and stops the modules that would turn it elsewhere meanwhile.</summary>
public class BodyLookAtTargetModule : CharacterMotorModule
{
    public Module?[] counterModules = [];
    public float lookAtTargetDirSpeed = 10f;
    public readonly EngineEvent<Transform> OnTargetSet = new();
    public readonly EngineEvent OnTargetRemove = new();

    private Transform? targetPoint;

    public Transform? TargetPoint
    {
        get => targetPoint.IfAlive();
        set => SetTarget(value);
    }

    public override void FixedTick()
    {
        if (characterMotor?.Transform is { } body && targetPoint.IsAlive())
            body.TurnTowards((targetPoint.Position - body.Position).Flattened(), lookAtTargetDirSpeed);
    }

    protected void SetTarget(Transform? target)
    {
        foreach (var module in counterModules)
        {
            if (target.IsAlive())
                module.IfAlive()?.Stop();
            else
                module.IfAlive()?.Play();
        }

        // The second test is on the reference alone, so clearing a target that has been destroyed
        // still raises OnTargetRemove, while clearing when none was set raises nothing.
        if (target.IsAlive())
            OnTargetSet.Invoke(targetPoint = target);
        else if (targetPoint is not null)
            RemoveTarget();
    }

    /// <summary>Leaves the counter modules stopped.</summary>
    protected void RemoveTarget()
    {
        targetPoint = null;
        OnTargetRemove.Invoke();
    }

    protected override void OnStop() => RemoveTarget();

    protected override void OnPause() => RemoveTarget();
}
