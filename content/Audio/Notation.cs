namespace Saucer.Content;

/// <summary>A pitch (60 is middle C) that starts on one step of a line and lasts until another.</summary>
internal readonly record struct Note(int Pitch, int Start, int End)
{
    public float Hertz => Synthesiser.Hertz(Pitch);
}

/// <summary>
/// Music as text, one word to a step: a note such as C4, F#5 or Bb3; "-" to hold it; "." to rest. Bar lines are only for the eye.
/// </summary>
internal static class Notation
{
    private const string Letters = "C D EF G A B";

    public static List<Note> Read(string line)
    {
        List<Note> notes = [];
        string[] words = line.Split([' ', '|', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries);
        foreach (var (step, word) in words.Index())
        {
            if (word == "-")
                notes[^1] = notes[^1] with { End = step + 1 };
            else if (word != ".")
                notes.Add(new Note(Pitch(word), step, step + 1));
        }
        return notes;
    }

    public static int Pitch(string name) =>
        Letters.IndexOf(name[0]) + (name[1] switch { '#' => 1, 'b' => -1, _ => 0 }) + 12 * (name[^1] - '0' + 1);

    /// <summary>Plays a line in even steps. With a step of 0 it is a chord.</summary>
    /// <param name="ring">How long each note goes on after its last step.</param>
    public static Synthesiser Run(
        this Synthesiser synthesiser, Instrument instrument, string line, float step, float ring, float volume, float start = 0f)
    {
        foreach (var note in Read(line))
            synthesiser.Play(instrument, note.Hertz, start + note.Start * step, (note.End - note.Start) * step + ring, volume);
        return synthesiser;
    }
}
