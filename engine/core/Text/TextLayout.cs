/*
 * Markup becomes placed characters in two stages: Read fills the character list, and Arrange
 * breaks it into lines below the origin, then moves each line into the area. Both stages rewrite
 * the same lists, so spans taken from here are out of date after the next Read or Arrange.
 * FittingSize tries sizes by arranging, so it changes that state too.
 */
namespace Mirvo.Engine;

/// <summary>Breaks styled characters into lines and places them in a rectangle. It allocates nothing once it has grown.</summary>
internal sealed class TextLayout
{
    /// <summary>Rounding must not wrap a text whose rectangle was fitted to it.</summary>
    private const float Slack = 0.01f;

    private const float SizeStep = 0.25f;

    private readonly MarkupReader reader = new();
    private readonly List<TextCharacter> characters = [];
    private readonly List<TextLine> lines = [];
    /// <summary>
    /// Null after a read, which forces the next Arrange even for an equal format.
    /// </summary>
    private TextFormat? arranged;
    private bool splitsWord;

    public ReadOnlySpan<TextCharacter> Characters => characters.AsSpan();

    public ReadOnlySpan<TextLine> Lines => lines.AsSpan();

    public Vector2 Size { get; private set; }

    public void Read(ReadOnlySpan<char> text, SpriteSet? sprites, List<string>? missing = null)
    {
        reader.Read(text, sprites, characters, missing);
        arranged = null;
    }

    public void Arrange(in TextFormat format)
    {
        if (arranged == format)
            return;
        BreakIntoLines(format);
        Align(format);
        arranged = format;
    }

    /// <summary>The largest size, up to the format's, at which the text stays inside the area with its words whole.</summary>
    public float FittingSize(in TextFormat format, float smallest)
    {
        if (smallest >= format.FontSize || Fits(format))
            return format.FontSize;
        // Halves the gap between a size taken to fit and one that failed: from 10 and 20 it tries
        // six sizes and stops with 0.15625 between them. The smallest is returned untested when
        // nothing larger fits.
        float fitting = smallest, tooLarge = format.FontSize;
        while (tooLarge - fitting > SizeStep)
        {
            float middle = (fitting + tooLarge) / 2f;
            if (Fits(format with { FontSize = middle }))
                fitting = middle;
            else
                tooLarge = middle;
        }
        // The last size tried may be one that failed, so Arrange must run with this size before
        // the characters are used.
        return fitting;
    }

    private bool Fits(in TextFormat format)
    {
        Arrange(format);
        return !splitsWord && Size.X <= format.Area.Width + Slack && Size.Y <= format.Area.Height + Slack;
    }

    /// <summary>Hangs the lines below the origin, flush left.</summary>
    private void BreakIntoLines(in TextFormat format)
    {
        var all = characters.AsSpan();
        lines.Clear();
        (Size, splitsWord) = (Vector2.Zero, false);
        float top = 0f;
        for (int first = 0; first < all.Length;)
        {
            // FillLine returns at least 1, even when one letter is wider than the area, so this
            // loop ends.
            var line = all.Slice(first, FillLine(all[first..], format));
            float width = 0f, em = 0f;
            foreach (ref var character in line)
            {
                em = MathF.Max(em, character.Size);
                if (!character.IsBlank)
                    width = MathF.Max(width, character.TopRight.X);
            }
            // Letters of mixed sizes share one baseline, set by the largest on the line.
            Shift(line, new Vector2(0f, top - em * Font.Ascent));

            float height = em * Font.LineHeight;
            lines.Add(new TextLine(first, line.Length, line[0].SourceIndex, new Rect(0f, top - height, width, height)));
            Size = new Vector2(MathF.Max(Size.X, width), height - top);
            top -= height;
            first += line.Length;
        }
    }

    /// <summary>Sets characters side by side and tells how many of them make the line.</summary>
    private int FillLine(Span<TextCharacter> rest, in TextFormat format)
    {
        float pen = 0f;
        int wordStart = 0;
        for (int i = 0; i < rest.Length; i++)
        {
            ref var character = ref rest[i];
            character.Size = MathF.Max(0f, character.WrittenSize.Resolve(format.FontSize, format.FontSize));
            character.Width = character.Size * AdvanceOf(character);
            // A position replaces the pen, and a gap then moves on from there. Ems here are of the
            // character's own size.
            pen = character.Position?.Resolve(character.Size, format.Area.Width) ?? pen;
            pen += character.Gap.Resolve(character.Size, format.Area.Width);
            character.Origin = new Vector2(pen, 0f);
            pen += character.Width;

            if (character.Value == '\n')
                return i + 1;
            // Blanks never trigger a wrap; they hang past the edge instead.
            if (character.IsBlank || i == 0)
                continue;
            if (rest[i - 1].Value is ' ' or '\t' or '-' || character.Gap != default || character.Position is not null)
                wordStart = i;
            if (format.Wrap && pen > format.Area.Width + Slack)
            {
                // Without a word start after the first character, the word is cut before this
                // letter. Otherwise the line ends at the last word start: "ab cd" breaks at 3,
                // before the c.
                splitsWord |= wordStart == 0;
                return wordStart > 0 ? wordStart : i;
            }
        }
        return rest.Length;
    }

    private void Align(in TextFormat format)
    {
        // The alignments run in rows of three: Right is 5, so row 1 and column 2, which puts half
        // the spare height above the text and all the spare width before it.
        var (row, column) = Math.DivRem((int)format.Alignment, 3);
        float top = format.Area.Max.Y - (format.Area.Height - Size.Y) * row / 2f;
        foreach (ref var line in lines.AsSpan())
        {
            var offset = new Vector2(format.Area.X + (format.Area.Width - line.Area.Width) * column / 2f, top);
            Shift(characters.AsSpan().Slice(line.FirstCharacter, line.CharacterCount), offset);
            line = line with { Area = Rect.FromCorners(line.Area.Min + offset, line.Area.Max + offset) };
        }
    }

    private static void Shift(Span<TextCharacter> line, Vector2 offset)
    {
        foreach (ref var character in line)
            character.Origin += offset;
    }

    /// <summary>
    /// In ems; the caller multiplies by the size.
    /// </summary>
    private static float AdvanceOf(in TextCharacter character) => character switch
    {
        { Sprite: { } sprite } => Font.LineHeight * Maths.Fraction(sprite.Size.X, sprite.Size.Y),
        { Value: '\n' } => 0f,
        { Value: '\t' } => Font.AdvanceOf(' ') * 4f,
        _ => Font.AdvanceOf(character.Value) + (character.IsBold ? Font.Emboldening * 2f : 0f),
    };
}
