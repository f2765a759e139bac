namespace Mirvo.Engine.Desktop;

/// <summary>What every pass needs to know of the frame: who looks, and how many real pixels the game's screen covers.</summary>
internal readonly record struct FrameView(Camera? Camera, int Width, int Height)
{
    /// <summary>Our clip space has depth in 0..1, and GL's in −1..1.</summary>
    private static readonly Matrix4x4 ToGLDepth = Matrix4x4.CreateScale(1f, 1f, 2f) * Matrix4x4.CreateTranslation(0f, 0f, -1f);

    public Matrix4x4 WorldToClip { get; } = Camera is null ? Matrix4x4.Identity : Camera.View * Camera.Projection * ToGLDepth;

    /// <summary>The plane through the camera: its dot product with a point is the metres that the point lies ahead.</summary>
    public Vector4 DepthPlane { get; } =
        Camera?.Transform is { } eye ? new(eye.Forward, -Vector3.Dot(eye.Forward, eye.Position)) : default;

    /// <summary>Real pixels to one pixel of the game's screen.</summary>
    public float PixelScale => (float)Height / Screen.Height;
}
