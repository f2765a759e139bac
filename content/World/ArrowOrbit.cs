using MirvoKit;

namespace Saucer.Content;

/// <summary>
/// Keeps a guide arrow that circles the saucer clear of the beam's circle as the camera sees it, and clear of the other
/// arrows that show. The arrow flies at the saucer's height, so from the tilted camera it seems to lie further from the
/// viewer than it is: pointing at the viewer it would sit on the circle, unless it goes further out. Of two arrows whose
/// pictures would meet on the screen, the one that circles further out steps aside, still pointing the same way.
/// </summary>
public sealed class ArrowOrbit : Component
{
    /// <summary>Metres that an arrow that makes way moves aside at a time, and how far aside it may go.</summary>
    private const float Step = 0.25f;

    private const float FurthestAside = 4f;

    /// <summary>Pixels kept between one arrow's disc and the other's picture.</summary>
    private const float Gap = 4f;

    /// <summary>The arrows that are enabled, those that circle nearest first.</summary>
    private static readonly List<ArrowOrbit> Circling = [];

    private static int laidOutInFrame = -1;

    /// <summary>The least distance from the saucer, which keeps the arrow off the saucer itself.</summary>
    public float nearest = 4.2f;

    /// <summary>How far the arrow's picture reaches from its middle, and the gap that it keeps from the circle.</summary>
    public float reach = 1.7f;

    public ScriptableFloat beamRadius = null!;

    /// <summary>Whether the arrow shows.</summary>
    public UIElement shown = null!;

    /// <summary>The upright disc with the icon and the distance, which no other arrow may cover.</summary>
    public UIRect disc = null!;

    /// <summary>The arrowhead, which lies flat.</summary>
    public UIRect head = null!;

    [StaticReset]
    internal static void Reset()
    {
        Circling.Clear();
        laidOutInFrame = -1;
    }

    protected override void OnEnabled()
    {
        int place = Circling.FindIndex(other => other.nearest > nearest);
        Circling.Insert(place < 0 ? Circling.Count : place, this);
    }

    protected override void OnDisabled() => Circling.Remove(this);

    /// <summary>The first arrow to get here in a frame places them all, each after those that circle nearer.</summary>
    protected override void OnLateFrame()
    {
        if (laidOutInFrame == Clock.Frame || Camera.Main is not { } camera)
            return;
        laidOutInFrame = Clock.Frame;
        for (int i = 0; i < Circling.Count; i++)
            Circling[i].Place(camera, i);
    }

    private void Place(Camera camera, int rank)
    {
        if (ClearOfCircle(camera) is not { } orbit)
            return;
        var onItsLine = Vector3.Forward * orbit;
        Transform.LocalPosition = onItsLine;
        if (!shown.IsDrawn || OneItMeets(camera, rank) is not { } other)
            return;
        // Aside rather than further out, which would take it off the screen or under the HUD sooner.
        float away = Vector3.Dot(other.Transform.Position - Transform.Position, Transform.Parent!.Right) > 0f ? -1f : 1f;
        for (float aside = Step; aside <= FurthestAside; aside += Step)
        {
            foreach (float side in (ReadOnlySpan<float>)[away, -away])
            {
                Transform.LocalPosition = onItsLine + Vector3.Right * (side * aside);
                if (OneItMeets(camera, rank) is null)
                    return;
            }
        }
        Transform.LocalPosition = onItsLine;
    }

    private float? ClearOfCircle(Camera camera)
    {
        if (Transform.Parent is not { } centre)
            return null;
        var eye = camera.Transform.Position;
        float height = centre.Position.Y;
        if (eye.Y <= height + 0.1f)
            return null;
        // Seen from the eye, a point at the arrow's height lies over the ground this much further along the view.
        var view = (centre.Position - eye) with { Y = 0f };
        float shift = view.Length() * height / (eye.Y - height);
        var along = view.Normalized;
        float towards = Vector3.Dot(centre.Forward with { Y = 0f }, along);
        float clear = beamRadius.Value + reach;
        float room = clear * clear - shift * shift * (1f - towards * towards);
        return room > 0f ? MathF.Max(nearest, MathF.Sqrt(room) - shift * towards) : nearest;
    }

    private ArrowOrbit? OneItMeets(Camera camera, int rank)
    {
        var (ownDisc, ownHead) = (DiscOnScreen(camera), head.ScreenRect);
        for (int i = 0; i < rank; i++)
        {
            var other = Circling[i];
            if (!other.shown.IsDrawn)
                continue;
            var otherDisc = other.DiscOnScreen(camera);
            if (ownDisc.Overlaps(otherDisc) || ownDisc.Overlaps(other.head.ScreenRect) || otherDisc.Overlaps(ownHead))
                return other;
        }
        return null;
    }

    /// <summary>
    /// The disc turns to face the camera late in the frame, maybe after this, so its place on the screen is worked out from
    /// its middle and its size, which the turn does not change.
    /// </summary>
    private Rect DiscOnScreen(Camera camera)
    {
        var middle = disc.WorldCenter;
        float halfWidth = disc.LocalRect.Width * disc.WorldScale.X / 2f;
        var onScreen = camera.WorldToScreen(middle).XY;
        float radius = Vector2.Distance(camera.WorldToScreen(middle + camera.Transform.Right * halfWidth).XY, onScreen) + Gap;
        return Rect.FromCorners(onScreen - new Vector2(radius), onScreen + new Vector2(radius));
    }
}
