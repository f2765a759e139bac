namespace MirvoKit;

/// <summary>
/// The settings modules of the run. They load in the first start-up stage, so every later hook can look its own up.
/// </summary>
public static class MirvoSettings
{
    public const string Folder = "Mirvo Settings";

    private static List<SettingsModule> settings = [];

    public static bool IsInitialized { get; private set; }

    public static EngineEvent OnInitialize { get; private set; } = new();

    /// <summary>
    /// The first module of the kind. A missing one is logged as an error, so services ask once and keep the answer.
    /// </summary>
    public static T? GetSettings<T>() where T : SettingsModule
    {
        var module = settings.OfType<T>().FirstOrDefault();
        if (module is null)
        {
            string message = $"Couldn't find the settings object you're looking for ({typeof(T).FullName})";
            MirvoDebugger.Log("Settings", message, MirvoDebugger.LogType.Error);
        }
        return module;
    }

    [StartupHook(StartupStage.Registration)]
    internal static void Initialize()
    {
        settings = Assets.LoadAll<SettingsModule>(Folder);
        IsInitialized = true;
        OnInitialize.Invoke();
    }

    [StaticReset]
    internal static void Reset()
    {
        settings = [];
        IsInitialized = false;
        OnInitialize = new EngineEvent();
    }
}
