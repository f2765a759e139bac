/*
 * Keeps the items that spawners' units carry, and the marks on those units, in step with what the
 * active quests still need. RefreshSpawners compares two facts for each of a quest's mappings:
 * whether the spawner's receiver holds the item's id, and whether IsNeededFrom finds an active
 * quest that wants it. It acts only when they differ. The ids in a receiver decide the marking:
 * the first one added marks the units, and clearing the last one unmarks them and drops the
 * spawner from the dictionary.
 */
namespace Saucer.Game;

public partial class SceneQuestsTracker
{
    private const string DefaultTargetID = "default";

    /// <summary>A spawner's units are marked while its receiver holds an id: a needed consumable's, or the default one.</summary>
    private readonly Dictionary<TimedGroupSpawner, ControlReceiver> trackedGroupSpawnersDic = [];

    /// <summary>Of the units that carry <paramref name="item"/> for a quest, the nearest to a place; null while none stands.</summary>
    public Vacuumable? NearestCarrier(Consumable item, Vector2 from)
    {
        Vacuumable? nearest = null;
        float best = float.PositiveInfinity;
        foreach (var (spawner, receiver) in trackedGroupSpawnersDic)
        {
            // A spawner held only by the default id has marked units that don't carry the item, so
            // it is passed over.
            if (!receiver.IsAController(item.ID))
                continue;
            foreach (var unit in spawner.Spawns)
            {
                // Squared distances order the same as real ones, so no root is needed; on a tie
                // the unit met first stays.
                float distance = Vector2.DistanceSquared(unit.Transform.Position.XZ, from);
                if (distance < best)
                    (best, nearest) = (distance, unit);
            }
        }
        return nearest;
    }

    public void OnUnitSpawned(Vacuumable unit) => unit.Highlighter?.Show(immediate: false);

    public void OnFirstControllerAdded(TimedGroupSpawner spawner)
    {
        // Units already standing are marked here, and the listener marks those that spawn later.
        spawner.Spawns.ForEach(OnUnitSpawned);
        spawner.onUnitSpawned.AddListener(OnUnitSpawned);
    }

    public void OnAllControllersCleared(TimedGroupSpawner spawner)
    {
        foreach (var unit in spawner.Spawns)
            unit.Highlighter?.Hide(immediate: false);
        spawner.onUnitSpawned.RemoveListener(OnUnitSpawned);
        // With the entry gone, ReceiverOf builds a fresh receiver the next time the spawner is
        // needed.
        trackedGroupSpawnersDic.Remove(spawner);
    }

    /// <summary>
    /// Reads activeQuests through IsNeededFrom, so the list must be up to date before the call.
    /// That is how a quest just taken off the list gives its items back.
    /// </summary>
    private void RefreshSpawners(QuestTargetData data)
    {
        foreach (var mapping in data.consumableSpawnersData)
        {
            if (mapping is not { targetConsumableChange: { consumable: var item } carried, targetGroupSpawner: var spawner })
                continue;
            var receiver = trackedGroupSpawnersDic.GetValueOrDefault(spawner);
            bool isCarried = receiver?.IsAController(item.ID) ?? false;
            // Equal answers mean nothing to do, so repeated refreshes don't add the item twice. If
            // two quests share spawner and item and one ends, both sides are still true and the
            // item stays.
            if (isCarried == IsNeededFrom(spawner, item))
                continue;
            if (isCarried)
            {
                spawner.RemoveResource(item);
                receiver!.RemoveController(item.ID);
            }
            else
            {
                spawner.AddResources(item, carried.changeAmount);
                ReceiverOf(spawner).AddController(item.ID);
            }
        }
    }

    /// <summary>Asks every active quest, because two may share a spawner and an item.</summary>
    private bool IsNeededFrom(TimedGroupSpawner spawner, Consumable item)
    {
        foreach (var data in activeQuests)
        {
            // An active quest stops counting for an item as soon as its total is fulfilled, so
            // units can lose the item before the quest ends.
            if (data.quest is not ConsumablesQuest quest || !quest.HasResources(item) || quest.IsTotalResourcesFulfilled(item))
                continue;
            foreach (var mapping in data.consumableSpawnersData)
            {
                if (mapping.targetGroupSpawner == spawner && mapping.targetConsumableChange?.consumable == item)
                    return true;
            }
        }
        return false;
    }

    private ControlReceiver ReceiverOf(TimedGroupSpawner spawner)
    {
        if (!trackedGroupSpawnersDic.TryGetValue(spawner, out var receiver))
        {
            receiver = new(() => OnFirstControllerAdded(spawner), null, () => OnAllControllersCleared(spawner));
            trackedGroupSpawnersDic[spawner] = receiver;
        }
        return receiver;
    }
}
