namespace MirvoKit.ModularSystem;

/// <summary>
/// Glides the host, a camera rig, to where it looks at an object and follows it for a while. Height and rotation are kept.
/// </summary>
public class CameraFocusModule : Module
{
    public float focusMovementDuration = 0.5f;
    public EasingType focusMovementEasing = new();
    public readonly EngineEvent OnFocus = new();
    public readonly EngineEvent OnRemoveFocus = new();

    private Transform myCamTransform = null!;
    private Transform? focusedObject;
    private Vector3 camFocusPosition;
    private Vector3 camStartPosition;
    private bool isFocusing;
    private Timeline glide;
    private float removeFocusTime;

    /// <param name="focusDuration">How long to stay on the object after the glide.</param>
    public void SetFocusedObject(Transform focusedObject, float focusDuration)
    {
        this.focusedObject = focusedObject;
        glide = new Timeline(focusMovementDuration);
        removeFocusTime = Clock.Time + focusMovementDuration + focusDuration;
        camStartPosition = myCamTransform.Position;
        isFocusing = true;
        OnFocus.Invoke();
    }

    /// <summary>The camera stays where it is.</summary>
    public void RemoveFocus()
    {
        if (!isFocusing)
            return;
        isFocusing = false;
        OnRemoveFocus.Invoke();
    }

    public override void LateTick()
    {
        if (!isFocusing)
            return;
        if (Clock.Time <= removeFocusTime && focusedObject is { SceneObject.IsActive: true })
            GlideToward(focusedObject.Position);
        else
            RemoveFocus();
    }

    protected override void OnInitialize() => myCamTransform = modularComponent.Transform;

    private void GlideToward(Vector3 point)
    {
        var backToCamera = new Ray(point, -myCamTransform.Forward);
        if (backToCamera.Hits(Plane.Through(myCamTransform.Position, Vector3.Up), out float distance) && distance > 0f)
            camFocusPosition = backToCamera.PointAt(distance);
        myCamTransform.Position = Vector3.LerpClamped(camStartPosition, camFocusPosition, glide.Eased(focusMovementEasing));
    }
}
