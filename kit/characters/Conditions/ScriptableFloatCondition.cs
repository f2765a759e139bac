namespace MirvoKit.Conditions;

/// <summary>Compares a shared float with a value.</summary>
public class ScriptableFloatCondition : Condition
{
    public ScriptableFloat? scriptableFloat;
    public float value;
    public NumberRelation relation;

    /// <summary>Check on every change of the variable; otherwise on activation and whenever someone asks.</summary>
    public bool activelyListen;

    private Action<float> OnValueChange => field ??= _ => Check();

    public override void Check()
    {
        if (scriptableFloat is not null && KHelper.IsNumberRelationValid(scriptableFloat.Value, value, relation))
            Satisfy();
    }

    /// <summary>Without a variable there is nothing to wait for.</summary>
    public override bool IsSatisfied()
    {
        if (scriptableFloat is null)
            return true;
        if (!activelyListen)
            Check();
        return isSatisfied;
    }

    protected override void OnActivate()
    {
        if (activelyListen)
            scriptableFloat?.OnValueChange.AddListener(OnValueChange);
    }

    protected override void OnDeactivate()
    {
        if (activelyListen)
            scriptableFloat?.OnValueChange.RemoveListener(OnValueChange);
    }
}
