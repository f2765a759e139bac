/*
 * Checks when conditions hold and how often they report it. Watch() hooks a condition up to the
 * shared counter, initializes and activates it, and the tests then change variables, fire events
 * or step frames and compare the count. Counter stands in for a ticking condition and counts its
 * own checks.
 */
using MirvoKit.Conditions;

namespace MirvoKit.Tests.Characters;

public sealed class ConditionTests : IDisposable
{
    private readonly TestHost host = KitApp.BootEmpty();
    private readonly ScriptableFloat coins = new() { id = "coins" };
    private int reports;

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_group_counts_each_child_once_however_often_it_is_asked()
    {
        var met = AtLeast(0f, listens: false);
        var group = Watch(new ConditionsGroup(met, AtLeast(5f, listens: true)));

        // Asking a child directly must not count towards the group, which still waits for coins to
        // reach 5. Setting 5 completes it, and setting 6 must not report again.
        Assert.True(met.IsSatisfied());
        Assert.False(group.IsSatisfied());
        coins.Set(5f);
        coins.Set(6f);
        Assert.Equal((true, 1), (group.IsSatisfied(), reports));
    }

    [Fact]
    public void An_empty_group_and_a_missing_variable_hold_nobody_back()
    {
        Assert.True(Watch(new ConditionsGroup()).IsSatisfied());
        Assert.True(new ScriptableFloatCondition().IsSatisfied());
    }

    [Fact]
    public void A_condition_that_its_callback_activates_again_fires_once_for_every_event()
    {
        var source = Cast.Spawn(root => root.Add<TriggerEnterInvoker>());
        var condition = Watch(new EventListenerCondition
        {
            trackEvent = new()
            {
                Target = source,
                ComponentName = nameof(TriggerEnterInvoker),
                EventName = "OnEnter",
                selectedType = ListenToEvent.AcceptedTypes.Void,
            },
        });
        // Added after Watch(), so the report is counted first and the condition then activates
        // itself from within its own callback. The fourth event comes after Deactivate() and adds
        // nothing.
        condition.OnSatisfied += condition.Activate;

        for (int i = 0; i < 3; i++)
            source.OnEnter.Invoke();
        condition.Deactivate();
        source.OnEnter.Invoke();
        Assert.Equal(3, reports);
    }

    [Theory]
    [InlineData(false, 1, 1, 2)]
    [InlineData(true, 2, 5, 9)]
    public void A_ticking_condition_checks_once_a_frame_also_after_a_restart(
        bool actively, int atOnce, int later, int afterRestart)
    {
        var counter = Watch(new Counter { activelyCheck = actively });
        Assert.Equal(atOnce, counter.Checks);
        host.Step(3);
        Assert.Equal(later, counter.Checks);

        counter.Deactivate();
        counter.Activate();
        host.Step(2);
        counter.Deactivate();
        host.Step(2);
        Assert.Equal(afterRestart, counter.Checks);
    }

    [Fact]
    public void An_error_in_a_check_is_logged_and_ends_the_checking()
    {
        // Activation uses up checks one and two, so the third throws in the first frame. The three
        // frames after it add no checks.
        var counter = Watch(new Counter { activelyCheck = true, failsAt = 3 });
        host.Runtime.RunFrame(host.FrameLength);
        host.ExpectLogged("Broken check");
        host.Step(3);
        Assert.Equal(3, counter.Checks);
    }

    [Theory]
    [InlineData(true, 25f)]
    [InlineData(false, 5f)]
    public void A_distance_is_compared_squared_or_plain(bool squared, float threshold)
    {
        // At 5.1 the square is 26.01, above 25; at 4.9 it is 24.01, below it. Both modes therefore
        // switch at the same place, and three frames within range still report once.
        var runner = Cast.Point(0f, 5.1f, 0f);
        Watch(new DistanceCondition
        {
            targetA = Cast.Point(0f, 0f, 0f),
            targetB = runner,
            activelyCheck = true,
            useSquaredDistance = squared,
            distance = threshold,
            relation = NumberRelation.LessThan,
        });
        host.Step();
        Assert.Equal(0, reports);
        runner.Position = Vector3.Up * 4.9f;
        host.Step(3);
        Assert.Equal(1, reports);
    }

    [Fact]
    public void The_players_distance_ignores_height_and_waits_for_a_player()
    {
        Watch(new PlayerDistanceCondition
        {
            myTransform = Cast.Point(0f, 0f, 0f),
            activelyCheck = true,
            distance = 4f,
            relation = NumberRelation.LessThan,
        });
        host.Step();
        Assert.Equal(0, reports);
        // On the ground the player is about 1.4 away, but 50 units up. Only a distance without
        // height falls below 4.
        Cast.Player(1f, 50f, 1f);
        host.Step();
        Assert.Equal(1, reports);
    }

    private ScriptableFloatCondition AtLeast(float value, bool listens) =>
        new() { scriptableFloat = coins, value = value, relation = NumberRelation.GreaterThanOrEqual, activelyListen = listens };

    private T Watch<T>(T condition) where T : Condition
    {
        // Set before activation, because a condition may already be satisfied while activating.
        condition.OnSatisfied = () => reports++;
        condition.Initialize();
        condition.Activate();
        return condition;
    }

    private sealed class Counter : TickingCondition
    {
        public int failsAt;

        public int Checks { get; private set; }

        public override void Check()
        {
            // The count rises before the comparison, so the failing check is included and the
            // default of 0 never throws.
            if (++Checks == failsAt)
                throw new InvalidOperationException("Broken check");
        }
    }
}
