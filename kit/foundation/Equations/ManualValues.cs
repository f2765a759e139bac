namespace MirvoKit;

/// <summary>The table by which both kinds of equation override their formula at whole-numbered points.</summary>
internal static class ManualValues
{
    private const float Tolerance = 0.01f;

    public static bool TryGet(float[] table, float x, out float y)
    {
        int index = Maths.RoundToInt(x);
        bool listed = index >= 0 && index < table.Length && MathF.Abs(x - index) < Tolerance;
        y = listed ? table[index] : 0f;
        return listed;
    }
}
