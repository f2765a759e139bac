namespace MirvoKit.MotionFactory;

/// <summary>Plays two-state motions together from A to B, and back again in ping-pong.</summary>
public class StateToStateMotion : SimpleMotionController
{
    /// <summary>Jumps to A as soon as a play is asked for, so that the delay is spent there.</summary>
    public bool resetStateOnPlayStarting = true;

    public TwoStatesMotionContainer motionsContainer = new();

    protected override void OnPlayStarting()
    {
        if (resetStateOnPlayStarting)
            motionsContainer.motions.ForEach(static motion => motion.Seek(0f, inverted: false));
    }

    protected override FrameTask PlayMotion(bool inverted, bool instant, CancellationToken ct)
    {
        foreach (var motion in motionsContainer.motions)
            activeMotionTasks.Add(motion.PlayAsync(inverted, useUnscaledTime, instant, ct));
        return activeMotionTasks.Join(ct);
    }
}
