/*
 * Lets a tween be started from the float, colour, image, rectangle or transform it concerns. The
 * methods hold no state or logic: each passes its receiver on to KTweener, where the tween comes
 * first and the receiver second. Null tweens, hosts and listeners are therefore handled there, and
 * a change of behaviour belongs there too.
 */
using System.Diagnostics.CodeAnalysis;

namespace MirvoKit;

/// <summary>The operations of <see cref="KTweener"/>, offered on what they change.</summary>
public static class KTweenerExtensions
{
    /// <summary>
    /// The receiver is a copy, so the caller's variable does not change. With a value of 5 and a
    /// target of 10, the numbers in between are found in the tween's CurValue.
    /// </summary>
    [return: NotNullIfNotNull(nameof(tween))]
    public static KTweenFloat? KTweenChange(
        this float value, KTweenFloat? tween, float target, float duration, Component? player = null) =>
        KTweener.FloatChange(tween, value, target, duration, player);

    /// <summary>
    /// The method shares its name with the tween class. Where a type is expected, C# looks up types
    /// only, so the signature still means the class.
    /// </summary>
    [return: NotNullIfNotNull(nameof(tween))]
    public static KTweenColor? KTweenColor(
        this Color color, KTweenColor? tween, Color target, float duration, Component? player = null) =>
        KTweener.ChangeColor(tween, color, target, duration, player);

    [return: NotNullIfNotNull(nameof(tween))]
    public static KTweenColor? KTweenImageColor(
        this Image image, KTweenColor? tween, Color target, float duration, Component? player = null) =>
        KTweener.ChangeImageColor(tween, image, target, duration, player);

    public static KTweenRect KTweenAdaptRect(
        this UIRect rt, KTweenRect? tween, UIRect target, float duration, Component? player = null) =>
        KTweener.RTAdaptRect(tween, rt, target, duration, player);

    /// <summary>
    /// Passing null creates a tween per call. Keep the returned one and pass it again, or two runs
    /// may write to the same transform at once.
    /// </summary>
    extension(Transform trans)
    {
        public KTweenVector3 KTweenScale(KTweenVector3? tween, Vector3 target, float duration, Component? player = null) =>
            KTweener.Scale(tween, trans, target, duration, player);

        public KTweenVector3 KTweenMove(KTweenVector3? tween, Vector3 target, float duration, Component? player = null) =>
            KTweener.Move(tween, trans, target, duration, player);

        public KTweenVector3 KTweenMoveLocal(KTweenVector3? tween, Vector3 target, float duration, Component? player = null) =>
            KTweener.MoveLocal(tween, trans, target, duration, player);

        public KTweenQuaternion KTweenRotate(
            KTweenQuaternion? tween, Quaternion target, float duration, Component? player = null) =>
            KTweener.Rotate(tween, trans, target, duration, player);

        public KTweenQuaternion KTweenRotateLocal(
            KTweenQuaternion? tween, Quaternion target, float duration, Component? player = null) =>
            KTweener.RotateLocal(tween, trans, target, duration, player);

        public KTweenVector3 KTweenEuler(KTweenVector3? tween, Vector3 target, float duration, Component? player = null) =>
            KTweener.Euler(tween, trans, target, duration, player);

        public KTweenVector3 KTweenEulerLocal(KTweenVector3? tween, Vector3 target, float duration, Component? player = null) =>
            KTweener.EulerLocal(tween, trans, target, duration, player);
    }
}
