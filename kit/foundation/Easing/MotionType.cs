/*
 * Selects the formula in MotionEquations.GetEaseFloat; Custom is the zero value, which an unset
 * field takes.
 */
namespace MirvoKit;

/// <summary>The easing functions of <see cref="MotionEquations"/>.</summary>
public enum MotionType
{
    Custom,
    Linear,
    EaseIn,
    EaseOut,
    EaseInOut,
    EaseInBack,
    EaseOutBack,
    EaseInOutBack,
    EaseInElastic,
    EaseOutElastic,
    EaseInOutElastic,
    EaseInBounce,
    EaseOutBounce,
    EaseInOutBounce,
}
