namespace MirvoKit;

/// <summary>
/// Sits on the root of the template whose children are the managers that every scene needs. One copy is made at start-up
/// and kept; a copy that a scene brings along removes itself.
/// </summary>
[CreationOrder(-1000)]
public sealed class GlobalManagers : Component
{
    public const string TemplatePath = "GlobalManagers";

    private const string MissingTemplate =
        "Couldn't find a global managers group. Provide an object template named \"GlobalManagers\" in the resource folders, " +
        "with a GlobalManagers component on it and every manager that must be present in all scenes as its children.";

    private const string MissingComponent =
        "The \"GlobalManagers\" template has no GlobalManagers component. " +
        "Add one to avoid duplicates when a scene already holds a copy.";

    public static GlobalManagers? Instance { get; private set; }

    protected override void OnCreated()
    {
        if (Instance.IsAlive() && Instance != this)
            SceneObject.Destroy();
    }

    [StartupHook(StartupStage.BeforeFirstScene)]
    internal static void SpawnManagers()
    {
        if (MirvoSettings.GetSettings<GlobalManagersSettings>() is not { Enabled: true })
            return;
        if (Assets.Load<Template>(TemplatePath) is not { } template)
        {
            Warn(MissingTemplate);
            return;
        }

        var managers = template.Instantiate();
        Instance = managers.Get<GlobalManagers>();
        if (Instance is null)
            Warn(MissingComponent, template);
        managers.KeepAcrossScenes();
    }

    private static void Warn(string message, Template? context = null) =>
        MirvoDebugger.Log("Global Managers", message, MirvoDebugger.LogType.Warning, context);

    [StaticReset]
    internal static void Reset() => Instance = null;
}
