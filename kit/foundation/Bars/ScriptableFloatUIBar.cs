namespace MirvoKit;

/// <summary>Shows a shared float's display value as a whole number, so that a hidden change waits for its animation.</summary>
public class ScriptableFloatUIBar : Component
{
    public ScriptableFloat scriptableFloat = null!;
    public RichText amountTXT = null!;

    /// <summary>"1.5K" in place of "1500".</summary>
    public bool displayAsCompact = true;

    public bool autoUpdate = true;

    private Action<float>? listener;
    private bool hadFirstFrame;

    public RichText AmountTXT => amountTXT;

    /// <summary>While false, the label keeps to what was last written to <see cref="DisplayedValue"/>.</summary>
    public bool AutoUpdate
    {
        get => autoUpdate;
        set => autoUpdate = value;
    }

    public int DisplayedValue
    {
        get;
        set
        {
            field = value;
            Span<char> buffer = stackalloc char[KHelper.CompactNumberLength];
            if (displayAsCompact)
                amountTXT.SetText(KHelper.CompactNumberString(value, buffer));
            else if (value.TryFormat(buffer, out int length))
                amountTXT.SetText(buffer[..length]);
        }
    }

    public virtual void OnDisplayValueChange(float value)
    {
        if (autoUpdate)
            DisplayedValue = Maths.RoundToInt(value);
    }

    protected override void OnEnabled()
    {
        scriptableFloat.OnDisplayValueChange.AddListener(listener ??= OnDisplayValueChange);
        if (hadFirstFrame && autoUpdate)
            DisplayedValue = scriptableFloat.DisplayValueInt; // The float may have moved while we were disabled.
    }

    protected override void OnDisabled() => scriptableFloat.OnDisplayValueChange.RemoveListener(listener!);

    protected override void OnFirstFrame()
    {
        hadFirstFrame = true;
        DisplayedValue = scriptableFloat.DisplayValueInt;
    }
}
