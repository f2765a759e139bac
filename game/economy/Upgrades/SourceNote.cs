namespace Saucer.Game;

/// <summary>Where a resource is found, in a few words.</summary>
public struct SourceNote(Consumable consumable, string note)
{
    public Consumable consumable = consumable;
    public string note = note;
}
