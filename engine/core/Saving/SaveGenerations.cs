using System.Buffers;
using System.IO;
using System.Security.Cryptography;

namespace Mirvo.Engine;

/// <summary>
/// The save file and the good one before it, replaced so that a cut at any point leaves the old state or the new. What
/// stands in the way at one of their names (a damaged save, a folder, a special file) is set aside, never deleted.
/// </summary>
internal sealed class SaveGenerations(string folder, IFileSystem files, int mostBytes)
{
    private readonly string previous = Path.Combine(folder, "preferences.previous.json");
    private readonly string temporary = Path.Combine(folder, "preferences.tmp");
    private readonly List<string> damaged = [];
    private readonly List<string> unreadable = [];

    public string Current { get; } = Path.Combine(folder, PreferenceFile.FileName);

    public static bool IsDiskError(Exception error) => error is IOException or UnauthorizedAccessException;

    /// <exception cref="StartupException">
    /// A save is there but cannot be read, and a new game in its place would overwrite it.
    /// </exception>
    public Dictionary<string, PreferenceValue> Load()
    {
        List<string> faults = [];
        var values = TryRead(Current, faults) ?? TryRead(previous, faults);
        if (faults.Count > 0)
            SetAsideAndTell(faults, values is null ? "starting a new game" : "loaded the save before it");
        if (unreadable.Count > 0)
        {
            string loaded = faults.Count == 0 ? Current : previous;
            Log.Warning($"The save {loaded} holds values of no kind that the game keeps, at {string.Join(", ", unreadable.Select(key => $"\"{key}\""))}, " +
                "and is kept under another name before it is written over; those keys start from their defaults.");
            damaged.Add(loaded);
        }
        return values ?? [];
    }

    /// <summary>
    /// What the save that loaded holds cannot all be read: it is set aside before the next write, which then makes a new one.
    /// </summary>
    public void KeepCurrentAside()
    {
        if (!damaged.Contains(Current))
            damaged.Add(Current);
    }

    private void SetAsideAndTell(List<string> faults, string outcome)
    {
        var paths = damaged.ToArray();
        bool isOne = paths.Length == 1;
        string kept;
        try
        {
            SetDamagedAside();
            kept = isOne ? "is kept under another name" : "both are kept under other names";
        }
        catch (Exception error) when (IsDiskError(error))
        {
            // Tried again by every write, which reports it if it fails.
            kept = $"{(isOne ? "" : "they ")}cannot be moved aside ({error.Message})";
        }
        string what = isOne ? $"The save {paths[0]} {faults[0]} and" : $"The save {paths[0]} {faults[0]}, and the one before it, {paths[1]}, {faults[1]};";
        Log.Warning($"{what} {kept}; {outcome}.");
    }

    /// <summary>Refuses what could not be read back.</summary>
    public void Write(ReadOnlySpan<byte> bytes)
    {
        if (bytes.Length > mostBytes)
            throw new InvalidDataException($"The save would take more than {mostBytes:N0} bytes.");
        SetDamagedAside();
        if (files.FileBehindLink(Current) is { } linked && !IsOwnName(linked))
        {
            WriteThrough(linked, bytes);
            return;
        }
        WriteNew(temporary, bytes);
        if (files.IsFolder(Current))
            SetAside(Current);
        else if (files.Exists(Current))
        {
            if (files.IsFolder(previous))
                SetAside(previous);
            files.Rename(Current, previous);
        }
        files.Rename(temporary, Current);
    }

    /// <summary>
    /// The link stays, and the file it leads to is replaced from a new one beside it, so that the file always holds the
    /// newest save. What it held, if it loads, is first kept as the previous save in the folder.
    /// </summary>
    /// <remarks>
    /// The new file's name is this process's own, so that it cannot be a file of the player's; a kill leaves it behind. Where
    /// the linked file's folder takes no new file, the file is written in place: a cut there leaves it damaged, and the
    /// previous save in the folder then loads.
    /// </remarks>
    private void WriteThrough(string linked, ReadOnlySpan<byte> bytes)
    {
        byte[] old = files.Read(linked, mostBytes);
        if (old.Length <= mostBytes && PreferenceFormat.Read(old) is not null)
            Replace(previous, old);
        string beside;
        do
            beside = $"{linked}.{Environment.ProcessId}-{RandomNumberGenerator.GetHexString(8, lowercase: true)}.saving";
        while (files.Exists(beside));
        try
        {
            files.WriteDurably(beside, bytes);
            files.Rename(beside, linked);
        }
        catch (UnauthorizedAccessException) when (!files.Exists(beside))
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

    private void Replace(string path, ReadOnlySpan<byte> bytes)
    {
        WriteNew(temporary, bytes);
        if (files.IsFolder(path))
            SetAside(path);
        files.Rename(temporary, path);
    }

    /// <summary>Always a new file: a link at the name is removed, never followed, and a folder there is set aside.</summary>
    private void WriteNew(string path, ReadOnlySpan<byte> bytes)
    {
        if (files.IsFolder(path))
            SetAside(path);
        files.Delete(path);
        files.WriteDurably(path, bytes);
    }

    /// <summary>Null when there is nothing to load, or when the file is set aside, which adds what is wrong with it.</summary>
    private Dictionary<string, PreferenceValue>? TryRead(string path, List<string> faults)
    {
        if (!files.Exists(path))
            return null;
        if (Check(path, out var values) is not { } fault)
            return values;
        faults.Add(fault);
        damaged.Add(path);
        return null;
    }

    /// <summary>Null when the file loads, and otherwise what is wrong with it.</summary>
    private string? Check(string path, out Dictionary<string, PreferenceValue>? values)
    {
        values = null;
        if (files.IsFolder(path))
            return "is a folder";
        byte[] bytes = ReadOrStop(path);
        if (bytes.Length > mostBytes)
            return "is too large";
        List<string> odd = [];
        if (PreferenceFormat.Read(bytes, odd) is not { } read)
            return "is damaged";
        if (!CanBeWritten(read))
            return "is too large";
        unreadable.AddRange(odd);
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

    private void SetDamagedAside()
    {
        while (damaged is [var path, ..])
        {
            if (files.Exists(path))
                SetAside(path);
            damaged.RemoveAt(0);
        }
    }

    private void SetAside(string path) => OwnFiles.SetAside(files, path);
}
