/*
 * Passes a target on to the host's look-at and announces it. The property, RemoveTarget, stopping
 * and pausing all go through SetTarget, which raises OnTargetRemove only if there was a target to
 * lose.
 */
namespace MirvoKit.CharacterControls;

/// <summary>Gives the host's look-at its target, and takes it away when the module stops or pauses.</summary>
public class AnimatorIKLookAtModule : CharacterAnimatorModule
{
    public readonly EngineEvent<Transform> OnTargetSet = new();
    public readonly EngineEvent OnTargetRemove = new();

    private Transform? targetPoint;

    public Transform? TargetPoint
    {
        get => targetPoint.IfAlive();
        set => SetTarget(value);
    }

    public void RemoveTarget() => SetTarget(null);

    protected void SetTarget(Transform? target)
    {
        characterAnimator?.IKLookAt?.SetLookAtTarget(target);
        // Reads the field and not the property, so a target destroyed in the meantime still has
        // its removal announced.
        bool hadTarget = targetPoint is not null;
        targetPoint = target.IfAlive();
        if (targetPoint is not null)
            OnTargetSet.Invoke(targetPoint);
        else if (hadTarget)
            OnTargetRemove.Invoke();
    }

    protected override void OnStop() => RemoveTarget();

    protected override void OnPause() => RemoveTarget();
}
