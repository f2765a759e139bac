namespace Mirvo.Engine;

public enum Waveform
{
    Sine,
    Triangle,
    Square,
    Saw,
    Noise,
}

/// <summary>How a note sounds: an oscillator, an envelope and filters. Times are in seconds, frequencies in hertz.</summary>
public sealed record Instrument(Waveform Wave = Waveform.Sine)
{
    public float Attack { get; init; } = 0.004f;

    /// <summary>The time in which the level falls about two thirds of the way to <see cref="Sustain"/>.</summary>
    public float Decay { get; init; } = 0.2f;

    public float Sustain { get; init; } = 1f;

    /// <summary>The fade that follows the note's length.</summary>
    public float Release { get; init; } = 0.03f;

    /// <summary>Semitones off the note's pitch, by seconds since its start.</summary>
    public Curve? Bend { get; init; }

    /// <summary>Its depth is in semitones.</summary>
    public (float Rate, float Depth) Vibrato { get; init; }

    /// <summary>
    /// A second sine, at a ratio of the pitch, that bends the first one's phase and dies away with the note:
    /// bells, mallets, plucks.
    /// </summary>
    public (float Ratio, float Depth) Modulation { get; init; }

    /// <summary>The low-pass cut-off by seconds since the note's start; null lets everything through.</summary>
    public Curve? LowPass { get; init; }

    public float HighPass { get; init; }
}
