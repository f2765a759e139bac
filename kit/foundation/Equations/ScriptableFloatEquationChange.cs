namespace MirvoKit;

/// <summary>
/// An amount that follows an equation of another variable until it is saved, and is frozen from then on, so that a reward
/// shown to the player does not change later. After a restart the owner calls <see cref="Initialize"/>, then <see cref="Load"/>.
/// </summary>
public sealed class ScriptableFloatEquationChange : FloatChange
{
    public ScriptableFloat xValue = null!;
    public Equation changeEquation = new();

    private string? storageKey;
    private float loadedValue;

    public Equation ChangeEquation
    {
        get => changeEquation;
        set => changeEquation = value;
    }

    private protected override float Amount => GetSavedValue();

    private bool IsFrozen => storageKey is not null && Preferences.Has(storageKey);

    /// <param name="controllerID">Unique to the owner. Until it is known the amount cannot be frozen.</param>
    public void Initialize(string controllerID) => storageKey = $"{controllerID}_{xValue.ID}";

    /// <summary>A stored amount that is no number thaws, and follows the equation again.</summary>
    public void Load()
    {
        float? stored = storageKey is null ? null : Preferences.FindFinite(storageKey);
        loadedValue = stored ?? 0f;
        if (stored is null)
            ClearSavedData();
    }

    /// <summary>Freezes the amount, unless it is frozen already.</summary>
    public void Save()
    {
        if (storageKey is null || IsFrozen)
            return;
        loadedValue = GetRealtimeValue();
        Preferences.SetFloat(storageKey, loadedValue);
    }

    public void ClearSavedData()
    {
        if (storageKey is not null)
            Preferences.Delete(storageKey);
    }

    public float GetRealtimeValue() => changeEquation.Evaluate(xValue.Value);

    public float GetSavedValue() => IsFrozen ? loadedValue : GetRealtimeValue();
}
