namespace Mirvo.Engine;

/// <summary>Gives its rectangle the size that its text or its layout group prefers.</summary>
public sealed class SizeFitter : LayoutController
{
    public bool fitsWidth;
    public bool fitsHeight;

    /// <summary>Null on an axis that it leaves alone.</summary>
    internal float? FittedSize(UIAxis axis) =>
        Enabled && (axis == UIAxis.Horizontal ? fitsWidth : fitsHeight)
            ? MathF.Max(UILayout.Measure(Rect, axis).Preferred, 0f)
            : null;
}
