namespace Mirvo.Engine;

/// <summary>Plays one clip at a time, in real time. Changes to its fields are heard from the end of the frame.</summary>
public sealed class AudioSource : Component
{
    public AudioClip? clip;
    public float volume = 1f;

    /// <summary>The playback rate: 2 is an octave up and half as long.</summary>
    public float pitch = 1f;

    public bool loop;

    /// <summary>A muted source goes on playing, silently.</summary>
    public bool mute;

    private AudioClip? playing;
    private Voice? voice;
    private int startedInFrame;

    /// <summary>Follows real time and pitch whether or not there is a sound device.</summary>
    public bool IsPlaying => playing is not null;

    /// <summary>Seconds into the clip.</summary>
    public float Position { get; private set; }

    /// <summary>Starts the clip from its beginning. Does nothing without a clip, or while disabled.</summary>
    public void Play()
    {
        Stop();
        if (clip is null || !ShouldRun)
            return;
        playing = clip;
        startedInFrame = Clock.Frame;
        Mixer.Playing.Add(this);
    }

    public void Stop()
    {
        voice?.FadeAway();
        Finish();
    }

    internal void Advance(MixerOutput? output)
    {
        if (playing!.Fault is { } fault)
        {
            Log.Exception(fault, playing);
            Stop();
            return;
        }

        float rate = pitch > 0f ? pitch : 0f;
        float gain = mute || !(volume > 0f) ? 0f : MathF.Min(volume, 1f);
        if (voice is null)
            voice = output?.Start(playing, gain, rate, loop);
        else
            voice.Steer(gain, rate, loop);

        if (Clock.Frame > startedInFrame)
            Position += Clock.RealFrameTime * rate;
        if (loop)
            Position = Maths.Repeat(Position, playing.Length);
        else if (Position >= playing.Length)
            Finish();
    }

    protected override void OnDisabled() => Stop();

    /// <summary>The device runs a little behind, so a voice that was not stopped is left to play out.</summary>
    private void Finish()
    {
        playing = null;
        voice = null;
        Position = 0f;
        Mixer.Playing.Remove(this);
    }
}
