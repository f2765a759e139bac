namespace Mirvo.Engine;

/// <summary>
/// The saved game: integers, floats and texts under text keys. A number reads as either kind of number that it can be, as
/// JSON does not tell 3 from 3.0; a key that holds what it cannot be read as, such as text for a number, reads as the
/// fallback, and the save that held it is kept aside before it is written over. Snapshots are taken between frames, so what
/// one frame changes is stored together or not at all.
/// </summary>
public static class Preferences
{
    private const double SecondsBetweenSnapshots = 0.25;

    private static Dictionary<string, PreferenceValue> values = [];

    /// <summary>Keys already told to the storage, so that a getter called every frame tells it once and allocates nothing.</summary>
    private static readonly HashSet<string> refused = [];
    private static IPreferenceStorage? storage;
    private static bool hasChanged;
    private static double nextSnapshot;

    public static IReadOnlyCollection<string> Keys => values.Keys;

    public static bool Has(string key) => values.ContainsKey(key);

    /// <summary>The value as it is stored, of whichever kind; null when there is none.</summary>
    public static PreferenceValue? Stored(string key) => values.TryGetValue(key, out var value) ? value : default(PreferenceValue?);

    /// <summary>Null while what the game stores reaches the disk; otherwise a few words on why it does not.</summary>
    public static string? WhyNotSaving => storage?.WhyNotSaving;

    /// <summary>A few words for the window at the start on a save that could not be loaded; null when all is well.</summary>
    public static string? Notice => storage?.Notice;

    public static int GetInt(string key, int fallback = 0) => Find(key, PreferenceKind.Int)?.Int ?? fallback;

    public static float GetFloat(string key, float fallback = 0f) => Find(key, PreferenceKind.Float)?.Float ?? fallback;

    /// <summary>Null also for NaN and the infinities, which no quantity of a game recovers from.</summary>
    public static float? FindFinite(string key) => GetFloat(key, float.NaN) is var value && float.IsFinite(value) ? value : null;

    public static string GetString(string key, string fallback = "") => Find(key, PreferenceKind.Text)?.Text ?? fallback;

    /// <summary>A flag is stored as the integer 0 or 1.</summary>
    public static bool GetFlag(string key, bool fallback = false) => GetInt(key, fallback ? 1 : 0) == 1;

    public static void SetInt(string key, int value) => Set(key, value);

    public static void SetFloat(string key, float value) => Set(key, value);

    public static void SetString(string key, string value) => Set(key, value);

    public static void SetFlag(string key, bool value) => Set(key, value ? 1 : 0);

    public static void Delete(string key) => hasChanged |= values.Remove(key);

    public static void DeleteAll()
    {
        hasChanged |= values.Count > 0;
        values.Clear();
    }

    /// <summary>Stores everything now and waits for the disk.</summary>
    public static void Flush()
    {
        TakeSnapshot();
        storage?.WaitUntilSaved();
    }

    /// <summary>Every reason that <see cref="WhyNotSaving"/> may give, so that a game can make room for the longest.</summary>
    public static IReadOnlyList<string> ReasonsNotSaving { get; } = Unsaved.Briefs;

    internal static void Open(IPreferenceStorage source)
    {
        storage = source;
        values = source.Load();
    }

    internal static void EndFrame()
    {
        if (Clock.PreciseRealTime >= nextSnapshot)
            TakeSnapshot();
    }

    private static PreferenceValue? Find(string key, PreferenceKind kind)
    {
        if (!values.TryGetValue(key, out var value))
            return null;
        if (As(value, kind) is { } read)
            return read;
        if (refused.Add(key))
            storage?.KeepAside($"holds {Describe(value)} at \"{key}\", where {Describe(kind)} belongs");
        return null;
    }

    private static PreferenceValue? As(PreferenceValue value, PreferenceKind kind) => (value.Kind, kind) switch
    {
        _ when value.Kind == kind => value,
        (PreferenceKind.Int, PreferenceKind.Float) => (PreferenceValue)(float)value.Int,
        (PreferenceKind.Float, PreferenceKind.Int) when float.IsInteger(value.Float)
            && value.Float >= int.MinValue && value.Float < -(float)int.MinValue => (PreferenceValue)(int)value.Float,
        _ => default(PreferenceValue?),
    };

    private static string Describe(PreferenceValue value) => value.Kind switch
    {
        PreferenceKind.Text => "text",
        PreferenceKind.Int => $"the number {value.Int}",
        _ => $"the number {value.Float.ToString(System.Globalization.CultureInfo.InvariantCulture)}",
    };

    private static string Describe(PreferenceKind kind) => kind switch
    {
        PreferenceKind.Int => "a whole number",
        PreferenceKind.Float => "a number",
        _ => "text",
    };

    private static void Set(string key, PreferenceValue value)
    {
        hasChanged |= !values.TryGetValue(key, out var old) || old != value;
        values[key] = value;
    }

    private static void TakeSnapshot()
    {
        if (!hasChanged)
            return;
        hasChanged = false;
        nextSnapshot = Clock.PreciseRealTime + SecondsBetweenSnapshots;
        storage?.Save(values);
    }

    [StaticReset]
    internal static void Reset()
    {
        values = [];
        refused.Clear();
        storage = null;
        hasChanged = false;
        nextSnapshot = 0;
    }
}
