using System.Buffers.Binary;

namespace Mirvo.Engine;

/// <summary>The one typeface. Its measures are read from the embedded font file and given in ems.</summary>
public static class Font
{
    public const float LineHeight = 1.2f;

    /// <summary>How far bold letters grow on every side.</summary>
    public const float Emboldening = 0.018f;

    private static readonly byte[] Bytes = Load();
    private static readonly float UnitsPerEm = Word(Table("head"u8) + 18);
    private static readonly Dictionary<char, (ushort Glyph, float Advance)> Letters = ReadLetters();

    public static ReadOnlySpan<byte> File => Bytes;

    public static float CapHeight { get; } = Word(Table("OS/2"u8) + 88) / UnitsPerEm;

    /// <summary>
    /// From the baseline to the top of a line. Capitals stand in the middle of their line, as they should on a button.
    /// </summary>
    public static float Ascent => (LineHeight + CapHeight) / 2f;

    public static float Descent => LineHeight - Ascent;

    public static bool Has(char letter) => Letters.ContainsKey(letter) || DrawnGlyphs.StrokesOf(letter) is not null;

    /// <summary>The letter's number in the file; that of a question mark when it has none.</summary>
    public static ushort GlyphOf(char letter) => Find(letter).Glyph;

    public static float AdvanceOf(char letter) => DrawnGlyphs.StrokesOf(letter) is null ? Find(letter).Advance : 1f;

    private static (ushort Glyph, float Advance) Find(char letter) =>
        Letters.TryGetValue(letter, out var known) ? known : Letters[char.IsWhiteSpace(letter) ? ' ' : '?'];

    private static byte[] Load()
    {
        using var stream = typeof(Font).Assembly.GetManifestResourceStream("Font.ttf")!;
        byte[] bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);
        return bytes;
    }

    /// <summary>Reads the character map in its segmented form: four parallel arrays that describe runs of letters.</summary>
    private static Dictionary<char, (ushort, float)> ReadLetters()
    {
        int map = Table("cmap"u8);
        map += Offset(map + 8);
        int stride = Word(map + 6);
        int ends = map + 14, starts = ends + stride + 2, deltas = starts + stride, lists = deltas + stride;

        var letters = new Dictionary<char, (ushort, float)>();
        for (int run = 0; run < stride; run += 2)
        {
            int start = Word(starts + run), list = Word(lists + run);
            for (int letter = start; letter <= Word(ends + run); letter++)
            {
                int listed = list == 0 ? letter : Word(lists + run + list + (letter - start) * 2);
                ushort glyph = (ushort)(listed + Word(deltas + run));
                if (listed != 0 && glyph != 0)
                    letters[(char)letter] = (glyph, AdvanceOfGlyph(glyph));
            }
        }
        return letters;
    }

    private static float AdvanceOfGlyph(int glyph) =>
        Word(Table("hmtx"u8) + Math.Min(glyph, Word(Table("hhea"u8) + 34) - 1) * 4) / UnitsPerEm;

    private static int Table(ReadOnlySpan<byte> tag)
    {
        int entry = 12;
        while (!File[entry..].StartsWith(tag))
            entry += 16;
        return Offset(entry + 8);
    }

    private static int Word(int at) => BinaryPrimitives.ReadUInt16BigEndian(File[at..]);

    private static int Offset(int at) => BinaryPrimitives.ReadInt32BigEndian(File[at..]);
}
