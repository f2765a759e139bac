namespace MirvoKit;

public sealed class EditorUtilitiesSettings : SettingsModule
{
    /// <summary>Wipes the saved game at every start, before any service has read its state.</summary>
    public bool ClearPrefsOnPlay;

    /// <summary>For build tooling; the running game does not read it.</summary>
    public bool IncrementBuildNumber;

    public override int Order => 80;
    public override string Name => "Editor Utilities";
    public override string Description => "Various editor utilities that help with small tasks.";

    [StartupHook(StartupStage.BeforeLogo)]
    internal static void Initialize()
    {
        if (MirvoSettings.GetSettings<EditorUtilitiesSettings>() is not { ClearPrefsOnPlay: true })
            return;
        Preferences.DeleteAll();
        MirvoDebugger.Log("Utilities Settings", "All stored preferences were cleared.", MirvoDebugger.LogType.Error);
    }
}
