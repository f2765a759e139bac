namespace MirvoKit;

/// <summary>
/// A number that content either fixes (<c>speed = 5f</c>) or links to a shared float (<c>speed = Stats.Speed</c>).
/// </summary>
public sealed class MirvoFloat(float value, ScriptableFloat? scriptableVariable = null)
    : MirvoVariable<float, ScriptableFloat>(value, scriptableVariable)
{
    public MirvoFloat()
        : this(0f)
    {
    }

    public int ValueInt => Maths.RoundToInt(Value);

    public static implicit operator MirvoFloat(float value) => new(value);

    public static implicit operator MirvoFloat(ScriptableFloat variable) => new(0f, variable);
}
