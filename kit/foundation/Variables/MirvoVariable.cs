namespace MirvoKit;

/// <summary>A field that holds either a value of its own or a link to a shared variable.</summary>
public class MirvoVariable<T, S>(T value, S? scriptableVariable) where S : ScriptableVariable<T>
{
    /// <summary>For authoring tools; the running game does not read it.</summary>
    public T editorDisplayValue = value;

    public T value = value;
    public S? scriptableVariable = scriptableVariable;

    public MirvoVariable(T value)
        : this(value, null)
    {
    }

    /// <summary>With a link, writing is a shown set of the shared variable.</summary>
    public T Value
    {
        get => scriptableVariable is null ? this.value : scriptableVariable.Value;
        set
        {
            if (scriptableVariable is null)
                this.value = value;
            else
                scriptableVariable.Set(value, hidden: false);
        }
    }

    public S? ScriptableVariable => scriptableVariable;
}
