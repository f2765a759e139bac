namespace MirvoKit;

/// <summary>A span of whole numbers with both ends included.</summary>
public sealed class IntRange(int min, int max)
{
    public int Min = min;
    public int Max = max;

    public IntRange() : this(0, 0) { }

    public int GetRandomValue() => Rng.Range(Min, Max + 1);

    public bool IsInRange(float num) => Min <= num && num <= Max;

    public bool IsInRange(int num) => Min <= num && num <= Max;

    /// <summary>Neither rounded nor clamped.</summary>
    public float Evaluate(float percent) => Length() * percent + Min;

    /// <summary>In 0..1; 0 when the ends are equal.</summary>
    public float GetNormalizedValue(float actualValue) => Maths.InverseLerp(Min, Max, actualValue);

    public int Length() => Max - Min;
}
