using System.Buffers;
using System.IO;
using System.Security.Cryptography;

namespace Mirvo.Engine;

/// <summary>
/// The save file and the good one before it, replaced so that a cut at any point leaves the old state or the new. What
/// stands in the way at one of their names (a folder, a special file) is set aside, never deleted; what becomes of a save
/// that cannot be used, or holds values of the wrong kind, <see cref="SavesSetAside"/> decides.
/// </summary>
internal sealed class SaveGenerations
{
    private const string TooLarge = "is too large";

    private readonly string folder;
    private readonly IFileSystem files;
    private readonly int mostBytes;
    private readonly string previous;
    private readonly string temporary;
    private readonly SavesSetAside aside;

    public SaveGenerations(string folder, IFileSystem files, int mostBytes)
    {
        (this.folder, this.files, this.mostBytes) = (folder, files, mostBytes);
        previous = Path.Combine(folder, "preferences.previous.json");
        temporary = Path.Combine(folder, "preferences.tmp");
        aside = new SavesSetAside(files, Current, previous, temporary, mostBytes);
    }

    public string Current => Path.Combine(folder, PreferenceFile.FileName);

    /// <summary>Whether the save is a link, which saving keeps.</summary>
    public bool IsLinked => files.LinkEnd(Current) is not null;

    /// <inheritdoc cref="SavesSetAside.Notice"/>
    public string? Notice => aside.Notice;

    public static bool IsDiskError(Exception error) => error is IOException or UnauthorizedAccessException;

    /// <summary>
    /// The newest save that loads: the save, else the one before it, else a new one whose writing a cut left whole in the
    /// temporary file, which then takes the save's name.
    /// </summary>
    /// <exception cref="StartupException">
    /// A save is there but cannot be read, and a new game in its place would overwrite it.
    /// </exception>
    public Dictionary<string, PreferenceValue> Load()
    {
        var values = TryRead(Current) ?? TryRead(previous) ?? TryReadCutOff();
        if (values is null && !files.Exists(Current) && !files.Exists(previous) && !files.CanLookInto(folder))
            aside.CannotLookInto(folder);
        aside.Start();
        if (aside.Loaded == temporary && !files.Exists(Current))
            TakeTheSavesName();
        return values ?? [];
    }

    /// <inheritdoc cref="SavesSetAside.WrongKind"/>
    public void WrongKind(string fault) => aside.WrongKind(fault);

    /// <summary>Refuses what could not be read back.</summary>
    /// <exception cref="DirectoryNotFoundException">The save is a link into a folder that is gone.</exception>
    public void Write(ReadOnlySpan<byte> bytes)
    {
        if (bytes.Length > mostBytes)
            throw new InvalidDataException($"The save would take more than {mostBytes:N0} bytes.");
        bool isKeptAside = aside.KeepBeforeWrite();
        if (files.LinkEnd(Current) is { } linked && !IsOwnName(linked) && !files.IsFolder(linked))
            WriteThrough(linked, bytes, isKeptAside);
        else
            WriteHere(bytes, isKeptAside);
        aside.Written();
    }

    /// <summary>
    /// The save's name holds a whole save at every moment: the new one replaces it in one step, and what it held stays as
    /// the previous save, unless that is kept aside already.
    /// </summary>
    private void WriteHere(ReadOnlySpan<byte> bytes, bool isKeptAside)
    {
        OwnFiles.WriteNew(files, temporary, bytes);
        if (files.IsFolder(Current))
            OwnFiles.SetAside(files, Current);
        if (isKeptAside || !files.Exists(Current) || files.LinkEnd(Current) is not null)
        {
            files.Rename(temporary, Current);
            return;
        }
        if (files.IsFolder(previous))
            OwnFiles.SetAside(files, previous);
        files.Replace(temporary, Current, previous);
    }

    /// <summary>
    /// The link stays, and the file it leads to is replaced from a new one beside it, so that the file always holds the
    /// newest save; a file missing there is made anew. What it held, if it loads, is first kept as the previous save in the
    /// folder.
    /// </summary>
    /// <remarks>
    /// The new file's name is this process's own, so that it cannot be a file of the player's; a kill leaves it behind. Where
    /// the linked file's folder takes no new file, the file is written in place: a cut there leaves it damaged, and the
    /// previous save in the folder then loads.
    /// </remarks>
    private void WriteThrough(string linked, ReadOnlySpan<byte> bytes, bool isKeptAside)
    {
        if (!isKeptAside && files.Exists(linked) && files.Read(linked, mostBytes) is { } old
            && old.Length <= mostBytes && PreferenceFormat.Read(old) is not null)
        {
            OwnFiles.WriteNew(files, temporary, old);
            if (files.IsFolder(previous))
                OwnFiles.SetAside(files, previous);
            files.Rename(temporary, previous);
        }
        string beside;
        do
            beside = Beside(linked);
        while (files.Exists(beside));
        try
        {
            files.WriteDurably(beside, bytes);
            files.Rename(beside, linked);
        }
        catch (UnauthorizedAccessException) when (!files.Exists(beside) && files.Exists(linked))
        {
            files.Overwrite(linked, bytes);
        }
        catch
        {
            // Only this process could have made a file at that name, and a failure every two seconds must not leave a file
            // each time.
            TryDelete(beside);
            throw;
        }
    }

    /// <summary>A name of this process's own beside the file.</summary>
    private static string Beside(string linked) =>
        OwnFiles.NameBeside(linked, $".{Environment.ProcessId}-{RandomNumberGenerator.GetHexString(8, lowercase: true)}.saving");

    private void TryDelete(string path)
    {
        try
        {
            files.Delete(path);
        }
        catch (Exception error) when (IsDiskError(error))
        {
            // The error that led here is the one to tell.
        }
    }

    /// <summary>A link from the save to the previous or the temporary file would have the two overwrite each other.</summary>
    private bool IsOwnName(string path) => path == Path.GetFullPath(previous) || path == Path.GetFullPath(temporary);

    /// <summary>Null when there is nothing to load, or when the file is set aside, which is told what is wrong with it.</summary>
    private Dictionary<string, PreferenceValue>? TryRead(string path)
    {
        if (!files.Exists(path))
            return null;
        if (Check(path, out var values, out var odd) is not { } fault)
        {
            aside.Loads(path, odd);
            return values;
        }
        // The link is the player's word for where the game lives: it stays, and what the file held is copied.
        bool isCopied = files.FileBehindLink(path) is { } linked && !IsOwnName(linked) && fault != TooLarge;
        aside.Damaged(path, fault, isCopied);
        return null;
    }

    /// <summary>
    /// A new save whose writing was cut off before it took the save's name, if it is whole. Anything else at the temporary
    /// name is the game's own leftover, and is replaced by the next write.
    /// </summary>
    private Dictionary<string, PreferenceValue>? TryReadCutOff()
    {
        if (!files.Exists(temporary) || files.LinkEnd(temporary) is not null || files.IsFolder(temporary))
            return null;
        try
        {
            if (Check(temporary, out var values, out var odd) is not null)
                return null;
            aside.Loads(temporary, odd);
            return values;
        }
        catch (StartupException)
        {
            return null;
        }
    }

    /// <summary>The only save that loads must not be replaced by the next write.</summary>
    private void TakeTheSavesName()
    {
        try
        {
            files.Rename(temporary, Current);
            aside.Loads(Current, []);
        }
        catch (Exception error) when (IsDiskError(error))
        {
            throw new StartupException(
                $"The save {temporary}, whose writing was cut off, cannot be moved to {Current}, and the game does not start over on top of it: {error.Message}");
        }
    }

    /// <summary>Null when the file loads, and otherwise what is wrong with it.</summary>
    private string? Check(string path, out Dictionary<string, PreferenceValue>? values, out List<string> odd)
    {
        values = null;
        odd = [];
        if (files.IsFolder(path))
            return "is a folder";
        byte[] bytes = ReadOrStop(path);
        if (bytes.Length > mostBytes)
            return TooLarge;
        if (PreferenceFormat.Read(bytes, odd) is not { } read)
            return "is damaged";
        if (!CanBeWritten(read))
            return TooLarge;
        values = read;
        return null;
    }

    /// <summary>A file that cannot be read, for want of permission for instance, is not damaged and must not be replaced.</summary>
    private byte[] ReadOrStop(string path)
    {
        try
        {
            return files.Read(path, mostBytes);
        }
        catch (Exception error) when (IsDiskError(error))
        {
            throw new StartupException(
                $"The save {path} cannot be read, and the game does not start over on top of it: {error.Message}");
        }
    }

    /// <summary>A save that loads but cannot be stored again would stop all saving from then on.</summary>
    private bool CanBeWritten(Dictionary<string, PreferenceValue> values)
    {
        var text = new ArrayBufferWriter<byte>();
        try
        {
            PreferenceFormat.Write([.. values], text);
        }
        catch (ArgumentException)
        {
            return false;
        }
        return text.WrittenCount <= mostBytes;
    }
}
