namespace Saucer.Content;

/// <summary>
/// The colours of the UI. Green confirms and buys, blue is neutral, gold rewards, red closes and warns, grey is out of reach.
/// </summary>
public static class UIPalette
{
    /// <summary>Every rim and outline, and text on paper.</summary>
    public static readonly Color Ink = Icons.Ink;

    /// <summary>Secondary text on paper.</summary>
    public static readonly Color Muted = Color.Hex(0x75607A);

    public static readonly Color Paper = Color.Hex(0xFFF5DE);
    public static readonly Color Sand = Color.Hex(0xEDD3A4);
    public static readonly Color Night = Color.Hex(0x453769);

    public static readonly Color Green = Color.Hex(0x58CC2E);
    public static readonly Color Blue = Color.Hex(0x2FA4F7);
    public static readonly Color Teal = Color.Hex(0x22CDB4);
    public static readonly Color Gold = Color.Hex(0xFFC226);
    public static readonly Color Orange = Color.Hex(0xFF8A26);
    public static readonly Color Red = Color.Hex(0xF5484F);
    public static readonly Color Purple = Color.Hex(0x9B5CF6);
    public static readonly Color Grey = Color.Hex(0xA5A3B8);

    public static readonly Color Dimmer = Color.Hex(0x1A1230, 0.62f);
}
