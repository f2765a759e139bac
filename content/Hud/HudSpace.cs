namespace Saucer.Content;

/// <summary>The parts of the HUD that the markers in the world keep out of.</summary>
public static class HudSpace
{
    private static readonly List<UIRect> kept = [];

    /// <summary>Marks a piece of the HUD as room that markers leave free while it is shown.</summary>
    public static T Kept<T>(this T piece) where T : Component
    {
        kept.RemoveAll(static rect => !rect.IsAlive());
        kept.Add(piece.Require<UIRect>());
        return piece;
    }

    /// <summary>Whether a rectangle of the screen runs into a piece of the HUD that is shown.</summary>
    public static bool Overlaps(Rect screen)
    {
        foreach (var rect in kept)
        {
            if (rect.IsAlive() && rect.SceneObject.IsActive && !UIElement.IsInHiddenBranch(rect)
                && rect.ScreenRect.Overlaps(screen))
                return true;
        }
        return false;
    }

    [StaticReset]
    internal static void Reset() => kept.Clear();
}
