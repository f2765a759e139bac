namespace MirvoKit.Demos;

/// <summary>Shows how to loop a sound effect and stop it by its id.</summary>
public sealed class SFXPlayerDemo : MutingDemo
{
    public SFXClip sfxClip = new();

    protected override bool IsMuted
    {
        get => SFXPlayer.IsMuted;
        set => SFXPlayer.IsMuted = value;
    }

    public void PlayAudio() => LatestSFXId = SFXPlayer.Play(sfxClip, loop: true);

    public void StopAudio() => SFXPlayer.Stop(LatestSFXId, fadeOutDuration: 0f);
}
