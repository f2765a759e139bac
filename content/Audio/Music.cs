/*
 * Composes the theme as one seamless clip. ComposeTheme lays seven sections end to end on a
 * running bar count, each a Band with its own chords, and gives them their high voices. Then it
 * adds the echo, and only after that the keys, bass, pads and drums, so a voice moved across that
 * call gains or loses its echo. The tunes are text with eight steps to a bar and fill the eight
 * bars of their sections.
 */
namespace Saucer.Content;

/// <summary>The game's music. It is in C major, and so are the jingles that sound over it.</summary>
public static class Music
{
    /// <summary>Keeps the music under the effects.</summary>
    public const float Volume = 0.36f;

    /// <summary>
    /// The sum of the chords passed to Next in ComposeTheme: 4 for the opening and 8 for each of
    /// the six sections after it, 4 + 6 * 8 = 52. Change it together with the sections, or the
    /// clip's length no longer matches the music.
    /// </summary>
    private const int ThemeBars = 52;

    private const string Question = """
        E5 - G5 - - E5 D5 C5 | D5 - F#5 - A5  - - . | F5 - A5 -  - F5 E5 D5 | E5 - - - G4 - - .
        C5 - E5 - - C5 B4 A4 | .  . D5  - F#5 - - . | F5 - E5 D5 - A4 C5 -  | D5 - - - -  - . .
        """;

    private const string Answer = """
        E5 - G5 -  - E5 D5 C5 | D5 - F#5 -  A5 - - .  | F5 - A5 - -  F5 E5 D5 | E5 - G5 - C6 - - .
        A5 - G5 E5 - C5 E5 G5 | F5 - -   E5 D5 - . A4 | B4 - D5 - F5 -  D5 -  | C5 - -  - -  - . .
        """;

    private const string Flight = """
        A5 - -  - -  G5 F5 G5 | Ab5 - -  - D5 - - . | G5 - - - -  E5 D5  E5 | G5 - - - C5 - - .
        D5 - F5 - A5 -  -  F5 | G5  - B5 - G5 - - . | C6 - - - G5 -  Eb5 -  | F5 - - - D5 - - .
        """;

    private static readonly Chord C = new("C2", "G3 B3 D4 E4");
    private static readonly Chord D7 = new("D2", "F#3 A3 C4 E4");
    private static readonly Chord Dm = new("D2", "F3 A3 C4 E4");
    /// <summary>
    /// Has the same upper notes as C, so only the low E2 tells the two apart.
    /// </summary>
    private static readonly Chord Em = new("E2", "G3 B3 D4 E4");
    private static readonly Chord F = new("F2", "A3 C4 E4 G4");
    private static readonly Chord Fm = new("F2", "Ab3 C4 D4 F4");
    private static readonly Chord G7 = new("G2", "F3 A3 B3 D4");
    private static readonly Chord Ab = new("Ab2", "Ab3 C4 Eb4 G4");
    private static readonly Chord Am = new("A2", "G3 A3 C4 E4");
    private static readonly Chord Bb = new("Bb2", "Bb3 C4 D4 F4");

    /// <summary>Nearly two minutes, in which the tune rests and changes hands so that it does not wear.</summary>
    public static AudioClip Theme => Assets.Define(() => new AudioClip(ThemeBars * Band.Bar, ComposeTheme, seamless: true));

    private static void ComposeTheme(Synthesiser synthesiser)
    {
        Chord[] questionChords = [C, D7, F, C, Am, D7, Dm, G7];
        // One chord to a bar of Flight: its Ab5 falls on Fm and its Eb5 on Ab, so reorder them
        // only with the tune.
        Chord[] flightChords = [F, Fm, Em, Am, Dm, Em, Ab, Bb];
        int bar = 0;

        var opening = Next(C, D7, F, G7).Stars("....0123.3......", 0.05f);
        var question = Next(questionChords).Theremin(Question);
        var answer = Next(C, D7, F, C, Am, Dm, G7, C).Theremin(Answer).Stars(".............123", 0.04f);
        var flight = Next(flightChords).Theremin(Flight);
        var drift = Next(C, D7, C, D7, F, Em, Dm, G7).Stars("0.23.1.3.2.10...", 0.1f);
        var reprise = Next(questionChords).Mallets(Question);
        var lastFlight = Next(flightChords).Theremin(Flight).Stars("0123.2.1", 0.04f);

        // Only the high voices echo; the rhythm section, which follows, stays dry.
        synthesiser.Echo(Band.Beat * (1f + Band.Swing), 0.24f, repeats: 2);

        foreach (var band in (Band[])[opening, question, answer, reprise])
            band.Keys("..1..2..3..1..1.").Bass("1..15..81..15.5.").Drums("9...7...9..47...", "..8...8...8...84", "5737");
        foreach (var band in (Band[])[flight, lastFlight])
            band.Pad().Keys("3..3....").Bass("1..5.85.").Drums("9..5.6..", "..7...8.", "6474");
        answer.Pad();
        drift.Pad().Bass("1.....5.").Drums("6.......", "......4.", ".4.5");

        // A chord takes a bar, so the order of the calls is the timeline: question starts at bar
        // 4, answer at 12, flight at 20.
        Band Next(params Chord[] chords)
        {
            var band = new Band(synthesiser, bar, chords);
            bar += chords.Length;
            return band;
        }
    }
}
