/*
 * Checks that a path measures distance in world metres and that a follower moves along it at an
 * even speed. The local Path helper puts a BezierPath on a new object; the follower test runs the
 * host, while the distance test asks the path directly.
 */
namespace Mirvo.Engine.Tests;

public sealed class BezierPathTests : IDisposable
{
    private readonly TestHost host = TestHost.Boot();

    public void Dispose() => host.Dispose();

    [Fact]
    public void Distances_are_metres_along_the_curve_in_the_world()
    {
        // The usual handle length for drawing a quarter of a unit circle with one cubic curve, 4/3
        // * (√2 - 1).
        const float Bend = 0.5523f;
        var circle = Path(closed: true, [.. Enumerable.Range(0, 4)
            .Select(i => Quaternion.FromEuler(0f, 90f * i, 0f))
            .Select(turn => new PathAnchor(turn * Vector3.Forward, turn * Vector3.Right * Bend))]);
        Assert.Equal(MathF.Tau, circle.Length, 0.01f);

        circle.Transform.LocalScale = new Vector3(10f);
        // Scaled by 10, the circle is about 62.8 metres round, so distances from -20 to 100 wrap
        // at both ends; the angle is metres / 10.
        for (float metres = -20f; metres < 100f; metres += 3.7f)
            Near.Equal(
                new Vector3(MathF.Sin(metres / 10f), 0f, MathF.Cos(metres / 10f)) * 10f, circle.PointAt(metres), within: 0.03f);
    }

    [Fact]
    public void A_follower_waits_for_a_path_then_moves_steadily_and_wraps()
    {
        var follower = new SceneObject("Car").Add(new PathFollower { speed = 4f, distanceTravelled = 25f });
        host.Run(1f);
        Assert.Equal(Vector3.Zero, follower.Transform.Position);

        // Ten metres long with a very short first piece, so a speed that depended on the pieces
        // would show. The 25 metres did not grow while there was no path: 25 + 4 wraps to 9, and
        // half a second later 31 wraps to 1.
        follower.path = Path(closed: false, Vector3.Zero, new Vector3(0.3f, 0f, 0f), new Vector3(10f, 0f, 0f));
        host.Run(1f);
        Near.Equal(new Vector3(9f, 0f, 0f), follower.Transform.Position, within: 0.01f);
        Near.Equal(Vector3.Right, follower.Transform.Forward);
        host.Run(0.5f);
        Near.Equal(new Vector3(1f, 0f, 0f), follower.Transform.Position, within: 0.01f);

        // A path without anchors puts the follower at zero instead of failing.
        follower.path.Anchors = [];
        host.Step();
        Assert.Equal(Vector3.Zero, follower.Transform.Position);
    }

    private static BezierPath Path(bool closed, params PathAnchor[] anchors) =>
        new SceneObject("Path").Add(new BezierPath { Anchors = anchors, IsClosed = closed });
}
