using System.IO;

namespace Mirvo.Engine.Desktop;

/// <summary>
/// The process's limit on open files. Short of it, the runtime fails wherever it next opens one, a library or the console
/// included, so that a start could end without a word.
/// </summary>
internal static class OpenFiles
{
    /// <summary>About twice what a run holds open: its libraries, the window's and the sound's, the save and the log.</summary>
    public const int LeastNeeded = 256;

    private const string Limits = "/proc/self/limits";

    /// <summary>Null where the system does not tell it, or sets none.</summary>
    public static int? MostAllowed()
    {
        try
        {
            if (!File.Exists(Limits))
                return null;
            foreach (string line in File.ReadLines(Limits))
            {
                if (line.StartsWith("Max open files", StringComparison.Ordinal))
                    return int.TryParse(line["Max open files".Length..].Split(' ', StringSplitOptions.RemoveEmptyEntries)[0], out int most) ? most : null;
            }
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
        }
        return null;
    }
}
