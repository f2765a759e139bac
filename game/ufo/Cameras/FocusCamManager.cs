namespace Saucer.Game;

/// <summary>Shows the newest target asked for, and locks the joystick, for as long as anyone holds a request.</summary>
public class FocusCamManager : Component
{
    private static ControlReceiver focusControlReceiver = NewReceiver();
    private static VirtualCamera? spawnedCam;

    public VirtualCamera focusCamTemplate = null!;

    /// <summary>Two cameras, so that the view blends from one focus to the next.</summary>
    public static DynamicPool<VirtualCamera> CamsPool { get; private set; } = new();

    public static void Focus(string controllerID, Transform targetTransform)
    {
        focusControlReceiver.AddController(controllerID);
        ReleaseCamera();
        spawnedCam = CamsPool.RequestUnit(activateUnit: false);
        spawnedCam?.follow = targetTransform;
        spawnedCam?.SceneObject.SetActive(true);
        JoystickLock.Hold(nameof(FocusCamManager));
    }

    public static void End(string controllerID) => focusControlReceiver.RemoveController(controllerID);

    protected override void OnCreated()
    {
        Reset(); // A focus held when the last scene ended went with that scene.
        CamsPool.Construct(
            [focusCamTemplate.Instantiate(), focusCamTemplate.Instantiate()], null, flexibleSize: false, sizeLimit: 2);
        CamsPool.Initialize();
    }

    private static ControlReceiver NewReceiver() => new(null, null, OnAllFocusControlsEnded);

    private static void OnAllFocusControlsEnded()
    {
        ReleaseCamera();
        JoystickLock.Release(nameof(FocusCamManager));
    }

    private static void ReleaseCamera()
    {
        if (spawnedCam is not null)
            CamsPool.ReleaseUnit(spawnedCam);
        spawnedCam = null;
    }

    [StaticReset]
    internal static void Reset() => (focusControlReceiver, CamsPool, spawnedCam) = (NewReceiver(), new(), null);
}
