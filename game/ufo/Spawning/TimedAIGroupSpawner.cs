namespace Saucer.Game;

/// <summary>Spawns creatures, and tells them the circle that their group keeps to.</summary>
public class TimedAIGroupSpawner : TimedGroupSpawner
{
    /// <summary>The group comes before the brain starts, or a recycled creature would set off for its former one.</summary>
    protected override void Place(Vacuumable unit)
    {
        base.Place(unit);
        var creature = (AIVacuumable)unit;
        creature.GroupCenter = Transform.Position;
        creature.GroupRadius = spawnRadius;
    }

    protected override void SetGoing(Vacuumable unit, bool wasRevived)
    {
        var creature = (AIVacuumable)unit;
        if (wasRevived)
            creature.ResetState();
        creature.SetActiveState(true);
    }
}
