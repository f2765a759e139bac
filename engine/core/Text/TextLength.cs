/*
 * Keeps units, ems and a share apart, because the font size and width they depend on are known
 * only during layout, when Resolve adds them up.
 */
using System.Globalization;

namespace Mirvo.Engine;

/// <summary>A length in a tag: "12", "12px", "1.5em" or "40%".</summary>
internal readonly record struct TextLength(float Units = 0f, float Ems = 0f, float Share = 0f)
{
    public static TextLength operator +(TextLength a, TextLength b) => new(a.Units + b.Units, a.Ems + b.Ems, a.Share + b.Share);

    public static TextLength? Parse(ReadOnlySpan<char> text)
    {
        // Trims any run of these letters, so "12pm" also leaves 12; the switch on the ending then
        // rejects it.
        var digits = text.TrimEnd("empx%");
        if (!float.TryParse(digits, NumberStyles.Float, CultureInfo.InvariantCulture, out float number)
            || !float.IsFinite(number))
            return null;
        return text[digits.Length..] switch
        {
            "" or "px" => new TextLength(Units: number),
            "em" => new TextLength(Ems: number),
            "%" => new TextLength(Share: number / 100f),
            _ => null,
        };
    }

    public float Resolve(float em, float whole) => Units + Ems * em + Share * whole;
}
