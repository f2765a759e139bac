/*
 * Maps a motion type to its formula and feeds it the matching parameter; a type without a branch
 * gives 0. The in-out variants squeeze an ease-in into the first half of the time and an ease-out
 * into the second, which SecondHalf lifts to 0.5..1. The private helpers at the end carry the
 * bounce and elastic shapes.
 */
namespace MirvoKit;

/// <summary>Turns a progress from 0 to 1 into an eased progress. Nothing is clamped, neither going in nor coming out.</summary>
public static class MotionEquations
{
    public static float GetEaseFloat(float t, EasingType easingType) => GetEaseFloat(t, easingType.Easing, easingType.Parameters);

    /// <param name="p">The linear and bounce types need none.</param>
    public static float GetEaseFloat(float t, MotionType type, EasingEquationsParameters? p) => type switch
    {
        MotionType.Custom => Custom(t, p!.Custom.Curve),
        MotionType.Linear => Linear(t),
        MotionType.EaseIn => EaseIn(t, p!.EaseInOut.EasingPower),
        MotionType.EaseOut => EaseOut(t, p!.EaseInOut.EasingPower),
        MotionType.EaseInOut => EaseInOut(t, p!.EaseInOut.EasingPower),
        MotionType.EaseInBack => EaseInBack(t, p!.EaseInOutBack.BackPower),
        MotionType.EaseOutBack => EaseOutBack(t, p!.EaseInOutBack.BackPower),
        MotionType.EaseInOutBack => EaseInOutBack(t, p!.EaseInOutBack.BackPower),
        MotionType.EaseInElastic => EaseInElastic(t, p!.EaseInOutElastic.ElasticityPower),
        MotionType.EaseOutElastic => EaseOutElastic(t, p!.EaseInOutElastic.ElasticityPower),
        MotionType.EaseInOutElastic => EaseInOutElastic(t, p!.EaseInOutElastic.ElasticityPower),
        MotionType.EaseInBounce => EaseInBounce(t),
        MotionType.EaseOutBounce => EaseOutBounce(t),
        MotionType.EaseInOutBounce => EaseInOutBounce(t),
        _ => 0f,
    };

    public static float Custom(float t, Curve curve) => curve.Evaluate(t);

    public static float Linear(float t) => t;

    public static float EaseIn(float t, int power = 2) => MathF.Pow(t, power);

    /// <summary>
    /// Abs makes odd powers work like even ones: at t = 0.5 and power 3, the cube is −0.125 and the
    /// result 0.875.
    /// </summary>
    public static float EaseOut(float t, int power = 2) => 1f - MathF.Abs(MathF.Pow(t - 1f, power));

    /// <summary>
    /// With power 2, t = 0.25 gives 0.25 · 0.5 = 0.125, and t = 0.75 gives 0.75 · 0.5 + 0.5 =
    /// 0.875.
    /// </summary>
    public static float EaseInOut(float t, int power = 2) =>
        t < 0.5f ? EaseIn(2f * t, power) * 0.5f : SecondHalf(EaseOut(2f * t - 1f, power));

    /// <summary>
    /// Negative until t reaches magnitude / (magnitude + 1), about 0.63 for 1.7, and exactly 1 at t
    /// = 1 for any magnitude.
    /// </summary>
    public static float EaseInBack(float t, float magnitude = 1.7f) => t * t * ((magnitude + 1f) * t - magnitude);

    public static float EaseOutBack(float t, float magnitude = 1.7f) => 1f - EaseInBack(1f - t, magnitude);

    public static float EaseInOutBack(float t, float magnitude = 1.7f)
    {
        // Each half covers half the way, so it needs a larger magnitude to overshoot as far.
        float widened = magnitude * 1.525f;
        // Both branches give 0.5 at the midpoint, so the curve has no jump there.
        return t < 0.5f ? EaseInBack(2f * t, widened) * 0.5f : SecondHalf(EaseOutBack(2f * t - 1f, widened));
    }

    /// <param name="magnitude">Below 1, since the period of the swing is 1 − magnitude.</param>
    public static float EaseInElastic(float t, float magnitude = 0.7f) => t is 0f or 1f ? t : Rising(t - 1f, magnitude);

    /// <summary>
    /// The end is returned as it is because the formula can miss it: at t = 1 up to 2^−10 of the
    /// swing is left.
    /// </summary>
    public static float EaseOutElastic(float t, float magnitude = 0.7f) => t is 0f or 1f ? t : Settling(t, magnitude);

    public static float EaseInOutElastic(float t, float magnitude = 0.7f) => t switch
    {
        0f or 1f => t,
        < 0.5f => Rising(2f * t - 1f, magnitude) * 0.5f,
        _ => SecondHalf(Settling(2f * t - 1f, magnitude)),
    };

    public static float EaseInBounce(float t) => 1f - EaseOutBounce(1f - t);

    /// <summary>
    /// Four arcs of one parabola that meet at 1. At t = 2 / 2.75 the second arc gives 0.25 + 0.75 =
    /// 1, and the third starts from the same height.
    /// </summary>
    public static float EaseOutBounce(float t) => t switch
    {
        < 1f / 2.75f => Hop(t, 0f),
        < 2f / 2.75f => Hop(t - 1.5f / 2.75f, 0.75f),
        < 2.5f / 2.75f => Hop(t - 2.25f / 2.75f, 0.9375f),
        _ => Hop(t - 2.625f / 2.75f, 0.984375f),
    };

    public static float EaseInOutBounce(float t) =>
        t < 0.5f ? EaseInBounce(2f * t) * 0.5f : SecondHalf(EaseOutBounce(2f * t - 1f));

    private static float SecondHalf(float eased) => eased * 0.5f + 0.5f;

    /// <summary>
    /// The apex is the lowest value of the arc. 7.5625 is 2.75 squared, which cancels the divisor
    /// in the callers' offsets.
    /// </summary>
    private static float Hop(float fromApex, float apex) => 7.5625f * fromApex * fromApex + apex;

    private static float Rising(float time, float magnitude) => -MathF.Pow(2f, 10f * time) * Swing(time, 1f - magnitude);

    private static float Settling(float time, float magnitude) => MathF.Pow(2f, -10f * time) * Swing(time, 1f - magnitude) + 1f;

    /// <summary>
    /// The quarter-period shift makes this −1 at time 0 for any period. That is why Settling starts
    /// at 0 and Rising ends at 1.
    /// </summary>
    private static float Swing(float time, float period) => MathF.Sin((time - period / 4f) * MathF.Tau / period);
}
