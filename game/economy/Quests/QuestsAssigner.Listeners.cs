/*
 * Keeps the station in step with its category, quests and area through handlers that Listen adds
 * and removes. They maintain the state icon, the list of active quests that receive cargo, and the
 * set of quest ids that holds the guide arrow up: the first id activates the arrow, and clearing
 * them all deactivates it. OnCategoryActivated rebuilds this from the quests' present state, and
 * OnCategoryDeactivated gives the arrow back and hides the station.
 */
namespace Saucer.Game;

public partial class QuestsAssigner
{
    public void OnCategoryActivated(QuestsCategory category)
    {
        interactableArea.SceneObject.SetActive(true);
        foreach (var shown in activatedGos)
            shown.SetActive(true);
        // Remains only if no quest below is active or completed.
        SwitchQuestStateIcon(NewIcon);

        activeQuests.Clear();
        guideArrowControlReceiver.RemoveAllControllers();
        // An arrow already held is kept, since a second activation would otherwise take another
        // from the pool and lose the first.
        activeGuideArrow ??= guideArrowsPool?.RequestUnit();
        activeGuideArrow?.SetTarget(Transform);

        // In list order, so that the last quest's state sets the icon.
        foreach (var quest in quests)
        {
            if (quest.IsActivated)
                OnQuestActivated(quest);
            if (quest.IsCompleted)
                OnQuestCompleted(quest);
            if (quest.IsCompleted && quest.IsRewarded)
                OnQuestClaimed(quest);
        }
    }

    public void OnCategoryDeactivated(QuestsCategory category)
    {
        guideArrowControlReceiver.RemoveAllControllers();
        if (activeGuideArrow is not null)
            guideArrowsPool?.ReleaseUnit(activeGuideArrow);
        activeGuideArrow = null;
        questUIEG.Hide(immediate: true); // A hidden station never hears the UFO leave.
        SceneObject.SetActive(false);
    }

    public void OnQuestActivated(Quest quest)
    {
        // Both the event and the rebuilding come here, and a quest listed twice would be delivered
        // to twice.
        if (quest.IsActivated && !activeQuests.Contains(quest))
            activeQuests.Add(quest);
        if (quest.IsFulfilled)
            OnQuestFulfilled(quest);
        else
            OnQuestUnFulfilled(quest);
    }

    public void OnQuestFulfilled(Quest quest)
    {
        SwitchQuestStateIcon(ReadyIcon);
        guideArrowControlReceiver.AddController(quest.ID);
    }

    public void OnQuestUnFulfilled(Quest quest)
    {
        SwitchQuestStateIcon(RunningIcon);
        guideArrowControlReceiver.RemoveController(quest.ID);
    }

    public void OnQuestDeactivated(Quest quest)
    {
        activeQuests.Remove(quest);
        // A quest awaiting its claim keeps its id, and with it the arrow, until OnQuestClaimed.
        if (!quest.AwaitsClaim)
            guideArrowControlReceiver.RemoveController(quest.ID);
    }

    public void OnQuestCompleted(Quest quest)
    {
        activeQuests.Remove(quest);
        SwitchQuestStateIcon(ReadyIcon);
    }

    public void OnQuestClaimed(Quest quest)
    {
        guideArrowControlReceiver.RemoveController(quest.ID);
        SwitchQuestStateIcon(NoIcon);
        // Comes last so that the icon of a quest activated by this call is not overwritten with
        // NoIcon.
        targetQuestsCategory.ActivateNewQuests();
    }

    public void OnAreaTriggerEnter()
    {
        ShowQuestUIEG();
        // Copied, since a delivery may complete or deactivate a quest, and those handlers remove
        // from the list being walked.
        foreach (var quest in activeQuests.OfType<ConsumablesQuest>().ToArray())
            Deliver(quest);
    }

    public void OnAreaTriggerExit() => HideQuestUIEG();

    public void OnFirstGuideArrowControlAdded() => activeGuideArrow?.Activate();

    public void OnAllGuideArrowsControlsCleared() => activeGuideArrow?.Deactivate(immediate: false);

    private void Listen(bool on)
    {
        foreach (var quest in quests)
        {
            quest.OnActivated.SetListening(OnQuestActivated, on);
            quest.OnFulfilled.SetListening(OnQuestFulfilled, on);
            quest.OnUnFulfilled.SetListening(OnQuestUnFulfilled, on);
            quest.OnDeactivated.SetListening(OnQuestDeactivated, on);
            quest.OnCompleted.SetListening(OnQuestCompleted, on);
            quest.OnAwardsClaimed.SetListening(OnQuestClaimed, on);
        }
        interactableArea.OnInteractableEnter.SetListening(OnAreaTriggerEnter, on);
        interactableArea.OnInteractableExit.SetListening(OnAreaTriggerExit, on);
        questBtn.onClick.SetListening(ShowQuest, on);
        targetQuestsCategory.OnActivated.SetListening(OnCategoryActivated, on);
        targetQuestsCategory.OnDeactivated.SetListening(OnCategoryDeactivated, on);
    }
}
