using Saucer.Game;

namespace Saucer.Content;

/// <summary>
/// Draws a few places for each unit and takes the roomiest, so that things that stand still do not grow into each other.
/// </summary>
public sealed class SpacedGroupSpawner : TimedGroupSpawner
{
    private const int Draws = 10;
    private const float MostYaw = 35f;

    /// <summary>Between centres. A place with this much room is taken at once.</summary>
    public float spacing;

    protected override void Place(Vacuumable unit)
    {
        var (best, mostRoom) = (Transform.Position, -1f);
        for (int i = 0; i < Draws && mostRoom < spacing; i++)
        {
            base.Place(unit);
            float room = RoomAt(unit.Transform.Position);
            if (room > mostRoom)
                (best, mostRoom) = (unit.Transform.Position, room);
        }
        unit.Transform.Place(best, Quaternion.FromEuler(0f, Rng.Range(-MostYaw, MostYaw), 0f));
    }

    private float RoomAt(Vector3 place)
    {
        float room = float.PositiveInfinity;
        foreach (var other in Spawns)
            room = MathF.Min(room, Vector3.Distance(place, other.Transform.Position));
        return room;
    }
}

/// <summary>Puts each vehicle into the middle of the longest gap on its closed route.</summary>
public sealed class SpacedPathSpawner : TimedPathGroupSpawner
{
    protected override void Place(Vacuumable unit)
    {
        base.Place(unit);
        if (Spawns.Count == 0)
            return;
        float lap = spawnPath.Length;
        float[] others = [.. Spawns.Select(other => Maths.Repeat(other.Require<PathFollower>().distanceTravelled, lap)).Order()];
        var (from, to) = others.Zip([.. others[1..], others[0] + lap]).MaxBy(gap => gap.Second - gap.First);
        float middle = Maths.Repeat((from + to) / 2f, lap);
        unit.Require<PathFollower>().distanceTravelled = middle;
        unit.Transform.Position = spawnPath.PointAt(middle);
    }
}
