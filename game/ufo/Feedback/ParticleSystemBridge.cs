namespace Saucer.Game;

/// <summary>Tells the owner of a pooled effect when its last particle is gone.</summary>
public class ParticleSystemBridge : Component
{
    public ParticleEffect ps = null!;
    public readonly EngineEvent onStopped = new();

    public ParticleEffect PS => ps;

    public EngineEvent OnStopped => onStopped;

    protected override void OnParticlesStopped() => onStopped.Invoke();
}
