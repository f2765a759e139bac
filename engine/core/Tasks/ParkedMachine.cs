using System.Runtime.CompilerServices;

namespace Mirvo.Engine;

/// <summary>Holds an async method's state while it waits. Holders are reused, so a call costs only its task.</summary>
internal sealed class ParkedMachine<TMachine> where TMachine : IAsyncStateMachine
{
    private static readonly Stack<ParkedMachine<TMachine>> Spare = new();

    private readonly Action resume;
    private TMachine machine = default!;
    private FrameTask? task;

    private ParkedMachine() => resume = Resume;

    /// <summary>Gives what runs the method on from its wait.</summary>
    public static Action Park(in TMachine machine, FrameTask task)
    {
        var holder = Spare.Count > 0 ? Spare.Pop() : new ParkedMachine<TMachine>();
        (holder.machine, holder.task) = (machine, task);
        return holder.resume;
    }

    private void Resume()
    {
        machine.MoveNext();
        if (!task!.IsCompleted)
            return;
        (machine, task) = (default!, null);
        Spare.Push(this);
    }
}
