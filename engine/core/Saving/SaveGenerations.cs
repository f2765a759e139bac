using System.IO;

namespace Mirvo.Engine;

/// <summary>
/// The save file and the good one before it, replaced so that a cut at any point leaves the old state or the new.
/// </summary>
internal sealed class SaveGenerations(string folder, IFileSystem files)
{
    private readonly string previous = Path.Combine(folder, "preferences.previous.json");
    private readonly string temporary = Path.Combine(folder, "preferences.tmp");
    private readonly List<string> damaged = [];

    public string Current { get; } = Path.Combine(folder, PreferenceFile.FileName);

    public static bool IsDiskError(Exception error) => error is IOException or UnauthorizedAccessException;

    public Dictionary<string, PreferenceValue> Load()
    {
        var values = TryRead(Current) ?? TryRead(previous);
        if (damaged.Count > 0)
        {
            string outcome = values is null ? "starting a new game" : "loaded the save before it";
            Log.Warning($"The save {damaged[0]} is damaged and is kept under another name; {outcome}.");
            try
            {
                SetDamagedAside();
            }
            catch (Exception error) when (IsDiskError(error))
            {
                // Tried again, and reported, by the first write.
            }
        }
        return values ?? [];
    }

    public void Write(ReadOnlySpan<byte> bytes)
    {
        SetDamagedAside();
        files.WriteDurably(temporary, bytes);
        if (files.Exists(Current))
            files.Rename(Current, previous);
        files.Rename(temporary, Current);
    }

    private Dictionary<string, PreferenceValue>? TryRead(string path)
    {
        if (!files.Exists(path))
            return null;
        try
        {
            if (PreferenceFormat.Read(files.Read(path)) is { } values)
                return values;
        }
        catch (Exception error) when (IsDiskError(error))
        {
            // What cannot be read must not be overwritten either.
        }
        damaged.Add(path);
        return null;
    }

    private void SetDamagedAside()
    {
        while (damaged is [var path, ..])
        {
            int number = 1;
            while (files.Exists($"{path}.damaged-{number}"))
                number++;
            if (files.Exists(path))
                files.Rename(path, $"{path}.damaged-{number}");
            damaged.RemoveAt(0);
        }
    }
}
