namespace MirvoKit;

/// <summary>Marks a character that speaks in cinematics.</summary>
public class Speaker : Component
{
    /// <summary>The anchor of the character's bubble.</summary>
    public Transform head = null!;
}
