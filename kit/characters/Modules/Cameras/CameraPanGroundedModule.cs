/*
 * Turns finger movement into a target position, which the rig approaches in each late tick. Input
 * shifts only that target, so the rig still covers the remaining distance after the panning has
 * ended. Play and resume reset the target to the rig's own position, so that it does not glide to
 * an old one.
 */
namespace MirvoKit.ModularSystem;

/// <summary>Drag to pan: the ground under the finger stays under it, and the host, a camera rig, catches up smoothly.</summary>
public class CameraPanGroundedModule : Module
{
    public float dragSensitivity = 1f;
    public float dragCatchUpSpeed = 15f;
    public float groundHeight;
    public readonly EngineEvent OnStartedPanning = new();
    public readonly EngineEvent OnFinishedPanning = new();

    private Camera? mainCam;
    private Transform myCamTransform = null!;
    private Plane groundPlane;
    private Vector3 camTargetPosition;
    private bool isPanning;

    public void StartPanning(Vector3 inputPosition) => SetPanning(true);

    public void EndPanning() => SetPanning(false);

    /// <param name="inputDeltaPosition">How far the finger moved, in pixels.</param>
    public void ReceiveInput(Vector3 inputDeltaPosition)
    {
        if (!IsPlaying)
            return;
        SetPanning(true);
        var center = Screen.Size / 2f;
        // Only a movement is known, so it is measured from the screen centre. With ground points
        // (0, 0, 0) there and (2, 0, 0) after the move, a sensitivity of 1 shifts the target by -2
        // in x.
        if (GroundUnder(center + inputDeltaPosition.XY) is { } moved)
            camTargetPosition -= (moved - GroundUnder(center).GetValueOrDefault()) * dragSensitivity;
    }

    /// <summary>
    /// At speed 15 and a frame of 0.02 s, 0.3 of the remaining distance is covered.
    /// </summary>
    public override void LateTick() =>
        myCamTransform.Position =
            Vector3.LerpClamped(myCamTransform.Position, camTargetPosition, dragCatchUpSpeed * Clock.FrameTime);

    protected override void OnInitialize()
    {
        mainCam = Camera.Main;
        myCamTransform = modularComponent.Transform;
        groundPlane = Plane.Through(Vector3.Up * groundHeight, Vector3.Up);
    }

    protected override void OnPlay() => Anchor();

    protected override void OnResume() => Anchor();

    private void Anchor()
    {
        if (myCamTransform.IsAlive())
            camTargetPosition = myCamTransform.Position;
    }

    /// <summary>
    /// Repeating the current state raises no event, so a drag over many frames starts only once.
    /// </summary>
    private void SetPanning(bool panning)
    {
        if (panning == isPanning)
            return;
        isPanning = panning;
        (panning ? OnStartedPanning : OnFinishedPanning).Invoke();
    }

    private Vector3? GroundUnder(Vector2 screenPoint) =>
        mainCam?.RayThrough(screenPoint) is { } ray && ray.Hits(groundPlane, out float distance) ? ray.PointAt(distance) : null;
}
