namespace Saucer.Game;

/// <summary>Gives a sound to something that raises no event but is switched on, such as the trail of a fired bullet.</summary>
public sealed class SoundOnEnable : Component
{
    public SFXClip sound = new();

    protected override void OnEnabled() => SFXPlayer.Play(sound);
}
