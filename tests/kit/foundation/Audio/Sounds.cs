namespace MirvoKit.Tests;

/// <summary>Steady tones, and ways to tell what is being heard.</summary>
internal static class Sounds
{
    public static List<AudioSource> Playing => Scenes.FindAll<AudioSource>().FindAll(source => source.IsPlaying);

    public static AudioClip Tone(float seconds)
    {
        var tone = new AudioClip(seconds, synthesiser => synthesiser.Play(new Instrument(), 440f, 0f, seconds));
        _ = tone.ReadSamples(); // Otherwise the mix stays silent until a background thread has made them.
        return tone;
    }

    /// <summary>Null when the clip is not playing.</summary>
    public static float? VolumeOf(AudioClip clip) =>
        Playing.Find(source => source.clip == clip) is { } found ? MathF.Round(found.volume, 2) : null;

    /// <summary>The loudest sample of the mix, once the last change has settled.</summary>
    public static float Peak(this MixerOutput output, TestHost host)
    {
        host.Step();
        float[] samples = new float[4096];
        output.Fill(samples);
        return samples[2048..].Max();
    }
}
