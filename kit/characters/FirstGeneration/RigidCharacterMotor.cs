namespace MirvoKit;

/// <summary>
/// Sets the horizontal velocity of the body beside it from an input direction, and leaves falling to the physics.
/// </summary>
public class RigidCharacterMotor : CharacterMotor
{
    private Body MyRigidbody => field ??= Require<Body>();

    protected override void OnPhysicsStep()
    {
        if (!controllable)
            return;
        movementDir = inputDirection * GetCurrentMovementSpeed();
        HandleRotation();
        SetHorizontalVelocity(movementDir);
    }

    public Body GetRigidbody() => MyRigidbody;

    public override float GetCurrentNormalizedSpeed() => Maths.Fraction(MyRigidbody.Velocity.Length(), movementSpeed);

    public float GetCurrentSqrVelocityMagnitude() => MyRigidbody.Velocity.LengthSquared();

    protected override void OnDeath()
    {
        base.OnDeath();
        SetHorizontalVelocity(Vector3.Zero);
    }

    private void SetHorizontalVelocity(Vector3 velocity) => MyRigidbody.Velocity = velocity with { Y = MyRigidbody.Velocity.Y };
}
