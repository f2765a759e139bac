/*
 * Offers one method for each music player call, with the fade time as its argument where one is
 * needed. Play and PlayOverlay keep the id they get in LatestSFXId, while the mute switch
 * inherited from MutingDemo works through IsMuted.
 */
namespace MirvoKit.Demos;

/// <summary>Shows how to call the <see cref="MusicPlayer"/>. Fades are in seconds, and every track loops.</summary>
public sealed class MusicPlayerDemo : MutingDemo
{
    public AudioClip? track;
    public AudioClip? overlayTrack;

    protected override bool IsMuted
    {
        get => MusicPlayer.IsMuted;
        set => MusicPlayer.IsMuted = value;
    }

    /// <summary>
    /// One fade time serves both tracks, so the old one fades out while the new one fades in.
    /// </summary>
    public void Play(float fade) =>
        LatestSFXId = MusicPlayer.Play(track, volume: 0.25f, fadeInDuration: fade, previousTrackFadeOutDuration: fade);

    public void PlayDefault(float fade) => MusicPlayer.PlayDefault(previousTrackFadeOutDuration: fade);

    public void PlayDefaultImmediate() => MusicPlayer.PlayDefault(defaultFadeInDurationOverride: 0f);

    public void PlayOverlay(float fade) =>
        LatestSFXId = MusicPlayer.PlayOverlay(overlayTrack, volume: 1f, fadeInDuration: fade, previousTrackFadeOutDuration: fade);

    public void Stop(float fade) => MusicPlayer.Stop(fade);

    public void StopOverlay(float fade) => MusicPlayer.StopOverlay(fade);

    public void StopAll(float fade) => MusicPlayer.StopAll(fade);
}
