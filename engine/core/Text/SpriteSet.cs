namespace Mirvo.Engine;

/// <summary>The pictures that <c>&lt;sprite="name" index=0&gt;</c> tags can show.</summary>
public sealed class SpriteSet : DataAsset
{
    /// <summary>Where the asset table holds the set of every text that has none of its own.</summary>
    public const string DefaultPath = "Text/Sprites";

    [Authored] private readonly Dictionary<string, Sprite[]> sprites = [];

    public static SpriteSet? Default => Assets.Load<SpriteSet>(DefaultPath);

    /// <summary>A tag's index picks among the sprites of one name.</summary>
    public SpriteSet Add(string name, params Sprite[] pictures)
    {
        sprites[name] = pictures;
        return this;
    }

    internal (string Name, Sprite Sprite)? Find(ReadOnlySpan<char> name, int index) =>
        sprites.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(name, out string? key, out var found)
        && (uint)index < found.Length
            ? (key, found[index])
            : null;
}
