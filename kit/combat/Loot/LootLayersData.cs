namespace MirvoKit.Loot;

/// <summary>What a source may drop. Each layer is rolled on its own.</summary>
public class LootLayersData : Asset
{
    public LootLayer[] layers = [];

    public LootLayer[] Layers => layers;

    public LootLayer? GetLayer(int index) => layers.ElementAtOrDefault(index);
}

/// <summary>A chance to drop one of some items, each as likely as the next.</summary>
public sealed class LootLayer
{
    /// <summary>From 0 to 1.</summary>
    public float probability;
    public LootItem[] items = [];

    public float Probability => probability;
    public LootItem[] Items => items;
}

/// <summary>A random number of pieces of one kind.</summary>
public sealed class LootItem
{
    public LootData lootData = null!;
    public IntRange amount = new();

    /// <summary>Both ends of the range can come up.</summary>
    public int GetValue() => amount.GetRandomValue();
}
