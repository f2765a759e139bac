/*
 * Writes speed and input on each fixed tick, and fires the jump trigger from the jump module's
 * event. The base class attaches that listener only during unpaused play; with no jump module,
 * just the two floats are written.
 */
namespace MirvoKit.CharacterControls;

/// <summary>Animates a side-view character: its speed and its input along x, and its jumps.</summary>
public class LocomotionAnimationModule : ListeningAnimatorModule
{
    private static readonly int MovementSpeed = NameHash.Of("MovementSpeed");
    private static readonly int MovementInput = NameHash.Of("MovementInput");
    private static readonly int Jump = NameHash.Of("Jump");

    public JumpModule? jumpMotorModule;

    public override void FixedTick()
    {
        if (animator is null || characterMotor is null || rigidBody is null)
            return;
        // The sign is dropped: -3 and 3 along x both give 3.
        animator.SetFloat(MovementSpeed, MathF.Abs(rigidBody.Velocity.X));
        animator.SetFloat(MovementInput, MathF.Abs(characterMotor.RawInputMotionVector.X));
    }

    protected override void AddListeners() => jumpMotorModule?.OnJumpInitiated.AddListener(OnJumpInitiated);

    protected override void RemoveListeners() => jumpMotorModule?.OnJumpInitiated.RemoveListener(OnJumpInitiated);

    private void OnJumpInitiated() => animator?.SetTrigger(Jump);
}
