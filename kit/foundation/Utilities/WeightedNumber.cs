namespace MirvoKit;

public sealed class WeightedNumber(int num, float percen)
{
    public int number = num;

    /// <summary>The number's chance, as a fraction of 1.</summary>
    public float percentage = percen;

    public WeightedNumber() : this(0, 0f) { }
}
