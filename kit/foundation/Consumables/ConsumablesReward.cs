/*
 * Holds a list of consumable amounts as an asset, which ConsumablesRewardGiver adds to the
 * balances.
 */
namespace MirvoKit;

public class ConsumablesReward : Asset
{
    public List<ConsumableChange> rewards = [];

    public List<ConsumableChange> Rewards => rewards;
}
