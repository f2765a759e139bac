namespace Saucer.Game;

/// <summary>Spawns units that drive along a path. Its radius is the share of the path's length over which they appear.</summary>
public class TimedPathGroupSpawner : TimedGroupSpawner
{
    public BezierPath spawnPath = null!;

    protected override void OnDrawDebug() => DebugDraw.Sphere(spawnPath.PointAt(0f), 1f, Color.Green);

    protected override void Place(Vacuumable unit)
    {
        var follower = unit.Require<PathFollower>();
        follower.distanceTravelled = Rng.Range(0f, spawnPath.Length) * spawnRadius;
        unit.Transform.Position = spawnPath.PointAt(follower.distanceTravelled);
    }

    protected override void SetGoing(Vacuumable unit, bool wasRevived) => unit.Require<PathFollower>().path = spawnPath;

    protected override void _OnUnitDeath(Vacuumable deadUnit) => deadUnit.Require<PathFollower>().path = null;
}
