/*
 * Turns the motor's body movement into animator blend values and makes the head look at the
 * motor's target. Each physics step writes the blend values and moves the aim point; the IK pass
 * then blends the look weight and points the head there. The two steps share resetIKDirection: the
 * IK pass raises it once the look has faded out, and the next physics step that finds a target
 * lowers it. Both stop while the health is dead.
 */
namespace MirvoKit;

/// <summary>
/// Drives the animator beside it from a <see cref="RigidCharacterMotor"/>: blended movement, and a look at its target.
/// </summary>
public class RigidCharacterMotorAnimator : Component
{
    private const float EyeHeight = 1.75f;

    private static readonly int MoveX = NameHash.Of("MoveX");
    private static readonly int MoveZ = NameHash.Of("MoveZ");
    private static readonly int SpeedMultiplier = NameHash.Of("MovementSpeedMultiplier");
    private static readonly int IsHovering = NameHash.Of("IsHovering");

    public RigidCharacterMotor motor = null!;
    public Healthy healthy = null!;
    public Body myRigidbody = null!;

    /// <summary>What the head looks at. It is detached at creation, to live in world space.</summary>
    public Transform aimPoint = null!;

    public float movementBlendDamper = 1f;
    public float movementBlendDelta = 1f;
    public float ikBlendInSpeed = 0.5f;
    public float ikBlendOutSpeed = 1f;
    public float aimSpeed = 1f;
    public ScriptableFloat? movementMultiplierSF;
    public float MovementSpeedMultiplier = 1f;

    private Animator animator = null!;
    private float movementSpeed;
    private float lastIkWeight;
    private bool resetIKDirection = true;
    private Vector3 lastLookAtPos;
    private float originalMovementSpeedMultiplier;

    protected override void OnCreated()
    {
        animator = Require<Animator>();
        aimPoint.SetParent(null);
        // Must be read before the physics step starts overwriting this parameter. It stays the
        // base for each later multiplier: a base of 1.2 and a shared value of 1.5 give 1.8, and
        // repeated changes do not compound.
        originalMovementSpeedMultiplier = animator.GetFloat(SpeedMultiplier);
        // Read once, so a later speed change on the motor does not rescale the movement blend.
        movementSpeed = motor.movementSpeed;
        if (movementMultiplierSF is not null)
            ApplyMultiplier(movementMultiplierSF.Value);
    }

    protected override void OnEnabled() => movementMultiplierSF?.OnValueChange.AddListener(ApplyMultiplier);

    protected override void OnDisabled() => movementMultiplierSF?.OnValueChange.RemoveListener(ApplyMultiplier);

    protected override void OnPhysicsStep()
    {
        if (healthy.IsDead())
            return;
        // In local space, so the blend follows the facing: moving along world X while facing that
        // way raises MoveZ, not MoveX.
        var velocity = Transform.DirectionToLocal(myRigidbody.Velocity);
        animator.SetFloat(MoveX, Maths.Fraction(velocity.X, movementSpeed), movementBlendDamper, movementBlendDelta);
        animator.SetFloat(MoveZ, Maths.Fraction(velocity.Z, movementSpeed), movementBlendDamper, movementBlendDelta);
        animator.SetFloat(SpeedMultiplier, MovementSpeedMultiplier);
        MoveAimPoint();
    }

    protected override void OnIKPass()
    {
        if (healthy.IsDead())
            return;
        BlendWeight();
        if (lastIkWeight <= 0f)
            return;
        animator.SetLookAtWeight(lastIkWeight, lastIkWeight, lastIkWeight);
        animator.SetLookAtPosition(aimPoint.Position);
    }

    public void SetHoveringState(bool isEnabled) => animator.SetBool(IsHovering, isEnabled);

    private void ApplyMultiplier(float value) => MovementSpeedMultiplier = originalMovementSpeedMultiplier * value;

    private void MoveAimPoint()
    {
        if (LookTarget() is { } target)
        {
            lastLookAtPos = target;
            if (resetIKDirection)
                aimPoint.Position = target;
            resetIKDirection = false;
        }
        // Runs without a target too, so the point keeps gliding to the last known position while
        // the look fades. With aimSpeed 1 and a frame time of 0.02 it covers 2% of the remaining
        // distance per step.
        aimPoint.Position = Vector3.LerpClamped(aimPoint.Position, lastLookAtPos, aimSpeed * Clock.FrameTime);
    }

    private Vector3? LookTarget() => motor.GetLookType() switch
    {
        CharacterMotor.LookType.TargetPoint => motor.GetTargetLookPoint()?.Position,
        CharacterMotor.LookType.TargetDirection => Transform.Position + motor.GetTargetLookDirection() + Vector3.Up * EyeHeight,
        _ => null,
    };

    /// <summary>
    /// Once the look has faded out, the aim point jumps to the next target instead of gliding from the old one.
    /// </summary>
    private void BlendWeight()
    {
        bool looks = motor.GetLookType() != CharacterMotor.LookType.MovementDirection;
        // The speeds are weight per second: 0.5 takes two seconds to fade in fully, and 1 takes
        // one second to fade out.
        var (target, speed) = looks ? (1f, ikBlendInSpeed) : (0f, ikBlendOutSpeed);
        lastIkWeight = Maths.MoveTowards(lastIkWeight, target, speed * Clock.FrameTime);
        resetIKDirection |= !looks && lastIkWeight == 0f;
    }
}
