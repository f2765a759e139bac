using MirvoKit;

namespace MirvoKitExperimental.Quests;

public partial class QuestsCategory
{
    /// <summary>Picked since picking began. A quest that finishes as it starts would otherwise be picked for ever.</summary>
    private readonly List<Quest> pickedQuests = [];

    private int pickHolds;
    private bool isPickDue;

    /// <summary>
    /// Fills the category up to its maximum, or completes it when it has nothing left to run. Asked for by a listener of a
    /// completion or a claim, this happens once all the listeners have run.
    /// </summary>
    public void ActivateNewQuests()
    {
        using (new PickHold(this))
            isPickDue = true;
    }

    private void RunDuePicks()
    {
        pickedQuests.Clear();
        while (isPickDue)
        {
            isPickDue = false;
            if (isLoaded && !IsCompleted)
                Pick();
        }
    }

    private void Pick()
    {
        int running = activeQuests.Count(quest => quest.IsActivated);
        int room = maxActiveQuestsCount == NoLimit ? int.MaxValue : maxActiveQuestsCount - running;
        if (room <= 0)
            return;
        if (endlessQuests && availableQuests.Count(quest => !quest.IsRewarded) < maxActiveQuestsCount)
            ResetRewardedQuests();
        if (shuffleQuests)
            KHelper.ShuffleList(availableQuests);

        var idle = availableQuests.Where(quest => !quest.IsActivated && !quest.IsCompleted);
        Quest[] picks = [.. idle.Except(pickedQuests).Take(room)];
        pickedQuests.AddRange(picks);
        foreach (var quest in picks)
            ActivateQuest(quest);
        if (picks.Length > 0)
            return;

        if (endlessQuests)
            isPickDue = ResetRewardedQuests();
        else if (activeQuests.Count == 0)
            Complete();
    }

    /// <summary>False when there was none.</summary>
    private bool ResetRewardedQuests()
    {
        var rewarded = Array.FindAll(allQuests, quest => quest.IsRewarded);
        foreach (var quest in rewarded)
            quest.ResetSavedData();
        return rewarded.Length > 0;
    }

    /// <summary>Puts off the category's picks until the outermost hold ends.</summary>
    internal readonly ref struct PickHold
    {
        private readonly QuestsCategory? category;

        public PickHold(QuestsCategory? category)
        {
            this.category = category;
            if (category is not null)
                category.pickHolds++;
        }

        public void Dispose()
        {
            if (category is null)
                return;
            try
            {
                if (category.pickHolds == 1)
                    category.RunDuePicks();
            }
            finally
            {
                category.pickHolds--;
            }
        }
    }
}
