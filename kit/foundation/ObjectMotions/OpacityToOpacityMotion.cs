/*
 * Writes ObjectMotion's eased cycle into a graphic's alpha, and saves only that alpha for
 * GoToNormalState.
 */
namespace MirvoKit;

/// <summary>Blinks a graphic between two opacities, and leaves its colour alone.</summary>
public sealed class OpacityToOpacityMotion : ObjectMotion
{
    public float opacityA;
    public float opacityB;
    public UIGraphic graphic = null!;

    private float normalOpacity;

    public override void GoToNormalState()
    {
        base.GoToNormalState();
        graphic.color = graphic.color.WithAlpha(normalOpacity);
    }

    protected override void Initialize()
    {
        base.Initialize();
        normalOpacity = graphic.color.A;
    }

    /// <summary>
    /// Reads the present colour at every step, so a hue that other code sets during the motion is
    /// kept.
    /// </summary>
    protected override void ApplyMotion(float easedT, float rawT, bool inverted) =>
        graphic.color = graphic.color.WithAlpha(Maths.LerpUnclamped(opacityA, opacityB, TowardB(easedT, inverted)));
}
