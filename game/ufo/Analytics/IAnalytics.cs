namespace Saucer.Game;

public enum UpgradeKind
{
    Item,
    Upgrade,
}

/// <summary>Why an item changed hands.</summary>
public enum ItemFlowReason
{
    Progression,
    Purchase,
    Reward,
    Other,
}

/// <summary>Where the game reports what players do.</summary>
public interface IAnalytics
{
    void LevelStarted(int level);

    void LevelCompleted();

    void LevelFailed(string reason);

    void ItemUpgraded(UpgradeKind kind, string itemId, int level, ItemFlowReason reason);

    void Custom(string name, Dictionary<string, object> parameters);
}
