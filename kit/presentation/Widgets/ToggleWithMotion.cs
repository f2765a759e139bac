namespace MirvoKit;

/// <summary>An on/off switch whose mark slides between two places.</summary>
public sealed class ToggleWithMotion : UIComponent
{
    /// <summary>Takes <see cref="defaultValue"/> before the first frame.</summary>
    public bool prewarm = true;

    public bool defaultValue = true;

    /// <summary>Place 0 is off and place 1 is on. Give it no default place, or that may override the first value.</summary>
    public RectToRect checkMarkRTR = null!;

    /// <summary>Shown while on.</summary>
    public List<UIElement> onUIE = [];

    /// <summary>Raised by every <see cref="SetValue"/>, also when the value stays the same.</summary>
    public readonly BoolEvent OnValueChanged = new();

    private bool isOn;

    protected override void OnFirstFrame()
    {
        if (prewarm)
            SetValue(defaultValue, immediate: true);
    }

    public void SetValue(bool on, bool immediate)
    {
        int place = on ? 1 : 0;
        if (immediate)
            checkMarkRTR.GoToRect(place, 0f);
        else
            checkMarkRTR.GoToRect(place);
        foreach (var element in onUIE)
            element.SetVisible(on, immediate);
        isOn = on;
        OnValueChanged.Invoke(on);
    }

    public void Switch() => SetValue(!isOn, immediate: false);

    public bool IsOn() => isOn;
}
