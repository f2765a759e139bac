using System.IO;
using System.Text;

namespace Mirvo.Engine.Desktop;

/// <summary>
/// The console's error stream, which may be closed, full or gone with its terminal. Nothing written there may end the
/// program.
/// </summary>
internal static class StandardError
{
    public static void WriteLine(string line) => ConsoleWriter.Dropping(() => Console.Error.WriteLine(line));
}

/// <summary>
/// A console stream handed to code that writes on its own, such as the help text of the command line. What cannot be
/// written is dropped: the exit code still tells the caller how the run went.
/// </summary>
internal sealed class ConsoleWriter(TextWriter console) : TextWriter
{
    public override Encoding Encoding => console.Encoding;

    public override void Write(char value) => Dropping(() => console.Write(value));

    public override void Write(string? value) => Dropping(() => console.Write(value));

    public override void WriteLine(string? value) => Dropping(() => console.WriteLine(value));

    public override void Flush() => Dropping(console.Flush);

    public static void Dropping(Action write)
    {
        try
        {
            write();
        }
        catch (Exception)
        {
            // Whatever the console does wrong, the log file and the exit code still tell it.
        }
    }
}
