namespace Mirvo.Engine;

/// <summary>
/// A viewpoint that the main camera takes while this is the enabled one of highest priority, or the newest of equals. It looks
/// the way its transform does. Without a target it holds its pose.
/// </summary>
public sealed class VirtualCamera : Component
{
    public int priority;

    public Transform? follow;

    /// <summary>From the target to the camera, along the world's axes.</summary>
    public Vector3 offset = new(0f, 0f, -10f);

    /// <summary>Seconds by which the camera trails a moving target; see <see cref="Maths.Damping"/>.</summary>
    public float damping = 0.2f;

    public float fieldOfView = 60f;

    /// <summary>Seconds that the view takes to ease over to this camera; 0 cuts.</summary>
    public float blendTime = 1f;

    private Vector3 position;
    private Vector3? lastGoal;

    /// <summary>Whether the camera was enabled since the view was last worked out.</summary>
    internal bool IsFresh { get; set; }

    /// <summary>Makes the camera jump to its target in this frame, as after a teleport.</summary>
    public void Snap() => lastGoal = null;

    internal void Follow(float seconds)
    {
        if (!follow.IsAlive())
        {
            lastGoal = null;
            return;
        }
        var goal = follow.Position + offset;
        position = lastGoal is { } last ? Trail(last, goal, seconds) : goal;
        lastGoal = goal;
        Transform.Position = position;
    }

    protected override void OnEnabled()
    {
        IsFresh = true;
        Snap();
        CameraDirector.Candidates.Add(this);
    }

    protected override void OnDisabled() => CameraDirector.Candidates.Remove(this);

    /// <summary>Exact for a goal that moved steadily through the frame, so that uneven frames do not shake the picture.</summary>
    private Vector3 Trail(Vector3 lastGoal, Vector3 goal, float seconds)
    {
        if (damping <= 0f)
            return goal;
        if (seconds <= 0f)
            return position;
        float closed = Maths.Damping(damping, seconds);
        return goal + (position - lastGoal) * (1f - closed) - (goal - lastGoal) * (closed * damping / seconds);
    }
}
