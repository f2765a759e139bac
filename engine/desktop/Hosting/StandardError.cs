namespace Mirvo.Engine.Desktop;

/// <summary>
/// The console's error stream, which may be closed, full or gone with its terminal. Nothing written there may end the
/// program.
/// </summary>
internal static class StandardError
{
    public static void WriteLine(string line)
    {
        try
        {
            Console.Error.WriteLine(line);
        }
        catch (Exception)
        {
            // Whatever the console does wrong, the log file and the exit code still tell it.
        }
    }
}
