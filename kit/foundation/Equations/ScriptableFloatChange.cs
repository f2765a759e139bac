/*
 * Supplies its stored amount to the base class, which reads it anew on each add, deduct, set or
 * affordability check, so a changed amount counts from the next call.
 */
namespace MirvoKit;

/// <summary>A fixed amount of one shared float.</summary>
public sealed class ScriptableFloatChange : FloatChange
{
    public float changeAmount;

    public ScriptableFloatChange()
    {
    }

    public ScriptableFloatChange(ScriptableFloat scriptableFloat, float changeAmount) =>
        (Float, ChangeAmount) = (scriptableFloat, changeAmount);

    public float ChangeAmount
    {
        get => changeAmount;
        set => changeAmount = value;
    }

    private protected override float Amount => changeAmount;
}
