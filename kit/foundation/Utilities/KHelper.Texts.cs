using System.Globalization;

namespace MirvoKit;

public static partial class KHelper
{
    /// <summary>Room for the compact text of any float.</summary>
    public const int CompactNumberLength = 48;

    /// <summary>A bad or empty last piece is skipped. Any other bad piece is an error, and the list comes back empty.</summary>
    public static List<int> ConverStringToIntList(string s, string separator)
    {
        string[] pieces = s.Split(separator);
        List<int> numbers = [];
        for (int i = 0; i < pieces.Length; i++)
        {
            if (int.TryParse(pieces[i], CultureInfo.InvariantCulture, out int number))
            {
                numbers.Add(number);
            }
            else if (i < pieces.Length - 1)
            {
                LogError($"\"{s}\" is not a list of integers.");
                return [];
            }
        }
        return numbers;
    }

    public static string ConvertIntListToString(IEnumerable<int> intList, string separator) => string.Join(separator, intList);

    /// <summary>"1st", "12th", "23rd". A negative number gets no suffix.</summary>
    public static string NumberToPosition(int number) => number + (number % 100, number % 10) switch
    {
        _ when number < 0 => "",
        ( >= 11 and <= 13, _) => "th",
        (_, 1) => "st",
        (_, 2) => "nd",
        (_, 3) => "rd",
        _ => "th",
    };

    /// <summary>"999", "1.05K", "1.5M", "2B". From a thousand on, further decimals are cut off and never rounded up.</summary>
    public static string CompactNumberString(float number) =>
        new(CompactNumberString(number, stackalloc char[CompactNumberLength]));

    /// <summary>The same text without allocating, in a buffer of <see cref="CompactNumberLength"/> characters.</summary>
    public static ReadOnlySpan<char> CompactNumberString(float number, Span<char> buffer) => number switch
    {
        >= 1e9f => Truncated(number, 1e9, "0.##B", buffer),
        >= 1e6f => Truncated(number, 1e6, "0.##M", buffer),
        >= 1e3f => Truncated(number, 1e3, "0.##K", buffer),
        _ => Formatted(number, "0.##", CultureInfo.CurrentCulture, buffer),
    };

    private static Span<char> Truncated(float number, double unit, string format, Span<char> buffer)
    {
        // The float nearest to 2.15 billion lies just below it; its shortest text names the number that was meant.
        var invariant = CultureInfo.InvariantCulture;
        double meant = double.Parse(Formatted(number, "R", invariant, buffer), invariant);
        return Formatted(Math.Floor(meant / (unit / 100)) / 100, format, invariant, buffer);
    }

    private static Span<char> Formatted<T>(T number, string format, CultureInfo culture, Span<char> buffer)
        where T : ISpanFormattable =>
        number.TryFormat(buffer, out int length, format, culture) ? buffer[..length] : [];
}
