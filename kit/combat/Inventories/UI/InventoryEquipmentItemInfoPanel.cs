namespace MirvoKit;

/// <summary>The panel of an equipment, with a button that swaps it for what the character wears.</summary>
public class InventoryEquipmentItemInfoPanel : InventoryGeneralItemInfoPanel
{
    public KButton equipBTN = null!;
    /// <summary>For scenes to wire; the panel does not use it.</summary>
    public KButton? UnequipBTN;

    private Equipment? equipment;

    public override Type ItemType => typeof(Equipment);

    public override void SetData(StorableAsset item)
    {
        base.SetData(item);
        equipment = item as Equipment;
        equipBTN.onClick.SetListening(Equip, true);
    }

    private void Equip()
    {
        if (equipment is not { } chosen || inventory.IfAlive() is not { EquipmentsHolder: { } wearer } bag)
            return;

        var replaced = wearer.GetEquipmentInSlot(chosen.Category);
        wearer.Equip(chosen, save: true);
        if (wearer.GetEquipmentInSlot(chosen.Category) == replaced)
            return;

        bag.RemoveItem(chosen);
        if (replaced is not null)
            bag.Store(replaced);
    }
}
