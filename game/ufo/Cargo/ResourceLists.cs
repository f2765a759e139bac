namespace Saucer.Game;

/// <summary>Lists that hold one entry per consumable.</summary>
public static class ResourceLists
{
    public static ConsumableChange? EntryOf(this List<ConsumableChange> entries, Consumable consumable)
    {
        foreach (var entry in entries)
        {
            if (entry.consumable == consumable)
                return entry;
        }
        return null;
    }

    /// <summary>Raises the consumable's entry, or appends one of its own and answers true.</summary>
    public static bool AddAmount(this List<ConsumableChange> entries, Consumable consumable, float amount)
    {
        var entry = entries.EntryOf(consumable);
        if (entry is null)
            entries.Add(new ConsumableChange(consumable, amount));
        else
            entry.changeAmount += amount;
        return entry is null;
    }

    public static void RemoveAllOf(this List<ConsumableChange> entries, Consumable consumable)
    {
        while (entries.EntryOf(consumable) is { } entry)
            entries.Remove(entry);
    }
}
