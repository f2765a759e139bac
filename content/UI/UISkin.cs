namespace Saucer.Content;

/// <summary>
/// Builds UI in the game's one look. A builder adds a child to a rectangle and returns its main component, which the placing
/// methods pass on: <c>hud.Button("Play", UIPalette.Green).At(Anchor.Bottom, 0, 24)</c>. Surfaces, labels and layouts fill
/// their parent until they are placed; everything else starts in its middle, at a natural size.
/// </summary>
public static partial class UISkin
{
    public const float SmallText = 16f;
    public const float BodyText = 20f;
    public const float LargeText = 26f;
    public const float TitleText = 32f;

    /// <summary>No text shrinks below this to fit.</summary>
    public const float SmallestText = 14f;

    /// <summary>The gap between neighbours, and between the HUD and the edge of the screen.</summary>
    public const int Gap = 12;

    /// <summary>An overlay canvas of 1280 by 720 units; see <see cref="UIOrder"/>.</summary>
    public static UIRect Overlay(string name, int order = UIOrder.Hud, Transform? parent = null) =>
        Canvas.CreateOverlay(name, order, parent).Rect;

    /// <summary>An empty child that fills its parent.</summary>
    public static UIRect Area(this UIRect parent, string name) => parent.AddChild(name).Stretch();

    /// <summary>A sprite, or a solid colour, that fills its parent and lets the pointer through.</summary>
    public static Image Picture(this UIRect parent, Sprite? sprite, Color? tint = null) =>
        parent.Area(sprite?.Name ?? "Colour")
            .Add(new Image { sprite = sprite, color = tint ?? Color.White, hitTestable = false });

    public static Image Icon(this UIRect parent, Sprite? sprite, float size = 48f)
    {
        var icon = parent.Picture(sprite).Named("Icon").Sized(size, size);
        icon.preserveAspect = true;
        return icon;
    }

    /// <summary>A sheet of paper with a rim and a shadow. It stops the pointer.</summary>
    public static UIRect Panel(this UIRect parent, string name = "Panel") =>
        parent.Area(name).Add(new Image { sprite = UISprites.Panel, overhang = UISprites.PanelShadow }).Rect;

    public static UIRect Card(this UIRect parent, string name = "Card") => parent.Picture(UISprites.Card).Named(name).Rect;

    public static UIRect Well(this UIRect parent, string name = "Well") => parent.Picture(UISprites.Well).Named(name).Rect;

    public static UIRect Plate(this UIRect parent, string name = "Plate") => parent.Picture(UISprites.Plate).Named(name).Rect;

    /// <summary>A speech bubble with its tail below.</summary>
    public static UIRect Bubble(this UIRect parent, string name = "Bubble")
    {
        var bubble = parent.Picture(UISprites.Bubble).Named(name).Rect;
        bubble.Picture(UISprites.BubbleTail).Pin(Anchor.Bottom, 0, -16, 32, 20).OutsideLayout();
        return bubble;
    }

    /// <summary>One outlined line, which reads on anything and shrinks to fit.</summary>
    public static RichText Label(this UIRect parent, string text, float size = BodyText,
        TextAlignment alignment = TextAlignment.Center, Color? color = null)
    {
        var label = parent.Text(text, size, alignment, color ?? Color.White).Named("Label");
        label.Wrap = false;
        label.effects = TextEffects.Embossed(UIPalette.Ink);
        return label;
    }

    /// <summary>Dark, wrapping text for paper, cards and bubbles.</summary>
    public static RichText Text(this UIRect parent, string text, float size = BodyText,
        TextAlignment alignment = TextAlignment.Center, Color? color = null) =>
        parent.Area("Text").Add(new RichText
        {
            Text = text,
            FontSize = size,
            MinFontSize = SmallestText,
            AutoSize = true,
            Wrap = true,
            Alignment = alignment,
            color = color ?? UIPalette.Ink,
        });
}
