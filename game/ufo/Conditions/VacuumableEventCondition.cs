using MirvoKit.Conditions;

namespace Saucer.Game;

/// <summary>Satisfied when the vacuuming module raises one of its events for this very object.</summary>
public abstract class VacuumableEventCondition : Condition
{
    public Vacuumable vacuumable = null!;
    public UFOVacuumingModule vacuumingModule = null!;

    protected abstract EngineEvent<Vacuumable> Watched { get; }

    private Action<Vacuumable> Listener => field ??= SatisfyIfOwn;

    protected override void OnActivate() => Watched.AddListener(Listener);

    protected override void OnDeactivate() => Watched.RemoveListener(Listener);

    private void SatisfyIfOwn(Vacuumable subject)
    {
        if (subject == vacuumable)
            Satisfy();
    }
}

/// <summary>The beam has found the object.</summary>
public class VacuumableTargetedCondition : VacuumableEventCondition
{
    protected override EngineEvent<Vacuumable> Watched => vacuumingModule.OnVacuumableTargeted;
}

/// <summary>The beam has let go of the object.</summary>
public class VacuumableUnTargetedCondition : VacuumableEventCondition
{
    protected override EngineEvent<Vacuumable> Watched => vacuumingModule.OnVacuumableNoLongerTargeted;
}
