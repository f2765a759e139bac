/*
 * Renders a clip's sound offline into an array of 16-bit samples. Render makes an instance, hands
 * it to the compose callback, then scales, fades and converts what the callback left in the shared
 * mono buffer. Play synthesises a note through RenderNote, or finds it in the cache, and Mix adds
 * it to the buffer. Echo works on what the buffer holds at that moment, so notes played after it
 * stay dry.
 */
using System.Runtime.InteropServices;

namespace Mirvo.Engine;

/// <summary>
/// Adds notes to the samples of an <see cref="AudioClip"/>. A result that would clip is scaled down as a whole.
/// </summary>
public sealed class Synthesiser
{
    private const float SampleTime = 1f / Mixer.SampleRate;
    private const float Headroom = 0.95f;
    /// <summary>
    /// Pitch and low-pass cut-off are worked out once in 32 samples, about 0.7 ms, because their
    /// curves and powers cost too much to evaluate per sample.
    /// </summary>
    private const int SamplesPerControlStep = 32;
    private const int EndFadeSamples = 256;
    private const int EchoBlock = 4096;

    private readonly float[] samples;
    private readonly bool seamless;
    private readonly RandomSource noise = new(1);
    /// <summary>
    /// Start and volume are no part of the key, as Mix applies them. Lengths that round to the same
    /// number of samples share a note.
    /// </summary>
    private readonly Dictionary<(Instrument, float Hertz, int Samples), float[]> notes = [];

    private Synthesiser(float seconds, bool seamless)
    {
        // One sample is the least, because Max and Min throw on an empty array and Mix divides by
        // the length.
        samples = new float[Math.Max(1, SamplesIn(seconds))];
        this.seamless = seamless;
    }

    /// <summary>The frequency of a note number: 60 is middle C, 69 is 440 Hz.</summary>
    public static float Hertz(float note) => 440f * MathF.Pow(2f, (note - 69f) / 12f);

    /// <summary>Each distinct note is worked out once, so a long piece costs little more than its vocabulary.</summary>
    public Synthesiser Play(Instrument instrument, float hertz, float start, float length, float volume = 0.5f)
    {
        var key = (instrument, hertz, SamplesIn(length));
        if (!notes.TryGetValue(key, out float[]? note))
            notes[key] = note = RenderNote(instrument, hertz, length);
        Mix(note, SamplesIn(start), volume);
        return this;
    }

    /// <summary>Repeats everything played so far after a delay, quieter each time.</summary>
    public Synthesiser Echo(float delay, float level, int repeats = 3)
    {
        // Working backwards a block at a time finds each block still dry, and spares a long piece a copy of itself.
        int wrapping = Math.Min(SamplesIn(delay * repeats), samples.Length);
        // In a seamless clip the echoes of the end wrap into the opening, so its dry samples are
        // set aside before the loop can touch them. With a delay of 0.25 s and 3 repeats that is
        // 33075 samples.
        float[] opening = samples[..wrapping], block = new float[EchoBlock];
        for (int end = samples.Length; end > wrapping; end -= EchoBlock)
        {
            int start = Math.Max(end - EchoBlock, wrapping);
            // The copy is needed because a delay shorter than the block makes echoes land inside
            // the block being read.
            samples.AsSpan(start..end).CopyTo(block);
            Repeat(block.AsSpan(0, end - start), start);
        }
        Repeat(opening, 0);
        return this;

        void Repeat(ReadOnlySpan<float> dry, int start)
        {
            // Each repeat is taken from the dry sound and not from the previous echo: a level of
            // 0.5 gives gains of 0.5, 0.25 and 0.125.
            for (int repeat = 1; repeat <= repeats; repeat++)
                Mix(dry, start + SamplesIn(delay * repeat), MathF.Pow(level, repeat));
        }
    }

    internal static short[] Render(float seconds, bool seamless, Action<Synthesiser> compose)
    {
        var synthesiser = new Synthesiser(seconds, seamless);
        compose(synthesiser);
        float[] samples = synthesiser.samples;
        // The largest magnitude of either sign. A peak of 1.9 halves every sample; one of 0.95 or
        // less changes nothing.
        float peak = MathF.Max(samples.Max(), -samples.Min());
        for (int i = 0; peak > Headroom && i < samples.Length; i++)
            samples[i] *= Headroom / peak;
        // The last sample becomes 0 and the 256th from the end keeps 255/256, so playback stops
        // without a click. A seamless clip is spared, since the fade would be heard as a dip at
        // the join.
        for (int i = 0; !seamless && i < Math.Min(EndFadeSamples, samples.Length); i++)
            samples[^(i + 1)] *= (float)i / EndFadeSamples;
        return Array.ConvertAll(samples, static sample => (short)(sample * AudioClip.FullScale));
    }

    private float[] RenderNote(Instrument instrument, float hertz, float length)
    {
        // The release is added to the length, so a note occupies more of the buffer than its
        // nominal length.
        float[] note = new float[SamplesIn(length + instrument.Release)];
        var (wave, sustain, attack, release) = (instrument.Wave, instrument.Sustain, instrument.Attack, instrument.Release);
        // Phase is counted in cycles here, so the depth is turned from radians into cycles.
        var (ratio, depth) = (instrument.Modulation.Ratio, instrument.Modulation.Depth / MathF.Tau);
        float highPass = FilterStep(instrument.HighPass);
        // After Decay seconds the product has fallen to 1/e, about 0.37; with a Sustain of 0.4 the
        // level is then near 0.62.
        float decayPerSample = MathF.Exp(-SampleTime / instrument.Decay);
        float step = 0f, lowPass = 1f, decay = 1f, lowOnce = 0f, lowTwice = 0f, rumble = 0f;
        double phase = 0;
        for (int i = 0; i < note.Length; i++)
        {
            float time = i * SampleTime;
            if (i % SamplesPerControlStep == 0)
            {
                // Cycles per sample: an unbent 440 Hz gives about 0.01.
                step = hertz * SampleTime * PitchFactor(instrument, time);
                lowPass = instrument.LowPass is { } cutOff ? FilterStep(cutOff.Evaluate(time)) : 1f;
            }
            float level = sustain + (1f - sustain) * decay;
            // Attack and release multiply, so a note shorter than its attack fades from wherever
            // it had got to. An Attack of 0 skips the division.
            float gate = (time < attack ? time / attack : 1f)
                * (time > length ? Maths.InverseLerp(release, 0f, time - length) : 1f);
            // The modulator runs off the same phase, so it follows bends and vibrato, and its
            // depth shrinks with the level.
            float shift = depth == 0f ? 0f : depth * level * Sine(Cycle(phase * ratio));
            // Two one-pole low-passes in series; a step of 1 passes the input unchanged. The slow
            // part gathered in rumble is subtracted below, which makes the high-pass, and a
            // HighPass of 0 keeps it at zero.
            lowOnce += (Oscillate(wave, phase + shift, step) - lowOnce) * lowPass;
            lowTwice += (lowOnce - lowTwice) * lowPass;
            rumble += (lowTwice - rumble) * highPass;

            note[i] = (lowTwice - rumble) * level * gate;
            phase += step;
            decay = decay > 1e-6f ? decay * decayPerSample : 0f;
        }
        return note;
    }

    /// <summary>What runs past the end of the clip wraps round if it is seamless, and is otherwise lost.</summary>
    private void Mix(ReadOnlySpan<float> sound, int first, float gain)
    {
        // With 100 samples in the clip, 30 of sound placed at 90 fill 90 to 99; the other 20 go to
        // 0 to 19 if seamless, else the loop ends. Sound longer than the clip goes round
        // repeatedly.
        while (!sound.IsEmpty && (seamless || first < samples.Length))
        {
            var target = samples.AsSpan(first % samples.Length);
            int count = Math.Min(sound.Length, target.Length);
            AddScaled(sound[..count], target, gain);
            sound = sound[count..];
            first += count;
        }
    }

    /// <summary>
    /// Adds whole vectors first and the remainder singly: with 8 lanes, 20 samples make two vectors
    /// and then 16 to 19. The target must be at least as long as the sound.
    /// </summary>
    private static void AddScaled(ReadOnlySpan<float> sound, Span<float> target, float gain)
    {
        var wideSound = MemoryMarshal.Cast<float, Vector<float>>(sound);
        var wideTarget = MemoryMarshal.Cast<float, Vector<float>>(target);
        for (int i = 0; i < wideSound.Length; i++)
            wideTarget[i] += wideSound[i] * gain;
        for (int i = wideSound.Length * Vector<float>.Count; i < sound.Length; i++)
            target[i] += sound[i] * gain;
    }

    private static int SamplesIn(float seconds) => Maths.RoundToInt(seconds * Mixer.SampleRate);

    /// <summary>
    /// The share of the remaining distance that a one-pole filter covers per sample: 0 for a
    /// cut-off of 0, about 0.13 for 1 kHz.
    /// </summary>
    private static float FilterStep(float cutOff) => 1f - MathF.Exp(-MathF.Tau * cutOff * SampleTime);

    private static float PitchFactor(Instrument instrument, float time)
    {
        float vibrato = instrument.Vibrato.Depth * MathF.Sin(MathF.Tau * instrument.Vibrato.Rate * time);
        return MathF.Pow(2f, ((instrument.Bend?.Evaluate(time) ?? 0f) + vibrato) / 12f);
    }

    /// <summary>
    /// Wraps in double, before narrowing, so a long note keeps its pitch precision. Floor also
    /// brings a negative phase, which modulation can cause, into range: −0.25 becomes 0.75.
    /// </summary>
    private static float Cycle(double phase) => (float)(phase - Math.Floor(phase));

    private static float Sine(float cycle) => MathF.Sin(cycle * MathF.Tau);

    /// <summary>The saw's jump is rounded over a sample on either side, which takes the harshness out of high notes.</summary>
    private static float Saw(float cycle, float step)
    {
        // Both corrections are zero farther than one step from the jump. At the jump itself they
        // pull the value to 0, midway between −1 and 1.
        float after = MathF.Max(0f, 1f - cycle / step);
        float before = MathF.Max(0f, 1f - (1f - cycle) / step);
        return 2f * cycle - 1f + after * after - before * before;
    }

    /// <summary>
    /// Triangle is shifted by 0.75 so that it starts at 0 and rises like the sine. Square is the
    /// difference of two saws half a cycle apart, 1 in the first half and −1 in the second, and
    /// inherits their rounded jumps.
    /// </summary>
    private float Oscillate(Waveform wave, double phase, float step) => wave switch
    {
        Waveform.Sine => Sine(Cycle(phase)),
        Waveform.Triangle => 4f * MathF.Abs(Cycle(phase + 0.75) - 0.5f) - 1f,
        Waveform.Square => Saw(Cycle(phase + 0.5), step) - Saw(Cycle(phase), step),
        Waveform.Saw => Saw(Cycle(phase), step),
        _ => noise.Range(-1f, 1f),
    };
}
