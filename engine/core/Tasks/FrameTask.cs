using System.Runtime.CompilerServices;
using System.Runtime.ExceptionServices;

namespace Mirvo.Engine;

/// <summary>
/// The result of an <c>async</c> method that lives on the main thread. The method runs inside the call up to its first wait
/// and resumes once a frame through <see cref="NextFrame"/>; whatever awaits it continues the moment it completes.
/// An error that nobody has awaited by the end of the frame is logged, unless it is a cancellation.
/// </summary>
[AsyncMethodBuilder(typeof(FrameTaskBuilder))]
public class FrameTask
{
    private Action? continuations;
    private ExceptionDispatchInfo? failure;

    internal FrameTask()
    {
    }

    public static FrameTask Completed { get; } = new() { IsCompleted = true };

    public bool IsCompleted { get; private set; }

    /// <summary>Runs the async method on from where it last waited.</summary>
    internal Action? Resume { get; set; }

    /// <summary>Awaiting this resumes in the next frame, after its frame callbacks and routines, also at time scale 0.</summary>
    public static NextFrameAwaitable NextFrame() => default;

    /// <summary>
    /// Completes in the frame in which the last of the tasks does, or fails on reaching one that failed.
    /// The list is read once, inside the call.
    /// </summary>
    public static async FrameTask WhenAll(params IEnumerable<FrameTask> tasks)
    {
        foreach (var task in tasks.ToArray())
            await task;
    }

    /// <summary>Says that nobody will await this task.</summary>
    public void Forget() { }

    public Awaiter GetAwaiter() => new(this);

    internal void Complete(Exception? error = null)
    {
        IsCompleted = true;
        Resume = null;
        if (error is not null)
        {
            failure = ExceptionDispatchInfo.Capture(error);
            FrameTasks.NoteFailure(error);
        }
        var waiting = continuations;
        continuations = null;
        waiting?.Invoke();
    }

    private protected void ContinueWith(Action continuation) => continuations += continuation;

    private protected void ThrowIfFailed()
    {
        if (failure is null)
            return;
        FrameTasks.NoteObserved(failure.SourceException);
        failure.Throw();
    }

    public readonly struct Awaiter(FrameTask task) : INotifyCompletion
    {
        public bool IsCompleted => task.IsCompleted;

        public void OnCompleted(Action continuation) => task.ContinueWith(continuation);

        public void GetResult() => task.ThrowIfFailed();
    }
}

/// <summary>A <see cref="FrameTask"/> with a result.</summary>
[AsyncMethodBuilder(typeof(FrameTaskBuilder<>))]
public sealed class FrameTask<T> : FrameTask
{
    internal FrameTask()
    {
    }

    internal T Result { get; set; } = default!;

    public new ResultAwaiter GetAwaiter() => new(this);

    public readonly struct ResultAwaiter(FrameTask<T> task) : INotifyCompletion
    {
        public bool IsCompleted => task.IsCompleted;

        public void OnCompleted(Action continuation) => task.ContinueWith(continuation);

        public T GetResult()
        {
            task.ThrowIfFailed();
            return task.Result;
        }
    }
}
