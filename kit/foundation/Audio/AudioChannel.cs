using System.Diagnostics.CodeAnalysis;

namespace MirvoKit;

/// <summary>
/// What the sound-effect player and the music player share: units that live across scenes and are lent out under ids that
/// are never reused, and a saved mute flag over all of them.
/// </summary>
internal sealed class AudioChannel
{
    private readonly MirvoAudioSourcePool audioSourcePool = new();
    private readonly Dictionary<int, MirvoAudioSource> playingClips = [];
    private readonly string muteKey;
    private int lastID = -1;

    public AudioChannel(string holderName, string muteKey, bool mutedByDefault)
    {
        this.muteKey = muteKey;
        var holder = new SceneObject(holderName);
        holder.KeepAcrossScenes();
        var seed = holder.AddChild("AudioSource").Add<AudioSource>().SceneObject.Add<MirvoAudioSource>();

        audioSourcePool.Construct([seed], holder.Transform, deactivateUnitsInPool: false);
        audioSourcePool.OnNewUnitCreated.AddListener(Adopt);
        Adopt(seed);
        audioSourcePool.Initialize();
        IsMuted = Preferences.GetFlag(muteKey, mutedByDefault);
    }

    /// <summary>A lent unit has begun a fade-out of so many seconds.</summary>
    public event Action<MirvoAudioSource, float>? StartedStopping;

    /// <summary>A lent unit has completed or stopped, and is back in the pool.</summary>
    public event Action<MirvoAudioSource>? Finished;

    public bool IsMuted
    {
        get;
        set
        {
            field = value;
            Preferences.SetFlag(muteKey, value);
            foreach (var unit in audioSourcePool.GetAllPoolUnits())
                unit.IsMuted = value;
        }
    }

    /// <summary>Opens, at start-up, the channel of a player that its settings enable. A player that is off has none.</summary>
    public static AudioChannel? OpenFor(AudioPlayerSettings? settings, string holderName, string muteKey) =>
        settings is { Enabled: true } ? new AudioChannel(holderName, muteKey, settings.MutedByDefault) : null;

    /// <summary>Whether a player has its settings and its channel; if not, it logs that the player cannot do what was asked.</summary>
    public static bool IsEnabled(
        [NotNullWhen(true)] AudioPlayerSettings? settings, [NotNullWhen(true)] AudioChannel? channel, string player, string purpose)
    {
        if (settings is not null && channel is not null)
            return true;
        MirvoDebugger.Log(
            player,
            $"{player} is not enabled, please enable it from Mirvo Kit > Settings > {player} to be able to {purpose}.",
            MirvoDebugger.LogType.Error);
        return false;
    }

    public MirvoAudioSource Play(AudioClip? clip, bool loop, float volume, float pitch, float fadeInDuration, float delay)
    {
        var unit = audioSourcePool.RequestUnit()!;
        playingClips[++lastID] = unit;
        unit.Play(clip, lastID, loop, volume, pitch, fadeInDuration, delay);
        return unit;
    }

    /// <summary>The unit lent out under the id: delayed, playing or fading out.</summary>
    public MirvoAudioSource? Find(int id) => playingClips.GetValueOrDefault(id);

    /// <summary>Oldest first.</summary>
    public void StopAll(float fadeOutDuration)
    {
        foreach (int id in playingClips.Keys.Order().ToList())
            Find(id)?.Stop(fadeOutDuration);
    }

    private void Adopt(MirvoAudioSource unit)
    {
        unit.IsMuted = IsMuted;
        unit.OnCompleted.AddListener(OnAudioSourceFinished);
        unit.OnStopped.AddListener(OnAudioSourceFinished);
        unit.OnStartedStopping.AddListener(OnAudioSourceStartedStopping);
    }

    private void OnAudioSourceStartedStopping(int id, float fadeOutDuration)
    {
        if (Find(id) is { } unit)
            StartedStopping?.Invoke(unit, fadeOutDuration);
    }

    private void OnAudioSourceFinished(int id)
    {
        if (!playingClips.Remove(id, out var unit))
            return;
        audioSourcePool.ReleaseUnit(unit);
        Finished?.Invoke(unit);
    }
}
