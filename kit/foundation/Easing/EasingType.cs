namespace MirvoKit;

/// <summary>An authored choice of easing. Without parameters of its own it gets the default ones.</summary>
public sealed class EasingType(MotionType easing, EasingEquationsParameters? parameters = null)
{
    public MotionType Easing = easing;
    public EasingEquationsParameters Parameters = parameters ?? new();

    public EasingType()
        : this(MotionType.EaseIn)
    {
    }
}
