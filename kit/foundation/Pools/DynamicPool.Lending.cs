namespace MirvoKit;

public partial class DynamicPool<T>
{
    private const string NoUnits = "Th pool doesn't contain any available units.";

    /// <summary>How many more units growth may make.</summary>
    private int Room
    {
        get
        {
            bool canGrow = flexibleSize && (!UnitsAreInScene || sampleUnit.IsAlive());
            return !canGrow ? 0 : sizeLimit == 0 ? int.MaxValue : Math.Max(sizeLimit - curPoolMaxSize, 0);
        }
    }

    /// <summary>Takes the oldest free unit, growing by one when there is none; null when the pool may not grow.</summary>
    /// <param name="newParent">The unit keeps its local placement under it. Without one the unit stays where it is.</param>
    /// <param name="forceUnparent">Without a <paramref name="newParent"/>, moves the unit to the scene's root.</param>
    public T? RequestUnit(Transform? newParent = null, bool activateUnit = true, bool forceUnparent = false)
    {
        if (UnitsAreInScene && pool.Count > 0 && SceneObjectOf(pool[0]) is null)
            DropDestroyedUnits();
        if (pool.Count == 0 && Room > 0)
            ExpandPool(1);
        if (pool.Count > 0)
            return Take(newParent, activateUnit, forceUnparent);
        Report(NoUnits, MirvoDebugger.LogType.Info);
        return default;
    }

    /// <summary>
    /// Takes several units into a new list. When too few are free, a pool that cannot grow at all gives none, and one that
    /// reaches its limit while growing gives all it has.
    /// </summary>
    public List<T> RequestUnits(int unitsNeeded, Transform? newParent = null, bool activateUnit = true)
    {
        DropDestroyedUnits();
        List<T> units = [];
        if (unitsNeeded > pool.Count)
        {
            if (!flexibleSize)
                Report(NoUnits);
            if (Room == 0)
                return units;
            ExpandPool(Math.Min(unitsNeeded - pool.Count, Room));
        }
        while (units.Count < unitsNeeded && pool.Count > 0)
            units.Add(Take(newParent, activateUnit, forceUnparent: false));
        return units;
    }

    /// <summary>False when the unit was not taken from this pool.</summary>
    /// <param name="reparent">Moves the unit back under the holder, keeping its local placement.</param>
    public bool ReleaseUnit(T unit, bool reparent = true) =>
        Release(unit, reparent, "The unit you're trying to release is not in the taken units list.");

    /// <summary>The list may be the one that <see cref="GetAllTakenUnits"/> gives.</summary>
    public void ReleaseUnits(List<T> units, bool reparent = true)
    {
        using var loan = ScratchList<T>.Borrow(out var snapshot);
        snapshot.AddRange(units);
        foreach (var unit in snapshot)
            Release(unit, reparent, "On of the units you're trying to release is not in the taken units list.");
    }

    private T Take(Transform? newParent, bool activateUnit, bool forceUnparent)
    {
        var unit = pool[0];
        pool.RemoveAt(0);
        takenUnits.Add(unit);

        var sceneObject = SceneObjectOf(unit);
        if (newParent is not null || forceUnparent)
            sceneObject?.Transform.SetParent(newParent, keepWorld: false);
        if (activateUnit)
            sceneObject?.SetActive(true);
        return unit;
    }

    private bool Release(T unit, bool reparent, string notTakenMessage)
    {
        if (!takenUnits.Remove(unit))
        {
            Report(notTakenMessage);
            return false;
        }
        pool.Add(unit);

        var sceneObject = SceneObjectOf(unit);
        if (deactivateUnitsInPool)
            sceneObject?.SetActive(false);
        if (reparent)
            sceneObject?.Transform.SetParent(poolHolder, keepWorld: false);
        return true;
    }

    private void ExpandPool(int newUnits)
    {
        curPoolMaxSize += newUnits;
        for (int i = 0; i < newUnits; i++)
        {
            var unit = UnitsAreInScene ? CloneSample() : Activator.CreateInstance<T>();
            pool.Add(unit);
            OnNewUnitCreated.Invoke(unit);
        }
    }

    private T CloneSample()
    {
        var clone = sampleUnit!.Instantiate(poolHolder);
        return clone is T unit ? unit : clone.Components.OfType<T>().First();
    }
}
