namespace Mirvo.Engine;

/// <summary>Where the preferences last from one run to the next. No operation throws; problems are logged.</summary>
public interface IPreferenceStorage
{
    Dictionary<string, PreferenceValue> Load();

    /// <summary>Takes a snapshot inside the call and stores it soon, whole or not at all.</summary>
    void Save(Dictionary<string, PreferenceValue> values);

    /// <summary>Returns when the last snapshot is stored, or has failed to be.</summary>
    void WaitUntilSaved();
}
