namespace MirvoKit;

/// <summary>A shared number with an optional cap and a guard against going below zero.</summary>
public class ScriptableFloat : ScriptableVariable<float>
{
    private const string KeySuffix = "_FLOAT_SV_VALUE";

    public bool allowNegativeValues;
    public bool capped;
    public float cap;

    /// <summary>Only changes what <see cref="GetCap"/> reports; the clamp always uses <see cref="cap"/>.</summary>
    public ScriptableFloat? capSF;

    public readonly EngineEvent<float> onValueAdd = new();
    public readonly EngineEvent<float> onValueDeduct = new();

    public int ValueInt => Maths.RoundToInt(Value);
    public int DisplayValueInt => Maths.RoundToInt(DisplayValue);

    /// <summary>
    /// <see cref="ValueInt"/> kept within 0 and the cap that <see cref="GetCap"/> reports, while capped: what a value loaded
    /// from before the cap was lowered, or a damaged one, stands for.
    /// </summary>
    public int ValueIntWithinCap => IsCapped() ? Math.Clamp(ValueInt, 0, Math.Max((int)GetCap(), 0)) : ValueInt;

    /// <summary>Carries the amount that fitted under the cap.</summary>
    public EngineEvent<float> OnValueAdd => onValueAdd;

    public EngineEvent<float> OnValueDeduct => onValueDeduct;

    public void Set(float value) => Set(value, hidden: false);

    /// <summary>Adds as much as the cap allows, and always succeeds.</summary>
    public virtual bool Add(float value, bool hidden = false)
    {
        float sum = MathF.Min(Value + value, float.MaxValue);
        if (capped && sum > cap)
            (sum, value) = (cap, cap - Value);
        Set(sum, hidden);
        onValueAdd.Invoke(value);
        return true;
    }

    /// <summary>False, with nothing changed, when the value would go below zero and may not.</summary>
    public virtual bool Deduct(float value, bool hidden = false)
    {
        float difference = Value - value;
        if (difference < 0f && !allowNegativeValues)
            return false;
        Set(difference, hidden);
        onValueDeduct.Invoke(value);
        return true;
    }

    public virtual bool IsCapped() => capped;

    /// <summary>0 when not capped.</summary>
    public virtual float GetCap() => capped ? capSF?.Value ?? cap : 0f;

    public virtual ScriptableFloat? GetCapSF() => capSF;

    protected override void ProcessValueBeforeSet()
    {
        if (currentValue < 0f && !allowNegativeValues)
            currentValue = 0f;
        if (capped && currentValue > cap)
            currentValue = cap;
    }

    /// <summary>
    /// Loads as stored, also above a cap that has since been lowered: the next <see cref="Add"/> brings it down.
    /// A stored value that is not a finite number counts as absent.
    /// </summary>
    protected override float GetSavedValue() => Preferences.FindFinite(StorageKey(KeySuffix)) ?? defaultValue;

    protected override void SavedValue() => Preferences.SetFloat(StorageKey(KeySuffix), currentValue);
}
