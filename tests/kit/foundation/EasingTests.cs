/*
 * Pins the numbers that the easing curves and the number ranges return. Easing is checked at both
 * ends and two points between, then once with parameters passed in. The range test boots a host of
 * its own, which the easing tests do without.
 */
namespace MirvoKit.Tests;

public sealed class EasingTests
{
    [Theory]
    [InlineData(MotionType.Custom, 0.3f, 0.8f)]
    [InlineData(MotionType.Linear, 0.3f, 0.8f)]
    [InlineData(MotionType.EaseIn, 0.09f, 0.64f)]
    [InlineData(MotionType.EaseOut, 0.51f, 0.96f)]
    [InlineData(MotionType.EaseInOut, 0.18f, 0.92f)]
    [InlineData(MotionType.EaseInBack, -0.0675f, 0.32f)]
    [InlineData(MotionType.EaseOutBack, 0.8775f, 1.04f)]
    [InlineData(MotionType.EaseInOutBack, -0.0567f, 1.0778f)]
    [InlineData(MotionType.EaseInElastic, -0.00632f, -0.20225f)]
    [InlineData(MotionType.EaseOutElastic, 1.10113f, 1.00316f)]
    [InlineData(MotionType.EaseInOutElastic, 0.00966f, 0.99759f)]
    [InlineData(MotionType.EaseInBounce, 0.06937f, 0.6975f)]
    [InlineData(MotionType.EaseOutBounce, 0.68062f, 0.94f)]
    [InlineData(MotionType.EaseInOutBounce, 0.045f, 0.88625f)]
    public void Each_easing_runs_from_0_to_1_along_its_curve(MotionType type, float atThreeTenths, float atEightTenths)
    {
        var easing = new EasingType(type);
        // The quadratic rows can be checked by hand: EaseIn gives 0.3 x 0.3 = 0.09 and EaseOut 1 -
        // 0.7 x 0.7 = 0.51. Back and elastic rows leave the span from 0 to 1, so results must not
        // be clamped.
        foreach (var (t, expected) in new[] { (0f, 0f), (0.3f, atThreeTenths), (0.8f, atEightTenths), (1f, 1f) })
            Assert.Equal(expected, MotionEquations.GetEaseFloat(t, easing), 1e-4f);
    }

    [Fact]
    public void The_dispatcher_passes_the_authored_parameters()
    {
        var cubic = new EasingEquationsParameters(new EasingEquationsParameters.EaseInOutParameters(3));
        // With the power 3, 1 - 0.5 x 0.5 x 0.5 = 0.875; a square would give 0.75.
        Assert.Equal(0.875f, MotionEquations.GetEaseFloat(0.5f, MotionType.EaseOut, cubic));
        Assert.Equal(0f, MotionEquations.GetEaseFloat(0.5f, (MotionType)14, cubic));
    }

    [Fact]
    public void Ranges_include_both_ends_and_clamp_only_when_normalizing()
    {
        using var host = KitApp.BootEmpty();
        Assert.Equal([2, 3, 4, 5], Enumerable.Range(0, 200).Select(_ => new IntRange(2, 5).GetRandomValue()).Distinct().Order());
        // Evaluate runs past the end: 1 + 1.5 x 2 = 4. Normalizing 4 would give 1.5 and is clamped
        // to 1, and a range of no width gives 0 instead of dividing by zero.
        Assert.Equal(4f, new FloatRange(1f, 3f).Evaluate(1.5f));
        Assert.Equal(1f, new FloatRange(1f, 3f).GetNormalizedValue(4f));
        Assert.Equal(0f, new FloatRange(2f, 2f).GetNormalizedValue(2f));
    }
}
