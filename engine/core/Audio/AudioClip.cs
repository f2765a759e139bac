using System.Threading.Tasks;

namespace Mirvo.Engine;

/// <summary>A mono sound, composed in code. Its samples are only worked out when something is going to hear them.</summary>
public sealed class AudioClip : DataAsset
{
    private readonly Lazy<float[]> samples;
    private Task? preparation;

    /// <param name="compose">May run on another thread, so it must touch nothing but the synthesiser.</param>
    /// <param name="seamless">
    /// Lets whatever sounds past the end wrap round to the start, so that the clip loops without a click.
    /// </param>
    public AudioClip(float seconds, Action<Synthesiser> compose, bool seamless = false)
    {
        Length = seconds;
        samples = new Lazy<float[]>(() => Synthesiser.Render(seconds, seamless, compose));
    }

    /// <summary>In seconds, at pitch 1.</summary>
    public float Length { get; }

    /// <summary>At <see cref="Mixer.SampleRate"/>. The first reading waits for the synthesis.</summary>
    public ReadOnlySpan<float> Samples => samples.Value;

    internal bool IsReady => samples.IsValueCreated;

    /// <summary>What the composition threw in the background, if anything.</summary>
    internal Exception? Fault => preparation?.Exception?.InnerException;

    /// <summary>Synthesises in the background, so that a long piece of music does not hold up a frame.</summary>
    internal void Prepare() => preparation ??= Task.Run(() => samples.Value);
}
