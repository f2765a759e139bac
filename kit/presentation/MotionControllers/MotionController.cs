namespace MirvoKit.MotionFactory;

/// <summary>Plays motions, and cancels them when it is disabled or destroyed.</summary>
public abstract class MotionController : Component
{
    protected readonly MotionTasks activeMotionTasks = new();
    protected CancellationTokenSource? motionCTS;

    protected override void OnDisabled() => motionCTS?.Cancel();

    protected override void OnDestroyed()
    {
        motionCTS?.Cancel();
        DisposeCompletedTasks();
        DisposeMotionCTS();
    }

    protected void DisposeCompletedTasks() => activeMotionTasks.RemoveCompleted();

    protected void DisposeMotionCTS() => Release(ref motionCTS);

    /// <summary>Replaces the source without cancelling it, and gives the new token.</summary>
    private protected static CancellationToken Renew(ref CancellationTokenSource? source)
    {
        Release(ref source);
        return (source = new CancellationTokenSource()).Token;
    }

    private protected static void Release(ref CancellationTokenSource? source)
    {
        source?.Dispose();
        source = null;
    }
}
