namespace MirvoKit;

/// <summary>A place on a character that takes one equipment of a category.</summary>
public sealed class EquipmentSlot
{
    public MirvoString category = new("");

    public string Category => category.Value;
}
