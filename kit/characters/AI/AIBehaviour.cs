namespace MirvoKit.AI2;

/// <summary>
/// One step of an <see cref="AIState"/>. It concludes each run once, with <see cref="CompleteGracefully"/> or
/// <see cref="ForceTerminate"/>, and cleans up in both hooks. Once its state has terminated it, it does not conclude again.
/// </summary>
public abstract class AIBehaviour
{
    protected AIBrain brain = null!;
    protected AIState state = null!;

    public Action? OnGracefulCompletion { get; set; }

    public Action? OnForcedTermination { get; set; }

    /// <summary>Set by the state while the behaviour runs.</summary>
    public Action? OnConclusion { get; set; }

    public void InjectDependencyComponent(AIBrain brain, AIState state) => (this.brain, this.state) = (brain, state);

    public void Initialize() => OnInitialize();

    public void HolderStateActivated() => OnHolderStateActivated();

    public void Execute() => OnExecute();

    public void CompleteGracefully()
    {
        OnCompleteGracefully();
        OnGracefulCompletion?.Invoke();
        OnConclusion?.Invoke();
    }

    /// <summary>While its state is active, this moves the state on just as a completion does.</summary>
    public void ForceTerminate()
    {
        OnForceTerminate();
        OnForcedTermination?.Invoke();
        OnConclusion?.Invoke();
    }

    public virtual void Tick() { }

    public virtual void LateTick() { }

    public virtual void FixedTick() { }

    /// <summary>Debug drawing. The brain is passed because it may not have been created yet.</summary>
    public virtual void OnEditorGizmos(AIBrain aiBrain) { }

    /// <inheritdoc cref="OnEditorGizmos"/>
    public virtual void OnEditorGizmosSelected(AIBrain aiBrain) { }

    /// <summary>Once, when the brain is created.</summary>
    protected virtual void OnInitialize() { }

    /// <summary>Whenever its state is entered, before the first behaviour runs.</summary>
    protected virtual void OnHolderStateActivated() { }

    /// <summary>When it becomes the running behaviour.</summary>
    protected virtual void OnExecute() { }

    protected virtual void OnCompleteGracefully() { }

    protected virtual void OnForceTerminate() { }
}
