/*
 * Activates its conditions together and counts down as they report; the last report satisfies the
 * group, which then deactivates them and drops their callbacks. OnInitialize sizes the arrays and
 * makes one callback per index, so the conditions must be in place before it runs.
 */
namespace MirvoKit.Conditions;

/// <summary>Satisfied once each of its conditions has been, in any order. An empty group is satisfied at once.</summary>
public sealed class ConditionsGroup() : Condition
{
    public Condition[] conditions = [];

    private Action[] reports = [];
    private bool[] hasReported = [];
    private int remainingConditionsCount;

    public ConditionsGroup(params Condition[] conditions)
        : this() => this.conditions = conditions;

    public Condition[] Conditions => conditions;

    public bool IsEmpty() => conditions.Length == 0;

    protected override void OnInitialize()
    {
        reports = [.. conditions.Select((_, index) => (Action)(() => OnConditionSatisfied(index)))];
        hasReported = new bool[conditions.Length];
        foreach (var condition in conditions)
            condition.Initialize();
    }

    protected override void OnActivate()
    {
        Array.Clear(hasReported);
        remainingConditionsCount = reports.Length;
        if (remainingConditionsCount == 0)
            Satisfy();
        for (int i = 0; i < reports.Length; i++)
        {
            // Set before activating, because a condition that already holds reports inside
            // Activate.
            conditions[i].OnSatisfied = reports[i];
            conditions[i].Activate();
        }
    }

    protected override void OnDeactivate()
    {
        foreach (var condition in conditions)
        {
            condition.Deactivate();
            condition.OnSatisfied = null;
        }
    }

    private void OnConditionSatisfied(int index)
    {
        // A second report from one condition must not count for another: with three conditions,
        // two reports from the first still leave 2.
        if (hasReported[index])
            return;
        hasReported[index] = true;
        if (--remainingConditionsCount == 0)
            Satisfy();
    }
}
