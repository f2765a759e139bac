/*
 * Passes when two vectors lie at most `within` apart, the bound included; a NaN in either fails,
 * because its distance compares false.
 */
namespace Mirvo.Engine.Tests;

internal static class Near
{
    public static void Equal(Vector3 expected, Vector3 actual, float within = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) <= within, $"Expected {expected} but got {actual}.");
}
