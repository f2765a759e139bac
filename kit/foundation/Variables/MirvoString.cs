namespace MirvoKit;

/// <summary>A text that content either fixes or links to a shared text.</summary>
public sealed class MirvoString(string value, ScriptableString? scriptableVariable = null)
    : MirvoVariable<string, ScriptableString>(value, scriptableVariable)
{
    public MirvoString()
        : this("")
    {
    }

    public static implicit operator MirvoString(string value) => new(value);

    public static implicit operator MirvoString(ScriptableString variable) => new("", variable);
}
