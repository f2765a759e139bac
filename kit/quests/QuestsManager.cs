using MirvoKit;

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
    private Routine? ticking;
    private bool isCreated;

    public bool IsEnabled { get; private set; }

    protected override void OnCreated()
    {
        categories = categoriesContainer.Categories;
        foreach (var category in categories)
            category.Initialize(this);
        isCreated = true;
    }

    protected override void OnEnabled()
    {
        if (Preferences.GetFlag(IsUnlockedKey, unlockOnStart))
            Unlock();
    }

    protected override void OnDisabled() => Disable();

    protected override void OnAppPaused(bool paused)
    {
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

    /// <summary>Opens the quests for good, and enables them at once, also while this component is disabled.</summary>
    public void Unlock()
    {
        Enable();
        Preferences.SetFlag(IsUnlockedKey, true);
    }

    /// <summary>
    /// A second call before <see cref="Disable"/> enables nothing twice; it only starts ticking where an earlier call could
    /// not, because the manager's object was inactive then. Before the object has first been active there are no categories
    /// yet, and the manager enables itself when it wakes.
    /// </summary>
    public void Enable()
    {
        if (!isCreated)
            return;
        if (!IsEnabled)
        {
            IsEnabled = true;
            foreach (var category in categories)
            {
                category.Enable();
                FollowLock(category);
                Listen(category, true);
            }
        }
        if (ticking is not { IsRunning: true })
            ticking = StartRoutine(UpdatingTick(), TickRoutine);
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
            Listen(category, false);
        }
        TimeAway.CountUntil(MirvoDateTime.Now);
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

    private void Listen(QuestsCategory category, bool on)
    {
        category.OnBecameAvailable.SetListening(FollowLock, on);
        category.OnBecameUnavailable.SetListening(FollowLock, on);
        foreach (var quest in category.GetQuests())
        {
            quest.OnFirstActivated.SetListening(OnAnyQuestFirstActivated.Invoke, on);
            quest.OnActivated.SetListening(OnAnyQuestActivated.Invoke, on);
            quest.OnCompleted.SetListening(OnAnyQuestCompleted.Invoke, on);
            quest.OnAwardsClaimed.SetListening(OnAnyQuestClaimed.Invoke, on);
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
