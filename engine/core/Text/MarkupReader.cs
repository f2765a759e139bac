/*
 * Read scans the text once, hands what stands between angle brackets to Apply, and turns the rest
 * into characters through Take. Apply decides tags with a value and ApplyBare those without; both
 * only change the reader's state, which Take copies into the next character. Colours and sizes
 * nest on stacks and bold by depth, while gap, position and picture serve a single character. Read
 * resets the lasting state first, so one reader can serve text after text.
 */
using System.Globalization;

namespace Mirvo.Engine;

/// <summary>Turns tagged text into styled characters. Whatever is not a well-formed, known tag stays text.</summary>
internal sealed class MarkupReader
{
    private readonly Stack<Color> colors = [];
    private readonly Stack<TextLength> sizes = [];
    private int boldDepth;
    private TextLength gap;
    private TextLength? position;
    private (string Name, Sprite Sprite)? picture;
    private SpriteSet? defaultSprites;

    /// <param name="missing">Gains the letters and sprite tags that cannot be shown.</param>
    public void Read(ReadOnlySpan<char> text, SpriteSet? sprites, List<TextCharacter> characters, List<string>? missing = null)
    {
        characters.Clear();
        colors.Clear();
        sizes.Clear();
        (boldDepth, gap, position) = (0, default, null);

        for (int i = 0; i < text.Length; i++)
        {
            // A refused tag gives up only its opening bracket and the scan goes on behind it, so
            // in "<x<b>" the "<x" becomes text and "<b>" still applies.
            int tagLength = text[i] == '<' ? text[i..].IndexOf('>') : -1;
            if (tagLength > 0 && Apply(text.Slice(i + 1, tagLength - 1), sprites, missing))
            {
                if (picture is not null)
                    characters.Add(Take(TextCharacter.SpriteMark, i));
                // Lands on the closing bracket, which the loop's own step then passes: for "<b>"
                // at 0, i becomes 2, then 3.
                i += tagLength;
            }
            else if (text[i] != '\r')
            {
                characters.Add(Take(text[i], i));
                if (missing is not null && !char.IsWhiteSpace(text[i]) && !Font.Has(text[i]))
                    missing.Add(text[i].ToString());
            }
        }
    }

    private TextCharacter Take(char value, int sourceIndex)
    {
        var character = new TextCharacter
        {
            Value = value,
            SourceIndex = sourceIndex,
            Sprite = picture?.Sprite,
            SpriteName = picture?.Name,
            Color = colors.Count > 0 ? colors.Peek() : null,
            IsBold = boldDepth > 0,
            WrittenSize = sizes.Count > 0 ? sizes.Peek() : new TextLength(Ems: 1f),
            Gap = gap,
            Position = position,
        };
        (gap, position, picture) = (default, null, null);
        // Gap, position and picture are spent by now, so the following character starts without
        // them.
        return character;
    }

    private bool Apply(ReadOnlySpan<char> tag, SpriteSet? sprites, List<string>? missing)
    {
        int sign = tag.IndexOf('=');
        if (sign < 0)
            return ApplyBare(tag);
        var value = tag[(sign + 1)..];
        // A value that does not parse fails its guard and falls to the default, which leaves the
        // tag as text.
        switch (tag[..sign])
        {
            case "color" when ParseColor(value.Trim('"')) is { } color:
                colors.Push(color);
                return true;
            case "size" when TextLength.Parse(value) is { } size:
                // A signed size counts from one em, not from the enclosing size: a parsed 0.5 em
                // becomes 1.5 em.
                sizes.Push(value[0] is '+' or '-' ? size + new TextLength(Ems: 1f) : size);
                return true;
            case "space" when TextLength.Parse(value) is { } space:
                gap += space;
                return true;
            // A position drops the gap gathered before it; a space tag after it still adds to it.
            case "pos" when TextLength.Parse(value) is { } place:
                (gap, position) = (default, place);
                return true;
            case "sprite" when ParseSprite(value, out var name, out int index):
                // The default set stands in only when no set was given, not when the given one
                // lacks the sprite.
                picture = (sprites ?? (defaultSprites ??= SpriteSet.Default))?.Find(name, index);
                if (picture is null)
                    missing?.Add($"<{tag}>");
                return picture is not null;
            default:
                return false;
        }
    }

    private bool ApplyBare(ReadOnlySpan<char> tag)
    {
        switch (tag)
        {
            case "b":
                boldDepth++;
                return true;
            case "/b":
                // Stops at zero so that a stray closing tag cannot cancel a later opening one.
                boldDepth = Math.Max(0, boldDepth - 1);
                return true;
            case "/color":
                colors.TryPop(out _);
                return true;
            case "/size":
                sizes.TryPop(out _);
                return true;
            default:
                return false;
        }
    }

    private static bool ParseSprite(ReadOnlySpan<char> value, out ReadOnlySpan<char> name, out int index)
    {
        int length = value is ['"', .. var quoted] ? quoted.IndexOf('"') : -1;
        name = length < 0 ? default : value.Slice(1, length);
        index = 0;
        if (length < 0)
            return false;
        // For "coin" in quotes followed by index=2, length is 4, so the rest starts at 6, behind
        // the closing quote. With nothing there the index stays 0.
        var rest = value[(length + 2)..].Trim(", ");
        return rest.IsEmpty || (rest.StartsWith("index=") && int.TryParse(rest["index=".Length..], out index));
    }

    private static Color? ParseColor(ReadOnlySpan<char> value) => value switch
    {
        ['#', .. var digits] => ParseHex(digits),
        "white" => Color.White,
        "black" => Color.Black,
        "grey" or "gray" => Color.Gray,
        "red" => Color.Red,
        "green" => Color.Green,
        "blue" => Color.Blue,
        "yellow" => Color.Yellow,
        "orange" => Color.Hex(0xFF8000),
        "purple" => Color.Hex(0xA020F0),
        _ => null,
    };

    private static Color? ParseHex(ReadOnlySpan<char> digits)
    {
        if (!uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out uint bits))
            return null;
        // The digit count picks the form: F80 gives 15/15, 8/15 and 0, while eight digits end in
        // the alpha.
        return digits.Length switch
        {
            3 => new Color((bits >> 8) / 15f, (bits >> 4 & 15) / 15f, (bits & 15) / 15f),
            6 => Color.Hex(bits),
            8 => Color.Hex(bits >> 8, (bits & 255) / 255f),
            _ => null,
        };
    }
}
