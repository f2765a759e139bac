namespace Saucer.Game;

/// <summary>
/// Ties quests to the scene: puts the items that they need on spawners' units and marks those, credits the items as they
/// enter the cargo, and knows where each objective is.
/// </summary>
public partial class SceneQuestsTracker : Component
{
    public QuestTargetData[] questsTargetData = [];
    public UFOCargoContainerModule cargoModule = null!;

    private readonly List<QuestTargetData> activeQuests = [];
    private readonly Dictionary<Quest, QuestTargetData> questsTargetDataDic = [];

    /// <summary>The default spawner before the default transform before the consumable's own spawner.</summary>
    public Transform? GetQuestObjectiveTarget(Quest quest, Consumable consumable) =>
        questsTargetDataDic.GetValueOrDefault(quest) switch
        {
            { defaultTargetGroupSpawner: { } spawner } => GetRandomGroupTarget(spawner),
            { defaultTargetTransform: { } place } => place,
            { } data when data.GetGroupSpawner(consumable) is { } spawner => GetRandomGroupTarget(spawner),
            _ => null,
        };

    /// <summary>Null while the spawner has no live unit.</summary>
    public Transform? GetRandomGroupTarget(TimedGroupSpawner spawner) =>
        spawner.Spawns.Count == 0 ? null : spawner.Spawns[Rng.Range(0, spawner.Spawns.Count)].Transform;

    public void RefreshActiveQuests()
    {
        foreach (var data in activeQuests)
            RefreshSpawners(data);
    }

    public void OnQuestActivated(Quest quest)
    {
        if (!quest.IsActivated || !questsTargetDataDic.TryGetValue(quest, out var data) || activeQuests.Contains(data))
            return;
        activeQuests.Add(data);
        RefreshActiveQuests();
        if (data.defaultTargetGroupSpawner is { } spawner)
            ReceiverOf(spawner).AddController(DefaultTargetID);
        data.onActivated.Invoke();
    }

    public void OnQuestProgressUpdated(Quest quest) => RefreshActiveQuests();

    /// <summary>Takes back the quest's items and marks, but for those that another quest still needs.</summary>
    public void OnQuestDeactivated(Quest quest)
    {
        if (!questsTargetDataDic.TryGetValue(quest, out var data) || !activeQuests.Remove(data))
            return;
        RefreshSpawners(data);
        RefreshActiveQuests();
        if (data.defaultTargetGroupSpawner is { } spawner
            && !activeQuests.Exists(other => other.defaultTargetGroupSpawner == spawner))
            trackedGroupSpawnersDic.GetValueOrDefault(spawner)?.RemoveController(DefaultTargetID);
        data.onDeactivated.Invoke();
    }

    /// <summary>Credits what an active quest asks for and takes it off the list. The cargo keeps its own record.</summary>
    public void OnCargoResourcesAdded(List<ConsumableChange> added)
    {
        for (int i = 0; i < added.Count; i++)
        {
            if (!IsAskedFor(added[i].consumable))
                continue;
            added[i].AddChange();
            added.RemoveAt(i--);
        }
        RefreshActiveQuests();
    }

    protected override void OnCreated()
    {
        foreach (var data in questsTargetData)
        {
            data.Initialize();
            questsTargetDataDic.TryAdd(data.quest, data);
        }
    }

    protected override void OnEnabled() => Listen(true);

    protected override void OnFirstFrame() => this.InNextFrame(CatchUp);

    protected override void OnDisabled() => Listen(false);

    private void CatchUp()
    {
        foreach (var data in questsTargetData)
            OnQuestActivated(data.quest);
        RefreshActiveQuests();
    }

    private bool IsAskedFor(Consumable consumable)
    {
        foreach (var data in activeQuests)
        {
            if (data.quest is ConsumablesQuest quest && quest.HasResources(consumable))
                return true;
        }
        return false;
    }

    private void Listen(bool on)
    {
        foreach (var quest in questsTargetDataDic.Keys)
        {
            quest.OnActivated.SetListening(OnQuestActivated, on);
            quest.OnProgressUpdated.SetListening(OnQuestProgressUpdated, on);
            quest.OnDeactivated.SetListening(OnQuestDeactivated, on);
        }
        cargoModule.OnCargoResourcesAdded.SetListening(OnCargoResourcesAdded, on);
    }
}
