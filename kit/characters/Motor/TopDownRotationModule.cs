namespace MirvoKit.CharacterControls;

/// <summary>
/// Turns the character the way the joystick points, as seen from the main camera. On release it keeps its heading.
/// </summary>
public class TopDownRotationModule : CharacterMotorModule, IVector3InputReciever
{
    public float lookAtMovementDirSpeed = 10f;

    private Vector3 movementDirection;
    private Transform? mainCam;

    public void RecieveInput(Vector3 value)
    {
        if (characterMotor is not null)
            movementDirection = value.XY.AlongHeadingOf(mainCam);
    }

    public override void FixedTick() => characterMotor?.Transform.TurnTowards(movementDirection, lookAtMovementDirSpeed);

    protected override void OnInitialize()
    {
        base.OnInitialize();
        mainCam = (SceneReferences.MainCamera ?? Camera.Main)?.Transform;
    }
}
