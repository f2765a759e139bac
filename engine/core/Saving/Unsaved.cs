/*
 * Turns a failure to save into a pair of texts, the exception's own message for the log and a
 * fixed phrase for the screen. The phrase is chosen by the exception's type and, for an
 * IOException, by its HResult. The phrases are constants gathered in one list, so that code laying
 * out the screen can go through them all.
 */
using System.IO;

namespace Mirvo.Engine;

/// <summary>Why the game goes on unsaved: in full for the log, and in a few words for the screen.</summary>
internal readonly record struct Unsaved(string Reason, string Brief)
{
    /// <summary>
    /// A phrase added here must also be added to Briefs by hand, or its width goes unmeasured.
    /// </summary>
    public const string DiskFull = "the disk is full";
    public const string QuotaUsedUp = "the disk quota is used up";
    public const string DiskReadOnly = "the disk is read-only";
    public const string DiskWriteProtected = "the disk is write-protected";
    public const string FolderNotWritable = "the folder is not writable";
    public const string FolderNotOpenable = "the folder is not readable";
    public const string SaveTooLarge = "the save is too large";
    public const string DiskFails = "the disk fails";
    /// <summary>
    /// From chooses none of the phrases from here on; they need an Unsaved constructed directly.
    /// </summary>
    public const string FolderMoved = "the data folder was moved";
    public const string LockRemoved = "the lock file was removed";
    public const string LockingOff = "file locking is turned off";
    public const string NoFileLocks = "the folder takes no locks";
    public const string LinkedSaveUnlocked = "the linked save has no lock";
    public const string LinkedFolderGone = "the linked folder is gone";

    /// <summary>
    /// Outside Windows, .NET puts the system's bare error number in HResult, so these are small
    /// numbers. The number for a used-up quota differs by system, hence two constants.
    /// </summary>
    private const int NoSpace = 28, ReadOnly = 30, QuotaOnLinux = 122, QuotaOnMacOS = 69;
    /// <summary>
    /// Windows codes arrive as HRESULTs with the top bit set, which exceed int.MaxValue as
    /// literals; without unchecked the constant casts do not compile.
    /// </summary>
    private const int DiskFullOnWindows = unchecked((int)0x80070070), HandleDiskFullOnWindows = unchecked((int)0x80070027);
    private const int QuotaOnWindows = unchecked((int)0x8007050F), WriteProtectedOnWindows = unchecked((int)0x80070013);

    /// <summary>Every few words that the screen can show after "Not saving:", so that each can be measured against its room.</summary>
    public static IReadOnlyList<string> Briefs { get; } =
    [
        DiskFull, QuotaUsedUp, DiskReadOnly, DiskWriteProtected, FolderNotWritable, FolderNotOpenable, SaveTooLarge, DiskFails,
        FolderMoved, LockRemoved, LockingOff, NoFileLocks, LinkedSaveUnlocked, LinkedFolderGone,
    ];

    /// <summary>
    /// The quota numbers count only on their own system: an IOException with HResult 122 gives
    /// QuotaUsedUp on Linux, but falls through to DiskFails on macOS. UnauthorizedAccessException
    /// and InvalidDataException do not derive from IOException, so they need arms of their own, and
    /// their HResult is not looked at.
    /// </summary>
    public static Unsaved From(Exception error) => new(error.Message, error switch
    {
        IOException { HResult: NoSpace or DiskFullOnWindows or HandleDiskFullOnWindows } => DiskFull,
        IOException { HResult: QuotaOnWindows } => QuotaUsedUp,
        IOException { HResult: QuotaOnLinux } when OperatingSystem.IsLinux() => QuotaUsedUp,
        IOException { HResult: QuotaOnMacOS } when OperatingSystem.IsMacOS() => QuotaUsedUp,
        IOException { HResult: ReadOnly } => DiskReadOnly,
        IOException { HResult: WriteProtectedOnWindows } => DiskWriteProtected,
        UnauthorizedAccessException => FolderNotWritable,
        InvalidDataException => SaveTooLarge,
        _ => DiskFails,
    });
}
