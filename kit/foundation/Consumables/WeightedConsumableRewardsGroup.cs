namespace MirvoKit;

/// <summary>Rewards to draw from. Each is equally likely: the draw does not read the weights.</summary>
public sealed class WeightedConsumableRewardsGroup
{
    public WeightedConsumableReward[] rewards = [];

    /// <summary>0 for an empty group.</summary>
    public int GetRandomRewardIndex() => Rng.Range(0, rewards.Length);

    public WeightedConsumableReward? GetRandomReward() => rewards.Length > 0 ? rewards[GetRandomRewardIndex()] : null;
}
