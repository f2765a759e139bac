namespace MirvoKit.AI2;

/// <summary>Runs layers of state machines side by side. Every activation starts each layer in its default state.</summary>
public class AIBrain : Component
{
    public AILayersContainer layersContainer = new();

    /// <summary>Activate at the end of the frame in which the brain is enabled, when all around it is ready.</summary>
    public bool activateOnEnable = true;

    private AILayer[] layers = [];
    private Routine? pendingActivation;

    public bool IsActive { get; private set; }

    protected override void OnCreated()
    {
        layers = layersContainer.Layers;
        foreach (var layer in layers)
            layer.InjectDependencyComponent(this);
        foreach (var layer in layers)
            layer.Initialize();
    }

    protected override void OnEnabled()
    {
        if (activateOnEnable)
            pendingActivation = StartRoutine(ActivateAtEndOfFrame());
    }

    protected override void OnDisabled() => Deactivate();

    protected override void OnFrame()
    {
        for (int i = 0; IsActive && i < layers.Length; i++)
            layers[i].Tick();
    }

    protected override void OnLateFrame()
    {
        for (int i = 0; IsActive && i < layers.Length; i++)
            layers[i].LateTick();
    }

    protected override void OnPhysicsStep()
    {
        for (int i = 0; IsActive && i < layers.Length; i++)
            layers[i].FixedTick();
    }

    protected override void OnDrawDebug() => AllBehaviours().ForEach(behaviour => behaviour.OnEditorGizmos(this));

    protected override void OnDrawDebugSelected() => AllBehaviours().ForEach(behaviour => behaviour.OnEditorGizmosSelected(this));

    public void Activate()
    {
        if (IsActive)
            return;
        IsActive = true;
        for (int i = 0; IsActive && i < layers.Length; i++)
            layers[i].Activate();
    }

    /// <summary>Terminates the behaviours that are running, and calls off an activation that is still pending.</summary>
    public void Deactivate()
    {
        pendingActivation?.Stop();
        if (!IsActive)
            return;
        IsActive = false;
        foreach (var layer in layers)
            layer.DeactivateActiveState();
    }

    private IEnumerator<Wait> ActivateAtEndOfFrame()
    {
        yield return Yielders.EndOfFrame;
        Activate();
    }

    private List<AIBehaviour> AllBehaviours() =>
    [
        .. layersContainer.Layers
            .SelectMany(layer => layer.StateContainer.States)
            .SelectMany(state => state.BehavioursContainer.Behaviours),
    ];
}
