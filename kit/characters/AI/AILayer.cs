namespace MirvoKit.AI2;

/// <summary>One state machine of a brain. States are addressed by their index, and at most one is active.</summary>
public sealed class AILayer
{
    private const int None = -1;

    /// <summary>
    /// States that end as they start would chain without end inside one call; beyond this depth they go on next frame.
    /// </summary>
    private const int NestingLimit = 16;

    public string name = "";
    public int defaultStateIndex;
    public AIStatesContainer statesContainer = new();

    private AIState[] states = [];
    private int nesting;
    private int? postponedInFrame;

    public string Name => name;

    public AIStatesContainer StateContainer => statesContainer;

    /// <summary>−1 while the layer is idle.</summary>
    public int ActiveStateIndex { get; private set; } = None;

    private AIState? ActiveState => ActiveStateIndex >= 0 ? states[ActiveStateIndex] : null;

    private Action OnCompleted => field ??= OnActiveStateCompleted;

    private Action<int> OnTransitionInvoked => field ??= ActivateState;

    public void InjectDependencyComponent(AIBrain brain)
    {
        states = statesContainer.States;
        foreach (var state in states)
            state.InjectDependencyComponent(brain, this);
    }

    public void Initialize()
    {
        ActiveStateIndex = defaultStateIndex;
        foreach (var state in states)
            state.Initialize();
    }

    public void Activate()
    {
        if (ActiveStateIndex < 0 || ActiveStateIndex >= states.Length)
            ActiveStateIndex = defaultStateIndex;
        ActivateState(ActiveStateIndex);
    }

    public void Deactivate() => DeactivateActiveState();

    /// <summary>Does nothing when that state is already active.</summary>
    public void ActivateState(int stateIndex)
    {
        var state = states[stateIndex];
        if (state.IsActive)
            return;
        DeactivateActiveState();
        ActiveStateIndex = stateIndex;
        state.OnCompleted = OnCompleted;
        state.OnTransitionInvoked = OnTransitionInvoked;
        RunOrPostpone(state);
    }

    public void DeactivateActiveState()
    {
        if (ActiveState is not { } state)
            return;
        Release(state);
        if (state.IsActive)
            state.Deactivate();
    }

    public void Tick()
    {
        if (postponedInFrame < Clock.Frame)
        {
            postponedInFrame = null;
            RunOrPostpone(ActiveState!);
        }
        ActiveState?.Tick();
    }

    public void LateTick() => ActiveState?.LateTick();

    public void FixedTick() => ActiveState?.FixedTick();

    /// <summary>Starts the current state, or starts its behaviours over when it is already active.</summary>
    internal void RunOrPostpone(AIState state)
    {
        if (nesting >= NestingLimit)
        {
            postponedInFrame = Clock.Frame;
            return;
        }
        nesting++;
        try
        {
            if (state.IsActive)
                state.ExecuteBehaviour(0);
            else
                state.Activate();
        }
        finally
        {
            nesting--;
        }
    }

    private void OnActiveStateCompleted()
    {
        var completed = ActiveState!;
        Release(completed);
        if (completed.NextStateIndex >= 0)
            ActivateState(completed.NextStateIndex);
    }

    private void Release(AIState state)
    {
        state.OnCompleted = null;
        state.OnTransitionInvoked = null;
        ActiveStateIndex = None;
        postponedInFrame = null;
    }
}
