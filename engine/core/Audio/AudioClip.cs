using System.Threading.Tasks;

namespace Mirvo.Engine;

/// <summary>A mono sound, composed in code. Its samples are only worked out when something is going to hear them.</summary>
public sealed class AudioClip : DataAsset
{
    internal const float FullScale = short.MaxValue;

    private readonly Lazy<short[]> samples;
    private Task? preparation;

    /// <param name="compose">May run on another thread, so it must touch nothing but the synthesiser.</param>
    /// <param name="seamless">
    /// Lets whatever sounds past the end wrap round to the start, so that the clip loops without a click.
    /// </param>
    public AudioClip(float seconds, Action<Synthesiser> compose, bool seamless = false)
    {
        Length = seconds;
        samples = new Lazy<short[]>(() => Synthesiser.Render(seconds, seamless, compose));
    }

    /// <summary>In seconds, at pitch 1.</summary>
    public float Length { get; }

    /// <summary>A copy, from −1 to 1 at <see cref="Mixer.SampleRate"/>. The first reading waits for the synthesis.</summary>
    public float[] ReadSamples() => Array.ConvertAll(samples.Value, sample => sample / FullScale);

    /// <summary>Sixteen bits are as good to the ear as thirty-two, and the music is the largest thing in memory.</summary>
    internal ReadOnlySpan<short> Samples => samples.Value;

    internal bool IsReady => samples.IsValueCreated;

    /// <summary>What the composition threw in the background, if anything.</summary>
    internal Exception? Fault => preparation?.Exception?.InnerException;

    /// <summary>Synthesises in the background, so that a long piece of music does not hold up a frame.</summary>
    internal void Prepare() => preparation ??= Task.Run(() => samples.Value);
}
