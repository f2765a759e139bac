namespace Mirvo.Engine;

/// <summary>
/// Text in the world, aligned on its transform and never wrapped. It understands the tags of <see cref="RichText"/>.
/// </summary>
public sealed class WorldText : WorldGraphic
{
    /// <summary>The size of an em, in metres.</summary>
    public float fontSize = 0.5f;

    public TextAlignment alignment = TextAlignment.Center;
    public TextEffects effects;

    [Authored]
    private TextBuffer content = new();

    private readonly TextLayout layout = new();
    private bool isRead;

    public string Text
    {
        get => content.ToString();
        set => SetText(value);
    }

    /// <inheritdoc cref="RichText.SetText(ReadOnlySpan{char})"/>
    public void SetText(ReadOnlySpan<char> text) => isRead &= !content.Set(text);

    internal override void Draw(UIDrawList list)
    {
        if (!isRead)
            layout.Read(content.Span, sprites: null);
        isRead = true;
        layout.Arrange(new TextFormat(default, fontSize, alignment));
        TextQuads.Add(list, layout.Characters, color, effects);
    }
}
