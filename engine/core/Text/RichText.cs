using System.Text;

namespace Mirvo.Engine;

/// <summary>
/// A label that understands <c>&lt;b&gt;</c>, <c>&lt;color=#RRGGBB&gt;</c>, <c>&lt;size=30&gt;</c>, <c>&lt;space=2em&gt;</c>,
/// <c>&lt;pos=40%&gt;</c> and <c>&lt;sprite="name" index=0&gt;</c>. It is laid out when it is next drawn or measured, so what
/// it reports is always current.
/// </summary>
public sealed partial class RichText : UIGraphic
{
    public TextEffects effects;

    [Authored]
    private TextBuffer content = new();

    public RichText() => hitTestable = false;

    /// <summary>Raised inside the call that changes any label's text.</summary>
    public static EngineEvent<RichText> OnTextChanged { get; private set; } = new();

    public string Text
    {
        get => content.ToString();
        set => SetText(value);
    }

    /// <summary>Null takes <see cref="SpriteSet.Default"/>.</summary>
    [field: Authored]
    public SpriteSet? Sprites
    {
        get;
        set
        {
            field = value;
            Reread();
        }
    }

    /// <summary>Characters beyond this count keep their place but are not drawn. Blanks and sprites count; tags do not.</summary>
    [field: Authored]
    public int MaxVisibleCharacters { get; set; } = int.MaxValue;

    /// <summary>Allocates nothing once the label has held a text as long.</summary>
    public void SetText(ReadOnlySpan<char> text)
    {
        if (!content.Set(text))
            return;
        Reread();
        OnTextChanged.Invoke(this);
    }

    public void SetText(StringBuilder text)
    {
        var letters = text.Length <= 1024 ? stackalloc char[text.Length] : new char[text.Length];
        text.CopyTo(0, letters, text.Length);
        SetText(letters);
    }

    /// <summary>The letters that the font lacks and the sprite tags that name nothing: for checking content.</summary>
    public static List<string> FindMissing(string text, SpriteSet? sprites = null)
    {
        List<string> missing = [];
        new MarkupReader().Read(text, sprites, [], missing);
        return missing;
    }

    public List<string> FindMissing() => FindMissing(Text, Sprites);

    protected internal override void Draw(UIDrawList list)
    {
        var all = Characters;
        TextQuads.Add(list, all[..Maths.Clamp(MaxVisibleCharacters, 0, all.Length)], color, effects);
    }

    protected override void OnEnabled() => InvalidateLayout();

    protected override void OnDisabled() => InvalidateLayout();

    [StaticReset]
    internal static void Reset() => OnTextChanged = new EngineEvent<RichText>();
}
