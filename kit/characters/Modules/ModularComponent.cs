/*
 * Runs a set of shared modules through one play, pause and stop cycle. The first frame adopts each
 * live entry of modules in array order and sorts it into the phase lists that the frame callbacks
 * tick. Play, Stop, Pause and Resume go through Playback, which reaches the host as an
 * IMirvoPlayable; the explicit members pass the change on to the modules first and then call the
 * protected hook for subclasses. Stopping the host only holds its modules with a pause, while
 * enabling or disabling the component stops them outright.
 */
namespace MirvoKit.ModularSystem;

/// <summary>
/// Hosts <see cref="Module"/> assets: initialises them at its first frame, ticks them, and pauses them with itself.
/// </summary>
public class ModularComponent : Component, IMirvoPlayable
{
    /// <summary>
    /// Two ids keep a stop and a pause apart: lifting the pause names only PauserID and leaves the
    /// hold of a stop alone.
    /// </summary>
    private const string StopperID = "modularComponent_stopper";
    private const string PauserID = "modularComponent_pauser";

    public bool playOnStart = true;

    /// <summary>In the order of ticking. Entries may be empty.</summary>
    public Module?[] modules = [];

    private readonly List<Module> normalTickModules = [];
    private readonly List<Module> lateTickModules = [];
    private readonly List<Module> fixedTickModules = [];
    private readonly HashSet<string> pausers = [];
    private bool isWaitingToBePlayed;

    public IMirvoPlayable Playable => this;

    public bool CanBePlayed => true;

    public bool IsPlaying { get; private set; }

    public bool IsPaused { get; private set; }

    bool IMirvoPlayable.IsPlaying { get => IsPlaying; set => IsPlaying = value; }

    bool IMirvoPlayable.IsPaused { get => IsPaused; set => IsPaused = value; }

    bool IMirvoPlayable.IsWaitingToBePlayed { get => isWaitingToBePlayed; set => isWaitingToBePlayed = value; }

    HashSet<string> IMirvoPlayable.Pausers => pausers;

    /// <summary>The first module whose class is exactly <typeparamref name="T"/>; a subclass does not match.</summary>
    public T? GetModule<T>() where T : Module => modules.FirstOfExactClass<T>();

    public void Play() => Playback.Play(this);

    public void Stop() => Playback.Stop(this);

    public void Pause(string pauserID) => Playback.Pause(this, pauserID);

    public void Resume(string pauserID) => Playback.Resume(this, pauserID);

    protected override void OnFirstFrame()
    {
        ForEachModule(Adopt);
        // Comes after the adoption, so that the modules are initialised and listed before OnPlay
        // resumes them.
        if (playOnStart)
            Play();
    }

    /// <summary>Takes over modules that another host left playing. Nothing is played again after a disable.</summary>
    protected override void OnEnabled() => StopModules();

    protected override void OnDisabled() => StopModules();

    protected override void OnFrame() => TickModules(normalTickModules, static module => module.Tick());

    protected override void OnLateFrame() => TickModules(lateTickModules, static module => module.LateTick());

    protected override void OnPhysicsStep() => TickModules(fixedTickModules, static module => module.FixedTick());

    protected override void OnDrawDebugSelected() => OnEditorGizmos();

    protected virtual void OnEditorGizmos() => ForEachModule(module => module.OnModuleDrawGizmosSelected(this));

    protected virtual void OnPlay() { }

    protected virtual void OnStop() { }

    protected virtual void OnPause() { }

    protected virtual void OnResume() { }

    protected virtual void OnResumeIntoPlay() { }

    void IMirvoPlayable.OnPlay()
    {
        ForEachModule(static module => module.Resume(StopperID));
        OnPlay();
    }

    void IMirvoPlayable.OnStop()
    {
        ForEachModule(static module => module.Pause(StopperID));
        OnStop();
    }

    void IMirvoPlayable.OnPause()
    {
        ForEachModule(static module => module.Pause(PauserID));
        OnPause();
    }

    void IMirvoPlayable.OnResume()
    {
        LiftPause();
        OnResume();
    }

    void IMirvoPlayable.OnResumeIntoPlay()
    {
        LiftPause();
        OnResumeIntoPlay();
    }

    /// <summary>
    /// The phase lists are filled only here, so an entry put into modules later is paused and
    /// stopped with the host but neither initialised nor ticked.
    /// </summary>
    private void Adopt(Module module)
    {
        // Injection comes first because OnInitialize may read modularComponent, as
        // CharacterMotorModule does to find its motor.
        module.InjectDependencyComponent(this);
        module.Initialize();

        // A module is listed only for the phases its class overrides: GravityModule, with
        // FixedTick alone, goes into fixedTickModules and is not visited on ordinary frames.
        var ticks = DeclaredTicks.Of(module.GetType());
        if (ticks.Tick)
            normalTickModules.Add(module);
        if (ticks.LateTick)
            lateTickModules.Add(module);
        if (ticks.FixedTick)
            fixedTickModules.Add(module);
    }

    private void TickModules(List<Module> phase, Action<Module> tick)
    {
        // The host's own pause is not checked here; it takes effect through the IsTicking of each
        // module.
        if (!IsPlaying)
            return;
        for (int i = 0; i < phase.Count; i++)
        {
            // Asked just before each tick, so a module that an earlier one stopped, paused or
            // destroyed is skipped in the same pass.
            if (phase[i].IsTicking)
                tick(phase[i]);
        }
    }

    private void LiftPause() => ForEachModule(static module => module.Resume(PauserID));

    private void StopModules() => ForEachModule(static module => module.Stop());

    private void ForEachModule(Action<Module> action)
    {
        foreach (var module in modules)
        {
            if (module.IsAlive())
                action(module);
        }
    }
}
