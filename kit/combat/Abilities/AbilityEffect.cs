namespace MirvoKit;

/// <summary>
/// A pooled object that an ability leaves in the world. It ends, lingers, and then asks its owner to take it back.
/// </summary>
public class AbilityEffect : Component
{
    private const float Never = 0.0001f;

    /// <summary>Seconds from the start; 0 for an effect that ends only when told to.</summary>
    public float autoEndAfter;
    public float releaseAfterEndDelay = 1f;
    public readonly EngineEvent OnStart = new();
    public readonly EngineEvent OnEnd = new();
    public readonly EngineEvent OnShouldReleaseToPool = new();

    private bool autoEnd;
    private bool isPlaying;
    private bool isWaitingToBeReleased;
    private float autoEndTime;
    private float releaseToPoolTime;

    protected override void OnFirstFrame() => autoEnd = autoEndAfter > Never;

    protected override void OnFrame()
    {
        if (isPlaying && autoEnd && Clock.Time > autoEndTime)
            EndEffect();
        if (isWaitingToBeReleased && Clock.Time > releaseToPoolTime)
            ReleaseToPool();
    }

    public void StartEffect()
    {
        isPlaying = true;
        autoEndTime = Clock.Time + autoEndAfter;
        OnStartEffect();
        OnStart.Invoke();
    }

    public void EndEffect()
    {
        isPlaying = false;
        OnEndEffect();
        OnEnd.Invoke();
        if (releaseAfterEndDelay > CompactCouroutines.Instant)
            (isWaitingToBeReleased, releaseToPoolTime) = (true, Clock.Time + releaseAfterEndDelay);
        else
            OnShouldReleaseToPool.Invoke();
    }

    public void ReleaseToPool()
    {
        isWaitingToBeReleased = false;
        OnReleaseToPool();
        OnShouldReleaseToPool.Invoke();
    }

    protected virtual void OnStartEffect() { }

    protected virtual void OnEndEffect() { }

    /// <summary>Skipped by an effect that does not linger.</summary>
    protected virtual void OnReleaseToPool() { }
}
