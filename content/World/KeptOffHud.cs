namespace Saucer.Content;

/// <summary>
/// Fades a marker in the world while it would be drawn over a piece of the HUD, so that neither hides the other: a
/// board through a fading group of its own, a picture through its colour.
/// </summary>
public sealed class KeptOffHud : Component
{
    /// <summary>Of the whole fade, either way.</summary>
    public float fadeSeconds = 0.15f;

    /// <summary>Set by whoever places the marker, which then fades as over the HUD: a guide arrow that seems to have passed its target.</summary>
    public bool GivesWay { get; set; }

    /// <summary>Pixels beyond the screen's edge that a board's middle may stand and some of the board still show.</summary>
    private const float OffScreenReach = 400f;

    private CanvasGroup? group;
    private UIRect? board;
    private SpriteRenderer[] pictures = [];
    private Color[] colors = [];
    private float alpha = 1f;

    /// <summary>Whether nothing on the board was drawn in the last frame.</summary>
    private bool unseen;

    private bool hasOwnPicture;

    /// <summary>How much of the marker shows: 0 while it would be over the HUD.</summary>
    public float Alpha => alpha;

    protected override void OnFirstFrame()
    {
        board = Transform as UIRect;
        if (board is not null)
        {
            group = SceneObject.Add(new CanvasGroup());
            hasOwnPicture = SceneObject.Get<UIGraphic>() is not null;
        }
        else
        {
            pictures = [.. SceneObject.GetAllInChildren<SpriteRenderer>(includeInactive: true)];
            colors = [.. pictures.Select(picture => picture.color)];
        }
    }

    protected override void OnLateFrame()
    {
        if (ShowsNothing())
        {
            unseen = true;
            return;
        }
        bool over = GivesWay || MayMeetHud() && Covered() is { } screen && HudSpace.Overlaps(screen);
        float wanted = over ? 0f : 1f;
        // What was not drawn has nothing to fade: it comes back as it should be.
        float next = unseen ? wanted : Maths.MoveTowards(alpha, wanted, Clock.RealFrameTime / MathF.Max(fadeSeconds, 0.001f));
        unseen = false;
        if (next == alpha)
            return;
        alpha = next;
        if (group is not null)
            group.alpha = alpha;
        for (int i = 0; i < pictures.Length; i++)
            pictures[i].color = colors[i] with { A = colors[i].A * alpha };
    }

    /// <summary>
    /// Whether a board comes near a shown piece of the HUD, with room around it for the pieces that stand out of it. Most
    /// boards stand off the screen or far from the HUD, and only the others are measured piece by piece.
    /// </summary>
    private bool MayMeetHud()
    {
        if (board is null)
            return true;
        if (Camera.Main is not { } camera)
            return false;
        var middle = camera.WorldToScreen(board.Position);
        if (middle.Z <= 0f || middle.X < -OffScreenReach || middle.Y < -OffScreenReach
            || middle.X > Screen.Width + OffScreenReach || middle.Y > Screen.Height + OffScreenReach)
            return false;
        var rect = board.ScreenRect;
        var room = new Vector2(MathF.Max(rect.Width, rect.Height));
        return HudSpace.Overlaps(Rect.FromCorners(rect.Min - room, rect.Max + room));
    }

    /// <summary>The part of the screen that the marker takes, or none while it is not drawn.</summary>
    public Rect? Covered()
    {
        if (Camera.Main is not { } camera)
            return null;
        if (board is not null)
            return ShowsNothing() ? null : Drawn(board, null);
        Rect? covered = null;
        foreach (var picture in pictures)
        {
            if (!picture.IsActiveAndEnabled)
                continue;
            var middle = camera.WorldToScreen(picture.Transform.Position);
            var top = camera.WorldToScreen(picture.Transform.Position + camera.Transform.Up * (picture.height / 2f));
            if (middle.Z <= 0f)
                continue;
            float half = MathF.Abs(top.Y - middle.Y);
            var around = Rect.FromCorners(middle.XY - new Vector2(half), middle.XY + new Vector2(half));
            covered = Union(covered, around);
        }
        return covered;
    }

    /// <summary>
    /// Whether a board without a picture of its own has nothing on it that shows, nor anything still fading out, as a gauge
    /// that waits to be needed again. Most boards in a busy world are such gauges, and they are passed over.
    /// </summary>
    private bool ShowsNothing()
    {
        if (board is null || hasOwnPicture)
            return false;
        for (int i = 0; i < board.ChildCount; i++)
        {
            if (board.Child(i) is UIRect piece && piece.SceneObject.IsActive && piece.Get<UIElement>() is not { IsDrawn: false })
                return false;
        }
        return true;
    }

    /// <summary>Pieces of a board may stand out of it, as a tag over a gauge does.</summary>
    private static Rect? Drawn(UIRect rect, Rect? covered)
    {
        if (rect.SceneObject.IsActive == false || rect.Get<UIElement>() is { IsVisible: false })
            return covered;
        covered = Union(covered, rect.ScreenRect);
        for (int i = 0; i < rect.ChildCount; i++)
        {
            if (rect.Child(i) is UIRect child)
                covered = Drawn(child, covered);
        }
        return covered;
    }

    private static Rect Union(Rect? one, Rect other) => one is { } some
        ? Rect.FromCorners(Vector2.Min(some.Min, other.Min), Vector2.Max(some.Max, other.Max)) : other;
}
