using System.Text;

namespace Mirvo.Engine.Tests;

public sealed class RichTextTests : UIFixture
{
    private static readonly Sprite Coin =
        new(64f, 64f, _ => throw new InvalidOperationException("Nothing headless may draw a sprite."));

    private readonly RichText label;

    public RichTextTests()
    {
        Assets.Table.Add(SpriteSet.DefaultPath, () => new SpriteSet().Add("Coin", Coin));
        label = screen.AddChild("Label").Pin(Anchor.BottomLeft, 0f, 0f, 200f, 100f)
            .Add(new RichText { FontSize = 20f, Alignment = TextAlignment.TopLeft });
    }

    /// <summary>
    /// A null expectation means the text must show exactly as written, and a valid sprite tag
    /// counts as the one character U+FFFC.
    /// </summary>
    [Theory]
    [InlineData("<b>a</b><size=30><color=white>b</color></size><color=#ADE343>c", "abc")]
    [InlineData("a</color></size></b>b", "ab")]
    [InlineData("<sprite=\"Coin\" index=0>1<sprite=\"Coin\", index=0>2<sprite=\"Coin\">", "\uFFFC1\uFFFC2\uFFFC")]
    [InlineData("1 < 2 <b>> 0", "1 < 2 > 0")]
    [InlineData("<color=#12345><size=><size=NaN><pos=5me><wave><><b", null)]
    [InlineData("<sprite=\"Gem\" index=0><sprite=\"Coin\" index=1><sprite=\"Coin><sprite=>", null)]
    public void Tags_vanish_and_malformed_ones_show_as_text(string text, string? shown)
    {
        label.Text = text;
        Assert.Equal(shown ?? text, Letters(label.Characters));
    }

    [Fact]
    public void Colours_and_sizes_nest_and_end_with_their_text()
    {
        label.Text = "<color=red>a<color=#00F><size=30>b<size=50%>c</size></color>d</size><b><size=+4>e";
        var all = label.Characters.ToArray();
        Assert.Equal([Color.Red, Color.Blue, Color.Blue, Color.Red, Color.Red], all.Select(character => character.Color!.Value));
        // The 50% is taken of the label's 20, not of the enclosing 30, giving 10. Each closing tag
        // returns to the value around it, and +4 adds to 20.
        Assert.Equal([20f, 30f, 10f, 30f, 24f], all.Select(character => character.Size));
        Assert.Single(all.Select(character => character.Origin.Y).Distinct());

        label.Text = "f";
        Assert.True(label.Characters[0] is { Color: null, Size: 20f, IsBold: false });
    }

    [Fact]
    public void Spaces_positions_and_sprites_take_their_places()
    {
        label.Text = "a<space=2em><sprite=\"Coin\" index=0>\n<pos=40%>b";
        var all = label.Characters;
        // 2em is 40 at size 20. The sprite's index 12 is its place in the raw text, after one
        // letter and an 11-character tag.
        Assert.Equal(all[0].TopRight.X + 40f, all[1].BottomLeft.X, 0.01f);
        Assert.Equal(("Coin", 12), (all[1].SpriteName, all[1].SourceIndex));
        Assert.Equal(88f, all[1].Center.Y, 0.01f);
        // 40% of 200 is 80, and the second line's bottom is 100 - 2 * 24 = 52.
        Assert.Equal(80f, all[3].BottomLeft.X, 0.01f);
        Assert.Equal(52f, all[3].BottomLeft.Y, 0.01f);
        Assert.Equal((3, label.Text.Length - 1), (label.Lines[1].FirstCharacter, label.Lines[1].SourceIndex));
    }

    /// <summary>
    /// A space or newline stays on the line it ends, and a last newline opens no further line.
    /// Twelve unspaced characters of width 20 break after ten, at 200.
    /// </summary>
    [Theory]
    [InlineData("Fly over the farm and beam it up", "Fly over the farm |and beam it up")]
    [InlineData("a\n\nb\n", "a\n|\n|b\n")]
    [InlineData("货物已满货物已满货物已满", "货物已满货物已满货物|已满")]
    [InlineData("<size=300>WW", "W|W")]
    [InlineData("", "")]
    public void Lines_break_between_words_and_inside_only_those_too_long(string text, string lines)
    {
        (label.Wrap, label.Text) = (true, text);
        var shown = label.Lines.ToArray()
            .Select(line => Letters(label.Characters.Slice(line.FirstCharacter, line.CharacterCount)));
        Assert.Equal(lines, string.Join('|', shown));
    }

    /// <summary>
    /// Without the blanks the two characters are 40 wide, so centring gives x = (200 - 40) / 2 = 80
    /// and y = (100 - 24) / 2 = 38.
    /// </summary>
    [Theory]
    [InlineData(TextAlignment.TopLeft, 0f, 76f)]
    [InlineData(TextAlignment.Center, 80f, 38f)]
    [InlineData(TextAlignment.BottomRight, 160f, 0f)]
    public void Alignment_ignores_trailing_blanks(TextAlignment alignment, float x, float y)
    {
        (label.Alignment, label.Text) = (alignment, "已满  ");
        Assert.Equal(0f, Vector2.Distance(new Vector2(x, y), label.Characters[0].BottomLeft), 0.01f);
    }

    [Fact]
    public void Auto_size_shrinks_to_fit_keeps_its_size_when_switched_off_and_grows_back()
    {
        (label.FontSize, label.AutoSize, label.Wrap, label.Text) = (60f, true, true, "货物已满货");
        // Five characters across 200 allow a size of 40. Two lines at 41 would still fit the
        // height, at about 98, so the single line shows that shrinking comes before breaking the
        // word.
        Assert.InRange(label.FontSize, 39.7f, 40.01f);
        Assert.Equal(1, label.Lines.Length);

        (label.AutoSize, label.Text) = (false, "a");
        Assert.InRange(label.Characters[0].Size, 39.7f, 40.01f);

        label.AutoSize = true;
        // The 60 set at first must outlive the shrinking, as it is the size to grow back to.
        Assert.Equal(60f, label.FontSize);
        label.Text = new string('W', 2000);
        Assert.Equal(label.MinFontSize, label.FontSize);
    }

    [Fact]
    public void A_fitted_rectangle_follows_its_text_without_wrapping_it()
    {
        label.Wrap = true;
        label.Rect.Add(new SizeFitter { fitsWidth = true, fitsHeight = true });
        label.Text = "iii iii\nb";
        host.Step();
        float narrow = label.Rect.Width;

        label.Text = "WWW WWW";
        host.Step();
        // Wrapped at the old width, the wider text could not grow to about three times it.
        Assert.InRange(label.Rect.Width, narrow * 2.5f, narrow * 3.5f);
        Assert.Equal(24f, label.Rect.Height, 0.01f);
    }

    [Fact]
    public void Only_visible_characters_are_drawn_and_every_outline_lies_under_every_letter()
    {
        (label.Text, label.MaxVisibleCharacters) = ("<color=red>a</color> b<sprite=\"Coin\">c", 4);
        label.effects = new TextEffects(Color.Black, 0.1f);
        // The limit of 4 covers a, the blank, b and the sprite, so c is left out. The blank counts
        // but yields no quad, and the sprite gets no outline.
        Assert.Equal(
            [('a', Color.Black), ('b', Color.Black), ('a', Color.Red), ('b', Color.White), ('\0', Color.White)],
            Drawn().Select(quad => (quad.Picture.Glyph, quad.Color)));
    }

    [Fact]
    public void Changes_are_announced_once_and_a_copy_has_its_own_text()
    {
        List<string> heard = [];
        // The event is static, so an announcement by the copy would be heard here too.
        RichText.OnTextChanged.AddListener(changed => heard.Add(changed.Text));
        label.Text = "one";
        label.SetText(new StringBuilder("one"));
        var copy = label.Instantiate(screen);
        label.SetText("two".AsSpan());

        Assert.Equal(["one", "two"], heard);
        Assert.Equal(("one", 20f), (Letters(copy.Characters), copy.FontSize));
    }

    [Fact]
    public void Rewriting_and_drawing_allocate_nothing()
    {
        (label.AutoSize, label.Wrap) = (true, true);
        var (builder, list) = (new StringBuilder(100), new UIDrawList());
        // The longest number goes first, so that buffers have grown to full size before counting
        // starts.
        Rewrite(99999);
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 50; i++)
            Rewrite(i);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void Rewrite(int amount)
        {
            label.SetText(builder.Clear().Append("<sprite=\"Coin\" index=0><size=30><color=#ADE343>").Append(amount));
            list.Collect(CanvasMode.Overlay);
        }
    }

    [Fact]
    public void Missing_letters_and_sprites_are_reported() => Assert.Equal(
        ["猫", "<sprite=\"Gem\" index=0>"],
        RichText.FindMissing("货物 已满 é×\n猫<sprite=\"Coin\" index=0><sprite=\"Gem\" index=0>"));

    private static string Letters(ReadOnlySpan<TextCharacter> characters) =>
        string.Concat(characters.ToArray().Select(each => each.Value));
}
