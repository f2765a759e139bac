/*
 * Pairs one consumable amount with a weight, which starts at 0.
 */
namespace MirvoKit;

public sealed class WeightedConsumableReward
{
    public ConsumableChange Reward = new();
    public float weight;
}
