using System.Threading;

namespace Mirvo.Engine;

/// <summary>The mix of all sources, to be pulled by a sound device from its own thread.</summary>
public sealed class MixerOutput
{
    public const int Channels = 2;

    private const float Knee = 0.7f;

    private readonly Lock gate = new();
    private readonly List<Voice> voices = [];

    /// <summary>Overwrites the buffer with the next interleaved stereo samples, which stay within −1..1.</summary>
    public void Fill(Span<float> buffer)
    {
        buffer.Clear();
        lock (gate)
        {
            for (int i = voices.Count - 1; i >= 0; i--)
            {
                if (!voices[i].MixInto(buffer))
                    voices.RemoveAt(i);
            }
        }
        foreach (ref float sample in buffer)
            sample = Limit(sample);
    }

    internal Voice Start(AudioClip clip, float gain, float rate, bool loop)
    {
        clip.Prepare();
        var voice = new Voice(clip);
        voice.Steer(gain, rate, loop);
        lock (gate)
            voices.Add(voice);
        return voice;
    }

    /// <summary>Leaves ordinary levels alone and bends peaks under full scale instead of cutting them off.</summary>
    private static float Limit(float sample)
    {
        float excess = MathF.Abs(sample) - Knee;
        return excess <= 0f ? sample : MathF.CopySign(Knee + (0.99f - Knee) * MathF.Tanh(excess / (0.99f - Knee)), sample);
    }
}
