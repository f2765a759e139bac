namespace MirvoKit;

/// <summary>Follows the scene's joystick: pushing it up moves the character away from the camera.</summary>
public class PlayerMotor : RigidCharacterMotor
{
    private Joystick? joystick;
    private Transform? mainCamTrans;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        mainCamTrans = Camera.Main?.Transform;
        joystick = Scenes.Find<Joystick>();
        joystick?.OnValueChange += OnJoystickValueChange;
    }

    protected override void OnDestroyed() => joystick?.OnValueChange -= OnJoystickValueChange;

    private void OnJoystickValueChange(Vector3 value) => ApplyInput(value.XY.AlongHeadingOf(mainCamTrans));
}
