namespace MirvoKit;

/// <summary>Sizes a background along a row or column, so that it wraps that layout's active children.</summary>
public class LayoutGroupBGFitter : UIComponent
{
    public LinearLayout? layoutGroup;

    private Routine? refreshIE;

    /// <summary>Fits in the next frame, when the group has laid its children out.</summary>
    public void RefreshLayout()
    {
        refreshIE?.Stop();
        refreshIE = StartRoutine(FitNextFrame());
    }

    protected override void OnEnabled() => RefreshLayout();

    private IEnumerator<Wait> FitNextFrame()
    {
        yield return Wait.NextFrame;
        Fit();
        refreshIE = null;
    }

    private void Fit()
    {
        if (!layoutGroup.IsAlive())
            return;
        int axis = (int)layoutGroup.Axis;
        float size = layoutGroup.padding.Along(layoutGroup.Axis);
        for (int i = 0; i < layoutGroup.Transform.ChildCount; i++)
        {
            if (layoutGroup.Transform.Child(i) is UIRect { SceneObject.IsActive: true } child)
                size += (i > 0 ? layoutGroup.spacing : 0f) + child.Size[axis];
        }
        Rect.SizeDelta = Rect.SizeDelta.WithElement(axis, size);
    }
}
