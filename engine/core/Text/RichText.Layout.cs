namespace Mirvo.Engine;

public sealed partial class RichText : ILayoutSize
{
    [Authored]
    private float fontSize = 24f;

    private readonly TextLayout layout = new();
    private bool isRead;
    private float? fittedSize;
    private (TextFormat Format, float Smallest)? fittedTo;

    /// <summary>The size of an em. It reads as the size that <see cref="AutoSize"/> found, until it is set again.</summary>
    public float FontSize
    {
        get => AutoSize ? Fit() : fittedSize ?? fontSize;
        set
        {
            (fontSize, fittedSize, fittedTo) = (value, null, null);
            InvalidateLayout();
        }
    }

    /// <summary>
    /// Shrinks the text from the size it was given until it fits its rectangle. Switched off, the size it found stays.
    /// </summary>
    [field: Authored]
    public bool AutoSize { get; set => SetAndLayOut(ref field, value); }

    [field: Authored]
    public float MinFontSize { get; set => SetAndLayOut(ref field, value); } = 10f;

    [field: Authored]
    public TextAlignment Alignment { get; set; } = TextAlignment.Center;

    [field: Authored]
    public bool Wrap { get; set => SetAndLayOut(ref field, value); }

    /// <summary>In the rectangle's local space, and good until the label next changes.</summary>
    public ReadOnlySpan<TextCharacter> Characters => Arranged().Characters;

    public ReadOnlySpan<TextLine> Lines => Arranged().Lines;

    /// <summary>The width of the text without wrapping, and its height at the rectangle's present width.</summary>
    public Vector2 PreferredSize => new(Measure(UIAxis.Horizontal).Preferred, Measure(UIAxis.Vertical).Preferred);

    public LayoutSize Measure(UIAxis axis)
    {
        var format = FormatAt(AutoSize ? fontSize : FontSize);
        Read().Arrange(format with { Wrap = Wrap && axis == UIAxis.Vertical });
        return LayoutSize.Preferring(layout.Size[(int)axis]);
    }

    private TextFormat FormatAt(float size) => new(Rect.LocalRect, size, Alignment, Wrap);

    private void Reread()
    {
        (isRead, fittedTo) = (false, null);
        InvalidateLayout();
    }

    private TextLayout Read()
    {
        if (!isRead)
            layout.Read(content.Span, Sprites);
        isRead = true;
        return layout;
    }

    private TextLayout Arranged()
    {
        Read().Arrange(FormatAt(FontSize));
        return layout;
    }

    private float Fit()
    {
        var goal = (Format: FormatAt(fontSize), MinFontSize);
        if (fittedTo != goal)
            (fittedSize, fittedTo) = (Read().FittingSize(goal.Format, MinFontSize), goal);
        return fittedSize!.Value;
    }
}
