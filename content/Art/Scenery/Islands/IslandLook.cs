namespace Saucer.Content;

/// <summary>The colours of one island's ground and of what grows wild on it.</summary>
internal sealed record IslandLook(Color Land, Color Path, Color Cliff, Color Beach, Color Tuft, Color Pebble)
{
    /// <summary>The two tones that dapple the land.</summary>
    public required (Color Light, Color Dark) Patches { get; init; }

    public required Color[] Flowers { get; init; }

    /// <summary>Of the clusters strewn over the ground. What is neither flowers nor pebbles is grass.</summary>
    public float FlowerShare { get; init; } = 0.3f;

    public float PebbleShare { get; init; } = 0.1f;

    /// <summary>The colours of the shrubs along the shore.</summary>
    public Color[] Shrubs { get; init; } = [];

    /// <summary>The floor under stored goods, where they do not stand on bare ground.</summary>
    public Color? Bay { get; init; }

    /// <summary>The edge of paths and aprons.</summary>
    public Color Verge { get; init; } = Color.Lerp(Path, Land, 0.5f).Darker(0.07f);
}

/// <summary>A rectangle of paving, lawn or sand.</summary>
/// <param name="Tile">The size of the flagstones that show here and there; 0 for none.</param>
internal readonly record struct Yard(Vector2 Place, Vector2 Size, Color Color, float Tile = 0f, float Rounding = 1.5f,
    Color? Kerb = null);
