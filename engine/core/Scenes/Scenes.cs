namespace Mirvo.Engine;

/// <summary>The scene list, the active scene and the objects kept across scenes. A scene changes only between frames.</summary>
public static class Scenes
{
    private static SceneLoad? pending;
    private static Scene? underConstruction;

    public static IReadOnlyList<SceneDefinition> List { get; private set; } = [];

    /// <summary>During start-up, an empty scene with the name and index of the one about to open.</summary>
    public static Scene Active { get; private set; } = new("", -1, isRunning: true);

    /// <summary>Raised after the scene's objects were created, and before their first frames.</summary>
    public static EngineEvent<Scene> OnLoaded { get; private set; } = new();

    /// <summary>Raised after the scene's objects were destroyed, and before those of the next are made.</summary>
    public static EngineEvent<Scene> OnUnloaded { get; private set; } = new();

    public static Scene Kept { get; private set; } = new("Kept", -1, isRunning: true);

    /// <summary>Where templates and unfinished copies stand.</summary>
    internal static Scene Nowhere { get; private set; } = new("Nowhere", -1, isRunning: false);

    /// <summary>Where a new object without a parent goes.</summary>
    internal static Scene Destination => underConstruction ?? Active;

    /// <summary>−1 for an unknown name.</summary>
    public static int IndexOf(string name) => List.Select(scene => scene.Name).ToList().IndexOf(name);

    /// <summary>Changes scene before the next frame. The latest request wins; an unknown scene is logged and ignored.</summary>
    public static void Load(int index) => LoadAsync(index)?.SkipPreparation();

    public static void Load(string name)
    {
        if (IndexOf(name) is >= 0 and int index)
            Load(index);
        else
            Log.Error($"There is no scene named \"{name}\".");
    }

    /// <summary>Null, after logging, for an index outside the scene list.</summary>
    public static SceneLoad? LoadAsync(int index)
    {
        if (index < 0 || index >= List.Count)
        {
            Log.Error($"There is no scene with the index {index}.");
            return null;
        }
        pending?.IsDone = true;
        return pending = new SceneLoad(index);
    }

    /// <summary>The first match on an active object, kept ones included, whether or not it has been created yet.</summary>
    public static T? Find<T>(bool includeInactive = false) where T : class =>
        FindIn<T>(Active, includeInactive) ?? FindIn<T>(Kept, includeInactive);

    public static List<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        foreach (var scene in (ReadOnlySpan<Scene>)[Active, Kept])
        {
            foreach (var root in scene.Roots)
            {
                if (includeInactive || root.IsActiveSelf)
                    root.CollectInChildren(found, includeInactive);
            }
        }
        return found;
    }

    internal static void Prepare(IReadOnlyList<SceneDefinition> list, string? first)
    {
        List = list;
        int index = first is null ? 0 : IndexOf(first);
        if (index < 0)
            throw new ArgumentException($"There is no scene named \"{first}\".", nameof(first));
        Active = new Scene(list[index].Name, index, isRunning: true);
    }

    internal static void OpenFirst() => Open(Active.Index);

    internal static void ChangeIfDue()
    {
        if (pending is not { } load || !load.Advance())
            return;
        pending = null;
        AppEvents.AnnounceUnloading(Active);
        Active.DestroyObjects();
        OnUnloaded.Invoke(Active);
        Open(load.Index);
        load.IsDone = true;
    }

    internal static Construction BuildInto(Scene scene) => new(scene);

    private static T? FindIn<T>(Scene scene, bool includeInactive) where T : class
    {
        foreach (var root in scene.Roots)
        {
            if ((includeInactive || root.IsActiveSelf) && root.GetInChildren<T>(includeInactive) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>What start-up hooks or listeners to the unloading made, and did not keep, joins the new scene.</summary>
    private static void Open(int index)
    {
        var scene = new Scene(List[index].Name, index, isRunning: false);
        using (BuildInto(scene))
            Log.Guard(List[index], static definition => definition.Build());
        foreach (var root in Active.Roots)
            root.BecomeRootOf(scene);
        Active = scene;
        scene.SetRunning(true);
        OnLoaded.Invoke(scene);
    }

    [StaticReset]
    internal static void Reset()
    {
        pending = null;
        underConstruction = null;
        List = [];
        Active = new Scene("", -1, isRunning: true);
        Kept = new Scene("Kept", -1, isRunning: true);
        Nowhere = new Scene("Nowhere", -1, isRunning: false);
        OnLoaded = new EngineEvent<Scene>();
        OnUnloaded = new EngineEvent<Scene>();
    }

    /// <summary>Sends new root objects to a scene until it is disposed.</summary>
    internal readonly ref struct Construction
    {
        private readonly Scene? outer = underConstruction;

        public Construction(Scene scene) => underConstruction = scene;

        public void Dispose() => underConstruction = outer;
    }
}
