/*
 * Blends, scales and packs colours. Arithmetic goes through Vector4, so it treats alpha like the
 * other channels and works on the sRGB values as stored, without converting to linear light.
 * Results may leave 0..1, since channels are clamped only in ToByte, through which ToPacked and
 * ToHex write their bytes.
 */
namespace Mirvo.Engine;

/// <summary>A colour as it is written and picked: sRGB channels and straight alpha, each in 0..1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1f)
{
    public static readonly Color White = new(1f, 1f, 1f);
    public static readonly Color Black = new(0f, 0f, 0f);
    public static readonly Color Gray = new(0.5f, 0.5f, 0.5f);
    public static readonly Color Red = new(1f, 0f, 0f);
    public static readonly Color Green = new(0f, 1f, 0f);
    public static readonly Color Blue = new(0f, 0f, 1f);
    public static readonly Color Yellow = new(1f, 1f, 0f);
    public static readonly Color Clear = new(0f, 0f, 0f, 0f);

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(uint rgb, float alpha = 1f) =>
        new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    public static Color From(Vector4 channels) => new(channels.X, channels.Y, channels.Z, channels.W);

    public static Color Lerp(Color from, Color to, float t) => LerpUnclamped(from, to, Maths.Clamp01(t));

    public static Color LerpUnclamped(Color from, Color to, float t) => From(Vector4.Lerp(from.ToVector(), to.ToVector(), t));

    public static Color operator *(Color a, Color b) => From(a.ToVector() * b.ToVector());

    /// <summary>
    /// Alpha is scaled too: White * 0.5f is half transparent as well as grey. Use WithAlpha
    /// afterwards to keep the opacity.
    /// </summary>
    public static Color operator *(Color color, float factor) => From(color.ToVector() * factor);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>
    /// The target takes this colour's alpha, so the blend leaves opacity unchanged.
    /// </summary>
    public Color Lighter(float amount) => Lerp(this, White.WithAlpha(A), amount);

    public Color Darker(float amount) => Lerp(this, Black.WithAlpha(A), amount);

    public Vector4 ToVector() => new(R, G, B, A);

    /// <summary>Four bytes with red lowest, as a little-endian vertex buffer wants them.</summary>
    public uint ToPacked() => ToByte(R) | ToByte(G) << 8 | ToByte(B) << 16 | ToByte(A) << 24;

    /// <summary>"RRGGBB" or "RRGGBBAA", without a leading '#'.</summary>
    public string ToHex(bool withAlpha = false) =>
        $"{ToByte(R):X2}{ToByte(G):X2}{ToByte(B):X2}{(withAlpha ? $"{ToByte(A):X2}" : "")}";

    /// <summary>
    /// Adding a half makes the truncating cast round to nearest: 0.5 gives 127.5 + 0.5 = 128, or 80
    /// in hex.
    /// </summary>
    private static uint ToByte(float channel) => (uint)(Maths.Clamp01(channel) * 255f + 0.5f);
}
