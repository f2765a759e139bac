/*
 * Multiplies its alpha into what the branch inherits, so groups compound: 0.5 within 0.5 gives
 * 0.25.
 */
namespace Mirvo.Engine;

/// <summary>Fades a whole branch.</summary>
public sealed class CanvasGroup : UIComponent
{
    public float alpha = 1f;

    internal override bool PassOn(ref InheritedLook look)
    {
        if (Enabled)
            look.Alpha *= Maths.Clamp01(alpha);
        return true;
    }
}
