namespace MirvoKit;

public static partial class KHelper
{
    /// <summary>
    /// Distinct random numbers from <paramref name="minNumber"/> up to, but not including, <paramref name="maxNumber"/>.
    /// </summary>
    /// <param name="outputCount">0 for all of them.</param>
    public static List<int> RandomizeWithoutRepeat(int minNumber, int maxNumber, int outputCount = 0)
    {
        List<int> pool = [.. Enumerable.Range(minNumber, Math.Max(maxNumber - minNumber, 0))];
        ShuffleList(pool);
        return outputCount == 0 ? pool : [.. pool.Take(outputCount)];
    }

    public static void ShuffleList<T>(IList<T> list)
    {
        for (int i = 0; i < list.Count - 1; i++)
        {
            int j = Rng.Range(i, list.Count);
            (list[i], list[j]) = (list[j], list[i]);
        }
    }
}
