namespace MirvoKit;

/// <summary>
/// Plays one clip at a time on the <see cref="AudioSource"/> beside it, under an id that its owner gives it and that every
/// event reports. Delays and fades run in real time, so they go on while the game is paused.
/// </summary>
public sealed class MirvoAudioSource : Component
{
    private const float Instant = CompactCouroutines.Instant;

    /// <summary>A clip that does not loop has finished by itself.</summary>
    public readonly IntEvent OnCompleted = new();

    /// <summary>Playback was stopped, at once or at the end of a fade-out.</summary>
    public readonly IntEvent OnStopped = new();

    /// <summary>A stop with a fade-out has begun; carries its duration.</summary>
    public readonly IntFloatEvent OnStartedStopping = new();

    private int curAudioId;
    private float curTargetVolume;
    private Routine? volumeFade;

    /// <summary>A muted unit goes on playing, silently.</summary>
    public bool IsMuted
    {
        get => Source.mute;
        set => Source.mute = value;
    }

    private AudioSource Source => field ??= Require<AudioSource>();

    /// <summary>Drops whatever the unit was doing, without events.</summary>
    public void Play(AudioClip? clip, int id, bool loop, float volume, float pitch, float fadeInDuration, float delay)
    {
        StopAllRoutines();
        Source.Stop();
        Source.clip = clip;
        Source.volume = curTargetVolume = volume;
        Source.pitch = pitch;
        Source.loop = loop;
        curAudioId = id;

        if (delay < Instant)
            Source.Play();
        else
            StartRoutine(PlayDelayed(delay));
        if (fadeInDuration > Instant)
            volumeFade = Fade(0f, volume, fadeInDuration, delay);
        if (!loop)
            StartRoutine(WaitUntilFinished(delay + (clip?.Length ?? 0f)));
    }

    public void Stop(float fadeOutDuration = 0f)
    {
        StopAllRoutines();
        if (fadeOutDuration <= Instant)
        {
            StopNow();
            return;
        }
        Fade(Source.volume, 0f, fadeOutDuration, delay: 0f, StopNow);
        OnStartedStopping.Invoke(curAudioId, fadeOutDuration);
    }

    /// <summary>Playback goes on.</summary>
    public void FadeOutVolume(float duration, float delay = 0f) => FadeVolume(0f, duration, delay);

    /// <summary>Returns to the volume of the last <see cref="Play"/>.</summary>
    public void FadeInVolume(float duration, float delay = 0f) => FadeVolume(curTargetVolume, duration, delay);

    /// <summary>Takes the place of any running fade.</summary>
    public void FadeVolume(float volume, float duration, float delay = 0f)
    {
        volumeFade?.Stop();
        volumeFade = Fade(Source.volume, volume, duration, delay);
    }

    public int GetAudioID() => curAudioId;

    /// <summary>Null once the clip has completed or was stopped.</summary>
    public AudioClip? GetPlayingClip() => Get<AudioSource>()?.clip;

    private Routine Fade(float from, float to, float duration, float delay, Action? onEnd = null) =>
        CompactCouroutines.StartCompactRoutine(
            this, delay, duration, unscaledTime: true,
            t => Source.volume = t < 1f ? Maths.Lerp(from, to, MotionEquations.EaseInOut(t, 2)) : to,
            onEnd: onEnd);

    private void StopNow()
    {
        StopAllRoutines();
        Source.Stop();
        Source.clip = null;
        OnStopped.Invoke(curAudioId);
    }

    private IEnumerator<Wait> PlayDelayed(float delay)
    {
        yield return Yielders.GetWaitForSecondsRealtime(delay);
        Source.Play();
    }

    private IEnumerator<Wait> WaitUntilFinished(float earliest)
    {
        yield return Yielders.GetWaitForSecondsRealtime(earliest);
        while (Source.IsPlaying)
            yield return Wait.NextFrame;
        Source.clip = null;
        OnCompleted.Invoke(curAudioId);
    }
}
