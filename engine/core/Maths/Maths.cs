namespace Mirvo.Engine;

/// <summary>Scalar helpers. Angles are in degrees.</summary>
public static class Maths
{
    public const float DegreesToRadians = MathF.PI / 180f;
    public const float RadiansToDegrees = 180f / MathF.PI;

    /// <summary>
    /// Unlike <see cref="Math.Clamp(float, float, float)"/>, never throws: of crossed limits the minimum is tried first.
    /// </summary>
    public static float Clamp(float value, float min, float max) => value < min ? min : value > max ? max : value;

    public static int Clamp(int value, int min, int max) => value < min ? min : value > max ? max : value;

    public static float Clamp01(float value) => Clamp(value, 0f, 1f);

    public static float Lerp(float from, float to, float t) => LerpUnclamped(from, to, Clamp01(t));

    public static float LerpUnclamped(float from, float to, float t) => from + (to - from) * t;

    /// <summary>Where <paramref name="value"/> lies between the two ends, in 0..1; 0 when they are equal.</summary>
    public static float InverseLerp(float from, float to, float value) => from == to ? 0f : Clamp01((value - from) / (to - from));

    /// <summary>The quotient, or 0 when <paramref name="whole"/> is 0.</summary>
    public static float Fraction(float part, float whole) => whole == 0f ? 0f : part / whole;

    public static float SmoothStep(float t)
    {
        t = Clamp01(t);
        return t * t * (3f - 2f * t);
    }

    public static float MoveTowards(float from, float to, float maxStep) =>
        MathF.Abs(to - from) <= maxStep ? to : from + Sign(to - from) * maxStep;

    /// <summary>
    /// The share of a gap to close in a step, at any frame rate, so that about a third is left after the damping time.
    /// </summary>
    public static float Damping(float dampTime, float seconds) => dampTime > 0f ? 1f - MathF.Exp(-seconds / dampTime) : 1f;

    /// <summary>−1 below zero, otherwise 1.</summary>
    public static float Sign(float value) => value < 0f ? -1f : 1f;

    /// <summary>Wraps into 0 up to, but not including, <paramref name="length"/>.</summary>
    public static float Repeat(float value, float length)
    {
        float wrapped = length > 0f ? value - MathF.Floor(value / length) * length : 0f;
        return wrapped >= 0f && wrapped < length ? wrapped : 0f;
    }

    public static float PingPong(float value, float length) => length - MathF.Abs(Repeat(value, length * 2f) - length);

    /// <summary>The shortest turn from one angle to another, in −180..180.</summary>
    public static float DeltaAngle(float from, float to)
    {
        float turn = Repeat(to - from, 360f);
        return turn > 180f ? turn - 360f : turn;
    }

    /// <summary>The nearest integer, halves to even.</summary>
    public static int RoundToInt(float value) => (int)MathF.Round(value);

    public static int FloorToInt(float value) => (int)MathF.Floor(value);

    public static int CeilToInt(float value) => (int)MathF.Ceiling(value);

    public static float Sin(float degrees) => MathF.Sin(degrees * DegreesToRadians);

    public static float Cos(float degrees) => MathF.Cos(degrees * DegreesToRadians);
}
