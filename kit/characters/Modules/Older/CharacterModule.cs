namespace MirvoKit;

/// <summary>
/// A shared piece of a <see cref="CharacterComponent"/>'s behaviour, ticked in the phases that its own class overrides.
/// </summary>
public abstract class CharacterModule : Asset
{
    public bool playOnInitialization = true;

    public bool IsPlaying { get; private set; }

    /// <summary>A module that plays on initialisation gets <see cref="OnPlay"/> before <see cref="OnInitialize"/>.</summary>
    public void Initialize()
    {
        if (playOnInitialization)
            Play();
        OnInitialize();
    }

    public void Play()
    {
        if (IsPlaying)
            return;
        IsPlaying = true;
        OnPlay();
    }

    public void Stop()
    {
        if (!IsPlaying)
            return;
        IsPlaying = false;
        OnStop();
    }

    public virtual void InjectDependencyComponent(CharacterComponent charComponent) { }

    public virtual void Tick() { }

    public virtual void FixedTick() { }

    protected virtual void OnInitialize() { }

    protected virtual void OnPlay() { }

    protected virtual void OnStop() { }
}
