/*
 * Places its transform between two points in its parent's space as ObjectMotion's cycle advances,
 * and saves the starting position for GoToNormalState.
 */
namespace MirvoKit;

/// <summary>Bobs between two local positions, and never overshoots them.</summary>
public sealed class PositionToPositionMotion : ObjectMotion
{
    public Vector3 localPositionA;
    public Vector3 localPositionB;

    private Vector3 normalLocalPosition;

    public override void GoToNormalState()
    {
        base.GoToNormalState();
        Transform.LocalPosition = normalLocalPosition;
    }

    protected override void Initialize()
    {
        base.Initialize();
        normalLocalPosition = Transform.LocalPosition;
    }

    /// <summary>
    /// The clamp matters for easings that leave 0 to 1: a share of 1.1 stays at B.
    /// </summary>
    protected override void ApplyMotion(float easedT, float rawT, bool inverted) =>
        Transform.LocalPosition = Vector3.LerpClamped(localPositionA, localPositionB, TowardB(easedT, inverted));
}
