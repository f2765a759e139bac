namespace MirvoKit.Narrative;

/// <summary>Marks a character that can take part in a <see cref="Conversation"/>.</summary>
public class SpeakerTransform : Component
{
    public CharacterIdentity? identity;

    /// <summary>Where the character's bubble points.</summary>
    public Transform head = null!;

    public CharacterIdentity? Identity => identity;

    public Transform Head => head;
}
