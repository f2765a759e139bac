using MirvoKit.Conditions;

namespace MirvoKit.AI2;

/// <summary>Switches its layer to another state, or restarts its own, once all its conditions have been satisfied.</summary>
public sealed class AIStateTransition()
{
    public int targetStateIndex;
    public ConditionsGroup conditionsGroup = new();

    public AIStateTransition(int targetStateIndex, params Condition[] conditions)
        : this() => (this.targetStateIndex, conditionsGroup) = (targetStateIndex, new ConditionsGroup(conditions));

    public int TargetStateIndex => targetStateIndex;

    public AIBrain Brain { get; private set; } = null!;

    /// <summary>Set by the state while it is active.</summary>
    public Action? OnConditionMet { get; set; }

    private Action OnGroupSatisfied => field ??= ConditionsMet;

    public void InjectDependencyComponent(AIBrain brain) => Brain = brain;

    public void Initialize() => conditionsGroup.Initialize();

    /// <summary>Fires inside the call when the conditions already hold, or there are none.</summary>
    public void Activate()
    {
        conditionsGroup.OnSatisfied = OnGroupSatisfied;
        conditionsGroup.Activate();
    }

    public void Deactivate()
    {
        conditionsGroup.OnSatisfied = null;
        conditionsGroup.Deactivate();
    }

    private void ConditionsMet() => OnConditionMet?.Invoke();
}
