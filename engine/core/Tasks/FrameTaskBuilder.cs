/*
 * Drives an async method through the calls the compiler emits: Create, Start, an await call at a
 * wait that is not yet complete, then SetResult or SetException. The builders are structs that
 * hold just a reference to the task, so copies of one act on the same state. The generic builder
 * passes its waits to the plain one and adds only the result.
 */
using System.ComponentModel;
using System.Runtime.CompilerServices;

namespace Mirvo.Engine;

/// <summary>What the compiler needs to turn an <c>async</c> method into a <see cref="FrameTask"/>.</summary>
[EditorBrowsable(EditorBrowsableState.Never)]
public readonly struct FrameTaskBuilder(FrameTask task)
{
    public FrameTask Task => task;

    public static FrameTaskBuilder Create() => new(new FrameTask());

    /// <summary>
    /// Calls the machine directly, so the method's first stretch runs before the caller gets its
    /// task back.
    /// </summary>
    public void Start<TMachine>(ref TMachine machine) where TMachine : IAsyncStateMachine => machine.MoveNext();

    /// <summary>
    /// Empty because ParkedMachine stores the machine by its own type and needs no boxed copy.
    /// </summary>
    public void SetStateMachine(IAsyncStateMachine machine) { }

    public void SetResult() => task.Complete();

    public void SetException(Exception exception) => task.Complete(exception);

    /// <summary>The first wait parks the state machine on the heap; later ones find it there.</summary>
    public void AwaitOnCompleted<TAwaiter, TMachine>(ref TAwaiter awaiter, ref TMachine machine)
        where TAwaiter : INotifyCompletion where TMachine : IAsyncStateMachine =>
        awaiter.OnCompleted(task.Resume ??= ParkedMachine<TMachine>.Park(machine, task));

    public void AwaitUnsafeOnCompleted<TAwaiter, TMachine>(ref TAwaiter awaiter, ref TMachine machine)
        where TAwaiter : ICriticalNotifyCompletion where TMachine : IAsyncStateMachine =>
        AwaitOnCompleted(ref awaiter, ref machine);
}

/// <inheritdoc cref="FrameTaskBuilder"/>
[EditorBrowsable(EditorBrowsableState.Never)]
public readonly struct FrameTaskBuilder<T>(FrameTask<T> task)
{
    public FrameTask<T> Task => task;

    public static FrameTaskBuilder<T> Create() => new(new FrameTask<T>());

    public void Start<TMachine>(ref TMachine machine) where TMachine : IAsyncStateMachine => machine.MoveNext();

    public void SetStateMachine(IAsyncStateMachine machine) { }

    public void SetResult(T result)
    {
        // The result must be stored first: Complete runs the waiting continuations at once, and
        // they read it.
        task.Result = result;
        task.Complete();
    }

    public void SetException(Exception exception) => task.Complete(exception);

    /// <summary>
    /// The temporary builder wraps the same task, so the parked machine's Resume is kept there for
    /// later waits.
    /// </summary>
    public void AwaitOnCompleted<TAwaiter, TMachine>(ref TAwaiter awaiter, ref TMachine machine)
        where TAwaiter : INotifyCompletion where TMachine : IAsyncStateMachine =>
        new FrameTaskBuilder(task).AwaitOnCompleted(ref awaiter, ref machine);

    public void AwaitUnsafeOnCompleted<TAwaiter, TMachine>(ref TAwaiter awaiter, ref TMachine machine)
        where TAwaiter : ICriticalNotifyCompletion where TMachine : IAsyncStateMachine =>
        AwaitOnCompleted(ref awaiter, ref machine);
}
