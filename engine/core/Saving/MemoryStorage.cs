namespace Mirvo.Engine;

/// <summary>Preferences that last as long as this object, for runs without a data folder.</summary>
public sealed class MemoryStorage : IPreferenceStorage
{
    public Dictionary<string, PreferenceValue> Values { get; } = [];

    public Dictionary<string, PreferenceValue> Load() => new(Values);

    public void Save(Dictionary<string, PreferenceValue> values)
    {
        Values.Clear();
        foreach (var (key, value) in values)
            Values[key] = value;
    }

    public void WaitUntilSaved() { }

    public void KeepAside(string fault) => Log.Warning($"The stored game {fault}; the key reads as its default.");

    public string? WhyNotSaving => null;
}
