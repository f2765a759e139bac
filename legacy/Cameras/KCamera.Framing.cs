using MirvoKit;

namespace KUtilities;

public sealed partial class KCamera
{
    public enum CoveringType
    {
        /// <summary>The view fills the screen, and what does not fit is cut off. It is always centred.</summary>
        FitInside,

        /// <summary>The whole view is on the screen, with margins on one axis.</summary>
        Envelope,
    }

    /// <summary>
    /// The edges of an enveloped view that lie on the screen's. They are the view's own: it faces the camera, so its left is
    /// on the right of the screen.
    /// </summary>
    public enum Pivot { Center, Top, Bottom, Left, Right, TopLeft, TopRight, BottomLeft, BottomRight }

    public enum AdaptionType
    {
        /// <summary>Moves nearer or farther, and keeps the field of view.</summary>
        Pos,

        /// <summary>Changes the field of view, and keeps the distance.</summary>
        FoV,
    }

    private Camera MyCam => field ??= Require<Camera>();

    private Shot CurrentShot => new(Transform.Position, Transform.Rotation, MyCam.fieldOfView);

    /// <summary>Eases from wherever the camera is. A move that is cut short does not call back.</summary>
    public void CoverView(KCameraView view, float delay, float duration, Action? onReachedView = null)
    {
        var (from, to) = (CurrentShot, ShotOf(view));
        Restart(nameof(CoverView), CompactCouroutines.CompactRoutine(delay, duration, execute: Ease, onEnd: onReachedView));

        void Ease(float t) => Take(t < 1f ? from.Towards(to, MotionEquations.EaseInOut(t, 2)) : to);
    }

    /// <summary>Frames at once, also while the scene is still being built.</summary>
    public void CoverViewEditor(KCameraView view) => Take(ShotOf(view));

    /// <summary>
    /// Which way the camera gives way, along the view's right and up, to put the pivot on the edge of the screen.
    /// </summary>
    private static Vector2 ShiftOf(Pivot pivot) => pivot switch
    {
        Pivot.Top => new(0f, -1f),
        Pivot.Bottom => new(0f, 1f),
        Pivot.Left => new(1f, 0f),
        Pivot.Right => new(-1f, 0f),
        Pivot.TopLeft => new(1f, -1f),
        Pivot.TopRight => new(-1f, -1f),
        Pivot.BottomLeft => new(1f, 1f),
        Pivot.BottomRight => new(-1f, 1f),
        _ => Vector2.Zero,
    };

    private Shot ShotOf(KCameraView view)
    {
        var rectangle = view.Transform;
        var size = rectangle.LocalScale.XY;
        bool envelops = view.CoveringType() == CoveringType.Envelope;
        float frameHeight = envelops ? MathF.Max(size.Y, size.X / Screen.Aspect) : MathF.Min(size.Y, size.X / Screen.Aspect);

        float distance = Vector3.Distance(rectangle.Position, Transform.Position), fieldOfView = MyCam.fieldOfView;
        if (camAdaptionType == AdaptionType.FoV)
            fieldOfView = 2f * MathF.Atan2(frameHeight / 2f, distance) * Maths.RadiansToDegrees;
        else
            distance = frameHeight / 2f / MathF.Tan(fieldOfView / 2f * Maths.DegreesToRadians);

        var margins = envelops ? (new Vector2(frameHeight * Screen.Aspect, frameHeight) - size) / 2f : Vector2.Zero;
        var offset = rectangle.DirectionToWorld((margins * ShiftOf(view.Pivot())).WithZ(distance));
        return new Shot(rectangle.Position + offset, Quaternion.Look(-rectangle.Forward), fieldOfView);
    }

    private void Take(Shot shot)
    {
        Transform.Place(shot.Position, shot.Rotation);
        MyCam.fieldOfView = shot.FieldOfView;
    }

    private readonly record struct Shot(Vector3 Position, Quaternion Rotation, float FieldOfView)
    {
        public Shot Towards(Shot other, float t) => new(
            Vector3.Lerp(Position, other.Position, t),
            Quaternion.Lerp(Rotation, other.Rotation, t),
            Maths.LerpUnclamped(FieldOfView, other.FieldOfView, t));
    }
}
