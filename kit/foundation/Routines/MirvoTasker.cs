namespace MirvoKit;

/// <summary>
/// Awaitable delays. A cancelled wait ends a frame later without an error, so callers check their token afterwards.
/// </summary>
public static class MirvoTasker
{
    /// <summary>For callers that want to throw a cancellation without making one; the waits never do.</summary>
    public static OperationCanceledException OperationCanceledException { get; } = new();

    public static FrameTask Wait(float time, CancellationToken cancellationToken = default) =>
        Delay(time, unscaledTime: false, cancellationToken);

    /// <summary>Runs on while the game is paused.</summary>
    public static FrameTask WaitUnscaled(float time, CancellationToken cancellationToken = default) =>
        Delay(time, unscaledTime: true, cancellationToken);

    private static async FrameTask Delay(float time, bool unscaledTime, CancellationToken cancellationToken)
    {
        var timeline = new Timeline(time, unscaledTime);
        while (!timeline.IsOver)
        {
            await FrameTask.NextFrame();
            if (cancellationToken.IsCancellationRequested)
                return;
        }
    }
}
