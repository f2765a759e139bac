namespace MirvoKitExperimental.Quests;

public partial class QuestsCategory
{
    private const string IsUnlockedKey = "_IsUnlocked";
    private const string IsActivatedKey = "_IsActivated";
    private const string IsCompletedKey = "_IsCompleted";
    private const string QuestCountKey = "_QuestCount";
    private const string QuestKey = "_Quest_";

    /// <summary>The saved active quests that have not been restored yet.</summary>
    private readonly List<string> savedQuestIDs = [];

    private bool isLoaded;

    public void Pause()
    {
        Save();
        foreach (var quest in allQuests)
            quest.Pause();
    }

    public void Resume()
    {
        if (!isLoaded)
            return;
        Load();
        foreach (var quest in allQuests)
            quest.Resume();
    }

    /// <summary>Does nothing before the first load, when it would overwrite the saved state with blanks.</summary>
    protected void Save()
    {
        if (!isLoaded)
            return;
        Preferences.SetFlag(ID + IsUnlockedKey, IsUnlocked);
        Preferences.SetFlag(ID + IsActivatedKey, IsActivated);
        Preferences.SetFlag(ID + IsCompletedKey, IsCompleted);
        int count = 0;
        foreach (string questID in activeQuests.Select(quest => quest.ID).Union(savedQuestIDs))
            Preferences.SetString(ID + QuestKey + count++, questID);
        Preferences.SetInt(ID + QuestCountKey, count);
        OnSave();
    }

    protected void Load()
    {
        isLoaded = true;
        IsUnlocked = Preferences.GetFlag(ID + IsUnlockedKey);
        IsActivated = Preferences.GetFlag(ID + IsActivatedKey);
        IsCompleted = Preferences.GetFlag(ID + IsCompletedKey);
        savedQuestIDs.Clear();

        // Each listed quest has a key of its own, which bounds a damaged count.
        for (int i = 0, count = Math.Min(Preferences.GetInt(ID + QuestCountKey), Preferences.Keys.Count); i < count; i++)
            savedQuestIDs.Add(Preferences.GetString(ID + QuestKey + i));
        foreach (var quest in activeQuests)
            savedQuestIDs.Remove(quest.ID);
        OnLoad();
    }

    protected virtual void OnSave() { }

    protected virtual void OnLoad() { }

    /// <summary>A running quest that a damaged list has lost could neither be picked nor handed in.</summary>
    private void RecoverIfUnlisted(Quest quest)
    {
        if (quest.IsActivated && !activeQuests.Contains(quest) && !savedQuestIDs.Contains(quest.ID))
            savedQuestIDs.Add(quest.ID);
    }

    /// <summary>A saved quest that is gone, or was claimed meanwhile, is skipped, and a pick fills its place.</summary>
    private void RestoreSavedQuests()
    {
        using var hold = new PickHold(this);
        var saved = SavedQuests().FindAll(quest => !quest.IsRewarded);
        if (saved.Count < savedQuestIDs.Count)
            ActivateNewQuests();
        savedQuestIDs.Clear();

        var parked = saved.FindAll(quest => quest.IsCompleted);
        foreach (var quest in saved)
            ActivateQuest(quest);
        foreach (var quest in parked)
        {
            quest.Deactivate();
            AwaitClaim(quest);
        }
    }

    /// <summary>A category that is locked again at start-up never restores its quests, which are still flagged active.</summary>
    private void StopSavedQuests()
    {
        foreach (var quest in SavedQuests().FindAll(quest => quest.IsActivated))
        {
            savedQuestIDs.Remove(quest.ID);
            quest.Deactivate();
        }
    }

    private List<Quest> SavedQuests() => [.. savedQuestIDs.Select(questsDic.GetValueOrDefault).OfType<Quest>()];
}
