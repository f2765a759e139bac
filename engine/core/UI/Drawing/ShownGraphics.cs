namespace Mirvo.Engine;

/// <summary>What a graphic inherits from the objects above it.</summary>
/// <param name="Motion">Applied after the world placement, for drawing only: the animations of <see cref="UIElement"/>s.</param>
internal record struct InheritedLook(
    int Order, float Nearness, float Alpha, Rect Clip, Matrix4x4 Motion, bool CanvasTakesHits, bool BranchTakesHits);

internal readonly record struct ShownGraphic(UIGraphic Graphic, InheritedLook Look, int Sequence)
{
    public (int, float, int) Rank => (Look.Order, Look.Nearness, Sequence);
}

/// <summary>The one walk over the canvases, so that drawing and hit-testing agree on what is shown and what is on top.</summary>
internal static class ShownGraphics
{
    /// <summary>Fills an empty list, bottom first.</summary>
    public static void Collect(CanvasMode mode, List<ShownGraphic> shown)
    {
        var viewer = mode == CanvasMode.World ? Camera.Main : null;
        foreach (var canvas in Canvas.All)
        {
            if (canvas.mode != mode || canvas.Get<UIElement>() is { IsDrawn: false } || !canvas.IsRoot)
                continue;
            float nearness = -viewer?.WorldToScreen(canvas.Transform.Position).Z ?? 0f;
            var look = new InheritedLook(canvas.sortingOrder, nearness, 1f, Screen.Area, Matrix4x4.Identity, false, true);
            if (InheritFromAbove(canvas.Transform.Parent, ref look))
                Walk(canvas.Transform, look, shown);
        }
        shown.Sort(static (a, b) => a.Rank.CompareTo(b.Rank));
    }

    /// <summary>An element may sit above a canvas, on a plain object.</summary>
    private static bool InheritFromAbove(Transform? node, ref InheritedLook look) =>
        node is null || (InheritFromAbove(node.Parent, ref look) && Inherit(node, ref look));

    private static bool Inherit(Transform node, ref InheritedLook look)
    {
        var components = node.SceneObject.Components;
        for (int i = 1; i < components.Count; i++)
        {
            if (components[i] is UIComponent component && !component.PassOn(ref look))
                return false;
        }
        return true;
    }

    private static void Walk(Transform node, InheritedLook look, List<ShownGraphic> shown)
    {
        if (!node.SceneObject.IsActive || !Inherit(node, ref look))
            return;
        var components = node.SceneObject.Components;
        for (int i = 1; i < components.Count; i++)
        {
            if (components[i] is UIGraphic { IsActiveAndEnabled: true } graphic)
                shown.Add(new ShownGraphic(graphic, look, shown.Count));
        }
        for (int i = 0; i < node.ChildCount; i++)
            Walk(node.Child(i), look, shown);
    }
}
