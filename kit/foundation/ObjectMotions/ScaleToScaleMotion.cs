/*
 * Applies ObjectMotion's eased cycle to the local scale, and saves the starting scale for
 * GoToNormalState.
 */
namespace MirvoKit;

/// <summary>Pulses between two local scales.</summary>
public sealed class ScaleToScaleMotion : ObjectMotion
{
    public Vector3 scaleA;
    public Vector3 scaleB;

    private Vector3 normalLocalScale;

    public override void GoToNormalState()
    {
        base.GoToNormalState();
        Transform.LocalScale = normalLocalScale;
    }

    protected override void Initialize()
    {
        base.Initialize();
        normalLocalScale = Transform.LocalScale;
    }

    /// <summary>
    /// In an inverted cycle an easedT of 0.25 becomes 0.75 of the way from A to B.
    /// </summary>
    protected override void ApplyMotion(float easedT, float rawT, bool inverted) =>
        Transform.LocalScale = Vector3.Lerp(scaleA, scaleB, TowardB(easedT, inverted));
}
