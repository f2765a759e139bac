using MirvoKit;
using Saucer.Game;

namespace Saucer.Content;

/// <summary>
/// Keeps a guide arrow that circles the saucer where it is seen: clear of the beam's circle as the camera sees it, of the
/// pieces of the HUD that are shown, and of the other arrows that show. The arrow flies at the saucer's height, so from the
/// tilted camera it seems to lie further from the viewer than it is: pointing at the viewer it would sit on the circle,
/// unless it goes further out. Where its place on its line is taken, it moves along its circle, or out from it, to the
/// nearest place that is free, and points from there at its target; of two arrows that would meet, the one that circles
/// further out makes way. Where it would seem to have passed a target that is in view, it fades, as the target speaks for
/// itself.
/// </summary>
public sealed class ArrowOrbit : Component
{
    /// <summary>Degrees and metres by which an arrow that makes way tries its places, and how far it may go.</summary>
    private const float AngleStep = 7.5f, FurthestAngle = 105f, OutStep = 0.5f, FurthestOut = 6f;

    /// <summary>Pixels kept between one arrow's disc and the other's picture.</summary>
    private const float Gap = 4f;

    /// <summary>
    /// Pixels that an arrow that makes way keeps from the screen's edge and the HUD, so that the place it finds, at the edge
    /// of what is free, stays free as the camera follows the saucer.
    /// </summary>
    private const float Margin = 12f;

    /// <summary>The arrows that are enabled, those that circle nearest first.</summary>
    private static readonly List<ArrowOrbit> Circling = [];

    /// <summary>The ways an arrow may move off its line, as degrees along its circle and metres out, those that move it least first.</summary>
    private static readonly (float Angle, float Out)[] Places = FindPlaces();

    private static int laidOutInFrame = -1;

    /// <summary>Frames for which an arrow that found no free place stays on its line before it looks again.</summary>
    private const int RestAfterNoPlace = 10;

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

    /// <summary>The arrow that this picture draws, which knows the target.</summary>
    public GuideArrow arrow = null!;

    private KeptOffHud? keptOff;

    /// <summary>Where the arrow last made way to, which is most often still free in the next frame.</summary>
    private Vector3 madeWayTo;

    private int searchAgainInFrame;

    /// <summary>Whether the arrow can be seen: shown, on the screen and not faded.</summary>
    private bool CanBeSeen => shown.IsDrawn && keptOff is { Alpha: > 0f } && Covered() is { } covered && Screen.Area.Overlaps(covered);

    /// <summary>Whether an arrow that points at the target can be seen.</summary>
    public static bool IsSeenTo(Transform target)
    {
        foreach (var each in Circling)
        {
            if (each.arrow.Target == target && each.arrow.IsActivated && each.CanBeSeen)
                return true;
        }
        return false;
    }

    /// <summary>Whether the arrow is activated and can be seen.</summary>
    public static bool IsSeen(GuideArrow arrow)
    {
        foreach (var each in Circling)
        {
            if (each.arrow == arrow)
                return arrow.IsActivated && each.CanBeSeen;
        }
        return false;
    }

    [StaticReset]
    internal static void Reset()
    {
        Circling.Clear();
        laidOutInFrame = -1;
    }

    protected override void OnCreated() => keptOff = SceneObject.Get<KeptOffHud>();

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
        MoveTo(Vector3.Forward * orbit);
        if (shown.IsDrawn && !IsFree(camera, rank))
            MakeWay(camera, rank, orbit);
        if (keptOff is not null)
            keptOff.GivesWay = shown.IsDrawn && SeemsPastTarget(camera);
    }

    private void MakeWay(Camera camera, int rank, float orbit)
    {
        if (Clock.Frame < searchAgainInFrame)
            return;
        if (madeWayTo != default)
        {
            MoveTo(madeWayTo);
            if (IsFree(camera, rank))
                return;
        }
        // Toward the side away from the arrow it meets, if any, for the other one looks that way.
        MoveTo(Vector3.Forward * orbit);
        var met = OneItMeets(camera, rank);
        float away = met is not null && Vector3.Dot(met.Transform.Position - Transform.Position, Transform.Parent!.Right) > 0f ? -1f : 1f;
        foreach (var (angle, outward) in Places)
        {
            foreach (float side in (ReadOnlySpan<float>)[away, -away])
            {
                madeWayTo = OnCircle(orbit + outward, side * angle);
                MoveTo(madeWayTo);
                if (IsFree(camera, rank))
                    return;
                if (angle == 0f)
                    break;
            }
        }
        // Nowhere is free: the arrow stays on its line, and fades where it would cover the HUD.
        (madeWayTo, searchAgainInFrame) = (default, Clock.Frame + RestAfterNoPlace);
        MoveTo(Vector3.Forward * orbit);
    }

    /// <summary>Puts the arrow at a place round the saucer, lying flat and pointing from there at the target.</summary>
    private void MoveTo(Vector3 place)
    {
        Transform.LocalPosition = place;
        float turn = 0f;
        if (arrow.Target is { } target && Transform.Parent is { } centre)
        {
            var way = centre.DirectionToLocal((target.Position - Transform.Position) with { Y = 0f });
            if (way.X != 0f || way.Z != 0f)
                turn = MathF.Atan2(way.X, way.Z) * Maths.RadiansToDegrees;
        }
        Transform.LocalEuler = new Vector3(90f, turn, 0f);
    }

    private static Vector3 OnCircle(float radius, float degrees)
    {
        float turn = degrees * Maths.DegreesToRadians;
        return new Vector3(MathF.Sin(turn), 0f, MathF.Cos(turn)) * radius;
    }

    /// <summary>Whether the arrow where it stands is on the screen, off the HUD, off the beam's circle and off nearer arrows.</summary>
    private bool IsFree(Camera camera, int rank)
    {
        if (Covered() is not { } covered)
            return true;
        var room = Rect.FromCorners(covered.Min - new Vector2(Margin), covered.Max + new Vector2(Margin));
        return Screen.Area.Contains(room.Min) && Screen.Area.Contains(room.Max) && !HudSpace.Overlaps(room)
            && ClearOfBeam(camera) && OneItMeets(camera, rank) is null;
    }

    private Rect? Covered() => keptOff?.Covered();

    /// <summary>
    /// Whether the disc, as the camera sees it, lies as far on from the saucer as the target or further, with the target in view.
    /// </summary>
    private bool SeemsPastTarget(Camera camera)
    {
        if (arrow.Target is not { } target || Transform.Parent is not { } centre)
            return false;
        var (from, to) = (camera.WorldToScreen(centre.Position), camera.WorldToScreen(target.Position));
        if (to.Z <= 0f || !Screen.Area.Contains(to.XY))
            return false;
        var discOnScreen = DiscOnScreen(camera);
        var way = to.XY - from.XY;
        float along = Vector2.Dot(discOnScreen.Center - from.XY, way.Normalized);
        return along + discOnScreen.Width / 2f >= way.Length();
    }

    private float? ClearOfCircle(Camera camera)
    {
        if (SeenOffCircle(camera) is not { } seen)
            return null;
        float towards = Vector3.Dot(Transform.Parent!.Forward with { Y = 0f }, seen);
        float clear = beamRadius.Value + reach;
        float room = clear * clear - (seen.LengthSquared() - towards * towards);
        return room > 0f ? MathF.Max(nearest, MathF.Sqrt(room) - towards) : nearest;
    }

    /// <summary>Whether the arrow where it stands seems, from the camera, to lie clear of the beam's circle.</summary>
    private bool ClearOfBeam(Camera camera)
    {
        if (SeenOffCircle(camera) is not { } seen)
            return true;
        float clear = beamRadius.Value + reach - 0.01f;
        return ((Transform.Position - Transform.Parent!.Position) with { Y = 0f } + seen).LengthSquared() >= clear * clear;
    }

    /// <summary>
    /// From the middle of the beam's circle to where a point at the saucer's middle seems to be over the ground, or none
    /// when the camera does not look down on the saucer.
    /// </summary>
    private Vector3? SeenOffCircle(Camera camera)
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
        return view.Normalized * shift - (Mouth() is { } mouth ? (mouth.Position - centre.Position) with { Y = 0f } : default);
    }

    private static Transform? Mouth() => SceneReferencesGame.Player.IfAlive()?.Get<PlayerUFO>()?.SuckingTransform;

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

    private static (float Angle, float Out)[] FindPlaces()
    {
        List<(float Angle, float Out)> places = [];
        for (float angle = 0f; angle <= FurthestAngle; angle += AngleStep)
        {
            for (float outward = 0f; outward <= FurthestOut; outward += OutStep)
                places.Add((angle, outward));
        }
        // How far each moves an arrow that circles 5 m out, about as far as the arrows do.
        return [.. places.OrderBy(place => Vector3.DistanceSquared(OnCircle(5f + place.Out, place.Angle), OnCircle(5f, 0f)))];
    }
}
