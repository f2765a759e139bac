namespace Saucer.Content;

/// <summary>The parts of the HUD that the markers in the world keep out of.</summary>
public static class HudSpace
{
    private static readonly List<UIRect> kept = [];

    /// <summary>Where the kept pieces that are shown stand on the screen, found once a frame for every marker that asks.</summary>
    private static readonly List<Rect> shown = [];

    private static int shownInFrame = -1;

    /// <summary>Marks a piece of the HUD as room that markers leave free while it is shown.</summary>
    public static T Kept<T>(this T piece) where T : Component
    {
        kept.RemoveAll(static rect => !rect.IsAlive());
        kept.Add(piece.Require<UIRect>());
        shownInFrame = -1;
        return piece;
    }

    /// <summary>Whether a rectangle of the screen runs into a piece of the HUD that is shown.</summary>
    public static bool Overlaps(Rect screen)
    {
        if (shownInFrame != Clock.Frame)
            FindShown();
        foreach (var rect in shown)
        {
            if (rect.Overlaps(screen))
                return true;
        }
        return false;
    }

    private static void FindShown()
    {
        shownInFrame = Clock.Frame;
        shown.Clear();
        foreach (var rect in kept)
        {
            if (rect.IsAlive() && rect.SceneObject.IsActive && !UIElement.IsInHiddenBranch(rect))
                shown.Add(rect.ScreenRect);
        }
    }

    [StaticReset]
    internal static void Reset()
    {
        kept.Clear();
        shown.Clear();
        shownInFrame = -1;
    }
}
