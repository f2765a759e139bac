namespace MirvoKit.MotionFactory;

/// <summary>
/// Plays frames of targeted motions one after another. They always run forwards, so ping-pong repeats like a loop.
/// </summary>
public class IdleMotion : SimpleMotionController
{
    public TargetedMotionFrames motionFrames = new();

    protected override void OnCreated() => motionFrames.CaptureInitialState();

    protected override FrameTask PlayMotion(bool inverted, bool instant, CancellationToken ct) =>
        motionFrames.PlayAsync(activeMotionTasks, useUnscaledTime, instant, ct);
}
