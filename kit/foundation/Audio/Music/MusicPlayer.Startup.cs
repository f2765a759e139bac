/*
 * Prepares the music player's settings and channel before the first scene and ties the channel's
 * events to the two track slots. If a default track is set, it then waits for a loaded scene that
 * the settings select and starts the track there. Muting goes through the channel, which saves it,
 * and is then announced by OnToggled.
 */
using System.Diagnostics.CodeAnalysis;

namespace MirvoKit;

public static partial class MusicPlayer
{
    private const string Logger = "Music Player";
    private const string PlayMusic = "play music";

    private static MusicPlayerSettings? settings;
    private static AudioChannel? channel;

    /// <summary>Raised with the muted state each time it is set, changed or not.</summary>
    public static BoolEvent OnToggled { get; private set; } = new();

    /// <summary>Saved. Muted tracks go on playing, silently.</summary>
    public static bool IsMuted
    {
        get => IsEnabledTo("check its mute state") && channel.IsMuted;
        set
        {
            if (!IsEnabledTo("adjust its mute state"))
                return;
            channel.IsMuted = value;
            OnToggled.Invoke(value);
        }
    }

    /// <summary>Whether the default track starts by itself in that scene.</summary>
    public static bool IsSceneAMusicScene(int sceneBuildIndex) => settings?.SelectsScene(sceneBuildIndex) ?? false;

    [MemberNotNullWhen(true, nameof(settings), nameof(channel))]
    private static bool IsEnabledTo(string purpose) => AudioChannel.IsEnabled(settings, channel, Logger, purpose);

    [StartupHook(StartupStage.BeforeFirstScene)]
    internal static void Initialize()
    {
        settings = MirvoSettings.GetSettings<MusicPlayerSettings>();
        channel = AudioChannel.OpenFor(settings, "MusicSources", "MIRVOKIT_MUSICPLAYER_ISMUTED");
        if (settings is null || channel is null)
            return;
        // Frees the slot as a fade-out begins and passes its length on, so after an overlay's
        // 2-second fade the main track starts returning 2 seconds later. When that unit finishes,
        // VacateSlot finds it in neither slot and does nothing.
        channel.StartedStopping += VacateSlot;
        channel.Finished += static unit => VacateSlot(unit, silentIn: 0f);
        // The channel loads the saved state without passing through the property above, so it is
        // announced here.
        OnToggled.Invoke(channel.IsMuted);
        if (settings.DefaultTrack is not null)
            Scenes.OnLoaded.AddListener(StartDefaultTrackOnce);
    }

    private static void StartDefaultTrackOnce(Scene scene)
    {
        if (!IsSceneAMusicScene(scene.Index))
            return;
        // Unsubscribing only after a match keeps the wait alive through scenes that are not
        // selected, and stops later ones from restarting the track.
        Scenes.OnLoaded.RemoveListener(StartDefaultTrackOnce);
        PlayDefault();
    }

    /// <summary>
    /// Replacing OnToggled drops its listeners, so they must subscribe again afterwards.
    /// </summary>
    [StaticReset]
    internal static void Reset()
    {
        settings = null;
        channel = null;
        mainTrackAudioSource = overlayTrackAudioSource = null;
        OnToggled = new BoolEvent();
    }
}
