namespace MirvoKit.Demos;

/// <summary>The mute switch, and its two labels, that the demos of both audio players have.</summary>
public abstract class MutingDemo : Component
{
    public RichText isMutedTXT = null!;
    public RichText muteButtonTXT = null!;

    /// <summary>The id that the player gave last, by which that playback can be stopped.</summary>
    public int LatestSFXId { get; protected set; }

    protected abstract bool IsMuted { get; set; }

    public void MuteSwitch()
    {
        IsMuted = !IsMuted;
        ShowMuted();
    }

    protected override void OnCreated() => ShowMuted();

    private void ShowMuted() => (isMutedTXT.Text, muteButtonTXT.Text) = IsMuted ? ("Muted", "Unmute") : ("Not Muted", "Mute");
}
