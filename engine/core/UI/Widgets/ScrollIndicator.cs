namespace Mirvo.Engine;

/// <summary>
/// Covers as much of its parent's height as a scroll view shows of its content, and is not drawn while all of it fits.
/// </summary>
public sealed class ScrollIndicator : UIComponent
{
    public ScrollView view = null!;

    protected override void OnLateFrame()
    {
        float share = Maths.Fraction(view.Viewport.Height, view.content.Height);
        float bottom = view.VerticalPosition * (1f - share);
        Rect.AnchorMin = Rect.AnchorMin with { Y = Maths.Clamp01(bottom) };
        Rect.AnchorMax = Rect.AnchorMax with { Y = Maths.Clamp01(bottom + share) };
        Require<UIGraphic>().Enabled = share is > 0f and < 1f;
    }
}
