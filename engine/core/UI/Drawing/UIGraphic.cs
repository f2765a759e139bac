namespace Mirvo.Engine;

/// <summary>
/// Anything that is drawn on a canvas. Children are drawn over their parent, and later siblings over earlier ones.
/// </summary>
public abstract class UIGraphic : UIComponent
{
    public Color color = Color.White;

    /// <summary>Whether the graphic's rectangle stops the pointer, however transparent it is.</summary>
    public bool hitTestable = true;

    private Color tintFrom = Color.White;
    private Color tintTo = Color.White;
    private float tintStart;
    private float tintEnd;

    /// <summary>
    /// Multiplies all that the graphic draws. It belongs to a <see cref="Selectable"/>, so <see cref="color"/> stays free.
    /// </summary>
    public Color StateTint =>
        Clock.RealTime >= tintEnd ? tintTo : Color.Lerp(tintFrom, tintTo, Maths.InverseLerp(tintStart, tintEnd, Clock.RealTime));

    internal void FadeStateTint(Color target, float seconds) =>
        (tintFrom, tintTo, tintStart, tintEnd) = (StateTint, target, Clock.RealTime, Clock.RealTime + seconds);

    /// <summary>
    /// Adds quads in local space and in the graphic's own colours. The list applies placement, group alpha and masks.
    /// </summary>
    protected internal abstract void Draw(UIDrawList list);
}
