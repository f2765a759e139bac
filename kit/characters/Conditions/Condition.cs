namespace MirvoKit.Conditions;

/// <summary>A one-shot watcher: once activated it waits for its test to pass, reports that, and switches itself off.</summary>
public abstract class Condition
{
    protected bool isActive;
    protected bool isSatisfied;

    /// <summary>Set by the owner before activating. The condition is still active while this runs.</summary>
    public Action? OnSatisfied { get; set; }

    /// <summary>Counts activations, so that a step can tell whether a callback it ran has started the condition over.</summary>
    private protected int Activation { get; private set; }

    /// <summary>Once, before the first activation.</summary>
    public void Initialize() => OnInitialize();

    /// <summary>Starts watching. A condition that already holds is satisfied inside the call.</summary>
    public void Activate()
    {
        // Started over from its own callback: the activation that is being satisfied lets go of its listeners first.
        if (isActive && isSatisfied)
            Deactivate();

        int activation = ++Activation;
        isActive = true;
        isSatisfied = false;
        OnActivate();
        if (isActive && activation == Activation)
            Check();
    }

    public void Deactivate()
    {
        isActive = false;
        OnDeactivate();
    }

    /// <summary>Runs the test once.</summary>
    public virtual void Check() { }

    /// <summary>Whether it was satisfied since its last activation.</summary>
    public virtual bool IsSatisfied() => isSatisfied;

    protected void Satisfy()
    {
        int activation = Activation;
        isSatisfied = true;
        OnSatisfied?.Invoke();
        if (activation == Activation)
            Deactivate();
    }

    protected virtual void OnInitialize() { }

    protected virtual void OnActivate() { }

    /// <summary>May run more than once for one activation, and without any.</summary>
    protected virtual void OnDeactivate() { }
}
