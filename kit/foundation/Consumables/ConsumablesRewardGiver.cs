namespace MirvoKit;

/// <summary>Lets a button or an event hand out a reward.</summary>
public sealed class ConsumablesRewardGiver : Component
{
    public ConsumablesReward rewards = null!;

    public void GiveRewards()
    {
        foreach (var reward in rewards.Rewards)
            reward.AddChange();
    }
}
