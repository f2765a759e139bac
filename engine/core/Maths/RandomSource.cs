namespace Mirvo.Engine;

/// <summary>A seeded stream of random numbers that is the same on every machine and runtime version.</summary>
public sealed class RandomSource(int seed)
{
    private ulong state = (ulong)seed;

    /// <summary>In 0..1, both ends included.</summary>
    public float Value => (Next() >> 40) / (float)((1 << 24) - 1);

    public Vector2 OnUnitCircle
    {
        get
        {
            var (sine, cosine) = MathF.SinCos(Value * MathF.Tau);
            return new Vector2(cosine, sine);
        }
    }

    public Vector2 InsideUnitCircle => OnUnitCircle * MathF.Sqrt(Value);

    public Vector3 OnUnitSphere
    {
        get
        {
            float height = Range(-1f, 1f);
            return (OnUnitCircle * MathF.Sqrt(1f - height * height)).OnGround(height);
        }
    }

    public Vector3 InsideUnitSphere => OnUnitSphere * MathF.Cbrt(Value);

    /// <summary>Both ends included, in either order.</summary>
    public float Range(float min, float max) => Maths.LerpUnclamped(min, max, Value);

    /// <summary>The maximum is excluded; an empty range gives <paramref name="min"/>.</summary>
    public int Range(int min, int max) => max <= min ? min : (int)(min + (long)(Next() % (ulong)((long)max - min)));

    public T Pick<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];

    private ulong Next()
    {
        ulong mixed = state += 0x9E3779B97F4A7C15;
        mixed = (mixed ^ mixed >> 30) * 0xBF58476D1CE4E5B9;
        mixed = (mixed ^ mixed >> 27) * 0x94D049BB133111EB;
        return mixed ^ mixed >> 31;
    }
}
