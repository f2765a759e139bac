/*
 * Keeps the last direction received and hands it to Move on each physics step, so one ReceiveInput
 * lasts until the next.
 */
namespace MirvoKit.CharacterControls;

/// <summary>Moves relative to where the motor's forward transform faces.</summary>
public class MovementModule : PlanarMovementModule
{
    public float movementSpeed = 5f;

    private Transform? forwardTransform;
    private Vector2 inputDirection;

    public void ReceiveInput(Vector2 direction)
    {
        if (IsPlaying)
            inputDirection = direction;
    }

    public override void FixedTick() => Move(inputDirection.AlongHeadingOf(forwardTransform), movementSpeed);

    protected override void OnInitialize()
    {
        // The base call sets characterMotor, which the next line reads.
        base.OnInitialize();
        forwardTransform = characterMotor?.GetForwardTransform();
    }

    /// <summary>
    /// Without this the old direction would move the character again on the next play.
    /// </summary>
    protected override void OnStop() => inputDirection = Vector2.Zero;

    protected override void OnPause() => inputDirection = Vector2.Zero;
}
