/*
 * Prints the benchmarks' figures and works out their statistics and elapsed times.
 */
namespace Saucer.Benchmarks;

internal static class Figures
{
    public static void Print(string name, double value) => Console.WriteLine($"{name}: {value:0.###}");

    /// <summary>
    /// Takes the nearest rank without interpolating: of 31 samples, 0.5 gives rank 16, so index 15.
    /// No samples, or a share of 0, gives index -1 and throws.
    /// </summary>
    public static double Percentile(this IEnumerable<double> samples, double share)
    {
        double[] sorted = [.. samples.Order()];
        return sorted[(int)Math.Ceiling(share * sorted.Length) - 1];
    }

    public static double Median(this IEnumerable<double> samples) => samples.Percentile(0.5);

    public static double MillisecondsSince(long timestamp) => Stopwatch.GetElapsedTime(timestamp).TotalMilliseconds;
}
