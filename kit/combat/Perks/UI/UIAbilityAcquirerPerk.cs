/*
 * Fills the card with the perk's name and icon once the base class has stored the perk, while the
 * base handles pressing and the info bubble.
 */
namespace MirvoKit.Roguelike;

/// <summary>The card of an <see cref="AbilityAcquirerPerk"/>. Passive abilities get the active design too.</summary>
public class UIAbilityAcquirerPerk : UIPerkCard
{
    public Image activeAbilityIcon = null!;
    public Image? passiveAbilityIcon;
    public SceneObject[] activeAbilityElements = [];
    public SceneObject[] passiveAbilityElements = [];

    protected override void OnInitialize()
    {
        foreach (var element in activeAbilityElements)
            element.SetActive(true);
        // Switched off explicitly, so the result doesn't depend on how the template was left.
        foreach (var element in passiveAbilityElements)
            element.SetActive(false);
        perkNameTXT.Text = perk.DisplayName;
        activeAbilityIcon.sprite = perk.Icon;
    }
}
