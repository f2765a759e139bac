/*
 * Runs single AI behaviours on a walking character and checks where it goes, where it looks and
 * when the behaviour completes. Each test configures a behaviour and passes it to Run, which wraps
 * it in a brain on the shared motor and takes the first step. The tests then advance the host's
 * clock and read the motor or the completed flag, which Run's completion callback sets.
 */
using MirvoKit.AI2;
using PathEnd = MirvoKit.AI2.AIWaypointsBehaviour.OnReachingPathEndActions;

namespace MirvoKit.Tests.Characters;

public sealed class StockBehaviourTests : IDisposable
{
    private static readonly Vector3 Home = new(5f, 0f, 5f);

    private readonly TestHost host = KitApp.BootEmpty();
    private readonly NavCharacterMotor motor;
    private bool completed;

    /// <summary>
    /// The ground comes before the walker, which needs a surface to navigate on.
    /// </summary>
    public StockBehaviourTests()
    {
        Cast.WalkableGround();
        motor = Cast.Spawn(Cast.Walker, Home);
    }

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(PathEnd.Pingpong, "12101")]
    [InlineData(PathEnd.Loop, "12012")]
    [InlineData(PathEnd.CompleteOnLastWaypoint, "12")]
    public void A_patrol_starts_at_the_nearest_waypoint_and_goes_on_by_its_rule(PathEnd atEnd, string expected)
    {
        // Dividing x by 4 turns the stops at 0, 4 and 8 into the digits 0, 1 and 2. From Home at
        // (5, 0, 5) the nearest point is number 1, so each expected string starts with 1. The
        // rules part after 2: Pingpong turns back to 1, Loop jumps to 0, and the last one
        // completes.
        var patrol = Patrol(Cast.Point(0f, 0f, 0f), Cast.Point(4f, 0f, 4f), Cast.Point(8f, 0f, 0f));
        (patrol.onPathEndAction, patrol.startAtNearestWaypoint) = (atEnd, true);
        string visited = "";
        motor.OnStoppedMoving.AddListener(() => visited += Maths.RoundToInt(motor.Transform.Position.X / 4f));

        Run(patrol);
        host.RunUntil(() => completed || visited.Length == 5, 30f);
        Assert.Equal(expected, visited);
    }

    [Fact]
    public void A_terminated_walker_ends_its_wait_and_restores_the_speed_without_compounding_it()
    {
        var patrol = Patrol(Cast.Point(4f, 0f, 4f), Cast.Point(0f, 0f, 0f));
        (patrol.animator, patrol.running) = (Cast.Animator(motor.SceneObject, "MovementBlendSpeed"), true);
        motor.movementSpeedMultiplierSF = new ScriptableFloat { id = "haste", defaultValue = 2f };
        var brain = Run(patrol);
        Assert.Equal(4f, motor.Agent().speed);

        // The first stop starts a wait of 0.5. Deactivating during it must cancel the rest of the
        // patrol, so two seconds later the walker is still at (4, 0, 4) and not on its way to the
        // origin.
        host.RunUntil(() => !motor.IsMoving());
        brain.Deactivate();
        host.Run(2f);
        // The haste factor of 2 applies on top of the normal speed: 5 * 2 = 10. Had the patrol
        // saved the multiplied 10 and put it back as the normal speed, the agent would now run at
        // 20.
        Assert.Equal(
            (5f, 10f, 1f), (motor.GetNormalMovementSpeed(), motor.Agent().speed, patrol.animator.GetFloat("MovementBlendSpeed")));
        Cast.AssertNear(new Vector3(4f, 0f, 4f), motor.Transform.Position, 0.3f);
    }

    [Theory]
    [InlineData("no waypoints")]
    [InlineData("bad start")]
    [InlineData("waypoint off the map")]
    [InlineData("box off the map")]
    public void A_walker_with_nowhere_to_go_stays_put(string fault)
    {
        // Index 1 is one past the end of a list with a single waypoint.
        var badStart = Patrol(Cast.Point(1f, 0f, 1f));
        badStart.startWaypointIndex = 1;
        Run(fault switch
        {
            "no waypoints" => Patrol(),
            "bad start" => badStart,
            "waypoint off the map" => Patrol(Cast.Point(500f, 0f, 0f)),
            _ => new AIWanderBehaviour
            {
                navCharacterMotor = motor,
                myTransformIsSearchCenter = false,
                searchCenter = new(500f, 0f, 0f),
            },
        });
        host.Run(2f);
        Cast.AssertNear(Home, motor.Transform.Position);
    }

    [Fact]
    public void A_timed_wanderer_roams_its_box_and_completes_at_the_first_arrival_after_its_time()
    {
        var wander = new AIWanderBehaviour
        {
            navCharacterMotor = motor,
            searchSize = new(6f, 2f),
            wanderForDuration = true,
            wanderingDuration = 10f,
        };
        var brain = Run(wander);
        var roamed = new Bounds(Home, Vector3.Zero);
        // The condition also records the path: each check widens the bounds by the current
        // position. The lower limits asserted below show that the walker really roams, the upper
        // ones that it keeps to the 6 by 2 box with a little tolerance.
        host.RunUntil(
            () =>
            {
                roamed = roamed.Including(motor.Transform.Position);
                return completed;
            },
            14f);

        Assert.True(Clock.Time > 10f);
        Assert.InRange(roamed.Size.X, 3f, 6.1f);
        Assert.InRange(roamed.Size.Z, 0.5f, 2.1f);
        var outline = DebugDraw.Collect(brain.SceneObject);
        // A box has four edges along each axis, so the drawn lines add up to 4 * (6 + 0.5 + 2) =
        // 34.
        Assert.Equal(4f * (6f + 0.5f + 2f), outline.Sum(line => Vector3.Distance(line.From, line.To)));
    }

    [Fact]
    public void A_sentry_returns_to_its_post_and_faces_as_it_did()
    {
        motor.Transform.Forward = Vector3.Left;
        var brain = Run(new AIStationaryBehaviour { navCharacterMotor = motor });
        host.Run(1.9f);
        Assert.False(completed);
        host.Run(0.2f);
        Assert.True(completed);

        completed = false;
        // The walker is moved before the brain starts again, so a post recorded afresh at
        // activation would be the origin. Ending at Home shows that the first post was kept.
        motor.Transform.Position = Vector3.Zero;
        brain.Deactivate();
        brain.Activate();
        host.RunUntil(() => completed);
        Cast.AssertNear(Home, motor.Transform.Position, 0.3f);
        Cast.AssertNear(Vector3.Left, motor.Transform.Forward);
    }

    [Theory]
    [InlineData(45f, 60f)]
    [InlineData(200f, 60f)]
    public void Looking_around_turns_within_its_angles_even_when_they_are_crossed(float min, float max)
    {
        // The second case has its minimum above its maximum. The angle is measured from the same
        // forward direction after both looks, so turns must not add up from one look to the next.
        Run(new AILookAroundBehaviour { navCharacterMotor = motor, minRandomLookAngle = min, maxLookAngle = max });
        for (int look = 0; look < 2; look++)
        {
            host.Run(1.4f);
            Assert.InRange(Vector3.Angle(Vector3.Forward, motor.Transform.Forward), 44.9f, 60.1f);
        }
        Assert.False(completed);
        host.Run(0.3f);
        Assert.Equal((true, CharacterMotor.LookType.MovementDirection), (completed, motor.GetLookType()));
    }

    [Fact]
    public void A_wait_lasts_a_time_from_its_range()
    {
        Run(new AIWaitBehaviour());
        host.RunUntil(() => completed);
        Assert.InRange(Clock.Time, 1f, 1.55f);
    }

    private AIWaypointsBehaviour Patrol(params Transform[] points) => new()
    {
        navCharacterMotor = motor,
        waypoints = [.. points.Select(point => new AIWaypointsBehaviour.Waypoint { point = point, delayAtPoint = 0.5f })],
    };

    private AIBrain Run(AIBehaviour behaviour)
    {
        // Only this callback sets completed, and Run does not clear it, so a test that starts the
        // brain a second time resets the flag itself.
        behaviour.OnGracefulCompletion = () => completed = true;
        var layer = new AILayer { statesContainer = new(new AIState { behavioursContainer = new(behaviour) }) };
        var brain = motor.SceneObject.Add(new AIBrain { layersContainer = new(layer) });
        host.Step();
        return brain;
    }
}
