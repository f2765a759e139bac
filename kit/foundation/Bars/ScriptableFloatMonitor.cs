namespace MirvoKit;

/// <summary>Raises <see cref="OnIsOne"/> when enabled, and at every change, while a shared float rounds to 1.</summary>
public sealed class ScriptableFloatMonitor : Component
{
    public ScriptableFloat scriptableFloat = null!;
    public readonly EngineEvent OnIsOne = new();

    /// <summary>Raised like <see cref="OnIsOne"/>, for a value that rounds to 0.</summary>
    public readonly EngineEvent OnIsZero = new();

    public readonly EngineEvent OnChanged = new();
    public readonly EngineEvent OnIncreased = new();
    public readonly EngineEvent OnDecreased = new();

    private float lastValue;

    protected override void OnEnabled()
    {
        scriptableFloat.OnValueChange.AddListener(Evaluate);
        lastValue = scriptableFloat.Value;
        Evaluate(lastValue);
    }

    protected override void OnDisabled() => scriptableFloat.OnValueChange.RemoveListener(Evaluate);

    private void Evaluate(float value)
    {
        float change = value - lastValue;
        lastValue = value;

        int rounded = Maths.RoundToInt(value);
        if (rounded is 0 or 1)
            (rounded == 1 ? OnIsOne : OnIsZero).Invoke();
        if (change == 0f)
            return;
        OnChanged.Invoke();
        (change > 0f ? OnIncreased : OnDecreased).Invoke();
    }
}
