namespace MirvoKit;

public static class FloatExtentions
{
    public static string ToCompactNumberString(this float value) => KHelper.CompactNumberString(value);
}

public static class IntExtentions
{
    public static string ToCompactNumberString(this int value) => KHelper.CompactNumberString(value);
}

public static class StringExtentions
{
    public static void CopyToClipboard(this string value) => KHelper.CopyToClipboard(value);
}
