/*
 * Blends two vectors with Vector3.Lerp at each eased step.
 */
namespace MirvoKit;

public sealed class KTweenVector3 : ValueTween<KTweenVector3, Vector3>
{
    protected override Vector3 Interpolate(Vector3 from, Vector3 to, float t) => Vector3.Lerp(from, to, t);
}
