/*
 * Turns a piece of loot into its reward through a default method that implementers share.
 * CollectLoot applies the float change or hands the item to LootInventory, then reports to
 * OnLootCollected.
 */
using static MirvoKit.Loot.LootData.LootRewardType;

namespace MirvoKit.Loot;

/// <summary>Someone whom loot flies to and rewards.</summary>
public interface ILootCollector
{
    Transform CollectionPoint { get; }
    Inventory? LootInventory { get; }

    /// <summary>Grants the reward. An item counts as collected even when no inventory takes it.</summary>
    void CollectLoot(LootData lootData)
    {
        var change = lootData.FloatChange;
        switch (lootData.RewardType)
        {
            // The guard covers all three patterns, so change is not null in the cases below.
            // Returning here also skips OnLootCollected, so such loot goes unreported.
            case AddToScriptableFloat or SubtractFromScriptableFloat or SetScriptableFloat when change?.Float is null:
                return;
            case AddToScriptableFloat:
                change!.Add();
                break;
            case SubtractFromScriptableFloat:
                change!.Deduct();
                break;
            case SetScriptableFloat:
                change!.Set();
                break;
            case AddToInventory when lootData.Item is StorableAsset item:
                LootInventory.IfAlive()?.AddItem(item);
                break;
        }

        OnLootCollected(lootData);
    }

    void OnLootCollected(LootData lootData);
}
