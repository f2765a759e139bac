/*
 * Acts as its own awaiter and never reports completion, so an await always suspends and queues its
 * continuation in FrameTasks.
 */
using System.Runtime.CompilerServices;

namespace Mirvo.Engine;

/// <summary>See <see cref="FrameTask.NextFrame"/>.</summary>
public readonly struct NextFrameAwaitable : INotifyCompletion
{
    public bool IsCompleted => false;

    public NextFrameAwaitable GetAwaiter() => this;

    public void OnCompleted(Action continuation) => FrameTasks.ResumeNextFrame(continuation);

    public void GetResult() { }
}
