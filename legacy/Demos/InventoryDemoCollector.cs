namespace MirvoKit.Demos.RPGElements;

/// <summary>Shows how to put an item into an inventory.</summary>
public sealed class InventoryDemoCollector : Component
{
    public StorableAsset storable = null!;
    public Inventory inventory = null!;

    public void Collect() => inventory.AddItem(storable);
}
