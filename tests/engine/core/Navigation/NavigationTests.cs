/*
 * Checks path finding, walking and avoidance of NavAgent, and the nearest-point query of
 * Navigation. The constructor lays the ground for a scene with one surface and one agent at West;
 * tests add obstacles or further agents, give destinations and let the host run. WalkToTheEnd is
 * the usual way to wait: it runs frames until the agent has no distance left and returns the time
 * taken, which tests compare with path length over speed.
 */
using static Mirvo.Engine.Tests.Props;

namespace Mirvo.Engine.Tests;

public sealed class NavigationTests : IDisposable
{
    private static readonly Vector3 West = new(-10f, 0f, 0f);
    private static readonly Vector3 East = new(10f, 0f, 0f);

    /// <summary>
    /// The host must stay above the surface and the agent: initialisers run in this order, and both
    /// are put into the scene it boots.
    /// </summary>
    private readonly TestHost host = TestHost.Boot();
    private readonly NavSurface surface = Put(new NavSurface(), default);
    private readonly NavAgent agent = Put(new NavAgent { speed = 5f }, West);

    public NavigationTests()
    {
        Ground();
        // The agent carries a collider of its own, which must not block its own way.
        agent.SceneObject.Add<CapsuleCollider>();
    }

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_straight_way_is_known_at_once_and_walked_at_the_set_speed(bool hasSurface)
    {
        surface.Enabled = hasSurface;
        // The height of 7 is there to be ignored: the remaining distance is 20 along the ground
        // and the agent ends at y = 0. At speed 5 that takes 4 s, with 0.4 s allowed for starting
        // and stopping.
        agent.Destination = East with { Y = 7f };

        Assert.Equal((false, 20f), (agent.PathPending, agent.RemainingDistance));
        AssertNear(new(5f, 0f, 0f), agent.DesiredVelocity);
        Assert.InRange(WalkToTheEnd(agent), 4f, 4.4f);
        AssertNear(East, agent.Transform.Position, 0.03f);
        AssertNear(Vector3.Right, agent.Transform.Forward);
    }

    [Theory]
    [InlineData(10f)]
    [InlineData(144f)]
    public void An_agent_walks_round_a_wall_without_touching_it_or_straying(float rate)
    {
        host.FrameLength = 1f / rate;
        var wall = Wall(length: 40f);
        agent.Destination = East;
        Assert.True(agent.PathPending);

        float seconds = WalkToTheEnd(agent, at => Assert.True(Vector3.Distance(wall.ClosestPoint(at), at) > 0.1f));

        AssertNear(East, agent.Transform.Position, 0.03f);
        // The way round the wall's end is at least 2 * √(10² + 20²) ≈ 44.7 long, or 8.9 s at speed
        // 5, so the upper limit catches an agent that strays.
        Assert.InRange(seconds, 9f, 12.5f);
    }

    [Fact]
    public void Random_goals_among_random_obstacles_are_all_reached()
    {
        for (int i = 0; i < 150; i++)
            Box(Rng.InsideUnitCircle.OnGround() * 45f, new(Rng.Range(0.2f, 3f), 2f, 2f))
                .Transform.Euler = new(0f, Rng.Range(0f, 180f), 0f);

        for (int i = 0; i < 40; i++)
        {
            // A random point may lie inside a box, so the goal is first moved to walkable ground.
            // The agent is not put back between rounds and sets off from the previous goal.
            Assert.True(
                Navigation.TryFindNearest(Rng.InsideUnitCircle.OnGround() * 45f, 5f, Navigation.WalkableMask, out var goal));
            agent.Destination = goal;
            WalkToTheEnd(agent);
            AssertNear(goal, agent.Transform.Position, 0.03f);
        }
    }

    [Fact]
    public void A_goal_behind_a_barrier_leads_to_the_nearest_point_until_the_barrier_opens()
    {
        var barrier = Wall(length: 120f);
        agent.Destination = new(10f, 0f, 20f);
        // The remaining distance also reaches 0 at the end of a partial path, so this returns
        // although the goal itself lies behind the barrier.
        WalkToTheEnd(agent);
        AssertNear(new(-0.6f, 0f, 20f), agent.Transform.Position, 0.3f);

        barrier.Enabled = false;
        agent.Destination = new(10f, 0f, 20f);
        WalkToTheEnd(agent);
        AssertNear(new(10f, 0f, 20f), agent.Transform.Position, 0.03f);
    }

    [Fact]
    public void A_chaser_that_is_told_every_frame_gets_round_a_wall_that_rises_in_its_way()
    {
        var prey = East;
        for (int frame = 0; frame < 600; frame++)
        {
            if (frame == 30)
                Wall(length: 20f);
            // The order changes before each step, so the agent arrives only if new orders neither
            // restart the search for ever nor hold up the walk. After 600 frames the prey has
            // moved 6 along x and 3 along z.
            agent.Destination = prey += new Vector3(0.01f, 0f, 0.005f);
            host.Step();
        }

        AssertNear(prey, agent.Transform.Position, 0.3f);
    }

    [Fact]
    public void Stopping_keeps_the_path_and_resetting_drops_it()
    {
        agent.Destination = East;
        host.Run(1f);
        (agent.IsStopped, agent.Velocity) = (true, default);
        var halted = agent.Transform.Position;
        host.Run(1f);
        Assert.Equal((halted, default), (agent.Transform.Position, agent.DesiredVelocity));

        agent.IsStopped = false;
        host.Run(1f);
        // Covering over 4 of the possible 5 units with no new destination shows that the path was
        // kept.
        Assert.True(agent.Transform.Position.X > halted.X + 4f);
        agent.ResetPath();
        host.Run(1f);
        Assert.Equal((false, 0f, default), (agent.HasPath, agent.RemainingDistance, agent.Velocity));
    }

    [Fact]
    public void A_disabled_agent_ignores_orders_and_resumes_from_where_it_was_put()
    {
        // The wall keeps the way from being known at once, so the agent is disabled just one step
        // after asking for a path.
        Wall(length: 40f);
        agent.Destination = East;
        host.Step();
        agent.Enabled = false;
        agent.Transform.Position = new(30f, 5f, 0f);
        Assert.False(agent.SetDestination(West));
        agent.ResetPath();
        host.Run(1f);
        Assert.Equal(new(30f, 5f, 0f), agent.Transform.Position);

        agent.Enabled = true;
        host.Run(1f);
        // The height drops to the ground, but x stays 30: the agent takes up neither the old way
        // to East nor the refused order to West.
        Assert.Equal(new(30f, 0f, 0f), agent.Transform.Position);
    }

    [Fact]
    public void Agents_pass_each_other_head_on_and_all_reach_a_shared_goal_where_they_spread_out()
    {
        var other = Put(new NavAgent { speed = 5f }, East);
        (agent.Destination, other.Destination) = (East, West);
        WalkToTheEnd(agent, at => Assert.True(Vector3.Distance(at, other.Transform.Position) > 0.6f));

        // All twelve start on the same spot and share one goal, so nothing but avoidance can
        // separate them.
        var herd = Enumerable.Range(0, 12).Select(_ => Put(new NavAgent(), new(0f, 0f, 20f))).ToList();
        herd.ForEach(member => member.Destination = new(0f, 0f, 30f));
        // The whole herd walks while any one member is waited for. The extra 3 s afterwards give
        // those already there time to spread out.
        herd.ForEach(member => WalkToTheEnd(member));
        host.Run(3f);
        Assert.All(herd, a => Assert.DoesNotContain(
            herd, b => a != b && Vector3.Distance(a.Transform.Position, b.Transform.Position) < 0.9f));
    }

    [Fact]
    public void Overlapping_pairs_part_alike_wherever_they_stand_among_hundreds()
    {
        // Without a surface, what moves these agents is the push between them, as none has a
        // destination.
        surface.Enabled = false;
        Put(new NavAgent { radius = 1.8f }, new(-30f, 0f, -30f));
        // Sixteen near and two far values on each axis make 18 * 18 = 324 pairs, including large
        // and negative coordinates.
        var lattice = Enumerable.Range(0, 16).Select(step => step * 2.55f).Concat([2e3f, -1.7e3f]).ToList();
        var pairs = lattice.SelectMany(x => lattice.Select(z => new Vector3(x, 0f, z)))
            .Select(at => (Put(new NavAgent(), at), Put(new NavAgent(), at + new Vector3(0.4f, 0f, 0.1f))))
            .ToList();

        host.Step();
        float Gap((NavAgent First, NavAgent Second) pair) =>
            Vector3.Distance(pair.First.Transform.Position, pair.Second.Transform.Position);
        float parted = Gap(pairs[0]);
        // Each pair starts √(0.4² + 0.1²) ≈ 0.41 apart, so 0.45 or more shows that a single step
        // pushed it apart.
        Assert.InRange(parted, 0.45f, 1f);
        Assert.All(pairs, pair => Assert.Equal(parted, Gap(pair), 1e-3f));
    }

    [Theory]
    [InlineData(20f, 3f, 5f, 1, 20f)]
    [InlineData(20f, 6f, 5f, 1, null)]
    [InlineData(20f, 0f, 5f, 2, null)]
    [InlineData(1f, 0f, 5f, 1, 3.5f)]
    [InlineData(1f, 0f, 2f, 1, null)]
    [InlineData(53f, 0f, 5f, 1, 50f)]
    [InlineData(-900f, 0f, 5f, 1, null)]
    public void The_nearest_walkable_point_respects_obstacles_the_edge_the_radius_and_the_mask(
        float x, float y, float radius, int mask, float? expectedX)
    {
        // The box ends at x = 3, and the expected 3.5 leaves room for the agent's body. From x = 1
        // that is 2.5 away: within a radius of 5 but not of 2.
        Box(default, new(6f));
        // The trigger, the box overhead and the ball all stand at x = 20, where the ground must
        // still count as walkable.
        Put(new BoxCollider { IsTrigger = true }, new(20f, 0f, 0f));
        Box(new(20f, 4f, 0f), Vector3.One);
        Ball(new(20f, 0.5f, 0f));

        Assert.Equal(expectedX is not null, Navigation.TryFindNearest(new(x, y, 0f), radius, mask, out var nearest));
        // When nothing is found, the point handed back must be zero, which is why a null
        // expectation turns into 0.
        AssertNear(new(expectedX ?? 0f, 0f, 0f), nearest, 0.05f);
    }

    /// <summary>
    /// Stands at the origin and runs along z, across the straight way from West to East.
    /// </summary>
    private static BoxCollider Wall(float length) => Box(default, new(0.1f, 4f, length));

    /// <summary>
    /// Relies on the remaining distance not being 0 while a path is pending, or it would return
    /// before the first step. The check sees the position at each poll, and the result is in engine
    /// time.
    /// </summary>
    private float WalkToTheEnd(NavAgent walker, Action<Vector3>? check = null)
    {
        float start = Clock.Time;
        host.RunUntil(
            () =>
            {
                check?.Invoke(walker.Transform.Position);
                return walker.RemainingDistance == 0f;
            },
            withinSeconds: 40f);
        return Clock.Time - start;
    }
}
