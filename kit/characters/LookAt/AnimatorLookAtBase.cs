namespace MirvoKit;

/// <summary>
/// Makes the animator beside it look at an aim point, fading the look in while there is a target and out without one.
/// </summary>
public abstract class AnimatorLookAtBase : Component
{
    private const float NegligibleWeight = 0.0001f;

    /// <summary>Weight per second.</summary>
    public float weightBlendSpeed = 1f;

    public float weight = 1f;
    public float bodyWeight = 1f;
    public float headWeight = 1f;

    /// <summary>Made at creation when there is none.</summary>
    public Transform? aimPoint;

    private protected Transform? lookAtTarget;
    private protected float appliedWeightTarget;

    private Animator animator = null!;
    private SceneObject? ownAimPoint;

    public float AppliedWeight { get; private set; }

    protected override void OnCreated()
    {
        animator = Require<Animator>();
        if (aimPoint.IsAlive())
            return;
        ownAimPoint = new SceneObject(Name + "_AimPoint");
        aimPoint = ownAimPoint.Transform;
    }

    protected override void OnDestroyed() => ownAimPoint?.Destroy();

    protected override void OnLateFrame()
    {
        AppliedWeight = Maths.MoveTowards(AppliedWeight, appliedWeightTarget, weightBlendSpeed * Clock.FrameTime);
        if (lookAtTarget.IsAlive())
            aimPoint!.Position = Follow(aimPoint.Position, lookAtTarget.Position);
    }

    protected override void OnIKPass()
    {
        if (AppliedWeight < NegligibleWeight)
            return;
        animator.SetLookAtWeight(AppliedWeight, bodyWeight, headWeight);
        animator.SetLookAtPosition(aimPoint!.Position);
    }

    public virtual void SetLookAtTarget(Transform? target)
    {
        lookAtTarget = target.IfAlive();
        appliedWeightTarget = lookAtTarget is null ? 0f : weight;
    }

    /// <summary>The look fades out while the aim point stays where it is.</summary>
    public void RemoveLookAtTarget() => (lookAtTarget, appliedWeightTarget) = (null, 0f);

    /// <summary>Where the aim point goes in this frame.</summary>
    private protected abstract Vector3 Follow(Vector3 aim, Vector3 target);
}
