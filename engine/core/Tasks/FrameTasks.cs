/*
 * Keeps two shared collections for tasks: continuations waiting for a later frame, which ResumeDue
 * runs, and errors, which ReportUnobserved logs unless an awaiter has taken them off first.
 */
namespace Mirvo.Engine;

/// <summary>Resumes waiting tasks and reports the errors that nobody awaited.</summary>
internal static class FrameTasks
{
    private static readonly Queue<(Action Continuation, int Frame)> Waiting = new();
    private static readonly List<Exception> Unobserved = [];

    public static void ResumeNextFrame(Action continuation) => Waiting.Enqueue((continuation, Clock.Frame));

    public static void ResumeDue()
    {
        // What a resumed method queues carries the present frame number, which stops the loop, so
        // it runs no sooner than the next frame.
        while (Waiting.TryPeek(out var next) && next.Frame < Clock.Frame)
            Log.Guard(Waiting.Dequeue().Continuation, static resume => resume());
    }

    public static void NoteFailure(Exception error)
    {
        if (error is not OperationCanceledException)
            Unobserved.Add(error);
    }

    public static void NoteObserved(Exception error) => Unobserved.Remove(error);

    public static void ReportUnobserved()
    {
        foreach (var error in Unobserved)
            Log.Exception(error);
        Unobserved.Clear();
    }

    [StaticReset]
    internal static void Reset()
    {
        Waiting.Clear();
        Unobserved.Clear();
    }
}
