using MirvoKit;
using MirvoKit.Conditions;

namespace MirvoKitExperimental.Quests;

/// <summary>
/// A task with a lock, a usage limit and awards: idle, active, completed, rewarded. Its category decides when it runs and the
/// kind how it progresses, so none of the operations here checks the state it is called in.
/// </summary>
public abstract partial class Quest : IdentifiableAsset
{
    private const int Unlimited = -1;

    public ProgressType progressType;

    /// <summary>How often the quest can be completed; 0 for no limit.</summary>
    public int maxUsageCount;

    /// <summary>An unlocked quest looks at its conditions again when it is enabled, and may lock.</summary>
    public bool canUnmeetConditions;

    public ConditionsGroup conditionsGroup = new();

    /// <summary>Their amounts are frozen from the activation to the claim.</summary>
    public ScriptableFloatEquationChange[] awards = [];

    public readonly EngineEvent<Quest> OnUnlocked = new();

    /// <summary>Also raised by every lock check of a used-up quest.</summary>
    public readonly EngineEvent<Quest> OnLocked = new();

    public readonly EngineEvent<Quest> OnFirstActivated = new();
    public readonly EngineEvent<Quest> OnActivated = new();
    public readonly EngineEvent<Quest> OnDeactivated = new();
    public readonly EngineEvent<Quest> OnCompleted = new();
    public readonly EngineEvent<Quest> OnAwardsClaimed = new();
    public readonly EngineEvent<Quest> OnFulfilled = new();
    public readonly EngineEvent<Quest> OnUnFulfilled = new();
    public readonly EngineEvent<Quest> OnProgressUpdated = new();

    protected QuestsManager? questsManager;

    private int remainingUsageCount;
    private int completions;

    public enum ProgressType
    {
        None,
        Bar,
        XOutOfY,
    }

    public string CategoryID { get; private set; } = "";
    public ProgressType QuestProgressType => progressType;
    public bool IsUnlocked { get; private set; }
    public bool IsActivated { get; private set; }
    public bool IsCompleted { get; private set; }
    public bool IsRewarded { get; private set; }

    /// <summary>The result of the last fulfilment check.</summary>
    public bool IsFulfilled { get; private set; }

    /// <summary>Restoring a saved quest at start-up counts too.</summary>
    public int ActivationCount { get; private set; }

    public bool AwaitsClaim => IsCompleted && !IsRewarded;

    /// <summary>Whether the quest has uses left.</summary>
    internal bool IsEnabled => remainingUsageCount is > 0 or Unlimited;

    internal QuestsCategory? Category { get; set; }

    /// <summary>May be called again for a new scene; the quest then starts from what is saved.</summary>
    public void Initialize(string categoryId, QuestsManager? manager)
    {
        Release();
        (CategoryID, questsManager) = (categoryId, manager);
        conditionsGroup.Initialize();
        for (int i = 0; i < awards.Length; i++)
            awards[i].Initialize(Key($"_Award_{i}"));
        OnInitialize();
    }

    public void Enable()
    {
        Load();
        conditionsGroup.Watch(CheckLock);
    }

    /// <summary>An active quest stays active.</summary>
    public void Disable()
    {
        Save();
        conditionsGroup.StopWatching();
    }

    public void Activate()
    {
        IsActivated = true;
        OnActivate();
        ActivationCount++;
        CheckFulfill();
        Save();
        if (ActivationCount == 1)
            OnFirstActivated.Invoke(this);
        OnActivated.Invoke(this);
    }

    public void Deactivate()
    {
        IsActivated = false;
        OnDeactivate();
        Save();
        OnDeactivated.Invoke(this);
    }

    public void Complete()
    {
        IsCompleted = true;
        completions++;
        if (remainingUsageCount > 0)
            remainingUsageCount--;
        Save();
        Deactivate();
        OnComplete();
        if (!IsEnabled)
            CheckLock();
        Announce(OnCompleted);
    }

    public void ClaimAwards(bool hidden)
    {
        IsRewarded = true;
        foreach (var award in awards)
        {
            award.Add(hidden);
            award.ClearSavedData();
        }
        OnClaimAwards();
        Save();
        Announce(OnAwardsClaimed);
    }

    /// <summary>Makes the quest idle again. Its activation count and its remaining uses stay.</summary>
    public void ResetSavedData()
    {
        IsActivated = IsCompleted = IsRewarded = false;
        foreach (var award in awards)
            award.ClearSavedData();
        OnResetSavedData();
        Save();
    }

    /// <summary>
    /// For debugging: meets the target and completes the quest once, also when it was completed before, like
    /// <see cref="Complete"/>.
    /// </summary>
    public void ForceComplete()
    {
        int before = completions;
        FulfillProgress();
        if (completions == before)
            Complete();
    }

    public ScriptableFloatEquationChange[] GetAwards() => awards;

    public string GetDescription() => description;

    public string GetDisplayedDescription() => ProcessDescriptionText(description);

    /// <summary>Lets go of everything the quest listens to and forgets its state, without events and without saving.</summary>
    internal void Release()
    {
        if (IsActivated)
            OnDeactivate();
        conditionsGroup.StopWatching();
        isLoaded = IsUnlocked = IsActivated = IsCompleted = IsRewarded = IsFulfilled = false;
    }

    protected void CheckFulfill()
    {
        IsFulfilled = OnCheckFulfill();
        (IsFulfilled ? OnFulfilled : OnUnFulfilled).Invoke(this);
    }

    protected void UpdateProgress(float progressValue)
    {
        OnProgressUpdate(progressValue);
        OnProgressUpdated.Invoke(this);
    }

    /// <summary>Starts listening for progress, once however often it runs, and not at all when the quest is completed.</summary>
    protected abstract void OnActivate();

    protected abstract void OnDeactivate();

    /// <summary>Whether the target is met now.</summary>
    protected abstract bool OnCheckFulfill();

    protected abstract void OnProgressUpdate(float progressValue);

    /// <summary>Completes the quest when its progress has reached the target.</summary>
    protected abstract void VerifyProgress();

    protected abstract void OnComplete();

    protected abstract void OnInitialize();

    protected virtual void OnSave() { }

    protected virtual void OnLoad() { }

    protected virtual void OnClaimAwards() { }

    protected virtual void OnResetSavedData() { }

    /// <summary>Fills the placeholders of the description.</summary>
    protected virtual string ProcessDescriptionText(string text) => text;

    /// <summary>Makes the target met.</summary>
    protected virtual void FulfillProgress() { }

    private void CheckLock()
    {
        if (!IsEnabled)
        {
            OnLocked.Invoke(this);
        }
        else if (conditionsGroup.TurnsLock(IsUnlocked, canUnmeetConditions))
        {
            IsUnlocked = !IsUnlocked;
            Save();
            (IsUnlocked ? OnUnlocked : OnLocked).Invoke(this);
        }
    }

    /// <summary>A pick may reset and restart this very quest, so it waits until every listener has heard the news.</summary>
    private void Announce(EngineEvent<Quest> news)
    {
        using (new QuestsCategory.PickHold(Category))
            news.Invoke(this);
    }
}
