namespace MirvoKit;

/// <summary>Reads the numbers, dates and positions that are stored as text. What cannot be read is null: absent.</summary>
public static class StoredText
{
    public static float? Number(ReadOnlySpan<char> text) =>
        float.TryParse(text, out float number) && float.IsFinite(number) ? number : null;

    public static DateTime? Date(ReadOnlySpan<char> text) => DateTime.TryParse(text, out var date) ? date : null;

    public static Vector3? Position(string text) =>
        text.Split(',') is [var xText, var yText, var zText, ..]
        && (Number(xText), Number(yText), Number(zText)) is (float x, float y, float z)
            ? new Vector3(x, y, z)
            : null;

    public static string Of(Vector3 position) => $"{position.X},{position.Y},{position.Z}";
}
