/*
 * Turns its object a little on each frame, after an optional random world orientation picked anew
 * at each enable.
 */
namespace MirvoKit;

/// <summary>Whose axes a turn is about.</summary>
public enum Space
{
    World,
    Self,
}

/// <summary>Spins its object steadily.</summary>
public sealed class AutoRotate : Component
{
    /// <summary>Degrees per second about each axis.</summary>
    public Vector3 direction;

    public Space space = Space.Self;
    public bool useUnscaledTime;
    public bool applyRandomRotationOnEnable;
    public Vector3 minRandomRoation;
    public Vector3 maxRandomRoation;

    protected override void OnEnabled()
    {
        var (min, max) = (minRandomRoation, maxRandomRoation);
        if (applyRandomRotationOnEnable)
            Transform.Euler = new Vector3(Rng.Range(min.X, max.X), Rng.Range(min.Y, max.Y), Rng.Range(min.Z, max.Z));
    }

    protected override void OnFrame()
    {
        // Scaling by the frame's length keeps the speed independent of the frame rate: 90 degrees
        // per second over a 0.02 second frame gives 1.8 degrees.
        var turn = direction * (useUnscaledTime ? Clock.RealFrameTime : Clock.FrameTime);
        if (space == Space.Self)
            Transform.Rotate(turn);
        else
            Transform.Rotation = Quaternion.FromEuler(turn) * Transform.Rotation;
    }
}
