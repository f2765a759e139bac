namespace Mirvo.Engine;

/// <summary>A row or a column. Children keep their own size, except on an axis that the group controls or expands.</summary>
public abstract class LinearLayout : LayoutGroup
{
    public float spacing;

    /// <summary>
    /// Gives each child the width it asks for through its text, group or <see cref="LayoutElement"/>, if it asks.
    /// </summary>
    public bool controlsWidth;

    public bool controlsHeight;

    /// <summary>As controlling, and every child also takes its share of the spare width.</summary>
    public bool expandsWidth;

    public bool expandsHeight;

    public abstract UIAxis Axis { get; }

    public override LayoutSize Measure(UIAxis axis)
    {
        using var loan = BorrowMembers(out var members);
        var total = Total(members, axis);
        return new LayoutSize(total.Min + padding.Along(axis), total.Preferred + padding.Along(axis), -1f);
    }

    internal override void Arrange(UIAxis axis)
    {
        using var loan = BorrowMembers(out var members);
        if (axis == Axis)
            ArrangeAlong(members);
        else
            ArrangeAcross(members, axis);
    }

    private void ArrangeAlong(List<UIRect> members)
    {
        var total = Total(members, Axis);
        float room = Room(Axis);
        float granted = Maths.InverseLerp(total.Min, total.Preferred, room);
        float perShare = Maths.Fraction(MathF.Max(room - total.Preferred, 0f), total.Flexible);
        float start = StartOf(Maths.Lerp(total.Min, total.Preferred, granted) + perShare * total.Flexible, Axis);
        foreach (var child in members)
        {
            var wish = WishOf(child, Axis);
            float size = Maths.Lerp(wish.Min, wish.Preferred, granted) + perShare * wish.Flexible;
            Place(child, Axis, start, size);
            start += size + spacing;
        }
    }

    private void ArrangeAcross(List<UIRect> members, UIAxis axis)
    {
        foreach (var child in members)
        {
            var wish = WishOf(child, axis);
            float size = Maths.Clamp(Room(axis), wish.Min, wish.Flexible > 0f ? float.MaxValue : wish.Preferred);
            Place(child, axis, StartOf(size, axis), size);
        }
    }

    private LayoutSize Total(List<UIRect> members, UIAxis axis)
    {
        float gaps = axis == Axis ? spacing * Math.Max(members.Count - 1, 0) : 0f;
        var total = new LayoutSize(gaps, gaps, 0f);
        foreach (var child in members)
        {
            var wish = WishOf(child, axis);
            total = axis == Axis
                ? new LayoutSize(total.Min + wish.Min, total.Preferred + wish.Preferred, total.Flexible + wish.Flexible)
                : UILayout.Largest(total, wish);
        }
        return total;
    }

    private LayoutSize WishOf(UIRect child, UIAxis axis)
    {
        if (child.Get<SizeFitter>()?.FittedSize(axis) is { } fitted)
            return new LayoutSize(fitted, fitted, 0f);
        var (controls, expands) = axis == UIAxis.Horizontal ? (controlsWidth, expandsWidth) : (controlsHeight, expandsHeight);
        var asked = controls || expands ? UILayout.Measure(child, axis) : LayoutSize.NotSet;
        float own = child.Size[(int)axis];
        return asked == LayoutSize.NotSet && !expands
            ? new LayoutSize(own, own, 0f)
            : UILayout.Largest(asked, new LayoutSize(0f, 0f, expands ? 1f : 0f));
    }
}

/// <summary>Lines its children up from left to right.</summary>
public sealed class HorizontalLayout : LinearLayout
{
    public override UIAxis Axis => UIAxis.Horizontal;
}

/// <summary>Lines its children up from top to bottom.</summary>
public sealed class VerticalLayout : LinearLayout
{
    public override UIAxis Axis => UIAxis.Vertical;
}
