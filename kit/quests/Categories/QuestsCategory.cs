using MirvoKit;
using MirvoKit.Conditions;

namespace MirvoKitExperimental.Quests;

/// <summary>Owns a list of quests, keeps some running, and parks the completed ones until their awards are claimed.</summary>
public partial class QuestsCategory : IdentifiableAsset
{
    public const int NoLimit = -1;

    /// <summary>Work on private copies, for quests that several categories list.</summary>
    public bool cloneQuests;

    /// <summary>An unlocked category looks at its conditions again when it is enabled, and may lock.</summary>
    public bool canUnmeetConditions;

    public ConditionsGroup conditionsGroup = new();

    /// <summary>Quests that wait for their claim do not count.</summary>
    public int maxActiveQuestsCount = 3;

    public bool shuffleQuests;

    /// <summary>Offer the rewarded quests again, where another category would be completed.</summary>
    public bool endlessQuests;

    public bool autoActivateQuestsOnEmpty;
    public bool autoActivateQuestsOnCompleted;
    public bool autoActivateQuestsOnRewardsClaimed;

    /// <summary>In the order of picking. Of two with one id the second is left out.</summary>
    public Quest[] quests = [];

    public readonly EngineEvent<QuestsCategory> OnBecameAvailable = new();
    public readonly EngineEvent<QuestsCategory> OnBecameUnavailable = new();
    public readonly EngineEvent<QuestsCategory> OnActivated = new();
    public readonly EngineEvent<QuestsCategory> OnDeactivated = new();
    public readonly EngineEvent<QuestsCategory> OnCompleted = new();

    protected QuestsManager? questsManager;

    private readonly List<Quest> availableQuests = [];
    private readonly List<Quest> activeQuests = [];
    private readonly Dictionary<string, Quest> questsDic = [];
    private Quest[] allQuests = [];

    public bool IsUnlocked { get; private set; }
    public bool IsActivated { get; private set; }

    /// <summary>Final: nothing opens a completed category again.</summary>
    public bool IsCompleted { get; private set; }

    /// <summary>May be called again for a new scene; the category then starts from what is saved.</summary>
    public void Initialize(QuestsManager? manager)
    {
        ReleaseQuests();
        questsManager = manager;
        isLoaded = IsUnlocked = IsActivated = IsCompleted = false;
        conditionsGroup.StopWatching();
        conditionsGroup.Initialize();
        allQuests = [.. quests.Where(quest => quest.IsAlive()).DistinctBy(quest => quest.ID).Select(OwnVersionOf)];
        foreach (var quest in allQuests)
        {
            quest.Category = this;
            quest.Initialize(ID, manager);
            questsDic[quest.ID] = quest;
        }
        OnInitialize();
    }

    public void Enable()
    {
        Load();
        if (conditionsGroup.IsEmpty())
            CheckLock();
        foreach (var quest in allQuests)
        {
            quest.Enable();
            ListenToLock(quest, true);
            FollowLock(quest);
            RecoverIfUnlisted(quest);
        }

        // After the quests, so that those which open on the same condition are on offer when the category opens.
        conditionsGroup.Watch(CheckLock);
    }

    /// <summary>The active quests stay active.</summary>
    public void Disable()
    {
        Save();
        foreach (var quest in allQuests)
        {
            quest.Disable();
            ListenToLock(quest, false);
        }
        conditionsGroup.StopWatching();
    }

    public void Activate()
    {
        IsActivated = true;
        if (autoActivateQuestsOnEmpty && savedQuestIDs.Count + activeQuests.Count == 0)
            ActivateNewQuests();
        else
            RestoreSavedQuests();
        Save();
        if (IsActivated)
            OnActivated.Invoke(this);
    }

    /// <summary>Quests that wait for their claim stay listed.</summary>
    public void Deactivate()
    {
        IsActivated = false;
        StopSavedQuests();
        DeactivateAllActiveQuests();
        Save();
        OnDeactivated.Invoke(this);
    }

    /// <summary>Once a real second while the category is active.</summary>
    public virtual void Tick() { }

    /// <summary>The live list of the running quests and of those that wait for their claim, which move to the front.</summary>
    public List<Quest> GetActiveQuests() => activeQuests;

    public Quest[] GetQuests() => allQuests;

    public bool HasUnclaimedRewards() => activeQuests.Exists(static quest => quest.IsAlive() && quest.AwaitsClaim);

    /// <summary>For debugging.</summary>
    public void ForceCompleteAllActiveQuests()
    {
        foreach (var quest in activeQuests.ToArray())
        {
            if (!quest.IsCompleted)
                quest.ForceComplete();
        }
    }

    protected virtual void OnInitialize() { }

    protected virtual void OnComplete() { }

    private Quest OwnVersionOf(Quest quest) => cloneQuests ? quest.Copy() : quest;

    private void ReleaseQuests()
    {
        foreach (var quest in allQuests)
        {
            ListenToLock(quest, false);
            IgnoreOutcome(quest);
            quest.Release();
            if (cloneQuests)
                quest.Destroy();
        }
        availableQuests.Clear();
        activeQuests.Clear();
        savedQuestIDs.Clear();
        questsDic.Clear();
    }

    private void Complete()
    {
        Deactivate();
        IsCompleted = true;
        OnComplete();
        Save();
        OnCompleted.Invoke(this);
    }

    private void CheckLock()
    {
        if (!conditionsGroup.TurnsLock(IsUnlocked, canUnmeetConditions))
            return;
        IsUnlocked = !IsUnlocked;
        Save();
        (IsUnlocked ? OnBecameAvailable : OnBecameUnavailable).Invoke(this);
    }

    private void FollowLock(Quest quest)
    {
        if (!quest.IsUnlocked || !quest.IsEnabled)
            availableQuests.Remove(quest);
        else if (!availableQuests.Contains(quest))
            availableQuests.Add(quest);
    }

    private void ListenToLock(Quest quest, bool on)
    {
        quest.OnUnlocked.SetListening(FollowLock, on);
        quest.OnLocked.SetListening(FollowLock, on);
    }
}
