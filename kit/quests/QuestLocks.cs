using MirvoKit.Conditions;

namespace MirvoKitExperimental.Quests;

/// <summary>How quests and categories use a group of conditions as their lock.</summary>
internal static class QuestLocks
{
    /// <summary>Runs the check once on the conditions as they stand, and again when they become satisfied.</summary>
    public static void Watch(this ConditionsGroup group, Action checkLock)
    {
        group.StopWatching();
        group.Activate();
        group.OnSatisfied = checkLock;
        checkLock();
    }

    public static void StopWatching(this ConditionsGroup group)
    {
        group.OnSatisfied = null;
        group.Deactivate();
    }

    /// <summary>Whether the lock has to change from its present state.</summary>
    public static bool TurnsLock(this ConditionsGroup group, bool isUnlocked, bool canLockAgain)
    {
        if (isUnlocked && !canLockAgain)
            return false;
        group.Check();
        return (group.IsEmpty() || group.IsSatisfied()) != isUnlocked;
    }
}
