/*
 * Scales a transform by a routine that runs on a host component. Initialize must supply both
 * before Play, which otherwise logs an error and changes nothing.
 */
namespace MirvoKit;

/// <summary>Eases a transform from its present local scale to a target.</summary>
public sealed class ScaleMotion(
    float delay, float duration, EasingType motionType, bool motionTargetIsObjectInitialValue, Vector3 targetScale)
    : MotionBase(delay, duration, motionType, motionTargetIsObjectInitialValue)
{
    public Vector3 TargetScale = targetScale;

    private Transform transform = null!;

    public ScaleMotion() : this(0f, 0f, new EasingType(), false, Vector3.Zero) { }

    public void Initialize(Component motionPlayer, Transform motionTransform)
    {
        (player, transform) = (motionPlayer, motionTransform);
        if (MotionTargetIsObjectInitialValue)
            TargetScale = transform.LocalScale;
    }

    public override void Play(bool immediate)
    {
        if (!CheckInitialized())
            return;
        // Stopping the earlier run keeps two routines from writing the scale at once; a run cut
        // short here raises no onEnded.
        motionEnumerator?.Stop();
        isPlaying = !immediate;
        if (immediate)
        {
            transform.LocalScale = TargetScale;
            return;
        }
        motionEnumerator = player.StartRoutine(Scaling());
    }

    private IEnumerator<Wait> Scaling()
    {
        onStarted.Invoke();
        if (Delay > 0f)
            yield return Yielders.GetWaitForSeconds(Delay);

        // Read after the delay, so the easing starts from whatever scale the object has by then.
        var startScale = transform.LocalScale;
        var timeline = new Timeline(Duration);
        while (!timeline.IsOver)
        {
            transform.LocalScale = Vector3.Lerp(startScale, TargetScale, timeline.Eased(MotionType));
            yield return Wait.NextFrame;
        }
        // The loop writes nothing once the time is over, so this lands exactly on the target.
        transform.LocalScale = TargetScale;
        // Cleared before the event, so that a listener may call Play again without its state being
        // overwritten.
        isPlaying = false;
        onEnded.Invoke();
    }
}
