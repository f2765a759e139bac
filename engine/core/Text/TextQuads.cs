/*
 * Adds quads in whole passes over the characters: shadows, then outlines, then the letters and
 * sprites themselves. Glyphs in each pass go through AddGlyph, while Faded multiplies alphas so
 * that the text's transparency reaches every layer.
 */
namespace Mirvo.Engine;

/// <summary>Draws laid-out characters in layers, so that no letter's outline or shadow covers its neighbour.</summary>
internal static class TextQuads
{
    public static void Add(UIDrawList list, ReadOnlySpan<TextCharacter> characters, Color color, in TextEffects effects)
    {
        float rim = Maths.Clamp(effects.OutlineWidth, 0f, TextEffects.MaxOutlineWidth);

        // What lies behind a fading letter shows through it and muddies it, so it fades sooner.
        var backing = Faded(color, color);
        // At a text alpha of 0.5 the backing's alpha is scaled by 0.25. The shadow grows by the
        // rim too, so it has the shape of the outlined letter.
        if (effects.ShadowColor.A > 0f)
            AddBacking(list, characters, Faded(effects.ShadowColor, backing), rim, effects.ShadowOffset);
        if (rim > 0f)
            AddBacking(list, characters, Faded(effects.OutlineColor, backing), rim, Vector2.Zero);

        foreach (ref readonly var character in characters)
        {
            if (character.Sprite is { } sprite)
            {
                var area = Rect.FromCorners(character.BottomLeft, character.TopRight);
                list.Add(area, Faded(Color.White, color), new UIPicture(sprite), UIDrawList.Whole);
            }
            else
            {
                AddGlyph(list, character, character.Color is { } tagged ? Faded(tagged, color) : color, 0f, Vector2.Zero);
            }
        }
    }

    private static void AddBacking(
        UIDrawList list, ReadOnlySpan<TextCharacter> characters, Color color, float growth, Vector2 offset)
    {
        foreach (ref readonly var character in characters)
        {
            // Sprites get no backing, and a tag's colour lends only its alpha here.
            if (character.Sprite is null)
                AddGlyph(list, character, character.Color is { } tagged ? Faded(color, tagged) : color, growth, offset);
        }
    }

    private static void AddGlyph(UIDrawList list, in TextCharacter character, Color color, float growth, Vector2 offset)
    {
        if (character.IsBlank)
            return;
        float bold = character.IsBold ? Font.Emboldening : 0f;
        // Offset and emboldening are in ems, so the size scales them. A bold glyph moves right by
        // as much as it grows, and its advance in TextLayout allows for twice that.
        var origin = character.Origin + (offset + new Vector2(bold, 0f)) * character.Size;
        var em = new Rect(origin.X, origin.Y, character.Size, character.Size);
        list.Add(em, color, new UIPicture(Glyph: character.Value, Growth: growth + bold), UIDrawList.Whole);
    }

    private static Color Faded(Color color, Color by) => color.WithAlpha(color.A * by.A);
}
