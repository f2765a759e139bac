using System.IO;
using System.Threading;

namespace Mirvo.Engine.Desktop;

/// <summary>The log of this run, beside that of the run before. Any thread may write.</summary>
internal sealed class LogFile : IDisposable
{
    /// <summary>A fault that repeats every frame must not fill the disk.</summary>
    private const long MostBytes = 8 << 20;

    /// <summary>
    /// How many times in a row one line is written before its repeats are only counted. Events that happen twice running, such
    /// as two crashes with nothing between, must each be written.
    /// </summary>
    public const int MostRepeats = 3;

    private readonly Lock gate = new();
    private readonly string folder;
    private readonly List<string> waiting = [];
    private Stream file = Stream.Null;
    private bool isOpen;
    private string? lastLine;
    private int repeats;

    /// <summary>
    /// Lines are kept until <see cref="Open"/>, so that a start that ends before it, such as one refused for a save that it
    /// may not read, leaves the logs of the folder as they were.
    /// </summary>
    public LogFile(string folder)
    {
        this.folder = folder;
        FilePath = Path.Combine(folder, "log.txt");
    }

    public string FilePath { get; }

    /// <summary>Moves the log of the run before aside, and writes what was told until now.</summary>
    public void Open()
    {
        lock (gate)
        {
            if (isOpen)
                return;
            isOpen = true;
            file = Create();
            foreach (string stamped in waiting)
                WriteOut(stamped);
            waiting.Clear();
        }
    }

    /// <summary>
    /// Counts a line that has come <see cref="MostRepeats"/> times running instead of writing it, and says how many times it came
    /// once another line follows. Warnings and errors also go to the console: one may say that the disk is full.
    /// </summary>
    public void Write(LogEntry entry)
    {
        string line = entry.ToString();
        lock (gate)
        {
            if (!file.CanWrite || file.Position > MostBytes)
                return;
            if (line == lastLine && ++repeats >= MostRepeats)
                return;
            if (line != lastLine)
                EndRepeats();
            lastLine = line;
            Append(line);
            if (entry.Level != LogLevel.Info)
                StandardError.WriteLine(line);
        }
    }

    public void WriteCrash(object exception)
    {
        Open();
        lock (gate)
        {
            EndRepeats();
            Append($"[Crash] {exception}");
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            EndRepeats();
            file.Dispose();
        }
    }

    private Stream Create()
    {
        string previous = Path.Combine(folder, "log.previous.txt");
        try
        {
            // A folder at either name would otherwise keep every start from keeping a log. A link is moved or replaced,
            // never followed.
            var files = new DiskFileSystem();
            foreach (string name in (ReadOnlySpan<string>)[FilePath, previous])
            {
                if (Directory.Exists(name))
                    OwnFiles.SetAside(files, name);
            }
            if (files.Exists(FilePath))
                File.Move(FilePath, previous, overwrite: true);

            // A new file: a link put at the name after the move must not lead the log out of the folder.
            var stream = new FileStream(FilePath, FileMode.CreateNew, FileAccess.Write, FileShare.Read, bufferSize: 0);
            OwnFiles.LetTheOwnerReadAndWrite(stream.SafeFileHandle);
            return stream;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            StandardError.WriteLine($"No log is kept: {error.Message}");
            return Stream.Null;
        }
    }

    private void EndRepeats()
    {
        if (repeats >= MostRepeats)
            Append($"[Info] The line above came {repeats - MostRepeats + 1} more times.");
        (lastLine, repeats) = (null, 0);
    }

    private void Append(string line)
    {
        string stamped = $"{DateTime.Now:HH:mm:ss.fff} {line}{Environment.NewLine}";
        if (isOpen)
            WriteOut(stamped);
        else
            waiting.Add(stamped);
    }

    private void WriteOut(string stamped)
    {
        try
        {
            file.Write(System.Text.Encoding.UTF8.GetBytes(stamped));
        }
        catch (IOException)
        {
            // A full disk loses the log, and is no reason to end the game.
        }
    }
}
