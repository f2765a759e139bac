/*
 * Checks how an AIBrain moves through its states, using scripted behaviours and conditions instead
 * of real ones. Brain() spawns an object holding one layer of states. The Teller behaviours then
 * write what happens to them into the shared Story while the host steps frames. Story.Take()
 * empties the record, so an assertion covers just what came after the previous Take(). The last
 * test swaps the script for a herd of walking sheep and measures allocation.
 */
using MirvoKit.AI2;
using MirvoKit.Conditions;

namespace MirvoKit.Tests.Characters;

public sealed class BrainTests : IDisposable
{
    private readonly TestHost host = KitApp.BootEmpty();
    private readonly Story story = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void Behaviours_run_in_order_then_the_next_state_and_a_reactivation_starts_over()
    {
        var (a, b, c) = (Step("a"), Step("b"), Step("c"));
        var brain = Brain(
            new AIState { behavioursContainer = new(a, b), nextStateIndex = 1 },
            new AIState { behavioursContainer = new(c), loop = true });
        // Spawning alone starts nothing; the first state begins during a frame. Of the two frames
        // stepped next, the first starts it and only the second ticks it.
        Assert.Equal("", story.Take());
        host.Step(2);
        Assert.Equal("a ready, b ready, a runs, a ticks", story.Take());

        // No frame passes between these calls, so the moves are synchronous. A forced end goes on
        // to b just as a completed one would. When b completes, the state is used up and index 1
        // follows. State 1 loops, so c runs again without a second "ready".
        a.ForceTerminate();
        b.CompleteGracefully();
        c.CompleteGracefully();
        Assert.Equal("a cut, b runs, c ready, c runs, c runs", story.Take());

        brain.Deactivate();
        host.Step();
        // Activate() starts from state 0 without waiting for a frame, unlike the first start.
        brain.Activate();
        Assert.Equal("c cut, a ready, b ready, a runs", story.Take());
    }

    [Fact]
    public void A_transition_without_conditions_cuts_the_first_behaviour_at_once()
    {
        // Both transitions could fire at once; the first in the list wins, which leads to state 1.
        // Had the second won, a would restart instead of b.
        Brain(State(Step("a"), new AIStateTransition(1), new AIStateTransition(0)), State(Step("b")));
        host.Step();
        Assert.Equal("a ready, a runs, a cut, b ready, b runs", story.Take());
    }

    [Fact]
    public void A_transition_to_its_own_state_restarts_it_every_time()
    {
        var signal = new Signal();
        Brain(State(Step("a"), new AIStateTransition(0, signal)));
        host.Step();
        story.Take();

        // Signal fires only while active, so the later rounds prove that re-entering the state
        // activates its condition again.
        for (int i = 0; i < 3; i++)
        {
            signal.Give();
            Assert.Equal("a cut, a ready, a runs", story.Take());
        }
    }

    [Theory]
    [InlineData("loop")]
    [InlineData("next state")]
    [InlineData("transition")]
    public void States_that_end_as_they_start_go_on_frame_by_frame_until_deactivated(string by)
    {
        int runs = 0;
        var instant = new AIEventInvokeBehaviour();
        instant.OnBehaviourExcute.AddListener(() => runs++);
        var brain = Brain(by switch
        {
            "loop" => new AIState { behavioursContainer = new(instant), loop = true },
            "next state" => new AIState { behavioursContainer = new(instant), nextStateIndex = 0 },
            _ => new AIState
            {
                behavioursContainer = new(instant, new AIWaitBehaviour()),
                transitionsContainer = new(new AIStateTransition(0)),
            },
        });

        host.Step();
        int perFrame = runs;
        host.Step(2);
        brain.Deactivate();
        host.Step();
        // The state restarts more than once in a frame, but the number is bounded; otherwise the
        // first Step would never return. Three frames run while the brain is active, and the
        // fourth, after Deactivate(), adds nothing.
        Assert.InRange(perFrame, 2, 100);
        Assert.Equal(perFrame * 3, runs);
    }

    [Fact]
    public void A_state_entered_anew_during_its_own_start_watches_its_transitions_once()
    {
        var signal = new Signal();
        var first = Step("a");
        // The first run of a completes inside its own start, and nextStateIndex 0 enters the same
        // state again while the outer start is still under way. The second run stays open. The
        // outer start must then not activate the transition a second time.
        first.completesAtOnce = 1;
        var state = State(first, new AIStateTransition(0, signal));
        state.nextStateIndex = 0;
        Brain(state);
        host.Step();
        Assert.Equal(1, signal.Activations);
    }

    [Fact]
    public void A_brain_disabled_before_the_end_of_the_frame_does_not_start()
    {
        Brain(State(Step("a"))).Enabled = false;
        host.Step(2);
        Assert.Equal("", story.Take());
    }

    [Fact]
    public void A_copied_herd_changes_states_without_allocating()
    {
        Cast.WalkableGround();
        Cast.Player(0f, 5f, 0f);
        int changes = 0;
        var template = new Template("Sheep", root =>
        {
            var (motor, animator) = (Cast.Walker(root), Cast.Animator(root, "MovementBlendSpeed"));
            root.Add(new AIBrain
            {
                layersContainer = new(new AILayer
                {
                    statesContainer = new(Roam(1, NumberRelation.LessThan), Roam(0, NumberRelation.GreaterThan)),
                }),
            });

            // The two states use opposite relations, so a sheep swaps state whenever it crosses
            // the distance to the player. State 1, whose next is 0, is the running one.
            AIState Roam(int next, NumberRelation relation) => new()
            {
                loop = true,
                invokeOnEnterEvent = true,
                behavioursContainer = new(
                    new AIWanderBehaviour
                    {
                        navCharacterMotor = motor,
                        animator = animator,
                        running = next == 0,
                        movementSpeed = 6f,
                        stoppingDistance = 1f,
                        searchSize = new(30f),
                        myTransformIsSearchCenter = false,
                    },
                    new AILookAroundBehaviour { navCharacterMotor = motor, lookingDelay = 0.1f }),
                transitionsContainer = new(new AIStateTransition(
                    next,
                    new PlayerDistanceCondition
                    {
                        myTransform = root.Transform,
                        activelyCheck = true,
                        distance = 100f,
                        relation = relation,
                    })),
            };
        });
        for (int i = 0; i < 20; i++)
        {
            var sheep = template.Instantiate();
            sheep.Transform.Position = new Vector3(i - 10f, 0f, 0f);
            // The listener fires only because Roam sets invokeOnEnterEvent. The counter is shared
            // by the whole herd.
            sheep.Require<AIBrain>().layersContainer.Layers[0].StateContainer.States[1].OnEnter.AddListener(() => changes++);
        }

        // The long run comes first so that one-time allocations fall outside the measurement. The
        // counter is cleared afterwards to cover the measured stretch alone.
        host.Run(60f);
        changes = 0;
        Assert.Equal(0, host.AllocatedDuring(600));
        // Without this check, a herd that never changed state would also pass the zero above.
        Assert.True(changes > 10, $"Only {changes} changes of state.");
    }

    private static AIState State(AIBehaviour behaviour, params AIStateTransition[] transitions) =>
        new() { behavioursContainer = new(behaviour), transitionsContainer = new(transitions) };

    private static AIBrain Brain(params AIState[] states) =>
        Cast.Spawn(root => root.Add(new AIBrain { layersContainer = new(new AILayer { statesContainer = new(states) }) }));

    private Teller Step(string name) => new(story, name);

    /// <summary>
    /// A graceful completion writes no line of its own and shows only through what follows it; a
    /// forced end writes "cut".
    /// </summary>
    private sealed class Teller(Story story, string name) : AIBehaviour
    {
        public int completesAtOnce;

        public override void Tick() => story.Add($"{name} ticks");

        protected override void OnHolderStateActivated() => story.Add($"{name} ready");

        protected override void OnForceTerminate() => story.Add($"{name} cut");

        protected override void OnExecute()
        {
            story.Add($"{name} runs");
            // The run is recorded before completing, because completion may start the next
            // behaviour within this call. With a value of 1, the first run completes and later
            // ones stay open.
            if (completesAtOnce-- > 0)
                CompleteGracefully();
        }
    }

    private sealed class Signal : Condition
    {
        public int Activations { get; private set; }

        public void Give()
        {
            if (isActive)
                Satisfy();
        }

        protected override void OnActivate() => Activations++;
    }
}
