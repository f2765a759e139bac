namespace MirvoKitExperimental.Quests;

/// <summary>
/// Runs the categories of a container once it is unlocked: activates the available ones, ticks them every real second and
/// saves them. It wakes after the login clock and before the panels and stations that read the quests.
/// </summary>
[CreationOrder(-100)]
public sealed class QuestsManager : Component
{
    private const string TickRoutine = "UpdatingTick";
    private const string IsUnlockedKey = "QuestsManager" + "_IsUnlocked";

    private static readonly Wait OneRealSecond = Wait.RealSeconds(1f);

    /// <summary>Whether the quests are unlocked while nothing is stored.</summary>
    public bool unlockOnStart;

    public QuestsCategoriesContainer categoriesContainer = null!;

    /// <summary>Like <see cref="OnAnyQuestActivated"/>, silent about the quests that enabling itself activates.</summary>
    public readonly EngineEvent<Quest> OnAnyQuestFirstActivated = new();

    public readonly EngineEvent<Quest> OnAnyQuestActivated = new();
    public readonly EngineEvent<Quest> OnAnyQuestCompleted = new();
    public readonly EngineEvent<Quest> OnAnyQuestClaimed = new();

    private readonly List<QuestsCategory> activeCategories = [];
    private QuestsCategory[] categories = [];
    private bool isStarted;

    public bool IsEnabled { get; private set; }

    protected override void OnCreated()
    {
        categories = categoriesContainer.Categories;
        foreach (var category in categories)
            category.Initialize(this);
    }

    protected override void OnEnabled()
    {
        if (Preferences.GetFlag(IsUnlockedKey, unlockOnStart))
            Unlock();
    }

    protected override void OnFirstFrame() => isStarted = true;

    protected override void OnDisabled() => Disable();

    protected override void OnAppPaused(bool paused)
    {
        if (!isStarted)
            return;
        foreach (var category in categories)
        {
            if (paused)
                category.Pause();
            else
                category.Resume();
        }
    }

    protected override void OnAppQuit()
    {
        foreach (var category in categories)
            category.Pause();
    }

    /// <summary>Opens the quests for good. A disabled manager starts when it is enabled.</summary>
    public void Unlock()
    {
        if (IsActiveAndEnabled)
            Enable();
        Preferences.SetFlag(IsUnlockedKey, true);
    }

    public void Enable()
    {
        if (IsEnabled)
            return;
        IsEnabled = true;
        foreach (var category in categories)
        {
            category.Enable();
            category.OnBecameAvailable.AddListener(FollowLock);
            category.OnBecameUnavailable.AddListener(FollowLock);
            FollowLock(category);
            foreach (var (source, forward) in Forwards(category))
                source.AddListener(forward.Invoke);
        }
        StartRoutine(UpdatingTick(), TickRoutine);
    }

    /// <summary>Saves and stops ticking. The categories stay activated.</summary>
    public void Disable()
    {
        if (!IsEnabled)
            return;
        IsEnabled = false;
        StopRoutines(TickRoutine);
        foreach (var category in categories)
        {
            category.Disable();
            category.OnBecameAvailable.RemoveListener(FollowLock);
            category.OnBecameUnavailable.RemoveListener(FollowLock);
            foreach (var (source, forward) in Forwards(category))
                source.RemoveListener(forward.Invoke);
        }
        TimeAway.CountUntil(MirvoKit.MirvoDateTime.Now);
    }

    public void ActivateCategory(QuestsCategory category)
    {
        if (activeCategories.Contains(category))
            return;
        activeCategories.Add(category);
        category.Activate();
    }

    public QuestsCategory[] GetCategories() => categories;

    public bool HasUnclaimedRewards() => Array.Exists(categories, static category => category.HasUnclaimedRewards());

    private void FollowLock(QuestsCategory category)
    {
        if (category.IsUnlocked)
        {
            if (!category.IsCompleted)
                ActivateCategory(category);
        }
        else if (activeCategories.Remove(category) || category.IsActivated)
        {
            category.Deactivate();
        }
    }

    private IEnumerable<(EngineEvent<Quest> Source, EngineEvent<Quest> Forward)> Forwards(QuestsCategory category)
    {
        foreach (var quest in category.GetQuests())
        {
            yield return (quest.OnFirstActivated, OnAnyQuestFirstActivated);
            yield return (quest.OnActivated, OnAnyQuestActivated);
            yield return (quest.OnCompleted, OnAnyQuestCompleted);
            yield return (quest.OnAwardsClaimed, OnAnyQuestClaimed);
        }
    }

    private IEnumerator<Wait> UpdatingTick()
    {
        while (IsEnabled)
        {
            for (int i = 0; i < activeCategories.Count; i++)
            {
                if (!activeCategories[i].IsCompleted)
                    activeCategories[i].Tick();
            }
            yield return OneRealSecond;
        }
    }
}
