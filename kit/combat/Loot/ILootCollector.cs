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
            case >= LootData.LootRewardType.AddToScriptableFloat and <= LootData.LootRewardType.SetScriptableFloat
                when change?.Float is null:
                return;
            case LootData.LootRewardType.AddToScriptableFloat:
                change!.Add();
                break;
            case LootData.LootRewardType.SubtractFromScriptableFloat:
                change!.Deduct();
                break;
            case LootData.LootRewardType.SetScriptableFloat:
                change!.Set();
                break;
            case LootData.LootRewardType.AddToInventory when lootData.Item is StorableAsset item:
                LootInventory.IfAlive()?.AddItem(item);
                break;
        }

        OnLootCollected(lootData);
    }

    void OnLootCollected(LootData lootData);
}
