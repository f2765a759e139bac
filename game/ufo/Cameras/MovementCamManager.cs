/*
 * Joystick events flip isMoving and restart the timer; OnFrame switches cameras only once that
 * state has lasted long enough. A short push or pause therefore leaves the view alone.
 */
namespace Saucer.Game;

/// <summary>Switches to a wider camera once the UFO has been flying for a while, and back when it stands.</summary>
public class MovementCamManager : Component
{
    public VirtualCamera stationaryVCam = null!;
    public float minMovingJoystickMagnitude = 0.7f;
    public float movementDuration = 2f;
    public VirtualCamera movingVCam = null!;
    public float maxStationaryJoystickMagnitude = 0.2f;
    public float stationaryDuration = 0.1f;

    private Joystick? joystick;
    private float timer;
    private bool isMoving;

    protected override void OnFirstFrame()
    {
        joystick = SceneReferencesGame.Joystick;
        joystick?.OnValueChange += OnJoystickValueChanged;
    }

    protected override void OnFrame()
    {
        timer += Clock.FrameTime;
        // With the defaults, flying must last 2 seconds before the wider view appears, but
        // standing only 0.1 before it goes.
        if (timer < (isMoving ? movementDuration : stationaryDuration))
            return;
        (isMoving ? movingVCam : stationaryVCam).SceneObject.SetActive(true);
        (isMoving ? stationaryVCam : movingVCam).SceneObject.SetActive(false);
    }

    protected override void OnDisabled() => joystick?.OnValueChange -= OnJoystickValueChanged;

    private void OnJoystickValueChanged(Vector3 value)
    {
        // Two thresholds keep a wavering stick from flipping the state: it starts at 0.7 and ends
        // at 0.2, so a value of 0.5 changes nothing either way.
        if (isMoving ? value.Length() <= maxStationaryJoystickMagnitude : value.Length() >= minMovingJoystickMagnitude)
            (isMoving, timer) = (!isMoving, 0f);
    }
}
