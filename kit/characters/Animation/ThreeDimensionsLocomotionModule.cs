/*
 * Turns the body's velocity into the character's own frame on each fixed tick, scales it by the
 * full speed and hands the two ground axes to the animator with damping. Stopping, or pausing
 * during play, writes zeros so that neither axis keeps its last speed.
 */
namespace MirvoKit.CharacterControls;

/// <summary>Writes the character's damped forward and side speeds, in its own frame and as shares of full speed.</summary>
public class ThreeDimensionsLocomotionModule : CharacterAnimatorModule
{
    private static readonly int ForwardSpeed = NameHash.Of("ForwardSpeed");
    private static readonly int SideSpeed = NameHash.Of("SideSpeed");
    private static readonly int SpeedMultiplier = NameHash.Of("MovementSpeedMultiplier");

    /// <summary>The speed that maps to 1.</summary>
    public float fullMovementSpeed;

    public float movementBlendDamper = 1f;
    public float movementBlendDelta = 1f;
    public float MovementSpeedMultiplier = 1f;

    public override void FixedTick()
    {
        if (animator is null || characterMotor is null || rigidBody is null)
            return;
        // Local x is sideways and z forward: with a full speed of 4, moving forward at 2 gives a z
        // of 0.5.
        var share = characterMotor.Transform.DirectionToLocal(rigidBody.Velocity) * Maths.Fraction(1f, fullMovementSpeed);
        animator.SetFloat(SideSpeed, share.X, movementBlendDamper, movementBlendDelta);
        animator.SetFloat(ForwardSpeed, share.Z, movementBlendDamper, movementBlendDelta);
        animator.SetFloat(SpeedMultiplier, MovementSpeedMultiplier);
    }

    protected override void OnStop() => StandStill();

    protected override void OnPause()
    {
        if (IsPlaying)
            StandStill();
    }

    private void StandStill()
    {
        // Written without damping, so the zero takes effect in one call.
        animator?.SetFloat(SideSpeed, 0f);
        animator?.SetFloat(ForwardSpeed, 0f);
    }
}
