namespace MirvoKit;

/// <summary>
/// Finds an object's component without searching, for code that asks every frame. What is not registered is searched for,
/// so registering only makes a lookup cheaper. The registry is emptied whenever a scene unloads.
/// </summary>
public static class ComponentProvider
{
    private static readonly Dictionary<Type, Dictionary<SceneObject, Component>> typeDictionary = [];

    /// <summary>Registers the component under its own exact class.</summary>
    public static void RegisterComponent(Component? comp) => Register(comp?.GetType(), comp);

    /// <summary>Registers the component under the class by which others will look it up.</summary>
    public static void RegisterComponent<T>(Component? comp) where T : class => Register(typeof(T), comp);

    public static T? GetComponent<T>(SceneObject sceneObject) where T : class =>
        typeDictionary.TryGetValue(typeof(T), out var byObject) && byObject.GetValueOrDefault(sceneObject).IfAlive() is { } found
            ? found as T
            : sceneObject.Get<T>().IfAlive();

    private static void Register(Type? key, Component? comp)
    {
        if (key is null || !comp.IsAlive())
        {
            LogError("The component you want to register is null.");
            return;
        }
        if (!typeDictionary.TryGetValue(key, out var byObject))
            typeDictionary[key] = byObject = [];
        if (byObject.GetValueOrDefault(comp.SceneObject).IsAlive())
            LogError($"Couldn't register the component {comp} because it was registered before.");
        else
            byObject[comp.SceneObject] = comp;
    }

    private static void LogError(string message) => MirvoDebugger.Log("Component Provider", message, MirvoDebugger.LogType.Error);

    [StartupHook(StartupStage.BeforeFirstScene)]
    internal static void Initialize() => Scenes.OnUnloaded.AddListener(static _ => typeDictionary.Clear());

    [StaticReset]
    internal static void Reset() => typeDictionary.Clear();
}
