/*
 * Wraps arrays of layers, states, behaviours and transitions, each in a type of its own. Each
 * property returns the very array its field holds, so a changed element is seen through both.
 */
namespace MirvoKit.AI2;

public sealed class AILayersContainer(params AILayer[] layers)
{
    public AILayer[] layers = layers;

    public AILayer[] Layers => layers;
}

public sealed class AIStatesContainer(params AIState[] states)
{
    public AIState[] states = states;

    public AIState[] States => states;
}

public sealed class AIBehavioursContainer(params AIBehaviour[] behaviours)
{
    public AIBehaviour[] behaviours = behaviours;

    public AIBehaviour[] Behaviours => behaviours;
}

public sealed class AIStateTransitionsContainer(params AIStateTransition[] transitions)
{
    public AIStateTransition[] transitions = transitions;

    public AIStateTransition[] Transitions => transitions;
}
