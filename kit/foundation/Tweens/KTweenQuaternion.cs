/*
 * Blends two rotations with Quaternion.Lerp at each eased step.
 */
namespace MirvoKit;

public sealed class KTweenQuaternion : ValueTween<KTweenQuaternion, Quaternion>
{
    protected override Quaternion Interpolate(Quaternion from, Quaternion to, float t) => Quaternion.Lerp(from, to, t);
}
