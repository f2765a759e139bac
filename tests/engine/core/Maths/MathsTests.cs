/*
 * Checks rotations, curves and random ranges against hand-worked values and, through CsCheck,
 * against generated angles. Rotations are compared by the angle between them or by where they send
 * a vector, since different Euler angles can describe the same rotation.
 */
using CsCheck;

namespace Mirvo.Engine.Tests;

public sealed class MathsTests
{
    /// <summary>
    /// Whole degrees include exact multiples of 90, where pitch points straight up or down and yaw
    /// and roll can no longer be told apart.
    /// </summary>
    private static readonly Gen<Vector3> Angles =
        Gen.Select(Gen.Int[-360, 360], Gen.Int[-360, 360], Gen.Int[-360, 360], (x, y, z) => new Vector3(x, y, z));

    [Fact]
    public void Yaw_turns_forward_to_the_right_and_pitch_dips_the_nose()
    {
        Assert.True(Vector3.Distance(Vector3.Right, Quaternion.FromEuler(0, 90, 0) * Vector3.Forward) < 1e-5f);
        Assert.True(Vector3.Distance(Vector3.Down, Quaternion.FromEuler(90, 0, 0) * Vector3.Forward) < 1e-5f);
    }

    [Fact]
    public void Euler_angles_round_trip_also_straight_up() => Angles.Sample(
        angles => Quaternion.Angle(Quaternion.FromEuler(angles), Quaternion.FromEuler(Quaternion.FromEuler(angles).Euler))
            < 0.05f,
        iter: 5000, threads: 1);

    [Fact]
    public void A_look_rotation_points_forward_and_is_never_NaN()
    {
        Assert.Equal(Quaternion.Identity, Quaternion.Look(Vector3.Zero));
        Assert.True(Vector3.Distance(Vector3.Up, Quaternion.Look(Vector3.Up) * Vector3.Forward) < 1e-5f);
        // The generated angles serve here as plain directions. Zero has no direction and is let
        // through; a NaN result would fail, as it is never less than 0.05.
        Angles.Sample(to => to == Vector3.Zero || Vector3.Angle(to, Quaternion.Look(to) * Vector3.Forward) < 0.05f, threads: 1);
    }

    [Theory]
    [InlineData(-1f, 0f, 0f)]
    [InlineData(0.5f, 1f, 0.625f)]
    [InlineData(2.5f, 3f, 3f)]
    [InlineData(9f, 2f, 2f)]
    public void Curves_follow_their_tangents_and_hold_their_ends(float time, float linear, float eased)
    {
        (float, float)[] points = [(0, 0), (2, 4), (3, 2)];
        // At 0.5 the line gives 4 * 0.25 = 1, while easing gives 4 * (3 * 0.25² - 2 * 0.25³) =
        // 0.625. Times before 0 and after 3 hold the end values.
        Assert.Equal(linear, Curve.Linear(points).Evaluate(time), 4);
        Assert.Equal(eased, Curve.Eased(points).Evaluate(time), 4);
    }

    [Fact]
    public void A_seed_repeats_and_the_integer_maximum_is_excluded()
    {
        int[] Draw(RandomSource source) => [.. Enumerable.Range(0, 200).Select(_ => source.Range(-1, 3))];
        Assert.Equal(Draw(new RandomSource(7)), Draw(new RandomSource(7)));
        // With 200 draws over four values, each one should turn up, so a missing -1 or an extra 3
        // would show.
        Assert.Equal([-1, 0, 1, 2], Draw(new RandomSource(8)).Distinct().Order());
    }
}
