using System.IO;

namespace Mirvo.Engine;

/// <summary>
/// Decides, from what a start read, which files of the save are set aside, when, and what the log and the window say. A file
/// that cannot be used is moved aside at the start, or copied where it is a link, which stays; the file that loaded but
/// holds values of the wrong kind is copied aside before the next write, so that the only readable save never leaves its
/// name.
/// </summary>
internal sealed class SavesSetAside(IFileSystem files, string current, string previous, string temporary, int mostBytes)
{
    private readonly List<Damage> damaged = [];
    private readonly List<string> oddKeys = [];

    // Shared between the main thread, which finds values of the wrong kind, and the writer.
    private readonly object gate = new();
    private string? loaded;
    private string? keptAs;
    private bool mustKeepLoaded;

    private readonly record struct Damage(string Path, string Fault, bool IsCopied);

    /// <summary>The file whose values play, until the first write; null for a new game.</summary>
    public string? Loaded
    {
        get
        {
            lock (gate)
                return loaded;
        }
    }

    /// <summary>A few words for the window at the start on a save that could not be loaded; null when all loaded.</summary>
    public string? Notice { get; private set; }

    /// <param name="isCopied">A link to a file elsewhere, which stays: the file's bytes are kept in the folder.</param>
    public void Damaged(string path, string fault, bool isCopied) => damaged.Add(new(path, fault, isCopied));

    /// <param name="odd">Keys whose values the store has no kind for, which start from their defaults.</param>
    public void Loads(string path, List<string> odd)
    {
        lock (gate)
            loaded = path;
        oddKeys.AddRange(odd);
    }

    /// <summary>Nothing in the folder can be seen, so whether a save is there cannot be told.</summary>
    public void CannotLookInto(string folder)
    {
        Log.Warning($"The data folder {folder} cannot be read, so the save in it, if any, cannot be loaded; starting a new game.");
        Notice = "The data folder cannot be read";
    }

    /// <summary>At the end of the start: sets aside what could not be used, and tells what became of the save.</summary>
    public void Start()
    {
        if (damaged.Count > 0)
            TellDamage();
        if (oddKeys.Count > 0)
        {
            Log.Warning($"The save {loaded} holds values of no kind that the game keeps, at {string.Join(", ", oddKeys.Select(key => $"\"{key}\""))}, " +
                "and is kept under another name before it is written over; those keys start from their defaults.");
            lock (gate)
                mustKeepLoaded = true;
        }
    }

    /// <summary>Told from the main thread, once for each key, that a value that loaded is of the wrong kind for its key.</summary>
    public void WrongKind(string fault)
    {
        lock (gate)
        {
            string file = loaded ?? current;
            if (keptAs is not null)
            {
                Log.Warning($"The save {file} {fault}, as the copy {keptAs} does; the key starts from its default.");
                return;
            }
            mustKeepLoaded = true;
            Log.Warning($"The save {file} {fault}, and is kept under another name before it is written over; the key starts from its default.");
        }
    }

    /// <summary>
    /// Before each write: sets aside what could not be used, and copies the save that must be kept. True when that copy was
    /// made now, so that the write replaces the save without making it the previous one, which stays as it was.
    /// </summary>
    /// <exception cref="IOException">Nothing may be written, as what must be kept is not yet.</exception>
    public bool KeepBeforeWrite()
    {
        SetDamagedAside();
        string file;
        lock (gate)
        {
            if (!mustKeepLoaded)
                return false;
            file = loaded ?? current;
        }
        // A linked file missing for a while holds nothing to keep, and the write makes it anew.
        if (!files.Exists(files.LinkEnd(file) ?? file))
        {
            lock (gate)
                mustKeepLoaded = false;
            return false;
        }
        string copy = Copy(file);
        lock (gate)
            (keptAs, mustKeepLoaded) = (copy, false);
        return true;
    }

    /// <summary>A save was written: what plays is now the save's.</summary>
    public void Written()
    {
        lock (gate)
            loaded = current;
    }

    private void TellDamage()
    {
        var paths = damaged.Select(damage => damage.Path).ToArray();
        var faults = damaged.Select(damage => damage.Fault).ToArray();
        bool isOne = paths.Length == 1;
        string kept;
        try
        {
            string newest = SetDamagedAside()[0];
            kept = isOne ? "is kept under another name" : "both are kept under other names";
            Notice = loaded is null ? $"Unreadable save, kept as\n{Path.GetFileName(newest)}" : null;
        }
        catch (Exception error) when (SaveGenerations.IsDiskError(error))
        {
            // Tried again by every write, which reports it if it fails.
            kept = $"{(isOne ? "" : "they ")}cannot be moved aside ({error.Message})";
            Notice = loaded is null ? "The save could not be read\nnor moved aside" : null;
        }
        string outcome = loaded == previous ? "loaded the save before it"
            : loaded == temporary ? $"loaded the newer one, {temporary}, whose writing was cut off"
            : "starting a new game";
        string what = isOne ? $"The save {paths[0]} {faults[0]} and" : $"The save {paths[0]} {faults[0]}, and the one before it, {paths[1]}, {faults[1]};";
        Log.Warning($"{what} {kept}; {outcome}.");
    }

    /// <summary>The names under which the files were kept, the newest first.</summary>
    private List<string> SetDamagedAside()
    {
        List<string> names = [];
        while (damaged is [var damage, ..])
        {
            if (damage.IsCopied)
                names.Add(Copy(damage.Path));
            else if (files.Exists(damage.Path))
                names.Add(Moved(damage.Path));
            damaged.RemoveAt(0);
        }
        return names;
    }

    private string Moved(string path)
    {
        string name = OwnFiles.AsideName(files, path);
        files.Rename(path, name);
        return name;
    }

    /// <summary>
    /// Keeps what the file holds, through a link at its name, beside it in the folder. A cut leaves a shorter copy beside the
    /// file, which stays whole.
    /// </summary>
    private string Copy(string path)
    {
        byte[] bytes = files.Read(path, mostBytes);
        string name = OwnFiles.AsideName(files, path);
        files.WriteDurably(name, bytes);
        return name;
    }
}
