/*
 * Groups one parameter object per easing family, from which MotionEquations.GetEaseFloat picks the
 * one that its motion type needs. The short constructors take the parameters of one family and
 * fill the others with defaults, so no group is null unless a caller passes or assigns null.
 */
namespace MirvoKit;

/// <summary>The tunable numbers of the easing families. Only those of the chosen family are read.</summary>
public sealed class EasingEquationsParameters(
    EasingEquationsParameters.CustomParameters custom,
    EasingEquationsParameters.EaseInOutParameters easeInOut,
    EasingEquationsParameters.EaseInOutBackParameters easeInOutBack,
    EasingEquationsParameters.EaseInOutElasticParameters easeInOutElastic)
{
    public CustomParameters Custom = custom;
    public EaseInOutParameters EaseInOut = easeInOut;
    public EaseInOutBackParameters EaseInOutBack = easeInOutBack;
    public EaseInOutElasticParameters EaseInOutElastic = easeInOutElastic;

    public EasingEquationsParameters() : this(new(), new(), new(), new()) { }

    public EasingEquationsParameters(CustomParameters custom) : this(custom, new(), new(), new()) { }

    public EasingEquationsParameters(EaseInOutParameters easeInOut) : this(new(), easeInOut, new(), new()) { }

    public EasingEquationsParameters(EaseInOutBackParameters easeInOutBack) : this(new(), new(), easeInOutBack, new()) { }

    public EasingEquationsParameters(EaseInOutElasticParameters easeInOutElastic)
        : this(new(), new(), new(), easeInOutElastic) { }

    public sealed class CustomParameters
    {
        /// <summary>
        /// Makes a custom easing without a curve of its own behave like the linear one between 0
        /// and 1.
        /// </summary>
        private static readonly Curve StraightLine = Curve.Linear((0f, 0f), (1f, 1f));

        public Curve Curve = StraightLine;
    }

    public sealed class EaseInOutParameters(int easingPower)
    {
        /// <summary>2 to 25.</summary>
        public int EasingPower = easingPower;

        public EaseInOutParameters() : this(2) { }
    }

    /// <summary>
    /// At 0 the back curve becomes plain t cubed, with no overshoot; larger values pull further
    /// past the ends.
    /// </summary>
    public sealed class EaseInOutBackParameters(float backPower)
    {
        public float BackPower = backPower;

        public EaseInOutBackParameters() : this(1.5f) { }
    }

    /// <summary>
    /// The swing's period is 1 minus this number, so higher values swing faster, and 1 would divide
    /// by zero.
    /// </summary>
    public sealed class EaseInOutElasticParameters(float elasticityPower)
    {
        /// <summary>0.1 to 0.9.</summary>
        public float ElasticityPower = elasticityPower;

        public EaseInOutElasticParameters() : this(0.5f) { }
    }
}
