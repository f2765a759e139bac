namespace Mirvo.Engine;

/// <summary>
/// Shows a value in a range as a bar. The player can only move it when a <see cref="SliderGrip"/> sits beside it.
/// </summary>
public sealed class Slider : UIComponent
{
    public float minValue;
    public float maxValue = 1f;
    public UIAxis axis;

    /// <summary>Stretched over the value's share of its parent. A filled <see cref="Image"/> on it is filled instead.</summary>
    public UIRect? fill;

    /// <summary>Moved along its parent.</summary>
    public UIRect? handle;

    public readonly EngineEvent<float> OnValueChanged = new();

    [Authored] private float current;

    /// <summary>Kept within the range; not a number counts as the minimum.</summary>
    public float Value
    {
        get => Maths.Clamp(current, minValue, maxValue);
        set
        {
            float former = Value;
            current = float.IsNaN(value) ? minValue : value;
            ShowValue();
            if (Value != former)
                OnValueChanged.Invoke(Value);
        }
    }

    /// <summary>The value's place in the range, in 0..1.</summary>
    public float Fraction
    {
        get => Maths.InverseLerp(minValue, maxValue, Value);
        set => Value = Maths.Lerp(minValue, maxValue, value);
    }

    protected override void OnEnabled() => ShowValue();

    private void ShowValue()
    {
        if (fill?.Get<Image>() is { fill: not ImageFill.None } image)
            image.fillAmount = Fraction;
        else
            fill?.AnchorMax = fill.AnchorMax.WithElement((int)axis, Fraction);
        handle?.AnchorMin = handle.AnchorMin.WithElement((int)axis, Fraction);
        handle?.AnchorMax = handle.AnchorMax.WithElement((int)axis, Fraction);
    }
}
