namespace Mirvo.Engine;

/// <summary>
/// Looks along its transform's +z. Screen points are pixels from the bottom left, with the distance ahead in z.
/// </summary>
public sealed class Camera : Component
{
    private static readonly List<Camera> Cameras = [];

    public bool orthographic;

    /// <summary>From the bottom to the top of the screen, in degrees.</summary>
    public float fieldOfView = 60f;

    /// <summary>Half the height of an orthographic view, in metres.</summary>
    public float orthographicSize = 5f;

    public float nearPlane = 0.3f;
    public float farPlane = 300f;
    public Color background = Color.Hex(0x8ED4F5);

    /// <summary>The camera that is drawn: the one enabled last. Found also while its scene is still waking.</summary>
    public static Camera? Main => Shown ?? (Scenes.Find<Camera>() is { Enabled: true } waking ? waking : null);

    /// <summary>As <see cref="Main"/>, without searching the scene when no camera is enabled.</summary>
    internal static Camera? Shown => Cameras.Count > 0 ? Cameras[^1] : null;

    /// <summary>World to view space, where the camera looks along +z.</summary>
    public Matrix4x4 View =>
        Matrix4x4.CreateTranslation(-Transform.Position) * Matrix4x4.CreateFromQuaternion(Transform.Rotation.Inverted);

    /// <summary>View to clip space, with depth from 0 at the near plane to 1 at the far plane.</summary>
    public Matrix4x4 Projection => orthographic
        ? Matrix4x4.CreateOrthographicLeftHanded(
            orthographicSize * 2f * Screen.Aspect, orthographicSize * 2f, nearPlane, farPlane)
        : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(
            ViewAngle, Screen.Aspect, nearPlane, farPlane);

    /// <summary>In radians, and within what a projection can show, however far a zoom overshoots.</summary>
    private float ViewAngle => (fieldOfView > 1f ? MathF.Min(fieldOfView, 179f) : 1f) * Maths.DegreesToRadians;

    public Vector3 WorldToScreen(Vector3 world)
    {
        var view = Transform.DirectionToLocal(world - Transform.Position);
        return new Vector3(Screen.Size * 0.5f + view.XY * Maths.Fraction(1f, MetresPerPixel(view.Z)), view.Z);
    }

    public Vector3 ScreenToWorld(Vector3 screen) =>
        Transform.Position
        + Transform.DirectionToWorld(new Vector3((screen.XY - Screen.Size * 0.5f) * MetresPerPixel(screen.Z), screen.Z));

    /// <summary>As <see cref="ScreenToWorld"/>, with x and y in 0..1.</summary>
    public Vector3 ViewportToWorld(Vector3 viewport) => ScreenToWorld(viewport * new Vector3(Screen.Size, 1f));

    /// <summary>Starts on the near plane.</summary>
    public Ray RayThrough(Vector2 screenPoint)
    {
        var near = ScreenToWorld(screenPoint.WithZ(nearPlane));
        return new Ray(near, ScreenToWorld(screenPoint.WithZ(farPlane)) - near);
    }

    protected override void OnEnabled() => Cameras.Add(this);

    protected override void OnDisabled() => Cameras.Remove(this);

    private float MetresPerPixel(float depth) =>
        2f * (orthographic ? orthographicSize : depth * MathF.Tan(ViewAngle * 0.5f)) / Screen.Height;

    [StaticReset]
    internal static void Reset() => Cameras.Clear();
}
