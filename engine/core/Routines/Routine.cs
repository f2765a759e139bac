/*
 * Drives one iterator of waits. Step runs it to its next yield, Await notes what was yielded and
 * when that falls due, and ResumeIfDue, called from Routines for a phase of the frame, steps it
 * again once the wait is over. When the iterator ends or throws, Finish stops the routine and at
 * once steps the routines that wait for it.
 */
namespace Mirvo.Engine;

/// <summary>A running sequence of steps; see <see cref="Component.StartRoutine"/>.</summary>
public sealed class Routine : Wait
{
    // Keeps a wait of exactly N frames from taking N + 1 through rounding.
    private const double Tolerance = 1e-6;

    private readonly Component? host;
    private readonly IEnumerator<Wait> steps;
    private Wait awaited = NextFrame;
    private double dueTime;
    private int yieldedInFrame;
    private bool isStepping;
    private List<Routine>? followers;

    internal Routine(Component? host, IEnumerator<Wait> steps, string? name)
        : base(WaitKind.Routine, 0f)
    {
        this.host = host;
        this.steps = steps;
        Name = name;
        IsRunning = host?.CanRun ?? true;
    }

    public string? Name { get; }

    public bool IsRunning { get; private set; }

    /// <summary>No further step runs. From inside the routine, the current step still runs to its next wait.</summary>
    public void Stop()
    {
        if (!IsRunning)
            return;
        IsRunning = false;
        Routines.Forget(this, host);
        // During a step MoveNext is still on the stack, so disposal is left to Step, which does it
        // when MoveNext returns.
        if (!isStepping)
            RunFinallyBlocks();
    }

    internal void ResumeIfDue(WaitKind phase)
    {
        // These two kinds skip the frame check, so a routine waiting for PhysicsStep can resume
        // several times in one frame. The GameTime phase serves the other three kinds.
        bool due = phase is WaitKind.EndOfFrame or WaitKind.PhysicsStep ? awaited.Kind == phase : IsDueThisFrame();
        if (due)
            Step();
    }

    internal void Step()
    {
        isStepping = true;
        bool hasMore = false;
        try
        {
            hasMore = steps.MoveNext();
        }
        catch (Exception exception)
        {
            // hasMore stays false, so a routine that throws ends through Finish, and its followers
            // go on.
            Log.Exception(exception, host);
        }
        isStepping = false;

        if (!IsRunning)
            RunFinallyBlocks();
        else if (hasMore)
            Await(steps.Current);
        else
            Finish();
    }

    private bool IsDueThisFrame() => Clock.Frame > yieldedInFrame && awaited.Kind switch
    {
        WaitKind.GameTime => Clock.PreciseTime + Tolerance >= dueTime,
        WaitKind.RealTime => Clock.PreciseRealTime + Tolerance >= dueTime,
        WaitKind.Routine => !((Routine)awaited).IsRunning,
        _ => false,
    };

    private void Await(Wait wait)
    {
        awaited = wait;
        yieldedInFrame = Clock.Frame;
        dueTime = (wait.Kind == WaitKind.RealTime ? Clock.PreciseRealTime : Clock.PreciseTime)
            + (wait.Duration > 0f ? wait.Duration : 0f);
        // A leader that has already ended takes no follower; IsDueThisFrame then lets this routine
        // go on in a later frame, as it does when a leader is ended by Stop.
        if (wait is Routine { IsRunning: true } leader)
            (leader.followers ??= []).Add(this);
    }

    private void Finish()
    {
        Stop();
        for (int i = 0; i < followers?.Count; i++)
        {
            if (followers[i].IsRunning && followers[i].awaited == this)
                followers[i].Step();
        }
    }

    private void RunFinallyBlocks() => Log.Guard(steps, static self => self.Dispose());
}
