namespace Mirvo.Engine;

/// <summary>
/// Moves its object along a path at a steady speed, facing ahead and starting over at the end. Without a path it waits.
/// </summary>
public sealed class PathFollower : Component
{
    public BezierPath? path;

    /// <summary>Metres per second; negative runs the path backward.</summary>
    public float speed = 5f;

    public float distanceTravelled;

    protected override void OnFrame()
    {
        if (!path.IsAlive())
            return;
        distanceTravelled = Maths.Repeat(distanceTravelled + speed * Clock.FrameTime, path.Length);
        var (point, direction) = path.PoseAt(distanceTravelled);
        Transform.Position = point;
        if (direction != Vector3.Zero)
            Transform.Forward = direction * Maths.Sign(speed);
    }
}
