namespace MirvoKit;

/// <summary>A part of a level or of a screen flow. Its bound objects are active only while it runs.</summary>
public class GameSection : Component, IResettable
{
    public bool initializeOnStart;
    public bool startOnInitialization;
    public SceneObject[] boundSceneObjects = [];

    public readonly EngineEvent onInitialize = new();

    /// <summary>A saving container has begun at this section, which may have to set up what earlier ones would have.</summary>
    public readonly EngineEvent onWasLoadedFlag = new();

    public readonly EngineEvent onStart = new();
    public readonly EngineEvent onComplete = new();

    public bool IsInitialized { get; private set; }

    public EngineEvent OnInitialize => onInitialize;
    public EngineEvent OnWasLoadedFlag => onWasLoadedFlag;
    public EngineEvent OnStart => onStart;
    public EngineEvent OnComplete => onComplete;

    protected override void OnFirstFrame()
    {
        if (initializeOnStart)
            Initialize();
    }

    /// <summary>A second call is logged, and does everything again.</summary>
    public void Initialize()
    {
        if (IsInitialized)
            MirvoDebugger.Log("Game Section", $"Section ({GetType().Name}) is already initialized, no need to do it agian.");
        OnInitialized();
        IsInitialized = true;
        onInitialize.Invoke();
        if (startOnInitialization)
            StartSection();
        else
            SetBoundObjectsActive(false);
    }

    public void StartSection()
    {
        SetBoundObjectsActive(true);
        OnStarted();
        onStart.Invoke();
    }

    public void Complete()
    {
        SetBoundObjectsActive(false);
        OnCompleted();
        onComplete.Invoke();
    }

    public void RaiseLoadedFlag() => onWasLoadedFlag.Invoke();

    public virtual void ResetObject() { }

    protected virtual void OnInitialized() { }

    protected virtual void OnStarted() { }

    protected virtual void OnCompleted() { }

    private void SetBoundObjectsActive(bool active)
    {
        foreach (var bound in boundSceneObjects)
            bound.IfAlive()?.SetActive(active);
    }
}
