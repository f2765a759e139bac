/*
 * Blends opacity between StateA and StateB, which follow the direction and interruption flags.
 */
namespace MirvoKit.MotionFactory;

/// <summary>Fades a UI graphic or a canvas group in or out.</summary>
public sealed class VisibilityOpacityMotion : GenericVisibilityMotion<float>
{
    public OpacityMotionSelfReferences references = new();

    public override string MotionName => "Opacity Motion";

    public override bool IsReferenceAvailable => references.IsAvailable();

    protected override float ReferenceValue => references.GetCurrentOpacity();

    /// <summary>
    /// With a hidden 0 and a captured 0.8, showing writes 0.4 at t = 0.5.
    /// </summary>
    protected override void SeekEased(float t)
    {
        if (IsReferenceAvailable)
            references.SetOpacity(Maths.LerpUnclamped(StateA, StateB, t));
    }
}
