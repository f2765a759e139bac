namespace MirvoKit.Roguelike;

/// <summary>The card of any perk whose class has none of its own.</summary>
public class UIDefaultPerkCard : UIPerkCard
{
    public Image perkIcon = null!;

    /// <summary>Does nothing: the info button shows the description by itself.</summary>
    public void DisplayInfo() { }

    protected override void OnInitialize()
    {
        perkNameTXT.Text = perk.DisplayName;
        perkIcon.sprite = perk.Icon;
    }
}
