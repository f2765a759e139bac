namespace MirvoKit;

/// <summary>Makes its track the main one whenever it is enabled. The track plays on when it is disabled.</summary>
public sealed class MusicTrackPlayer : Component
{
    public AudioClip track = null!;
    public float volume = 1f;
    public float fadeInDuration;
    public float previousTrackFadeOutDuration;
    public bool waitPreviousTrackFade = true;
    public bool loop = true;

    /// <summary>The id of the last start.</summary>
    public int TrackID { get; private set; } = -1;

    protected override void OnEnabled() =>
        TrackID = MusicPlayer.Play(track, volume, fadeInDuration, previousTrackFadeOutDuration, waitPreviousTrackFade, loop);
}
