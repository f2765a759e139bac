namespace MirvoKit.Tests;

internal static class Outcomes
{
    /// <summary>The result of a task that has to have finished by now.</summary>
    public static T Outcome<T>(this FrameTask<T> task)
    {
        Assert.True(task.IsCompleted, "The task is still running.");
        return task.GetAwaiter().GetResult();
    }
}
