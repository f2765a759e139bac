namespace MirvoKit;

/// <summary>Tells about the item selected in an <see cref="InventoryUI"/>.</summary>
public abstract class InventoryItemInfoPanel : Component
{
    protected Inventory? inventory;

    /// <summary>The exact class of the items this panel is for; null for the general panel.</summary>
    public abstract Type? ItemType { get; }

    public void Initialize(Inventory inventory) => this.inventory = inventory;

    public abstract void SetData(StorableAsset item);
}
