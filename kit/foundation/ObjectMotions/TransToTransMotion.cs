/*
 * Blends position, scale and rotation between two transforms over ObjectMotion's cycle, each
 * behind its own switch.
 */
namespace MirvoKit;

/// <summary>Shuttles between two transforms, wherever they are at the moment, and never overshoots them.</summary>
public class TransToTransMotion : ObjectMotion
{
    public Transform pointA = null!;
    public Transform pointB = null!;
    public bool controlPosition = true;
    public bool controlScale = true;
    public bool controlRotation = true;

    protected override void OnEnabled()
    {
        // Happens at each enable, before any cycle starts, whatever controlPosition and
        // playOnEnable say.
        Transform.Position = pointA.Position;
        base.OnEnabled();
    }

    protected override void ApplyMotion(float easedT, float rawT, bool inverted)
    {
        float t = TowardB(easedT, inverted);
        if (controlPosition)
            MoveTo(Vector3.LerpClamped(pointA.Position, pointB.Position, t));
        if (controlScale)
            Transform.LocalScale = Vector3.LerpClamped(pointA.LocalScale, pointB.LocalScale, t);
        if (controlRotation)
            Transform.Rotation = Quaternion.SlerpClamped(pointA.Rotation, pointB.Rotation, t);
    }

    /// <summary>
    /// The cycle's position goes through here so that a subclass can choose how to move, as
    /// RBPosToPosMotion does with its body.
    /// </summary>
    protected virtual void MoveTo(Vector3 position) => Transform.Position = position;
}
