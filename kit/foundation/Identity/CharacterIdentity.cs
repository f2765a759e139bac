namespace MirvoKit;

/// <summary>Names a character, such as the speaker of a line.</summary>
public class CharacterIdentity : IdentifiableAsset;
