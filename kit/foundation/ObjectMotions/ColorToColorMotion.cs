/*
 * Turns ObjectMotion's eased cycle into a colour blend, and saves the graphic's colour at
 * initialization for GoToNormalState.
 */
namespace MirvoKit;

/// <summary>Blinks a graphic between two colours.</summary>
public sealed class ColorToColorMotion : ObjectMotion
{
    public Color colorA;
    public Color colorB;
    public UIGraphic graphic = null!;

    private Color normalColor;

    public override void GoToNormalState()
    {
        // The base call initializes if needed, so normalColor is set before it is read.
        base.GoToNormalState();
        graphic.color = normalColor;
    }

    protected override void Initialize()
    {
        base.Initialize();
        normalColor = graphic.color;
    }

    protected override void ApplyMotion(float easedT, float rawT, bool inverted) =>
        graphic.color = Color.LerpUnclamped(colorA, colorB, TowardB(easedT, inverted));
}
