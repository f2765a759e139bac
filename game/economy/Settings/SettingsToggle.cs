namespace Saucer.Game;

/// <summary>An on/off switch with a look for each state.</summary>
public class SettingsToggle : Component
{
    /// <summary>Takes <see cref="defaultValue"/> before the first frame, unless a value has been set by then.</summary>
    public bool prewarm = true;

    public bool defaultValue = true;
    public UIElementGroup onUIEG = null!;
    public UIElementGroup offUIEG = null!;

    /// <summary>Raised by every <see cref="SetValue"/>, also when the value stays the same.</summary>
    public readonly BoolEvent OnValueChanged = new();

    private bool? isOn;

    public bool IsOn() => isOn == true;

    public void Switch() => SetValue(!IsOn(), immediate: false);

    public void SetValue(bool on, bool immediate)
    {
        onUIEG.SetVisible(on, immediate);
        offUIEG.SetVisible(!on, immediate);
        isOn = on;
        OnValueChanged.Invoke(on);
    }

    protected override void OnFirstFrame()
    {
        if (prewarm && isOn is null)
            SetValue(defaultValue, immediate: true);
    }
}
