/*
 * Feeds mixed samples to SDL on demand. Open starts the audio subsystem and a device stream, and
 * the constructor ties the stream to this object and sets it running. From then on SDL calls
 * OnSamplesNeeded, which finds the object through its handle and has Supply mix and queue the
 * samples.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Mirvo.Engine.Desktop;

/// <summary>Plays the mixer on the default sound device, which pulls samples from a thread of its own.</summary>
internal sealed unsafe class AudioOutput : IDisposable
{
    private const int Channels = MixerOutput.Channels;
    private const int BytesPerFrame = Channels * sizeof(float);

    private readonly MixerOutput mix = Mixer.Attach();
    private readonly float[] block = new float[1024 * Channels];
    private readonly SDL_AudioStream* stream;
    private GCHandle<AudioOutput> self;

    private AudioOutput(SDL_AudioStream* stream)
    {
        this.stream = stream;
        // Native code cannot hold a managed reference, so the callback gets this handle, which
        // also keeps the object from being collected.
        self = new GCHandle<AudioOutput>(this);
        SDL_SetAudioStreamGetCallback(stream, &OnSamplesNeeded, GCHandle<AudioOutput>.ToIntPtr(self));
        // The stream opens paused, so nothing is pulled before the callback is in place.
        SDL_ResumeAudioStreamDevice(stream);
    }

    /// <summary>Null without a sound device: the game then runs silently.</summary>
    public static AudioOutput? Open()
    {
        SoundLibraryMessages.Silence();
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = Channels, freq = Mixer.SampleRate };
        var stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0)
            : null;
        if (stream is not null)
            return new AudioOutput(stream);
        Log.Info($"There is no sound device, so the game plays silent: {SDL_GetError()}");
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        return null;
    }

    /// <summary>Holds every sound where it is, for the time that no frames run.</summary>
    public void SetPaused(bool paused) => _ = paused ? SDL_PauseAudioStreamDevice(stream) : SDL_ResumeAudioStreamDevice(stream);

    public void Dispose()
    {
        // The stream goes first, as its callback needs the handle until then.
        SDL_DestroyAudioStream(stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        self.Dispose();
    }

    /// <summary>
    /// Rounds up to whole frames: with two channels a frame is 8 bytes, so 20 bytes become 3
    /// frames, or 6 samples.
    /// </summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnSamplesNeeded(nint output, SDL_AudioStream* stream, int bytesNeeded, int bytesInAll) =>
        GCHandle<AudioOutput>.FromIntPtr(output).Target.Supply((bytesNeeded + BytesPerFrame - 1) / BytesPerFrame * Channels);

    private void Supply(int samples)
    {
        // A request beyond the block's length goes out in several parts, the last cut to what
        // remains.
        for (; samples > 0; samples -= block.Length)
        {
            var part = block.AsSpan(0, Math.Min(samples, block.Length));
            mix.Fill(part);
            // SDL copies the samples during the call, so the block can be unpinned and refilled
            // straight after.
            fixed (float* start = part)
                SDL_PutAudioStreamData(stream, (nint)start, part.Length * sizeof(float));
        }
    }
}
