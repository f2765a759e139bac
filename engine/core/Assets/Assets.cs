using System.Reflection;
using System.Runtime.CompilerServices;

namespace Mirvo.Engine;

/// <summary>Hands out the one shared instance of each asset, making it on first use. A new run starts with none made.</summary>
public static class Assets
{
    private static readonly Dictionary<(MethodInfo? Maker, string Key), Asset?> Made = [];

    public static AssetTable Table { get; internal set; } = new();

    /// <summary>
    /// Null when the path is unknown or holds another kind of asset. An unnamed asset is named after the path's last part.
    /// </summary>
    public static T? Load<T>(string path) where T : Asset =>
        Table.Find(path) is { } make ? Once(null, path, make) as T : null;

    /// <summary>Every asset of the kind in a folder and its subfolders, in the order of registration.</summary>
    public static List<T> LoadAll<T>(string folder) where T : Asset
    {
        string prefix = folder.Length == 0 ? "" : folder.TrimEnd('/') + "/";
        return [.. Table.Paths.Where(path => path.StartsWith(prefix, StringComparison.Ordinal)).Select(Load<T>).OfType<T>()];
    }

    /// <summary>
    /// How content declares an asset that other content refers to by a checked name:
    /// <c>public static Consumable Wood => Assets.Define(() => new Consumable { ... });</c>
    /// One asset is made per lambda and name, so a method that makes a family of assets passes each one's name.
    /// </summary>
    public static T Define<T>(Func<T> make, [CallerMemberName] string name = "") where T : Asset =>
        (T)Once(make.Method, name, make);

    private static Asset Once(MethodInfo? maker, string key, Func<Asset> make)
    {
        if (Made.TryGetValue((maker, key), out var asset))
            return asset ?? throw new InvalidOperationException($"The asset {key} needs itself in order to be made.");
        Made[(maker, key)] = null;
        try
        {
            // Known before it is enabled, because enabling may ask for it.
            return Asset.Build(() => Made[(maker, key)] = make(), key[(key.LastIndexOf('/') + 1)..]);
        }
        catch
        {
            Made.Remove((maker, key));
            throw;
        }
    }

    [StaticReset]
    internal static void Reset()
    {
        Made.Clear();
        Table = new AssetTable();
    }
}
