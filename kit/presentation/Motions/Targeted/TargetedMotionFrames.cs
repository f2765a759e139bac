namespace MirvoKit.MotionFactory;

/// <summary>Sets of motions that play one after another.</summary>
public sealed class TargetedMotionFrames
{
    public List<TargetedMotionContainer> frames = [];

    public void CaptureInitialState() => frames.ForEach(static frame => frame.CaptureInitialState());

    /// <summary>Plays each frame once, forwards; a frame begins when everything in <paramref name="tasks"/> has ended.</summary>
    internal async FrameTask PlayAsync(MotionTasks tasks, bool useUnscaledTime, bool instant, CancellationToken ct)
    {
        for (int i = 0; i < frames.Count && !ct.IsCancellationRequested; i++)
        {
            foreach (var motion in frames[i].motions)
                tasks.Add(motion.PlayAsync(inverted: false, useUnscaledTime, instant, ct));
            await tasks.Join(ct);
        }
    }
}
