namespace MirvoKit;

public static class RandomWeighted
{
    private const float Tolerance = 0.001f;

    /// <summary>
    /// A number from min to max, both included. The table gives the chances of some distinct numbers of the range, and the others
    /// share what is left evenly. −1 for an inverted range, or chances that add up to more than 1.
    /// </summary>
    public static int PickRandom(int min, int max, IReadOnlyList<WeightedNumber> weightTable)
    {
        float left = 1f - weightTable.Sum(entry => entry.percentage);
        if (max < min || left < -Tolerance)
            return -1;

        float share = Maths.Fraction(left, max - min + 1 - weightTable.Count);
        float roll = Rng.Value;
        float total = 0f;
        for (int number = min; number < max; number++)
        {
            total += Find(weightTable, number)?.percentage ?? share;
            if (total >= roll)
                return number;
        }
        return max;
    }

    public static bool ContainsNumber(IReadOnlyList<WeightedNumber> weightedNumbers, int num) =>
        Find(weightedNumbers, num) is not null;

    public static float GetWeight(IReadOnlyList<WeightedNumber> weightedNumbers, int num) =>
        Find(weightedNumbers, num)?.percentage ?? 0f;

    private static WeightedNumber? Find(IReadOnlyList<WeightedNumber> table, int number) =>
        table.FirstOrDefault(entry => entry.number == number);
}
