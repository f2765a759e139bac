/*
 * Lays a column of labels on a paper panel over the meadow, each trying other tags, sizes or
 * effects, and then stands a text and a sprite in the world itself. Meadow.Build comes first and
 * brings the camera and the backdrop. The local function Label adds each text to the panel, so the
 * order of the calls is the order down the page.
 */
namespace Mirvo.Engine.Probe;

/// <summary>Every text tag and effect, small and large, over the meadow.</summary>
public static class Lettering
{
    private static readonly Color Ink = Color.Hex(0x2A1F3D);
    /// <summary>
    /// Static fields are initialised in the order written, so this must stay below Ink or it would
    /// be made with an unset colour.
    /// </summary>
    private static readonly TextEffects Embossed = TextEffects.Embossed(Ink);

    public static void Build()
    {
        Meadow.Build();
        var star = new Sprite(64f, 64f,
            d => d.Star(32f, 34f, 30f, 15f).Round(5f).Fill(Paint.Vertical(0xFFE659, 0xFFA81F)).Outline(Ink, 3f));
        // The border of 20 takes in the margin of 3 and the corner of 14, so only the plain 8
        // units in the middle stretch with the panel.
        var paper =
            new Sprite(48f, 48f, d => d.Rect(3f, 3f, 42f, 42f, 14f).Fill(0xFFF1D0).Outline(Ink, 3f)) { Border = new(20f) };
        var sprites = new SpriteSet().Add("Star", star);

        var panel = Canvas.CreateOverlay("Screen").Rect.AddChild("Panel").Pin(Anchor.Left, 20f, 0f, 560f, 680f);
        panel.Add(new Image { sprite = paper });
        panel.Add(new VerticalLayout { padding = new(20), spacing = 6f, expandsWidth = true, controlsHeight = true });

        foreach (float size in new[] { 12f, 16f, 24f })
            Label("Plain <b>bold</b> <color=red>red <color=#08F>blue</color> red</color> 货物 已满", size, default).color = Ink;
        foreach (float size in new[] { 12f, 16f, 24f, 40f })
            Label("Outlined 货物 (12/12)", size, Embossed);
        Label("已满 100", 100f, Embossed);
        Label("from <size=36>10</size> to <size=150%><color=#ADE343>1.2K", 22f, Embossed);
        Label("<sprite=\"Star\" index=0> 120<space=2em><sprite=\"Star\", index=0> 5<pos=75%>75%", 28f, Embossed);
        Label("A long line wraps between its words, and a <malformed> or <size=big> tag stays text.", 20f, default).color = Ink;
        // The first ten characters are exactly "Half typed", so the comma and all after it stay
        // hidden.
        Label("Half typed, half not", 28f, Embossed).MaxVisibleCharacters = 10;
        Label("Fading", 28f, Embossed).color = Color.White.WithAlpha(0.5f);

        new SceneObject("Words")
            .Add(new WorldText { Text = "In the world", fontSize = 1.2f, effects = Embossed, facesCamera = true })
            .Transform.Position = new Vector3(8f, 3f, -4f);
        new SceneObject("Star").Add(new SpriteRenderer { sprite = star, height = 2f, facesCamera = true })
            .Transform.Position = new Vector3(8f, 3f, -1f);

        // Returns the text so that a caller can still change its colour or visible length.
        RichText Label(string text, float size, TextEffects effects) => panel.AddChild("Label").Add(
            new RichText
            {
                Text = text,
                FontSize = size,
                effects = effects,
                Sprites = sprites,
                Wrap = true,
                Alignment = TextAlignment.Left,
            });
    }
}
