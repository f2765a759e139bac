namespace Mirvo.Engine;

/// <summary>
/// Puts the main camera where the best <see cref="VirtualCamera"/> is, after the late frame. A blend eases away the gap between
/// the old view and the new camera, so it keeps up with a moving target and can be interrupted without a jump.
/// </summary>
public static class CameraDirector
{
    private static Camera? directed;
    private static (Vector3 Position, Quaternion Rotation, float FieldOfView) gap;
    private static float blendTime;
    private static float blendLeft;

    /// <summary>The virtual camera that is shown or being blended to. With none, the main camera is left alone.</summary>
    public static VirtualCamera? Live { get; private set; }

    /// <summary>The enabled virtual cameras, oldest first.</summary>
    internal static List<VirtualCamera> Candidates { get; } = [];

    internal static void Run(float seconds)
    {
        VirtualCamera? best = null;
        foreach (var candidate in Candidates)
        {
            candidate.Follow(seconds);
            if (best is null || candidate.priority >= best.priority)
                best = candidate;
        }
        if (best is null || Camera.Shown is not { } camera)
        {
            (Live, blendLeft) = (null, 0f);
            return;
        }
        if (best != Live || best.IsFresh || camera != directed)
            SwitchTo(best, camera);
        Show(best, camera, seconds);
    }

    private static void SwitchTo(VirtualCamera next, Camera camera)
    {
        bool opensScene = camera != directed;
        blendLeft = blendTime = opensScene ? 0f : next.blendTime;
        gap = (
            camera.Transform.Position - next.Transform.Position,
            next.Transform.Rotation.Inverted * camera.Transform.Rotation,
            camera.fieldOfView - next.fieldOfView);
        (Live, directed, next.IsFresh) = (next, camera, false);
    }

    private static void Show(VirtualCamera live, Camera camera, float seconds)
    {
        blendLeft = MathF.Max(blendLeft - seconds, 0f);
        float left = Maths.SmoothStep(Maths.Fraction(blendLeft, blendTime));
        camera.Transform.Place(
            live.Transform.Position + gap.Position * left,
            live.Transform.Rotation * Quaternion.SlerpClamped(Quaternion.Identity, gap.Rotation, left));
        camera.fieldOfView = live.fieldOfView + gap.FieldOfView * left;
    }

    [StaticReset]
    internal static void Reset()
    {
        Candidates.Clear();
        (Live, directed, gap, blendTime, blendLeft) = (null, null, default, 0f, 0f);
    }
}
