namespace MirvoKit;

/// <summary>Applies an amount to a shared float. Subclasses say where the amount comes from.</summary>
public abstract class FloatChange
{
    public ScriptableFloat scriptableFloat = null!;

    public ScriptableFloat Float
    {
        get => scriptableFloat;
        set => scriptableFloat = value;
    }

    private protected abstract float Amount { get; }

    public void Add(bool hidden = false) => scriptableFloat.Add(Amount, hidden);

    /// <summary>Does nothing when the target refuses; ask <see cref="IsAffordable"/> first.</summary>
    public void Deduct(bool hidden = false) => scriptableFloat.Deduct(Amount, hidden);

    public void Set(bool hidden = false) => scriptableFloat.Set(Amount, hidden);

    /// <summary>Compares the balance with the amount's magnitude.</summary>
    public bool IsAffordable() => scriptableFloat.Value >= MathF.Abs(Amount);
}
