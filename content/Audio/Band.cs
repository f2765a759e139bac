namespace Saucer.Content;

/// <summary>A bass note and the notes stacked above it.</summary>
internal sealed class Chord(string bass, string voicing)
{
    public int Root { get; } = Notation.Pitch(bass);
    public List<Note> Notes { get; } = Notation.Read(voicing);
}

/// <summary>
/// The players of one passage, which starts at a bar of the piece and has one chord to a bar. A step is a swung quaver.
/// </summary>
internal sealed class Band(Synthesiser synthesiser, int firstBar, Chord[] chords)
{
    public const float Beat = 60f / 108f;
    public const float Bar = 4 * Beat;

    /// <summary>How far into the beat its second quaver falls.</summary>
    public const float Swing = 0.57f;

    private const int StepsPerBar = 8;
    private const float GlideSeconds = 0.075f;

    /// <summary>Slides through notes that touch, and takes a breath at each rest.</summary>
    public Band Theremin(string tune)
    {
        var notes = Notation.Read(tune);
        for (int first = 0, last = 0; last < notes.Count; last++)
        {
            if (last + 1 < notes.Count && notes[last + 1].Start == notes[last].End)
                continue;
            var voice = Instruments.Theremin with { Bend = Glide(notes[first..(last + 1)]) };
            Play(voice, notes[first].Pitch, notes[first].Start, Seconds(notes[last].End) - Seconds(notes[first].Start), 0.14f);
            first = last + 1;
        }
        return this;
    }

    public Band Mallets(string tune)
    {
        foreach (var note in Notation.Read(tune))
            Play(Instruments.Mallet, note.Pitch, note.Start, Beat, 0.24f);
        return this;
    }

    /// <summary>Picks out each chord an octave up. A digit of the pattern names one of its notes, from the bottom.</summary>
    public Band Stars(string pattern, float volume) =>
        Repeat(pattern, (chord, step, digit) => Play(Instruments.Bell, chord.Notes[digit].Pitch + 12, step, Beat, volume));

    /// <summary>A digit of the pattern is the chord's length in steps.</summary>
    public Band Keys(string pattern) =>
        Repeat(pattern, (chord, step, digit) => Strike(Instruments.Keys, chord, step, digit * Beat * 0.4f, 0.05f));

    public Band Pad() => Repeat("1.......", (chord, step, _) => Strike(Instruments.Pad, chord, step, Bar - 0.15f, 0.035f));

    /// <summary>A digit of the pattern is an interval over the root: 1, 5 or 8.</summary>
    public Band Bass(string pattern) => Repeat(pattern, (chord, step, digit) =>
    {
        int pitch = chord.Root + digit switch { 5 => 7, 8 => 12, _ => 0 };
        Play(Instruments.Bass, pitch, step, Beat * (step % StepsPerBar == 0 ? 1.1f : 0.42f), 0.2f);
    });

    /// <summary>A digit of a pattern is the weight of the stroke, up to 9.</summary>
    public Band Drums(string kick, string brush, string shaker) =>
        Drum(Instruments.Kick, kick, 0.3f).Drum(Instruments.Brush, brush, 0.4f).Drum(Instruments.Shaker, shaker, 0.3f);

    private static float Seconds(int step) => (step / 2 + step % 2 * Swing) * Beat;

    private static Curve Glide(List<Note> slur)
    {
        List<(float, float)> points = [(0f, -0.8f)];
        foreach (var note in slur)
        {
            float offset = note.Pitch - slur[0].Pitch;
            points.Add((Seconds(note.Start) - Seconds(slur[0].Start) + GlideSeconds / 2f, offset));
            points.Add((Seconds(note.End) - Seconds(slur[0].Start) - GlideSeconds / 2f, offset));
        }
        return Curve.Eased([.. points]);
    }

    private Band Drum(Instrument drum, string pattern, float volume) =>
        Repeat(pattern, (_, step, weight) => Play(drum, Notation.Pitch("G1"), step, 0.25f, volume * weight / 9f));

    private Band Repeat(string pattern, Action<Chord, int, int> play)
    {
        for (int step = 0; step < chords.Length * StepsPerBar; step++)
        {
            if (pattern[step % pattern.Length] is var digit and not '.')
                play(chords[step / StepsPerBar], step, digit - '0');
        }
        return this;
    }

    private void Strike(Instrument instrument, Chord chord, int step, float length, float volume)
    {
        foreach (var note in chord.Notes)
            Play(instrument, note.Pitch, step, length, volume);
    }

    private void Play(Instrument instrument, int pitch, int step, float length, float volume) =>
        synthesiser.Play(instrument, Synthesiser.Hertz(pitch), firstBar * Bar + Seconds(step), length, volume);
}
