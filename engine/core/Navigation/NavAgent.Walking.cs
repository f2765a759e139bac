/*
 * Keeps the agent's ground position in Place and carries it along the corners, whose last entry is
 * the next to pass and whose first is the path's end. FindFooting comes first in a frame and takes
 * in outside writes to the transform; Walk then steers, moves and writes the result back through
 * Show. The two share shownAt, the position last seen on the transform, to tell outside writes
 * from the agent's own.
 */
namespace Mirvo.Engine;

public sealed partial class NavAgent
{
    /// <summary>The share of an overlap with other agents that is undone per second.</summary>
    private const float Shyness = 4f;

    /// <summary>From this near to a corner, the agent heads for the next as soon as it sees it.</summary>
    private const float CornerCutting = 1f;

    private const float There = 0.02f;

    private Vector2 velocity;
    private Vector3 shownAt;

    /// <summary>The position on the ground.</summary>
    internal Vector2 Place { get; private set; }

    /// <summary>Follows writes to the transform, and steps out of an obstacle that the agent finds itself in.</summary>
    internal void FindFooting(NavGrid? grid)
    {
        var before = Place;
        if (Transform.Position != shownAt)
            Place = (shownAt = Transform.Position).XZ;
        Place = grid?.Nearest(Place) ?? Place;
        if (Place == before)
            return;
        // Without this, an agent moved away after stopping near an unreachable destination would
        // keep the old plan and ignore a repeated order.
        if (!HasPath)
            plan = null;
        else if (grid is not null && !grid.IsClear(Place, corners[^1]))
            Replan(grid);
    }

    internal void Walk(NavGrid? grid, Vector2 crowding, float seconds)
    {
        PassCorners(grid);
        velocity = Vector2.MoveTowards(velocity, Desire(), acceleration * seconds);
        var move = velocity * seconds;
        // Keeps the last leg from overshooting the end of the path.
        if (corners.Count == 1 && !IsStopped)
            move = move.ClampLength(Vector2.Distance(Place, corners[0]));
        // The share is capped at half per frame, reached at 0.125 seconds, so a long frame cannot
        // throw agents past each other.
        if (crowding != default && !IsStopped)
            move += GiveWay(crowding) * MathF.Min(Shyness * seconds, 0.5f);
        if (move != default)
            MoveBy(move, grid);
        if (corners.Count == 1 && Vector2.Distance(Place, corners[0]) <= MathF.Max(stoppingDistance, There))
        {
            // The plan is kept, so repeating an unreachable order need not search again.
            corners.Clear();
            velocity = default;
        }
        Show(grid, seconds);
    }

    private Vector2 Desire()
    {
        if (IsStopped || !HasPath)
            return default;
        var ahead = corners[^1] - Place;
        // Room is the braking distance in v = sqrt(2 * a * d). At acceleration 20 and speed 3.5,
        // braking starts at about 0.31. Corners before the last add 1, which allows 6.3, so they
        // cause no slowing there. Adding There keeps the speed above zero until arrival.
        float room = corners.Count > 1
            ? ahead.Length() + CornerCutting
            : MathF.Max(ahead.Length() - stoppingDistance, 0f) + There;
        return ahead.Normalized * Maths.Clamp(speed, 0f, MathF.Sqrt(2f * acceleration * room));
    }

    private void PassCorners(NavGrid? grid)
    {
        // The path's end is never dropped here. A nearer corner than There goes even if the next
        // is out of sight, or the agent could stall on it.
        while (corners.Count > 1 && Vector2.Distance(Place, corners[^1]) is < CornerCutting and var distance
            && (distance < There || grid is null || grid.IsClear(Place, corners[^2])))
            corners.RemoveAt(corners.Count - 1);
    }

    /// <summary>A walker is never held back, so it always arrives: what would push it back takes it sideways instead.</summary>
    private Vector2 GiveWay(Vector2 crowding)
    {
        crowding = crowding.ClampLength(radius * 2f);
        if (!HasPath)
            return crowding;
        var ahead = corners[^1] - Place;
        var side = new Vector2(ahead.Y, -ahead.X).Normalized;
        float aside = Vector2.Dot(crowding, side);
        // Only a push against the heading counts; one from behind is dropped. Heading (0,1) with
        // crowding (0.1,-0.2) gives 0.1 aside and 0.2 back, so 0.3 sideways. The result fades to
        // nothing within a radius of the corner.
        float back = MathF.Max(-Vector2.Dot(crowding, ahead.Normalized), 0f);
        return side * (aside + back * Maths.Sign(aside)) * Maths.Clamp01(ahead.Length() - radius);
    }

    private void MoveBy(Vector2 move, NavGrid? grid)
    {
        if (grid is null || grid.IsClear(Place, Place + move))
        {
            Place += move;
            return;
        }
        // On a blocked move, tries the X part alone, then the other part, then stays put. Velocity
        // along a dropped part is cleared so that it does not build up against the obstacle.
        var slide = move with { Y = 0f };
        if (!grid.IsClear(Place, Place + slide))
            slide = grid.IsClear(Place, Place + move - slide) ? move - slide : default;
        Place += slide;
        velocity = new Vector2(slide.X == 0f ? 0f : velocity.X, slide.Y == 0f ? 0f : velocity.Y);
        if (HasPath && !PathPending && !grid.IsClear(Place, corners[^1]))
            Replan(grid);
    }

    private void Show(NavGrid? grid, float seconds)
    {
        var position = Place.OnGround(grid is null ? shownAt.Y : grid.Height + baseOffset);
        if (position == shownAt)
            return;
        Transform.Position = position;
        if (updateRotation && velocity.LengthSquared() > 0.01f)
            Transform.Rotation = Quaternion.RotateTowards(Transform.Rotation, Quaternion.Look(Velocity), turnSpeed * seconds);
        // Reads the transform back, so that FindFooting compares against the value it will
        // actually see.
        shownAt = Transform.Position;
    }
}
