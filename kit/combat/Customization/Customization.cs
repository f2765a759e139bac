namespace MirvoKit.CharacterCustomization;

/// <summary>One choice for a character's look. A character has one of each category at a time.</summary>
public abstract class Customization : Asset
{
    public MirvoString category = new("");

    public string Category => category.Value;
}
