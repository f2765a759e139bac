namespace Mirvo.Engine;

/// <summary>Confines the drawing and the hits of its branch to its own rectangle.</summary>
public sealed class Mask : UIComponent
{
    internal override bool PassOn(ref InheritedLook look)
    {
        if (Enabled)
            look.Clip = look.Clip.Intersection(Rect.ScreenRectAfter(look.Motion));
        return look.Clip is { Width: > 0f, Height: > 0f };
    }
}
