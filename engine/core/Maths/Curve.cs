namespace Mirvo.Engine;

/// <summary>A point of a <see cref="Curve"/> with the slopes at which the curve arrives and leaves.</summary>
public readonly record struct CurveKey(float Time, float Value, float InTangent = 0f, float OutTangent = 0f);

/// <summary>An immutable cubic curve through keys. It holds its end values outside them, and is 0 without any.</summary>
public sealed class Curve(params CurveKey[] keys)
{
    private readonly CurveKey[] keys = [.. keys.OrderBy(key => key.Time)];

    public ReadOnlySpan<CurveKey> Keys => keys;

    public static Curve Constant(float value) => new(new CurveKey(0f, value));

    /// <summary>Straight lines through points given in order of time.</summary>
    public static Curve Linear(params (float Time, float Value)[] points)
    {
        return new([.. points.Select((point, i) => new CurveKey(point.Time, point.Value, SlopeAfter(i - 1), SlopeAfter(i)))]);

        float SlopeAfter(int i) => i < 0 || i + 1 >= points.Length
            ? 0f
            : Maths.Fraction(points[i + 1].Value - points[i].Value, points[i + 1].Time - points[i].Time);
    }

    /// <summary>Eases into and out of every point.</summary>
    public static Curve Eased(params (float Time, float Value)[] points) =>
        new([.. points.Select(point => new CurveKey(point.Time, point.Value))]);

    public float Evaluate(float time)
    {
        if (keys.Length == 0)
            return 0f;
        if (time <= keys[0].Time)
            return keys[0].Value;
        for (int i = 1; i < keys.Length; i++)
        {
            if (time < keys[i].Time)
                return Between(keys[i - 1], keys[i], time);
        }
        return keys[^1].Value;
    }

    private static float Between(CurveKey from, CurveKey to, float time)
    {
        float span = to.Time - from.Time;
        float t = (time - from.Time) / span;
        float rest = 1f - t;
        return Maths.LerpUnclamped(from.Value, to.Value, Maths.SmoothStep(t))
            + span * t * rest * (from.OutTangent * rest - to.InTangent * t);
    }
}
