namespace Mirvo.Engine;

/// <summary>Resumes the running routines, in the order they were started.</summary>
internal static class Routines
{
    private static readonly Roster<Routine> Running = new();

    /// <summary>Without a host the routine runs until it ends or is stopped.</summary>
    public static Routine Start(Component? host, IEnumerator<Wait> steps, string? name)
    {
        var routine = new Routine(host, steps, name);
        if (!routine.IsRunning)
            return routine;
        Running.Add(routine);
        if (host is not null)
            (host.HostedRoutines ??= []).Add(routine);
        routine.Step();
        return routine;
    }

    /// <summary>Stops the host's routines of a name, or all of them for null.</summary>
    public static void StopOn(Component host, string? name)
    {
        if (host.HostedRoutines is not { Count: > 0 } hosted)
            return;
        using var loan = ScratchList<Routine>.Borrow(out var routines);
        routines.AddRange(hosted);
        foreach (var routine in routines)
        {
            if (name is null || routine.Name == name)
                routine.Stop();
        }
    }

    public static void Forget(Routine routine, Component? host)
    {
        Running.Remove(routine);
        host?.HostedRoutines?.Remove(routine);
    }

    public static void ResumeAfterPhysicsStep() => Resume(WaitKind.PhysicsStep);

    public static void ResumeAfterFrame() => Resume(WaitKind.GameTime);

    public static void ResumeAtEndOfFrame() => Resume(WaitKind.EndOfFrame);

    private static void Resume(WaitKind phase)
    {
        foreach (var routine in Running)
            routine.ResumeIfDue(phase);
    }

    [StaticReset]
    internal static void Reset() => Running.Clear();
}
