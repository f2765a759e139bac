/*
 * Pairs a position with a rotation and blends two such pairs, passing an unchanged rotation
 * through exactly.
 */
namespace Mirvo.Engine;

internal record struct BodyPose(Vector3 Position, Quaternion Rotation)
{
    public static BodyPose Blend(BodyPose from, BodyPose to, float t) => new(
        from.Position + (to.Position - from.Position) * t,
        from.Rotation == to.Rotation ? to.Rotation : Quaternion.Lerp(from.Rotation, to.Rotation, t));
}
