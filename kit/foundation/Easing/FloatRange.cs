namespace MirvoKit;

/// <summary>A span of numbers with both ends included.</summary>
public sealed class FloatRange(float min, float max)
{
    public float Min = min;
    public float Max = max;

    public FloatRange() : this(0f, 0f) { }

    public float GetRandomValue() => Rng.Range(Min, Max);

    public bool IsInRange(float num) => Min <= num && num <= Max;

    /// <summary>Not clamped.</summary>
    public float Evaluate(float percent) => Maths.LerpUnclamped(Min, Max, percent);

    /// <summary>In 0..1; 0 when the ends are equal.</summary>
    public float GetNormalizedValue(float actualValue) => Maths.InverseLerp(Min, Max, actualValue);
}
