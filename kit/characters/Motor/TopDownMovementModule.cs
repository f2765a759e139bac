/*
 * Turns joystick input into a world direction relative to the camera and passes it to Move at each
 * fixed tick, with the scaled speed. RecieveInput only stores the direction, so the last one stays
 * in use until new input replaces it or a stop, or a pause during play, clears it.
 */
namespace MirvoKit.CharacterControls;

/// <summary>Moves by the joystick, with "up" pointing away from the main camera.</summary>
public class TopDownMovementModule : PlanarMovementModule, IVector3InputReciever
{
    public MirvoFloat movementSpeed = new(5f);
    public float movementSpeedMultiplier = 1f;

    private Transform? mainCamTrans;

    /// <summary>In the world.</summary>
    public Vector3 InputDirection { get; private set; }

    public float GetRunMovementSpeed() => runSpeed;

    /// <summary>Taken also while stopped or paused.</summary>
    public void RecieveInput(Vector3 input)
    {
        if (characterMotor is not null)
            InputDirection = input.XY.AlongHeadingOf(mainCamTrans);
    }

    public override void FixedTick() => Move(InputDirection, movementSpeed.Value * movementSpeedMultiplier);

    protected override void OnInitialize()
    {
        base.OnInitialize();
        // Looked up once, so a main camera chosen later does not change the heading used for
        // input.
        mainCamTrans = (SceneReferences.MainCamera ?? Camera.Main)?.Transform;
    }

    protected override void OnStop() => ClearVelocity();

    protected override void OnPause()
    {
        if (IsPlaying)
            ClearVelocity();
    }

    private void ClearVelocity()
    {
        InputDirection = Vector3.Zero;
        if (characterMotor is not null)
            characterMotor.InputMotionVector = characterMotor.RawInputMotionVector = Vector3.Zero;
    }
}
