/*
 * Moves quests through the active list: ActivateQuest adds and starts one, OnQuestCompleted parks
 * it at the front, and a claim drops it through OnQuestAwardsClaimed. A listed quest is followed
 * for its completion first, then for its claim. The methods save after changing the list, and
 * leave refilling it to ActivateNewQuests.
 */
namespace MirvoKitExperimental.Quests;

public partial class QuestsCategory
{
    protected void DeactivateQuest(Quest quest)
    {
        if (!activeQuests.Remove(quest))
            return;
        IgnoreOutcome(quest);
        quest.Deactivate();
        OnDeactivateQuest(quest);
        Save();
    }

    /// <summary>Quests that wait for their claim stay.</summary>
    protected void DeactivateAllActiveQuests()
    {
        // FindAll returns a new list, so DeactivateQuest can remove from activeQuests during the
        // loop.
        var running = activeQuests.FindAll(quest => !quest.AwaitsClaim);
        for (int i = running.Count - 1; i >= 0; i--)
            DeactivateQuest(running[i]);
    }

    protected virtual void OnActivateQuest(Quest quest) { }

    protected virtual void OnDeactivateQuest(Quest quest) { }

    protected virtual void OnQuestAwardsClaimed(Quest quest)
    {
        DropClaimed(quest);
        if (autoActivateQuestsOnRewardsClaimed)
            ActivateNewQuests();
    }

    /// <summary>Takes a claimed quest off the list. When it was the last one to do, a pick completes the category.</summary>
    protected void DropClaimed(Quest quest)
    {
        IgnoreOutcome(quest);
        activeQuests.Remove(quest);
        Save();
        // Needed when automatic picks are off; a disabled quest does not hold completion up.
        if (!endlessQuests && activeQuests.Count == 0 && allQuests.All(other => other.IsCompleted || !other.IsEnabled))
            ActivateNewQuests();
    }

    private void ActivateQuest(Quest quest)
    {
        if (activeQuests.Contains(quest))
            return;
        bool wasCompleted = quest.IsCompleted;
        activeQuests.Add(quest);
        quest.Activate();
        quest.OnCompleted.AddListener(OnQuestCompleted);
        OnActivateQuest(quest);
        Save();
        // Catches a quest that completed inside Activate, before the listener was attached; one
        // restored as completed is not announced again.
        if (quest.IsCompleted && !wasCompleted)
            OnQuestCompleted(quest);
    }

    private void OnQuestCompleted(Quest quest)
    {
        AwaitClaim(quest);
        activeQuests.Remove(quest);
        activeQuests.Insert(0, quest);
        Save();
        if (quest.IsRewarded)
            OnQuestAwardsClaimed(quest); // An earlier listener of the completion has claimed already.
        else if (quest.GetAwards().Length == 0)
            quest.ClaimAwards(hidden: false);
        if (autoActivateQuestsOnCompleted)
            ActivateNewQuests();
    }

    private void AwaitClaim(Quest quest)
    {
        // Clearing first keeps a repeated call from doubling the claim listener.
        IgnoreOutcome(quest);
        quest.OnAwardsClaimed.AddListener(OnQuestAwardsClaimed);
    }

    private void IgnoreOutcome(Quest quest)
    {
        quest.OnCompleted.RemoveListener(OnQuestCompleted);
        quest.OnAwardsClaimed.RemoveListener(OnQuestAwardsClaimed);
    }
}
