/*
 * Turns each request for a sound into a unit borrowed from an AudioChannel, which the caller knows
 * only by its id. Both richer Play overloads reduce their input to plain numbers and end in the
 * one that calls the channel. Initialize has to run first and find the player enabled; until then
 * requests log an error and do nothing. An id stops resolving once its unit completes or stops,
 * because the channel then takes the unit back.
 */
using System.Diagnostics.CodeAnalysis;

namespace MirvoKit;

/// <summary>Plays sound effects. Each play gives an id by which the effect can be stopped, or −1 when nothing plays.</summary>
public static class SFXPlayer
{
    private const string Logger = "SFX Player";
    private const string Playing = "play sound effects";
    private const string Stopping = "stop sound effects";

    private static SFXPlayerSettings? settings;
    private static AudioChannel? channel;

    /// <summary>Saved, and applied at once to the effects that are playing.</summary>
    public static bool IsMuted
    {
        get => IsEnabledTo("check its mute state") && channel.IsMuted;
        set
        {
            if (IsEnabledTo("adjust its mute state"))
                channel.IsMuted = value;
        }
    }

    /// <summary>An effect without a clip plays nothing, and that is no error.</summary>
    public static int Play(ISFX? soundEffect, bool loop = false) => IsEnabledTo(Playing) && soundEffect?.GetClip() is { } clip
        ? Play(clip, soundEffect.GetVolume(), soundEffect.GetPitch(),
            soundEffect.GetFadeInDuration(), soundEffect.GetDelay(), loop)
        : -1;

    /// <summary>
    /// The settings' scale is applied only here, so a volume of 0.5 under a scale of 0.8 plays at
    /// 0.4. A null clip still borrows a unit and returns an id, unlike the overload above.
    /// </summary>
    public static int Play(
        AudioClip? clip, float volume = 1f, float pitch = 1f, float fadeInDuration = 0f, float delay = 0f, bool loop = false) =>
        IsEnabledTo(Playing)
            ? channel.Play(clip, loop, volume * settings.VolumeScale, pitch, fadeInDuration, delay).GetAudioID()
            : -1;

    public static int Play(
        AudioClip? clip, FloatRange volumeRange, FloatRange pitchRange,
        FloatRange fadeInDurationRange, FloatRange delayRange, bool loop = false) =>
        Play(clip, volumeRange.GetRandomValue(), pitchRange.GetRandomValue(),
            fadeInDurationRange.GetRandomValue(), delayRange.GetRandomValue(), loop);

    /// <summary>False when the effect is over already.</summary>
    public static bool Stop(int soundEffectId, float fadeOutDuration = 0f)
    {
        if (!IsEnabledTo(Stopping))
            return false;
        if (channel.Find(soundEffectId) is not { } unit)
        {
            MirvoDebugger.Log(Logger, "The sound effect you're trying to stop isn't playing.", MirvoDebugger.LogType.Verbose);
            return false;
        }
        // Without a fade the unit goes back to the pool during this call; with one, the id stays
        // valid until the fade ends, and a further Stop starts a new fade from the current volume.
        unit.Stop(fadeOutDuration);
        return true;
    }

    public static void StopAll(float fadeOutDuration = 0f)
    {
        if (IsEnabledTo(Stopping))
            channel.StopAll(fadeOutDuration);
    }

    /// <summary>Also true while the effect is delayed or fading out.</summary>
    public static bool IsPlaying(int soundEffectId) =>
        IsEnabledTo("check if sound effect is playing") && channel.Find(soundEffectId) is not null;

    /// <summary>
    /// The attribute lets callers use both fields without null checks after a true result.
    /// </summary>
    [MemberNotNullWhen(true, nameof(settings), nameof(channel))]
    private static bool IsEnabledTo(string purpose) => AudioChannel.IsEnabled(settings, channel, Logger, purpose);

    [StartupHook(StartupStage.BeforeFirstScene)]
    internal static void Initialize()
    {
        settings = MirvoSettings.GetSettings<SFXPlayerSettings>();
        // Stays null when the settings are missing or disabled, which is what IsEnabledTo later
        // detects. The last argument is the key of the saved mute flag, so renaming it loses the
        // player's choice.
        channel = AudioChannel.OpenFor(settings, "SFXSources", "MIRVOKIT_SFXPLAYER_ISMUTED");
    }

    [StaticReset]
    internal static void Reset()
    {
        settings = null;
        channel = null;
    }
}
