namespace MirvoKit.ModularSystem;

/// <summary>
/// One piece of a <see cref="ModularComponent"/>'s behaviour. The asset is shared and never copied, so its state belongs to the
/// host that initialised it last. It is ticked only in the phases that its own class overrides.
/// </summary>
/// <remarks>
/// A stopped host only pauses its modules: listen from <see cref="OnPlay"/> and <see cref="OnResume"/>, and stop listening
/// in <see cref="OnStop"/> and <see cref="OnPause"/>. The pause hooks also run while the module is not playing.
/// </remarks>
public abstract class Module : Asset, IMirvoPlayable
{
    public bool playOnInitialization = true;

    /// <summary>The holder; set before <see cref="OnInitialize"/>.</summary>
    protected ModularComponent modularComponent = null!;

    private readonly HashSet<string> pausers = [];
    private bool isWaitingToBePlayed;

    public IMirvoPlayable Playable => this;

    public bool CanBePlayed => true;

    public bool IsPlaying { get; private set; }

    public bool IsPaused { get; private set; }

    internal bool IsTicking => IsPlaying && !IsPaused && !IsDestroyed;

    bool IMirvoPlayable.IsPlaying { get => IsPlaying; set => IsPlaying = value; }

    bool IMirvoPlayable.IsPaused { get => IsPaused; set => IsPaused = value; }

    bool IMirvoPlayable.IsWaitingToBePlayed { get => isWaitingToBePlayed; set => isWaitingToBePlayed = value; }

    HashSet<string> IMirvoPlayable.Pausers => pausers;

    public void InjectDependencyComponent(ModularComponent modularComponent) => this.modularComponent = modularComponent;

    /// <summary>Starts afresh under a new holder. Pauser ids are kept: they belong to whoever added them.</summary>
    public void Initialize()
    {
        OnInitialize();
        IsPlaying = IsPaused = isWaitingToBePlayed = false;
        if (playOnInitialization)
            Play();
    }

    public void Play() => Playback.Play(this);

    public void Stop() => Playback.Stop(this);

    public void Pause(string pauserID) => Playback.Pause(this, pauserID);

    public void Resume(string pauserID) => Playback.Resume(this, pauserID);

    public virtual void Tick() { }

    public virtual void LateTick() { }

    public virtual void FixedTick() { }

    public virtual void OnModuleDrawGizmosSelected(ModularComponent modComp) { }

    protected virtual void OnInitialize() { }

    protected virtual void OnPlay() { }

    protected virtual void OnStop() { }

    protected virtual void OnPause() { }

    protected virtual void OnResume() { }

    protected virtual void OnResumeIntoPlay() { }

    void IMirvoPlayable.OnPlay() => OnPlay();

    void IMirvoPlayable.OnStop() => OnStop();

    void IMirvoPlayable.OnPause() => OnPause();

    void IMirvoPlayable.OnResume() => OnResume();

    void IMirvoPlayable.OnResumeIntoPlay() => OnResumeIntoPlay();
}
