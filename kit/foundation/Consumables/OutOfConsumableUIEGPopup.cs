namespace MirvoKit;

/// <summary>Says which consumable has run out, with its icon and in its colour.</summary>
public sealed class OutOfConsumableUIEGPopup : OutOfConsumablePopup
{
    public UIElementGroup uieg = null!;
    public RichText descriptionTXT = null!;

    public override void Show(Consumable consumable, float requiredAmount)
    {
        descriptionTXT.Text =
            $"Out of <sprite=\"{consumable.DisplayNameSingle}\" index=0>"
            + $"<color=#{consumable.Color.ToHex()}>{consumable.DisplayNamePlural}";
        uieg.Show();
    }

    public override void Hide() => uieg.Hide();
}
