namespace Mirvo.Engine;

/// <summary>Where the preferences last from one run to the next. Problems are logged, and only loading throws.</summary>
public interface IPreferenceStorage
{
    /// <exception cref="StartupException">What is stored is there but cannot be read, and a new game would replace it.</exception>
    Dictionary<string, PreferenceValue> Load();

    /// <summary>Takes a snapshot inside the call and stores it soon, whole or not at all.</summary>
    void Save(Dictionary<string, PreferenceValue> values);

    /// <summary>Returns when the last snapshot is stored, or has failed to be.</summary>
    void WaitUntilSaved();

    /// <summary>
    /// Told from the main thread that what was loaded holds a value that the game cannot read: what is stored is kept aside
    /// before anything is written over it, and the <paramref name="fault"/> told.
    /// </summary>
    void KeepAside(string fault);

    /// <summary>Null while snapshots reach the store; otherwise a few words on why they do not. Any thread may ask.</summary>
    string? WhyNotSaving { get; }

    /// <summary>
    /// A few words for the window at the start on a save that could not be loaded and what became of it; null when there
    /// is nothing to say.
    /// </summary>
    string? Notice => null;
}
