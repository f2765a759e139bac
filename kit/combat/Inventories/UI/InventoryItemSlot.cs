using MirvoKit.MotionFactory;

namespace MirvoKit;

/// <summary>Shows one held item with its quantity, and reports clicks.</summary>
public class InventoryItemSlot : UIComponent, IClickable
{
    public Image iconIMG = null!;
    public RichText quantityTXT = null!;
    public InOutMotionController selectedMC = null!;

    public UIRect MyRT => Rect;
    public StorableAsset? Item { get; private set; }
    public Action<InventoryItemSlot>? OnClick { get; set; }

    protected override void OnEnabled() => WakeUp();

    protected override void OnDisabled() => Sleep();

    /// <summary>To be called while the slot is switched off: it follows the quantity from its next enabling.</summary>
    public void Initialize(StorableAsset storableItem)
    {
        Item = storableItem;
        iconIMG.sprite = storableItem.Icon;
        RefreshData();
    }

    public void RefreshData() => quantityTXT.Text = $"{Item?.Quantity}";

    public void WakeUp() => Item?.OnQuantityChange.AddListener(RefreshData);

    public void Sleep() => Item?.OnQuantityChange.RemoveListener(RefreshData);

    public void SetSelectedState(bool selected)
    {
        if (selected)
            selectedMC.Show();
        else
            selectedMC.Hide();
    }

    public void OnPointerClick(PointerEvent pointer) => OnClick?.Invoke(this);
}
