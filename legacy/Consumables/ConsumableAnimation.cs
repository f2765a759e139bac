using MirvoKit.Legacy;

namespace ZIririrUduvAri;

/// <summary>What the overlapping shows of one consumable share: their host, their icons and the pulse of the bar.</summary>
public abstract class ConsumableAnimation
{
    private protected readonly List<UIRect> heldVisualUnits = [];
    private protected readonly List<Routine> runningMainRoutines = [];
    private protected readonly List<Routine> runningUnitRoutines = [];
    private protected readonly BarPulse pulse = new(realTime: false);
    private protected Component? player;
    private protected bool isUnitAnimationPlaying;

    /// <param name="host">Runs every routine.</param>
    public void Initialize(Component host) => player = host;

    /// <summary>Hands the icons over to the caller, who has to see them back into their pool.</summary>
    public List<UIRect> GetAndClearHeldVisualUnits()
    {
        List<UIRect> icons = [.. heldVisualUnits];
        heldVisualUnits.Clear();
        isUnitAnimationPlaying = false;
        return icons;
    }

    public bool IsUnitAnimationPlaying() => isUnitAnimationPlaying;

    /// <summary>Stops every show that would otherwise release its icons later.</summary>
    public void StopMainRoutine() => Stop(runningMainRoutines);

    public void StopUnitAnimations() => Stop(runningUnitRoutines);

    public void StopBarAnimationAndResetIt() => pulse.Stop();

    private protected static void Stop(List<Routine> routines)
    {
        routines.ForEach(static routine => routine.Stop());
        routines.Clear();
    }

    private protected Routine Start(IEnumerator<Wait> steps, List<Routine> record)
    {
        var routine = player!.StartRoutine(steps);
        record.RemoveAll(static earlier => !earlier.IsRunning);
        record.Add(routine);
        return routine;
    }
}
