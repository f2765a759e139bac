namespace MirvoKit.MotionFactory;

/// <summary>The tasks that a controller has started and may have to wait for.</summary>
public sealed class MotionTasks
{
    private readonly List<FrameTask> tasks = [];

    public int Count => tasks.Count;

    public bool IsAnyRunning => tasks.Exists(static task => !task.IsCompleted);

    public void Add(FrameTask task) => tasks.Add(task);

    public void RemoveCompleted() => tasks.RemoveAll(static task => task.IsCompleted);

    /// <summary>Completes when no task is left running. A cancelled join does not wait for the tasks of its successor.</summary>
    public async FrameTask Join(CancellationToken ct)
    {
        for (RemoveCompleted(); tasks.Count > 0 && !ct.IsCancellationRequested; RemoveCompleted())
            await tasks[0];
    }
}
