namespace Mirvo.Engine;

/// <summary>Overrides the size that its rectangle asks of a layout. −1 is "not set".</summary>
public sealed class LayoutElement : LayoutController, ILayoutSize
{
    [field: Authored] public float MinWidth { get; set => SetAndLayOut(ref field, value); } = -1f;
    [field: Authored] public float MinHeight { get; set => SetAndLayOut(ref field, value); } = -1f;
    [field: Authored] public float PreferredWidth { get; set => SetAndLayOut(ref field, value); } = -1f;
    [field: Authored] public float PreferredHeight { get; set => SetAndLayOut(ref field, value); } = -1f;
    [field: Authored] public float FlexibleWidth { get; set => SetAndLayOut(ref field, value); } = -1f;
    [field: Authored] public float FlexibleHeight { get; set => SetAndLayOut(ref field, value); } = -1f;

    /// <summary>Leaves the rectangle out of its parent's group, as a background wants.</summary>
    [field: Authored] public bool IgnoresLayout { get; set => SetAndLayOut(ref field, value); }

    public LayoutSize Measure(UIAxis axis) => axis == UIAxis.Horizontal
        ? new LayoutSize(MinWidth, PreferredWidth, FlexibleWidth)
        : new LayoutSize(MinHeight, PreferredHeight, FlexibleHeight);
}
