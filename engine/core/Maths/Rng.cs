namespace Mirvo.Engine;

/// <summary>The run's random numbers, seeded at start-up. See <see cref="RandomSource"/> for the ranges.</summary>
public static class Rng
{
    public static RandomSource Source { get; internal set; } = new(0);

    public static float Value => Source.Value;
    public static Vector2 InsideUnitCircle => Source.InsideUnitCircle;
    public static Vector3 InsideUnitSphere => Source.InsideUnitSphere;

    public static float Range(float min, float max) => Source.Range(min, max);

    public static int Range(int min, int max) => Source.Range(min, max);

    [StaticReset]
    internal static void Reset() => Source = new RandomSource(0);
}
