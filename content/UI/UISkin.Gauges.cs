namespace Saucer.Content;

public static partial class UISkin
{
    /// <summary>An empty progress bar. A caption is <c>bar.Rect.Label(...)</c>.</summary>
    public static Slider Bar(this UIRect parent, Color color, float width = 240f, float height = 30f) =>
        parent.Picture(UISprites.BarTrack).Named("Bar").Sized(width, height).Rect.Filling(color);

    /// <summary>A second fill behind a bar's own, such as the trail of lost health.</summary>
    public static Slider Trail(this Slider bar, Color color)
    {
        var trail = bar.Rect.Area("Trail");
        trail.MakeFirstSibling();
        return trail.Filling(color);
    }

    /// <summary>A bar with a knob for the player to drag.</summary>
    public static Slider Slider(this UIRect parent, Color color, float width = 240f)
    {
        var slider = parent.Bar(color, width, 22f).Named("Slider");
        var knob = slider.Rect.Area("Run").Stretch(10).Icon(UISprites.Disc(UIPalette.Paper), 38f);
        knob.hitTestable = slider.Require<Image>().hitTestable = true;
        slider.handle = knob.Rect;
        slider.Value = 0f;
        slider.Rect.Add(new SliderGrip { targetGraphic = knob });
        return slider;
    }

    /// <summary>A ring to fill by <see cref="Image.fillAmount"/>. Place it by its parent, the backing.</summary>
    public static Image Dial(this UIRect backing, Color color)
    {
        backing.Picture(UISprites.Circle, UIPalette.Ink);
        backing.Picture(UISprites.Ring, UIPalette.Night).Stretch(3);
        var ring = backing.Picture(UISprites.Ring, color).Stretch(3);
        ring.fill = ImageFill.Radial;
        return ring;
    }

    /// <summary>An amount on a pill, with its icon over the left end.</summary>
    public static CounterParts Counter(this UIRect parent, Sprite? icon, string text = "0", float width = 150f)
    {
        var root = parent.AddChild("Counter").Sized(width, 48f);
        root.Plate().Stretch(14, 5, 0, 5);
        return new CounterParts(root, root.Icon(icon).At(Anchor.Left), root.Label(text, 22f).Stretch(48, 4, 12, 6));
    }

    /// <summary>A hidden notification dot on the top right corner of its parent.</summary>
    public static UIElement Badge(this UIRect parent, string text = "!", Color? color = null)
    {
        var badge = parent.Icon(UISprites.Disc(color ?? UIPalette.Red), 30f).Named("Badge").OutsideLayout().Rect;
        badge.AnchorMin = badge.AnchorMax = Anchor.TopRight;
        badge.AnchoredPosition = new Vector2(-5f, -5f);
        badge.Label(text, SmallText).Stretch(0, 0, 0, 3);
        return badge.Element(UIAnimation.Grow);
    }

    private static Slider Filling(this UIRect track, Color color) =>
        track.Add(new Slider { fill = track.Area("Room").Stretch(3).Picture(UISprites.BarFill(color)).Named("Fill").Rect });
}

public sealed record CounterParts(UIRect Root, Image Icon, RichText Amount);
