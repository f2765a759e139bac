using MirvoKit.ModularSystem;

namespace MirvoKit.Loot;

/// <summary>The host of a <see cref="LootCollectorModule"/>: it names where loot flies to and where items go.</summary>
public class LootCollectorModulerComponent : ModularComponent, ITargetPoint
{
    public Transform collectPoint = null!;
    public Inventory? inventory;

    public virtual Transform TargetPoint => collectPoint;
    public Inventory? Inventory => inventory;
}
