namespace Mirvo.Engine;

/// <summary>
/// Runs layout groups and size fitters after the late frame, and only where something they depend on has changed.
/// </summary>
public static class UILayout
{
    private static readonly Roster<UIRect> Stale = new();
    private static UIRect? rebuilding;

    /// <summary>Notes that the layout which a rectangle takes part in, if any, is out of date.</summary>
    public static void Invalidate(UIRect rect)
    {
        if (rebuilding is not null && rect.IsWithin(rebuilding))
            return;
        var root = rect;
        while (root.ParentRect is { } parent && parent.Get<LayoutGroup>() is { Enabled: true })
            root = parent;
        if (root.SceneObject.IsActive && root.Get<LayoutController>() is not null)
            Stale.Add(root);
    }

    /// <summary>Brings every canvas and layout up to date now, for code that must measure what it has just changed.</summary>
    public static void Flush()
    {
        foreach (var canvas in Canvas.All)
            canvas.FitScreen();
        foreach (var root in Stale)
            Rebuild(root);
    }

    /// <summary>Lays out a branch now.</summary>
    public static void Rebuild(UIRect root)
    {
        var outer = rebuilding;
        rebuilding = root;
        Stale.Remove(root);
        Log.Guard(root, static rect =>
        {
            Arrange(rect, UIAxis.Horizontal);
            Arrange(rect, UIAxis.Vertical);
        });
        rebuilding = outer;
    }

    /// <summary>
    /// The most that a rectangle's components ask for, except where its <see cref="LayoutElement"/> says otherwise.
    /// </summary>
    public static LayoutSize Measure(UIRect rect, UIAxis axis)
    {
        LayoutSize asked = LayoutSize.NotSet, given = LayoutSize.NotSet;
        var components = rect.SceneObject.Components;
        for (int i = 1; i < components.Count; i++)
        {
            if (components[i] is LayoutElement { Enabled: true } element)
                given = element.Measure(axis);
            else if (components[i] is ILayoutSize source && components[i].Enabled)
                asked = Largest(asked, source.Measure(axis));
        }
        float min = given.Min >= 0f ? given.Min : asked.Min;
        float preferred = given.Preferred >= 0f ? given.Preferred : asked.Preferred;
        return new LayoutSize(min, MathF.Max(min, preferred), given.Flexible >= 0f ? given.Flexible : asked.Flexible);
    }

    internal static LayoutSize Largest(LayoutSize a, LayoutSize b) =>
        new(MathF.Max(a.Min, b.Min), MathF.Max(a.Preferred, b.Preferred), MathF.Max(a.Flexible, b.Flexible));

    private static void Arrange(UIRect rect, UIAxis axis)
    {
        Fit(rect, axis);
        if (rect.Get<LayoutGroup>() is { Enabled: true } group)
            group.Arrange(axis);
        for (int i = 0; i < rect.ChildCount; i++)
        {
            if (rect.Child(i) is UIRect { SceneObject.IsActiveSelf: true } child)
                Arrange(child, axis);
        }
    }

    private static void Fit(UIRect rect, UIAxis axis)
    {
        if (rect.Get<SizeFitter>()?.FittedSize(axis) is { } size)
            rect.SetSize(axis, size);
    }

    [StaticReset]
    internal static void Reset()
    {
        Stale.Clear();
        rebuilding = null;
    }
}
