/*
 * Blends local scale between StateA and StateB, which swap with the show flag.
 */
namespace MirvoKit.MotionFactory;

/// <summary>Grows a transform in or shrinks it out.</summary>
public sealed class VisibilityScaleMotion : GenericVisibilityMotion<Vector3>
{
    public TransformMotionSelfReferences references = new();

    public override string MotionName => "Scale Motion";

    public override bool IsReferenceAvailable => references.transform.IsAlive();

    protected override Vector3 ReferenceValue => references.transform.LocalScale;

    /// <summary>
    /// With a hidden 0 and a captured 2, t = 0.25 writes 0.5 when showing and 1.5 when hiding.
    /// </summary>
    protected override void SeekEased(float t)
    {
        if (IsReferenceAvailable)
            references.transform.LocalScale = Vector3.Lerp(StateA, StateB, t);
    }
}
