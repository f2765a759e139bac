namespace Mirvo.Engine;

/// <summary>
/// One playback as the audio thread sees it. The main thread only sets targets, and the gain slides to them without a click.
/// </summary>
internal sealed class Voice(AudioClip clip)
{
    private const float GainPerSample = 1f / (0.005f * Mixer.SampleRate);

    private volatile float targetGain;
    private volatile float rate;
    private volatile bool loops;
    private volatile bool isEnding;
    private float gain;
    private double position;

    public void Steer(float newGain, float newRate, bool loop) => (targetGain, rate, loops) = (newGain, newRate, loop);

    public void FadeAway() => (targetGain, isEnding) = (0f, true);

    /// <summary>Adds the next samples to both channels, and tells whether more will follow.</summary>
    public bool MixInto(Span<float> buffer)
    {
        if (!clip.IsReady)
            return !isEnding && clip.Fault is null;
        var samples = clip.Samples;
        for (int i = 0; i + 1 < buffer.Length; i += MixerOutput.Channels)
        {
            if (position >= samples.Length && !loops)
                return false;
            position %= samples.Length;
            int index = (int)position;
            gain = Maths.MoveTowards(gain, targetGain, GainPerSample);
            float sample = gain / AudioClip.FullScale * Maths.LerpUnclamped(
                samples[index], samples[(index + 1) % samples.Length], (float)(position - index));
            buffer[i] += sample;
            buffer[i + 1] += sample;
            position += rate;
        }
        return !isEnding || gain > 0f;
    }
}
