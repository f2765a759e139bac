/*
 * Copies the item's texts and icon into the panel at each SetData call, so later changes to the
 * item stay unseen until the next call.
 */
namespace MirvoKit;

/// <summary>An item's name, icon and description.</summary>
public class InventoryGeneralItemInfoPanel : InventoryItemInfoPanel
{
    public RichText titleTXT = null!;
    public Image iconIMG = null!;
    public RichText descriptionTXT = null!;

    public override Type? ItemType => null;

    public override void SetData(StorableAsset item)
    {
        titleTXT.Text = item.Name;
        iconIMG.sprite = item.Icon;
        descriptionTXT.Text = item.Description;
    }
}
