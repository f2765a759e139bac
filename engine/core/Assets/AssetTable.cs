namespace Mirvo.Engine;

/// <summary>The assets that code loads by path, such as "Consumables/Wood". A path is a key here, never a file name.</summary>
public sealed class AssetTable
{
    private readonly OrderedDictionary<string, Func<Asset>> makers = [];

    /// <summary>In the order of adding.</summary>
    public IReadOnlyList<string> Paths => makers.Keys;

    /// <summary>Registers how the asset is made on its first load. Adding a path again replaces it.</summary>
    public AssetTable Add(string path, Func<Asset> make)
    {
        makers[path] = make;
        return this;
    }

    public AssetTable Remove(string path)
    {
        makers.Remove(path);
        return this;
    }

    internal Func<Asset>? Find(string path) => makers.GetValueOrDefault(path);
}
