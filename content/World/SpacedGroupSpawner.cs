using Saucer.Game;

namespace Saucer.Content;

/// <summary>For things that stay where they are put: each takes the roomiest of several random spots, and a heading of its own.</summary>
internal sealed class SpacedGroupSpawner : TimedGroupSpawner
{
    private const int SpotsTried = 24;

    protected override void Place(Vacuumable unit)
    {
        var (best, mostRoom) = (Transform.Position, float.MinValue);
        for (int i = 0; i < SpotsTried; i++)
        {
            var offset = Rng.InsideUnitCircle * spawnRadius;
            var spot = Transform.Position + offset.OnGround();
            // The rim counts as a neighbour, or the whole group would line it.
            float room = (spawnRadius - offset.Length()) * 3f + spawnRadius * 0.25f;
            foreach (var other in Spawns)
                room = MathF.Min(room, Vector2.Distance(spot.XZ, other.Transform.Position.XZ));
            if (room > mostRoom)
                (best, mostRoom) = (spot, room);
        }
        unit.Transform.Place(best, Quaternion.FromEuler(0f, Rng.Range(0f, 360f), 0f));
    }
}
