namespace KUtilities;

/// <summary>
/// A rectangle for a <see cref="KCamera"/> to frame. The local scale's x and y are its width and height, and its forward
/// axis points to the side that the camera looks from.
/// </summary>
public sealed class KCameraView : Component
{
    private static readonly Vector3[] Corners =
        [new(-0.5f, -0.5f, 0f), new(-0.5f, 0.5f, 0f), new(0.5f, 0.5f, 0f), new(0.5f, -0.5f, 0f)];

    public KCamera.CoveringType coveringType = KCamera.CoveringType.Envelope;
    public KCamera.Pivot pivot;

    /// <summary>Where <see cref="AlignWithMainCamera"/> puts the view.</summary>
    public float distanceFromCam = 5f;

    public KCamera.CoveringType CoveringType() => coveringType;

    public KCamera.Pivot Pivot() => pivot;

    /// <summary>Makes this view match what the main camera shows now.</summary>
    public void AlignWithMainCamera()
    {
        if (Camera.Main is not { Transform: var eye } camera)
            return;
        float height = 2f * distanceFromCam * MathF.Tan(camera.fieldOfView / 2f * Maths.DegreesToRadians);
        Transform.Place(eye.Position + eye.Forward * distanceFromCam, Quaternion.Look(-eye.Forward, eye.Up));
        Transform.LocalScale = new Vector3(height * Screen.Aspect, height, 1f);
    }

    public void AlignCameraWithView() => Camera.Main?.Get<KCamera>()?.CoverViewEditor(this);

    protected override void OnDrawDebugSelected()
    {
        for (int i = 0; i < Corners.Length; i++)
            DebugDraw.Line(Corner(i), Corner(i + 1), Color.White);

        Vector3 Corner(int index) => Transform.PointToWorld(Corners[index % Corners.Length]);
    }
}
