namespace Saucer.Game;

/// <summary>An equation's value at a shared variable, which a controller can freeze in the save.</summary>
public sealed class EquationScripatableFloat
{
    public ScriptableFloat type = null!;
    public Equation equation = new();

    private float loadedValue;
    private string key = "";

    public void Initialize(string controllerID) => key = $"{controllerID}_{type.ID}";

    public float GetValue(bool ignoreSavedValue = false) =>
        !ignoreSavedValue && Preferences.Has(key) ? loadedValue : equation.Evaluate(type.Value);

    /// <summary>Freezes the value, unless it is frozen already.</summary>
    public void Save()
    {
        if (!Preferences.Has(key))
            Preferences.SetFloat(key, loadedValue = GetValue(ignoreSavedValue: true));
    }

    public void Load() => loadedValue = Preferences.GetFloat(key, type.Value);

    public void ClearSavedData() => Preferences.Delete(key);
}
