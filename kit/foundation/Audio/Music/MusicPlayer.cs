namespace MirvoKit;

/// <summary>
/// Plays music in two slots: the main track, and an overlay such as a jingle, under which the main track runs on silently
/// and after which it fades back in. Each play gives the track's id, or −1. A track leaves its slot as its fade-out begins.
/// </summary>
public static partial class MusicPlayer
{
    private const float ReturnAfterOverlaySeconds = 0.5f;

    private static MirvoAudioSource? mainTrackAudioSource;
    private static MirvoAudioSource? overlayTrackAudioSource;

    /// <summary>Replaces the main track.</summary>
    public static int Play(
        AudioClip? track, float volume = 1f, float fadeInDuration = 0f,
        float previousTrackFadeOutDuration = 0f, bool waitPreviousTrackFade = true, bool loop = true)
    {
        if (!IsEnabledTo(PlayMusic))
            return -1;
        float delay = waitPreviousTrackFade && mainTrackAudioSource is not null ? previousTrackFadeOutDuration : 0f;
        mainTrackAudioSource?.Stop(previousTrackFadeOutDuration);

        mainTrackAudioSource = channel.Play(track, loop, settings.VolumeScale * volume, 1f, fadeInDuration, delay);
        if (overlayTrackAudioSource is not null)
            mainTrackAudioSource.FadeOutVolume(0f);
        return mainTrackAudioSource.GetAudioID();
    }

    /// <summary>Plays the settings' default track. A negative override leaves the settings' value in force.</summary>
    public static int PlayDefault(
        float previousTrackFadeOutDuration = 0f, bool waitPreviousTrackFade = true,
        float defaultVolumeOverride = -1f, float defaultFadeInDurationOverride = -1f, bool loop = true)
    {
        if (!IsEnabledTo(PlayMusic))
            return -1;
        if (settings.DefaultTrack is null)
        {
            const string NoTrack =
                "There's no default music track, you can assign one by going to Mirvo Kit > Settings > Music Player.";
            MirvoDebugger.Log(Logger, NoTrack, MirvoDebugger.LogType.Info);
            return -1;
        }
        float volume = defaultVolumeOverride >= 0f ? defaultVolumeOverride : settings.DefaultTrackStartVolume;
        float fadeIn = defaultFadeInDurationOverride >= 0f ? defaultFadeInDurationOverride : settings.DefaultTrackFadeInDuration;
        return Play(settings.DefaultTrack, volume, fadeIn, previousTrackFadeOutDuration, waitPreviousTrackFade, loop);
    }

    /// <summary>Replaces the overlay track, and fades the main track to silence.</summary>
    public static int PlayOverlay(
        AudioClip? track, float volume = 1f, float fadeInDuration = 0f,
        float previousTrackFadeOutDuration = 0f, bool waitPreviousTrackFade = true, bool loop = true)
    {
        if (!IsEnabledTo(PlayMusic))
            return -1;
        bool waits = waitPreviousTrackFade && (overlayTrackAudioSource ?? mainTrackAudioSource) is not null;
        overlayTrackAudioSource?.Stop(previousTrackFadeOutDuration);

        // Comes second, to cancel the return that stopping the old overlay has just scheduled.
        mainTrackAudioSource?.FadeOutVolume(previousTrackFadeOutDuration);

        float delay = waits ? previousTrackFadeOutDuration : 0f;
        overlayTrackAudioSource = channel.Play(track, loop, settings.VolumeScale * volume, 1f, fadeInDuration, delay);
        return overlayTrackAudioSource.GetAudioID();
    }

    public static void Stop(float fadeOutDuration = 0f) =>
        Expect(mainTrackAudioSource, "There's no playing main track to stop.")?.Stop(fadeOutDuration);

    public static void StopOverlay(float fadeOutDuration = 0f) =>
        Expect(overlayTrackAudioSource, "There's no overlay playing track to stop.")?.Stop(fadeOutDuration);

    /// <summary>False when the track is in neither slot.</summary>
    public static bool StopTrack(int trackId, float fadeOutDuration = 0f)
    {
        var unit = Expect(IsPlaying(trackId) ? channel?.Find(trackId) : null, "The track you're trying to stop isn't playing.");
        unit?.Stop(fadeOutDuration);
        return unit is not null;
    }

    /// <summary>Includes the tracks that are still fading out.</summary>
    public static void StopAll(float fadeOutDuration = 0f)
    {
        if (IsEnabledTo(PlayMusic))
            channel.StopAll(fadeOutDuration);
    }

    public static void FadeOutVolume(float duration, float delay = 0f) =>
        Expect(mainTrackAudioSource, "There's no main track playing to fade out its volume.")?.FadeOutVolume(duration, delay);

    /// <summary>Returns the main track to the volume it was started with.</summary>
    public static void FadeInVolume(float duration, float delay = 0f) =>
        Expect(mainTrackAudioSource, "There's no main track playing to fade in its volume.")?.FadeInVolume(duration, delay);

    /// <summary>Takes the volume as given, without the settings' scale.</summary>
    public static void FadeToVolume(float volume, float duration, float delay = 0f) =>
        Expect(mainTrackAudioSource, "There's no main track playing to fade its volume.")?.FadeVolume(volume, duration, delay);

    public static void FadeOutVolumeOverlay(float duration, float delay = 0f) =>
        Expect(overlayTrackAudioSource, "There's no overlay track playing to fade out its volume.")
            ?.FadeOutVolume(duration, delay);

    public static void FadeInVolumeOverlay(float duration, float delay = 0f) =>
        Expect(overlayTrackAudioSource, "There's no overlay track playing to fade in its volume.")?.FadeInVolume(duration, delay);

    public static AudioClip? GetPlayingMainTrack() => mainTrackAudioSource?.GetPlayingClip();

    public static bool IsPlaying(int trackId) => IsPlayingMain(trackId) || IsPlayingOverlay(trackId);

    public static bool IsPlayingMain(int trackId) => mainTrackAudioSource?.GetAudioID() == trackId;

    public static bool IsPlayingOverlay(int trackId) => overlayTrackAudioSource?.GetAudioID() == trackId;

    /// <summary>Passes on the unit of a slot, and says why when there is none to act on.</summary>
    private static MirvoAudioSource? Expect(MirvoAudioSource? unit, string messageWhenMissing)
    {
        if (IsEnabledTo(PlayMusic) && unit is null)
            MirvoDebugger.Log(Logger, messageWhenMissing, MirvoDebugger.LogType.Verbose);
        return unit;
    }

    private static void VacateSlot(MirvoAudioSource unit, float silentIn)
    {
        if (unit == mainTrackAudioSource)
        {
            mainTrackAudioSource = null;
        }
        else if (unit == overlayTrackAudioSource)
        {
            overlayTrackAudioSource = null;
            mainTrackAudioSource?.FadeInVolume(ReturnAfterOverlaySeconds, silentIn);
        }
    }
}
