/*
 * Steps through a list of behaviours, each started by ExecuteBehaviour and each conclusion coming
 * back through OnActiveBehaviourConcluded, which starts the next, loops or completes the state.
 * Transitions are armed after the first behaviour has started and can cut the sequence short. The
 * layer sets the two callbacks before it activates the state, and learns through them of
 * completion or a switch. InjectDependencyComponent comes before Initialize and Activate, as it
 * fills the arrays they use. Behaviours, conditions and listeners may call back within a call, so
 * the order of the assignments matters.
 */
namespace MirvoKit.AI2;

/// <summary>Runs its behaviours one after another while it watches its transitions. It needs at least one behaviour.</summary>
public sealed class AIState
{
    private const int None = -1;

    public string name = "";

    /// <summary>Start over after the last behaviour instead of completing.</summary>
    public bool loop;

    /// <summary>The state that follows when this one completes; −1 leaves the layer idle.</summary>
    public int nextStateIndex = None;

    public AIBehavioursContainer behavioursContainer = new();
    public AIStateTransitionsContainer transitionsContainer = new();
    public bool invokeOnEnterEvent;
    public readonly EngineEvent onEnter = new();

    private AIBehaviour[] behaviours = [];
    private AIStateTransition[] transitions = [];
    private Action[] transitionCallbacks = [];
    private int activeBehaviourIndex = None;
    /// <summary>
    /// Numbers each entry. If a listener leaves and re-enters the state during entry 3, the nested
    /// call makes this 4, and the outer one stops although IsActive is true again.
    /// </summary>
    private int activations;

    public string Name => name;
    public int NextStateIndex => nextStateIndex;
    public AIBehavioursContainer BehavioursContainer => behavioursContainer;
    public AIStateTransitionsContainer TransitionsContainer => transitionsContainer;
    public EngineEvent OnEnter => onEnter;

    public AILayer Layer { get; private set; } = null!;

    public bool IsActive { get; private set; }

    public Action? OnCompleted { get; set; }

    /// <summary>Told the index of the state to switch to.</summary>
    public Action<int>? OnTransitionInvoked { get; set; }

    private AIBehaviour? RunningBehaviour => IsActive && activeBehaviourIndex >= 0 ? behaviours[activeBehaviourIndex] : null;

    private Action OnConclusion => field ??= OnActiveBehaviourConcluded;

    public void InjectDependencyComponent(AIBrain brain, AILayer layer)
    {
        Layer = layer;
        behaviours = behavioursContainer.Behaviours;
        transitions = transitionsContainer.Transitions;
        transitionCallbacks = [.. transitions.Select((_, index) => (Action)(() => OnTransitionConditionsMet(index)))];
        foreach (var behaviour in behaviours)
            behaviour.InjectDependencyComponent(brain, this);
        foreach (var transition in transitions)
            transition.InjectDependencyComponent(brain);
    }

    public void Initialize()
    {
        foreach (var behaviour in behaviours)
            behaviour.Initialize();
        foreach (var transition in transitions)
            transition.Initialize();
    }

    public void Activate()
    {
        int activation = ++activations;
        IsActive = true;
        activeBehaviourIndex = None;
        if (invokeOnEnterEvent)
            onEnter.Invoke();
        for (int i = 0; i < behaviours.Length && IsStillOn(); i++)
            behaviours[i].HolderStateActivated();
        if (IsStillOn())
            ExecuteBehaviour(0);
        for (int i = 0; i < transitions.Length && IsStillOn(); i++)
        {
            // The callback is set first because a condition that already holds fires inside
            // Activate. That ends the state and this loop, so the earlier transition wins.
            transitions[i].OnConditionMet = transitionCallbacks[i];
            transitions[i].Activate();
        }

        // Any of these steps may end the state, and even enter it anew.
        bool IsStillOn() => IsActive && activation == activations;
    }

    public void Deactivate()
    {
        // Cleared first, so that the conclusion raised by the forced termination finds no running
        // behaviour and does not start the next one.
        IsActive = false;
        TerminateExecutingBehaviour();
        foreach (var transition in transitions)
        {
            transition.OnConditionMet = null;
            transition.Deactivate();
        }
    }

    public void ExecuteBehaviour(int behaviourIndex)
    {
        // Index and callback are set before the call because a behaviour may conclude inside
        // Execute.
        activeBehaviourIndex = behaviourIndex;
        behaviours[behaviourIndex].OnConclusion = OnConclusion;
        behaviours[behaviourIndex].Execute();
    }

    public void TerminateExecutingBehaviour()
    {
        if (activeBehaviourIndex >= 0)
            behaviours[activeBehaviourIndex].ForceTerminate();
    }

    public void Tick() => RunningBehaviour?.Tick();

    public void LateTick() => RunningBehaviour?.LateTick();

    public void FixedTick() => RunningBehaviour?.FixedTick();

    private void OnActiveBehaviourConcluded()
    {
        if (RunningBehaviour is not { } concluded)
            return;
        int next = activeBehaviourIndex + 1;
        // Detached before anything else starts, so a late second conclusion does not advance the
        // sequence; a loop attaches it again.
        concluded.OnConclusion = null;
        activeBehaviourIndex = None;

        // With three behaviours, next runs 1, 2, 3, and 3 ends the round. Looping goes through the
        // layer, which may put it off to the next frame when calls nest too deeply; until then no
        // behaviour is ticked.
        if (next < behaviours.Length)
            ExecuteBehaviour(next);
        else if (loop)
            Layer.RunOrPostpone(this);
        else
            CompleteState();
    }

    private void CompleteState()
    {
        // No behaviour is running by now, so this only marks the state inactive and disarms its
        // transitions before the layer moves on.
        Deactivate();
        OnCompleted?.Invoke();
    }

    private void OnTransitionConditionsMet(int transitionIndex)
    {
        // The layer ignores a switch to an active state, so the state must be inactive first for a
        // transition to its own index to restart it.
        Deactivate();
        OnTransitionInvoked?.Invoke(transitions[transitionIndex].TargetStateIndex);
    }
}
