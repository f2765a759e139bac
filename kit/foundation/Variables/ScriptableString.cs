namespace MirvoKit;

/// <summary>A shared text.</summary>
public class ScriptableString : ScriptableVariable<string>
{
    private const string KeySuffix = "_STRING_SV_VALUE";

    public ScriptableString() => defaultValue = "";

    protected override string GetSavedValue() => Preferences.GetString(StorageKey(KeySuffix), defaultValue);

    protected override void SavedValue() => Preferences.SetString(StorageKey(KeySuffix), currentValue);
}
