using LogType = MirvoKit.MirvoDebugger.LogType;

namespace MirvoKit;

/// <summary>
/// The kit's one road for changing scenes: behind the newest transition, with named parameters for the next scene.
/// </summary>
public static class MirvoSceneManager
{
    private static readonly List<SceneTransition> activeTransitions = [];
    private static readonly Dictionary<string, object> loadSceneParameters = [];

    /// <summary>Null when none is registered, or when the newest has been destroyed.</summary>
    public static SceneTransition? GetActiveTransition() => activeTransitions.FirstOrDefault().IfAlive();

    /// <summary>Those of the last request; they last until the next.</summary>
    public static IReadOnlyDictionary<string, object> GetLoadParameters() => loadSceneParameters;

    /// <summary>Of two parameters with one key, the first holds.</summary>
    public static void LoadScene(int sceneBuildIndex, params (string Key, object Value)[] parameters)
    {
        SetParameters(parameters);
        ChangeBehindTransition(() => Scenes.Load(sceneBuildIndex));
    }

    public static void LoadScene(string sceneName, params (string Key, object Value)[] parameters)
    {
        SetParameters(parameters);
        ChangeBehindTransition(() => Scenes.Load(sceneName));
    }

    /// <summary>The transition shows its loading bar meanwhile. A key given twice is logged, and nothing changes.</summary>
    public static void LoadSceneAsync(int sceneBuildIndex, params (string Key, object Value)[] parameters)
    {
        if (parameters.CountBy(pair => pair.Key).FirstOrDefault(count => count.Value > 1).Key is { } repeated)
        {
            Report($"The load parameter \"{repeated}\" was given twice, so the scene is not loaded.", LogType.Error);
            return;
        }
        SetParameters(parameters);
        if (GetActiveTransition() is { } transition)
            transition.In(null, loadAsync: true, sceneBuildIndex);
        else
            Scenes.Load(sceneBuildIndex);
    }

    public static void ReloadOpenedScene(params (string Key, object Value)[] parameters) =>
        LoadScene(Scenes.Active.Index, parameters);

    /// <summary>Makes a copy of the template that survives scene changes, and makes that the active transition.</summary>
    public static SceneTransition? RegisterSceneTransition(SceneObject? template)
    {
        if (!template.IsAlive())
        {
            Report("The transition you're attempting to register is null.", LogType.Error);
            return null;
        }
        if (!template.TryGet<SceneTransition>(out var original))
        {
            Report(
                "The transition game object you're attempting to register does not have a transition script attached to it.",
                LogType.Error);
            return null;
        }

        var transition = original.Instantiate();
        transition.SceneObject.KeepAcrossScenes();
        activeTransitions.Insert(0, transition);
        return transition;
    }

    public static void UnregisterSceneTransition(SceneTransition transition)
    {
        if (activeTransitions.IndexOf(transition) is >= 0 and int index)
            UnregisterSceneTransition(index);
        else
            Report("The transition you're trying to unregister isn't in the active transitions list.", LogType.Info);
    }

    /// <summary>Destroys the whole copy that registering made. Index 0 is the newest.</summary>
    public static void UnregisterSceneTransition(int transitionIndex)
    {
        if (transitionIndex < 0 || transitionIndex >= activeTransitions.Count)
        {
            Report(
                $"The index of the transition you're trying to unregister ({transitionIndex}) isn't in the range of the " +
                $"active transitions list (count: {activeTransitions.Count}).",
                LogType.Info);
            return;
        }
        activeTransitions[transitionIndex].SceneObject.Destroy();
        activeTransitions.RemoveAt(transitionIndex);
        Report($"Unregistered transitoin (index: {transitionIndex}).", LogType.Verbose);
    }

    /// <summary>
    /// Covers the screen, asks for the change and uncovers at once, so that the uncovering plays over the new scene.
    /// </summary>
    internal static void ChangeBehindTransition(Action change)
    {
        if (GetActiveTransition() is not { } transition)
        {
            change();
            return;
        }
        transition.In(() =>
        {
            change();
            transition.Out();
        });
    }

    private static void SetParameters((string Key, object Value)[] parameters)
    {
        loadSceneParameters.Clear();
        foreach (var (key, value) in parameters)
            loadSceneParameters.TryAdd(key, value);
    }

    private static void Report(string message, LogType type) => MirvoDebugger.Log("Scene Manager", message, type);

    [StartupHook(StartupStage.BeforeFirstScene)]
    internal static void Initialize()
    {
        if (MirvoSettings.GetSettings<SceneManagerSettings>()?.DefaultTransition is { } template)
            RegisterSceneTransition(template);
    }

    [StaticReset]
    internal static void Reset()
    {
        activeTransitions.Clear();
        loadSceneParameters.Clear();
    }
}
