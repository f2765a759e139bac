using System.IO;

namespace Mirvo.Engine;

/// <summary>Why the game goes on unsaved: in full for the log, and in a few words for the screen.</summary>
internal readonly record struct Unsaved(string Reason, string Brief)
{
    private const int NoSpace = 28, ReadOnlyDisk = 30;
    private const int DiskFullOnWindows = unchecked((int)0x80070070), HandleDiskFullOnWindows = unchecked((int)0x80070027);

    public static Unsaved From(Exception error) => new(error.Message, error switch
    {
        IOException { HResult: NoSpace or DiskFullOnWindows or HandleDiskFullOnWindows } => "the disk is full",
        IOException { HResult: ReadOnlyDisk } => "the disk is read-only",
        UnauthorizedAccessException => "the data folder may not be written",
        InvalidDataException => "the save is too large",
        _ => "the disk fails",
    });
}
