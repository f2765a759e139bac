/*
 * Builds buttons as a stack: a clear root that takes the pointer, a base, and a face that carries
 * the content. The public builders all reach Pressable, directly or through one another; it leaves
 * the size open, so they set it on the root straight after. Icons and text then go on Face rather
 * than on the root, or they would stay behind when the face moves.
 */
using MirvoKit;

namespace Saucer.Content;

// A button is a coloured face that rides on a dark base, lifts under the pointer and sinks when pressed.
public static partial class UISkin
{
    /// <summary>
    /// The base's top inset, the seat's bottom inset and the pressed nudge all use this, and must
    /// agree. On a button 64 high, base and face are both 60, so a pressed face lands exactly over
    /// the base.
    /// </summary>
    private const float ButtonTravel = 4f;

    extension(KButton button)
    {
        /// <summary>The coloured top. What is added to its rectangle moves with it.</summary>
        public Image Face => (Image)button.targetGraphic!;

        // Searches the children for a text, so it suits buttons that were given a label;
        // IconButton and RoundButton add none.
        public RichText Caption => button.GetInChildren<RichText>(includeInactive: true)!;
    }

    public static KButton Button(
        this UIRect parent, string text, Color color, float width = 200f, float height = 64f, Sprite? icon = null)
    {
        var button = parent.BlankButton(color, width, height).Named($"{text} button");
        var row = button.Face.Rect.Row(6f).Stretch(12, 2, 12, 6);
        if (icon is not null)
            row.Icon(icon, height * 0.56f);
        // A height of 64 asks for 25.6; heights below 40 get SmallText and those above 80 get
        // TitleText.
        row.Label(text, Maths.Clamp(height * 0.4f, SmallText, TitleText));
        return button;
    }

    public static KButton IconButton(this UIRect parent, Sprite icon, Color color, float size = 68f)
    {
        // The extra height is the strip the seat leaves free, so the face itself stays square.
        var button = parent.BlankButton(color, size, size + ButtonTravel).Named($"{icon.Name} button");
        button.Face.Rect.Icon(icon, size * 0.68f).At(Anchor.Center, 0, 2);
        return button;
    }

    public static KButton RoundButton(this UIRect parent, Sprite icon, Color color, float size = 56f)
    {
        var button = parent.Pressable(UISprites.Pill, UISprites.Disc, color).Sized(size, size + ButtonTravel)
            .Named($"{icon.Name} button");
        button.Face.Rect.Icon(icon, size * 0.58f).At(Anchor.Center, 0, 1);
        return button;
    }

    public static KButton CloseButton(this UIRect parent) => parent.RoundButton(Icons.Close, UIPalette.Red);

    /// <summary>A button with nothing on its face yet.</summary>
    public static KButton BlankButton(this UIRect parent, Color color, float width, float height) =>
        parent.Pressable(UISprites.Rounded, UISprites.Face, color).Sized(width, height);

    private static KButton Pressable(this UIRect parent, Sprite baseSprite, Func<Color, Sprite> faceSprite, Color color)
    {
        var root = parent.AddChild("Button");
        // Base and face come from Picture, which lets the pointer through, so this unseen image
        // catches it, and stays put while the face moves.
        root.Add(new Image { color = Color.Clear });
        root.Picture(baseSprite, UIPalette.Ink).Named("Base").Stretch(0, ButtonTravel, 0, 0);

        // The nudge is a local position, so the face needs a parent whose pivot is central however the button is pinned.
        var face = root.Area("Seat").Stretch(0, 0, 0, ButtonTravel).Picture(faceSprite(color)).Named("Face");
        var resting = new Color(0.95f, 0.95f, 0.95f);
        return root.Add(new KButton
        {
            targetGraphic = face,
            tints = new PerState<Color>(resting, Color.White, new Color(0.85f, 0.85f, 0.85f), resting, Color.White),
            sprites = new PerState<Sprite?> { Disabled = faceSprite(UIPalette.Grey) },
            m_NodgeContent = true,
            m_Content = face.Rect,
            m_NodgeBlock = new NodgeBlock
            {
                highlightedNodge = new Vector2(0f, 2f),
                pressedNodge = new Vector2(0f, -ButtonTravel),
                defaultNodgeDuration = 0.16f,
                defaultNodgeEasing = new EasingType(MotionType.EaseOutBack),
                customPressedNodgeProperties = true,
                pressedNodgeDuration = 0.04f,
                pressedNodgeEasing = new EasingType(MotionType.EaseOut),
            },
            m_OnClickSFX = Sounds.Click,
        });
    }
}
