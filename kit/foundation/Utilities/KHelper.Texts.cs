using System.Globalization;

namespace MirvoKit;

public static partial class KHelper
{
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
    public static string CompactNumberString(float number) => number switch
    {
        >= 1e9f => Truncated(number, 1e9, "B"),
        >= 1e6f => Truncated(number, 1e6, "M"),
        >= 1e3f => Truncated(number, 1e3, "K"),
        _ => number.ToString("0.##", CultureInfo.CurrentCulture),
    };

    private static string Truncated(float number, double unit, string suffix)
    {
        // The float nearest to 2.15 billion lies just below it; its shortest text names the number that was meant.
        var invariant = CultureInfo.InvariantCulture;
        double meant = double.Parse(number.ToString(invariant), invariant);
        return (Math.Floor(meant / (unit / 100)) / 100).ToString("0.##", invariant) + suffix;
    }
}
