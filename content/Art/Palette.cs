/*
 * Holds the named colours as fields that are set once, when the type is first initialised. The
 * vehicle and wildlife models import the names with using static, while the Decor landmarks write
 * Palette in front of them. Changing a value recolours everything that uses it, and also the
 * shades mixed from it with Lerp, Lighter and Darker. No field here is computed from another, so
 * their order is free.
 */
namespace Saucer.Content;

/// <summary>
/// The colours of the world. Models and scenery take theirs from here, so that everything looks like one box of toys.
/// </summary>
public static partial class Palette
{
    /// <summary>
    /// The greys run from light to dark. White is a little warm, at 255, 253, 247, and not the full
    /// 255 in all three channels.
    /// </summary>
    public static readonly Color White = Color.Hex(0xFFFDF7);
    public static readonly Color Cream = Color.Hex(0xFFEFC9);
    public static readonly Color Silver = Color.Hex(0xD9E3F0);
    public static readonly Color Steel = Color.Hex(0x9AA9C2);
    public static readonly Color Slate = Color.Hex(0x66728F);
    public static readonly Color Charcoal = Color.Hex(0x41455E);
    /// <summary>
    /// The darkest tone is a deep blue and not black. Models use it for eyes and for openings that
    /// should look empty.
    /// </summary>
    public static readonly Color Ink = Color.Hex(0x292740);

    /// <summary>
    /// The digits are red, green and blue in pairs: F4, 43 and 3F are 244, 67 and 63.
    /// </summary>
    public static readonly Color Red = Color.Hex(0xF4433F);
    public static readonly Color Crimson = Color.Hex(0xBC2B3E);
    public static readonly Color Coral = Color.Hex(0xFF7A5E);
    public static readonly Color Orange = Color.Hex(0xFF8F1F);
    public static readonly Color Gold = Color.Hex(0xFFBE2E);
    public static readonly Color Yellow = Color.Hex(0xFFE14D);
    public static readonly Color Lime = Color.Hex(0x9DEB45);
    public static readonly Color Leaf = Color.Hex(0x45B649);
    public static readonly Color Emerald = Color.Hex(0x1FA56E);
    public static readonly Color Olive = Color.Hex(0x5E8C3E);
    public static readonly Color Teal = Color.Hex(0x1FC4BC);
    public static readonly Color Cyan = Color.Hex(0x6FF0FF);
    public static readonly Color Sky = Color.Hex(0x9ADCFF);
    public static readonly Color Blue = Color.Hex(0x338AF0);
    public static readonly Color Navy = Color.Hex(0x2C4694);
    public static readonly Color Violet = Color.Hex(0x8E5CF0);
    public static readonly Color Magenta = Color.Hex(0xEE5FD4);
    public static readonly Color Pink = Color.Hex(0xFFA3B8);

    public static readonly Color Skin = Color.Hex(0xFFCB9E);
    public static readonly Color Straw = Color.Hex(0xF9D465);
    /// <summary>
    /// Timber, Wood, Bark and Cocoa go from light to dark, and the animals' coats blend between
    /// them.
    /// </summary>
    public static readonly Color Timber = Color.Hex(0xEDB873);
    public static readonly Color Wood = Color.Hex(0xC98343);
    public static readonly Color Bark = Color.Hex(0x92582F);
    public static readonly Color Cocoa = Color.Hex(0x603A2A);
    public static readonly Color Stone = Color.Hex(0xA9A9BE);

    public static readonly Color Grass = Color.Hex(0x86CF52);
    public static readonly Color Moss = Color.Hex(0x3F8F52);
    public static readonly Color Sand = Color.Hex(0xEDA35C);
    public static readonly Color Paving = Color.Hex(0xDDD8CE);
    public static readonly Color Beach = Color.Hex(0xF7E3AE);
    public static readonly Color Khaki = Color.Hex(0xBDB27A);
}
