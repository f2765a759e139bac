namespace Saucer.Content;

/// <summary>The voices that the music and the effects share, so that they sound like one band.</summary>
internal static class Instruments
{
    public static readonly Instrument Theremin = new()
    {
        Attack = 0.05f,
        Decay = 1.5f,
        Sustain = 0.75f,
        Release = 0.16f,
        Vibrato = (5.6f, 0.17f),
        Modulation = (1f, 0.45f),
    };

    public static readonly Instrument Mallet = new() { Decay = 0.2f, Sustain = 0f, Release = 0.2f, Modulation = (4f, 0.55f) };
    public static readonly Instrument Bell = new() { Decay = 0.22f, Sustain = 0f, Release = 0.25f, Modulation = (2f, 0.7f) };

    public static readonly Instrument Keys = new()
    {
        Attack = 0.008f,
        Decay = 0.35f,
        Sustain = 0.2f,
        Release = 0.12f,
        Modulation = (1f, 1.3f),
    };

    public static readonly Instrument Pad = new(Waveform.Triangle) { Attack = 0.45f, Release = 0.45f, Vibrato = (0.9f, 0.05f) };

    public static readonly Instrument Brass = new(Waveform.Saw)
    {
        Attack = 0.02f,
        Decay = 0.3f,
        Sustain = 0.5f,
        Release = 0.18f,
        Vibrato = (5.5f, 0.07f),
        LowPass = Curve.Eased((0f, 700f), (0.06f, 2200f), (0.6f, 1000f)),
    };

    /// <summary>Rich in overtones, so that small loudspeakers carry it too.</summary>
    public static readonly Instrument Bass = new() { Attack = 0.008f, Sustain = 0.5f, Release = 0.06f, Modulation = (1f, 1.7f) };

    public static readonly Instrument Kick = Drop(0.07f, semitones: 20f);
    public static readonly Instrument Brush = Hiss(0.05f, 4200f, 2200f) with { HighPass = 700f };
    public static readonly Instrument Shaker = Hiss(0.018f, 7000f, 6000f) with { HighPass = 4500f, Attack = 0.008f };

    /// <summary>A short tone that falls onto its pitch: drums and thuds.</summary>
    public static Instrument Drop(float decay, float semitones) => new()
    {
        Attack = 0.002f,
        Decay = decay,
        Sustain = 0f,
        Bend = Curve.Linear((0f, semitones), (decay * 0.5f, semitones * 0.2f), (decay * 1.5f, 0f)),
    };

    /// <summary>A short tone that rises onto its pitch, like a bubble.</summary>
    public static Instrument Bubble(float decay, float semitones) => Drop(decay, -semitones);

    /// <summary>A burst of noise whose brightness moves from one cut-off to the other as it dies.</summary>
    public static Instrument Hiss(float decay, float from, float to) => new(Waveform.Noise)
    {
        Attack = 0.002f,
        Decay = decay,
        Sustain = 0f,
        HighPass = 50f,
        LowPass = Curve.Linear((0f, from), (decay * 2f, to)),
    };
}
