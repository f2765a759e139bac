namespace Mirvo.Engine;

/// <summary>
/// Places its active children, from the top left. After changing a field while running, call <see cref="UILayout.Invalidate"/>.
/// </summary>
public abstract class LayoutGroup : LayoutController, ILayoutSize
{
    public Padding padding;

    /// <summary>Where the children gather when there is room to spare; see <see cref="Anchor"/>.</summary>
    public Vector2 alignment = Anchor.TopLeft;

    public abstract LayoutSize Measure(UIAxis axis);

    internal abstract void Arrange(UIAxis axis);

    private protected ScratchList<UIRect> BorrowMembers(out List<UIRect> members)
    {
        var loan = ScratchList<UIRect>.Borrow(out members);
        for (int i = 0; i < Transform.ChildCount; i++)
        {
            if (Transform.Child(i) is UIRect child && TakesPart(child))
                members.Add(child);
        }
        return loan;
    }

    private protected float Room(UIAxis axis) => Rect.Size[(int)axis] - padding.Along(axis);

    /// <summary>How far from the left or the top something of this size starts.</summary>
    private protected float StartOf(float size, UIAxis axis) => axis == UIAxis.Horizontal
        ? padding.Left + (Room(axis) - size) * alignment.X
        : padding.Top + (Room(axis) - size) * (1f - alignment.Y);

    private protected static void Place(UIRect child, UIAxis axis, float start, float size)
    {
        int index = (int)axis;
        child.AnchorMin = child.AnchorMin.WithElement(index, Anchor.TopLeft[index]);
        child.AnchorMax = child.AnchorMax.WithElement(index, Anchor.TopLeft[index]);
        child.SetSize(axis, size);
        float lowEdge = axis == UIAxis.Horizontal ? start : -start - size;
        child.AnchoredPosition = child.AnchoredPosition.WithElement(index, lowEdge + size * child.Pivot[index]);
    }

    private static bool TakesPart(UIRect child) =>
        child.SceneObject.IsActiveSelf
        && child.Get<LayoutElement>() is not { Enabled: true, IgnoresLayout: true }
        && child.Get<UIElement>() is not { collapses: true, IsDrawn: false };
}
