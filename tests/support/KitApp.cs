using System.Reflection;
using MirvoKit;

namespace Mirvo.Testing;

/// <summary>
/// Boots the kit, and whichever layers above it the test project builds on:
/// <c>using var host = new KitApp().Settings(() => new SafeAreaSettings { ... }).Scene("Level", Build).Boot();</c>
/// A module that the test does not give is there with its defaults, but switched off if it can be; only audio stays on.
/// </summary>
public sealed class KitApp
{
    private static readonly Assembly[] Layers = FindLayers();

    private static readonly Type[] Modules =
    [
        .. Layers.SelectMany(layer => layer.GetTypes()).Where(type => type.IsSubclassOf(typeof(SettingsModule)) && !type.IsAbstract),
    ];

    private readonly List<(string Path, Func<Asset> Make)> assets = [];
    private readonly List<SceneDefinition> scenes = [];
    private readonly HashSet<Type> withoutDefault = [];

    /// <summary>The kit with nothing but its defaults, in an empty scene.</summary>
    public static TestHost BootEmpty() => new KitApp().Boot();

    /// <summary>The module is made anew at every start, so build what it refers to inside <paramref name="make"/>.</summary>
    public KitApp Settings<T>(Func<T> make) where T : SettingsModule =>
        Without<T>().Asset($"{MirvoSettings.Folder}/{assets.Count}", make);

    /// <summary>Leaves a module out. Its service then logs an error, which the test has to expect.</summary>
    public KitApp Without<T>() where T : SettingsModule
    {
        withoutDefault.Add(typeof(T));
        return this;
    }

    public KitApp Asset(string path, Func<Asset> make)
    {
        assets.Add((path, make));
        return this;
    }

    /// <summary>Appends to the scene list. The run starts in the first.</summary>
    public KitApp Scene(string name, Action? build = null)
    {
        scenes.Add(new SceneDefinition(name, build ?? (() => { })));
        return this;
    }

    public AppDefinition Define()
    {
        var app = new AppDefinition { Name = "Test", Assemblies = Layers, RegisterAssets = Register };
        return scenes.Count > 0 ? app with { Scenes = scenes } : app;
    }

    public TestHost Boot(string? scene = null) => TestHost.Boot(Define(), scene);

    /// <summary>The kit, then the layers above it that the running test assembly builds on, lowest first.</summary>
    private static Assembly[] FindLayers()
    {
        var kit = typeof(SettingsModule).Assembly;
        var support = typeof(KitApp).Assembly;
        HashSet<Assembly> above = [];
        foreach (var tests in AppDomain.CurrentDomain.GetAssemblies().Where(assembly => Refers(assembly, support)))
            Collect(tests);
        return [kit, .. above.OrderBy(layer => above.Count(below => Refers(layer, below)))];

        void Collect(Assembly from)
        {
            foreach (var next in from.GetReferencedAssemblies().Select(Assembly.Load))
            {
                if (next != support && Refers(next, kit) && above.Add(next))
                    Collect(next);
            }
        }
    }

    private static bool Refers(Assembly from, Assembly to) =>
        from.GetReferencedAssemblies().Any(name => AssemblyName.ReferenceMatchesDefinition(name, to.GetName()));

    private static SettingsModule QuietDefault(Type type)
    {
        var module = (SettingsModule)Activator.CreateInstance(type)!;
        if (type.Name is not ("SFXPlayerSettings" or "MusicPlayerSettings"))
            type.GetField("Enabled")?.SetValue(module, false);
        return module;
    }

    private void Register(AssetTable table)
    {
        foreach (var (path, make) in assets)
            table.Add(path, make);
        foreach (var type in Modules.Except(withoutDefault))
            table.Add($"{MirvoSettings.Folder}/{type.Name}", () => QuietDefault(type));
    }
}
