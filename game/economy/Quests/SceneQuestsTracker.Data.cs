namespace Saucer.Game;

public partial class SceneQuestsTracker
{
    /// <summary>Where one quest is played out in the scene.</summary>
    public sealed class QuestTargetData
    {
        /// <summary>The authored asset, so its category must not clone its quests.</summary>
        public Quest quest = null!;

        /// <summary>Its units are the objective, and are marked for as long as the quest runs.</summary>
        public TimedGroupSpawner? defaultTargetGroupSpawner;

        public Transform? defaultTargetTransform;
        public readonly EngineEvent onActivated = new();

        /// <summary>For the scene to raise; the tracker does not.</summary>
        public readonly EngineEvent onCompleted = new();

        public readonly EngineEvent onDeactivated = new();
        public GroupSpawnerData[] consumableSpawnersData = [];

        private readonly Dictionary<Consumable, TimedGroupSpawner> groupSpawnersDic = [];

        public Quest TargetQuest => quest;
        public EngineEvent OnActivated => onActivated;
        public EngineEvent OnCompleted => onCompleted;
        public EngineEvent OnDeactivated => onDeactivated;
        public TimedGroupSpawner? DefaultTargetGroupSpawner => defaultTargetGroupSpawner;
        public Transform? DefaultTargetTransform => defaultTargetTransform;
        public GroupSpawnerData[] ConsumableSpawnersData => consumableSpawnersData;

        public void Initialize()
        {
            foreach (var mapping in consumableSpawnersData)
            {
                if (mapping.targetConsumableChange is { } change)
                    groupSpawnersDic.TryAdd(change.consumable, mapping.targetGroupSpawner);
            }
        }

        /// <summary>Of several spawners for one consumable, the first.</summary>
        public TimedGroupSpawner? GetGroupSpawner(Consumable consumable) => groupSpawnersDic.GetValueOrDefault(consumable);
    }

    /// <summary>A spawner whose units carry a quest's consumable while the quest needs it.</summary>
    public struct GroupSpawnerData
    {
        /// <summary>What each unit carries.</summary>
        public ConsumableChange? targetConsumableChange;

        public TimedGroupSpawner targetGroupSpawner;

        public readonly ConsumableChange? TargetConsumableChange => targetConsumableChange;
        public readonly TimedGroupSpawner TargetGroupSpawner => targetGroupSpawner;
    }
}
