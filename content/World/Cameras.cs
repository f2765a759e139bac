using Saucer.Game;

namespace Saucer.Content;

/// <summary>Every view of the world: the same pitch, from different distances and on different things.</summary>
public static class Cameras
{
    private const int FocusPriority = 10;
    private const int RevealPriority = 20;
    private const int DeathPriority = 30;

    /// <summary>The views aim this far above the ground, between the UFO and its circle.</summary>
    private const float AimHeight = 2f;

    public static void Build(Transform ufo)
    {
        var far = View("Flying view", ufo, Flight.FarCameraDistance, blendTime: 1.4f);
        var near = View("Hovering view", ufo, Flight.NearCameraDistance, blendTime: 1.8f);
        var focus = new Template(() => View("Focus view", null, Flight.NearCameraDistance, 0.9f, FocusPriority).SceneObject);

        var camera = new SceneObject("Camera") { Transform = { Position = near.offset, Euler = WorldSigns.Facing } };
        camera.Add(new Camera { fieldOfView = Flight.CameraFieldOfView, nearPlane = 4f, farPlane = 160f });
        camera.Add(new FocusCamManager { focusCamTemplate = focus.Require<VirtualCamera>() });
        camera.Add(new MovementCamManager
        {
            stationaryVCam = near,
            movingVCam = far,
            movementDuration = 0.8f,
            stationaryDuration = 0.9f,
        });
    }

    private static readonly List<SceneObject> reveals = [];

    /// <summary>Whether the camera is away showing a region that has just opened.</summary>
    public static bool IsRevealing => reveals.Exists(static view => view.IsAlive() && view.IsActive);

    /// <summary>Switched off until a region is revealed.</summary>
    public static SceneObject Reveal(Transform subject)
    {
        reveals.RemoveAll(static view => !view.IsAlive());
        var view = Off(View("Reveal view", subject, Flight.RevealCameraDistance, 1.1f, RevealPriority));
        reveals.Add(view);
        return view;
    }

    public static SceneObject Death() => Off(View("Death view", null, 0f, 0f, DeathPriority));

    private static SceneObject Off(VirtualCamera view)
    {
        view.SceneObject.SetActive(false);
        return view.SceneObject;
    }

    /// <summary>Where the hovering view sees the UFO from, from the UFO's place on the ground.</summary>
    public static Vector3 HoveringEye => Offset(Flight.NearCameraDistance);

    /// <summary>
    /// Metres from the ground under the UFO to the ground that the hovering view sees the middle of its body over, along the
    /// line of sight. The flying view, a little further off, sees it a little nearer.
    /// </summary>
    public static float SeenAhead
    {
        get
        {
            var (eye, body) = (HoveringEye, Vector3.Up * Flight.HoverHeight);
            return (eye + (body - eye) * (eye.Y / (eye.Y - body.Y))).Z;
        }
    }

    [StaticReset]
    internal static void Reset() => reveals.Clear();

    private static Vector3 Offset(float distance) =>
        Vector3.Up * AimHeight - Quaternion.FromEuler(WorldSigns.Facing) * Vector3.Forward * distance;

    private static VirtualCamera View(string name, Transform? subject, float distance, float blendTime, int priority = 0)
    {
        var view = new SceneObject(name) { Transform = { Euler = WorldSigns.Facing } };
        return view.Add(new VirtualCamera
        {
            follow = subject,
            offset = Offset(distance),
            damping = Flight.CameraDamping,
            fieldOfView = Flight.CameraFieldOfView,
            blendTime = blendTime,
            priority = priority,
        });
    }
}
