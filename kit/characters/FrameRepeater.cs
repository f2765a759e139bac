namespace MirvoKit;

/// <summary>
/// Runs a step at once and then once a frame, when tasks resume, until it is stopped. Unlike a routine or a task it can be
/// started again and again without allocating, which matters for crowds of creatures. An error is logged and stops it.
/// </summary>
internal sealed class FrameRepeater
{
    private readonly Action step;
    private readonly Action resume;
    private bool isRunning;
    private bool isQueued;
    private int lastFrame;

    public FrameRepeater(Action step) => (this.step, resume) = (step, Resume);

    public void Start()
    {
        isRunning = true;
        Step();
        Queue();
    }

    public void Stop() => isRunning = false;

    private void Resume()
    {
        isQueued = false;
        if (isRunning && lastFrame != Clock.Frame)
            Step();
        Queue();
    }

    private void Step()
    {
        lastFrame = Clock.Frame;
        try
        {
            step();
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception, step.Target);
        }
    }

    private void Queue()
    {
        if (!isRunning || isQueued)
            return;
        isQueued = true;
        FrameTask.NextFrame().OnCompleted(resume);
    }
}
