namespace Mirvo.Engine;

/// <summary>Adds notes to the samples of an <see cref="AudioClip"/>. A result that would clip is scaled down as a whole.</summary>
public sealed class Synthesiser
{
    private const float SampleTime = 1f / Mixer.SampleRate;
    private const float Headroom = 0.95f;
    private const int SamplesPerControlStep = 32;
    private const int EndFadeSamples = 256;

    private readonly float[] samples;
    private readonly bool seamless;
    private readonly RandomSource noise = new(1);

    private Synthesiser(float seconds, bool seamless)
    {
        samples = new float[Math.Max(1, SamplesIn(seconds))];
        this.seamless = seamless;
    }

    /// <summary>The frequency of a note number: 60 is middle C, 69 is 440 Hz.</summary>
    public static float Hertz(float note) => 440f * MathF.Pow(2f, (note - 69f) / 12f);

    public Synthesiser Play(Instrument instrument, float hertz, float start, float length, float volume = 0.5f)
    {
        int first = SamplesIn(start);
        int count = SamplesIn(length + instrument.Release);
        if (!seamless)
            count = Math.Min(count, samples.Length - first);

        float highPass = FilterStep(instrument.HighPass);
        float decayPerSample = MathF.Exp(-SampleTime / instrument.Decay);
        float step = 0f, lowPass = 1f, decay = 1f, lowOnce = 0f, lowTwice = 0f, rumble = 0f;
        double phase = 0;
        for (int i = 0; i < count; i++)
        {
            float time = i * SampleTime;
            if (i % SamplesPerControlStep == 0)
            {
                step = hertz * SampleTime * PitchFactor(instrument, time);
                lowPass = instrument.LowPass is { } cutOff ? FilterStep(cutOff.Evaluate(time)) : 1f;
            }
            float level = Maths.LerpUnclamped(instrument.Sustain, 1f, decay);
            float wave = Oscillate(instrument.Wave, phase + PhaseShift(instrument, phase) * level, step);
            lowOnce += (wave - lowOnce) * lowPass;
            lowTwice += (lowOnce - lowTwice) * lowPass;
            rumble += (lowTwice - rumble) * highPass;

            samples[(first + i) % samples.Length] += (lowTwice - rumble) * level * Gate(instrument, time, length) * volume;
            phase += step;
            decay = decay > 1e-6f ? decay * decayPerSample : 0f;
        }
        return this;
    }

    /// <summary>Repeats everything played so far after a delay, quieter each time.</summary>
    public Synthesiser Echo(float delay, float level, int repeats = 3)
    {
        float[] dry = [.. samples];
        for (int repeat = 1; repeat <= repeats; repeat++)
        {
            int offset = SamplesIn(delay * repeat);
            float gain = MathF.Pow(level, repeat);
            for (int i = 0; i < (seamless ? dry.Length : dry.Length - offset); i++)
                samples[(i + offset) % samples.Length] += dry[i] * gain;
        }
        return this;
    }

    internal static float[] Render(float seconds, bool seamless, Action<Synthesiser> compose)
    {
        var synthesiser = new Synthesiser(seconds, seamless);
        compose(synthesiser);
        float[] samples = synthesiser.samples;
        float scale = Headroom / MathF.Max(Headroom, MathF.Max(samples.Max(), -samples.Min()));
        for (int i = 0; i < samples.Length; i++)
            samples[i] *= seamless ? scale : scale * MathF.Min(1f, (samples.Length - 1f - i) / EndFadeSamples);
        return samples;
    }

    private static int SamplesIn(float seconds) => Maths.RoundToInt(seconds * Mixer.SampleRate);

    private static float FilterStep(float cutOff) => 1f - MathF.Exp(-MathF.Tau * cutOff * SampleTime);

    private static float PitchFactor(Instrument instrument, float time)
    {
        float vibrato = instrument.Vibrato.Depth * MathF.Sin(MathF.Tau * instrument.Vibrato.Rate * time);
        return MathF.Pow(2f, ((instrument.Bend?.Evaluate(time) ?? 0f) + vibrato) / 12f);
    }

    private static float PhaseShift(Instrument instrument, double phase) =>
        instrument.Modulation.Depth == 0f ? 0f : instrument.Modulation.Depth / MathF.Tau * Sine(Cycle(phase * instrument.Modulation.Ratio));

    private static float Gate(Instrument instrument, float time, float length) =>
        (time < instrument.Attack ? time / instrument.Attack : 1f) * (time > length ? Maths.InverseLerp(instrument.Release, 0f, time - length) : 1f);

    private static float Cycle(double phase) => (float)(phase - Math.Floor(phase));

    private static float Sine(float cycle) => MathF.Sin(cycle * MathF.Tau);

    /// <summary>The saw's jump is rounded over a sample on either side, which takes the harshness out of high notes.</summary>
    private static float Saw(float cycle, float step)
    {
        float after = MathF.Max(0f, 1f - cycle / step);
        float before = MathF.Max(0f, 1f - (1f - cycle) / step);
        return 2f * cycle - 1f + after * after - before * before;
    }

    private float Oscillate(Waveform wave, double phase, float step) => wave switch
    {
        Waveform.Sine => Sine(Cycle(phase)),
        Waveform.Triangle => 4f * MathF.Abs(Cycle(phase + 0.75) - 0.5f) - 1f,
        Waveform.Square => Saw(Cycle(phase + 0.5), step) - Saw(Cycle(phase), step),
        Waveform.Saw => Saw(Cycle(phase), step),
        _ => noise.Range(-1f, 1f),
    };
}
