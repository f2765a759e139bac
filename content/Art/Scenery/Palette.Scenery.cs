/*
 * Adds scenery colours to the shared Palette, so that islands and structures can name the same
 * shade, as the harbour's yards do with Meadow and Flagstone.
 */
namespace Saucer.Content;

public static partial class Palette
{
    /// <summary>
    /// Colours come from a call, so they cannot be const, nor serve as default parameter values or
    /// case labels.
    /// </summary>
    public static readonly Color DeepSea = Color.Hex(0x1CA9D6);
    public static readonly Color Lagoon = Color.Hex(0x35CFDD);
    public static readonly Color Shallows = Color.Hex(0x86EEDD);
    public static readonly Color Foam = Color.Hex(0xF2FFFC);

    public static readonly Color Soil = Color.Hex(0x9C6238);
    public static readonly Color Dirt = Color.Hex(0xE9C583);
    public static readonly Color Meadow = Color.Hex(0x9ADB5A);
    public static readonly Color Fern = Color.Hex(0x5BB466);
    public static readonly Color Clay = Color.Hex(0xD9693F);
    public static readonly Color Rust = Color.Hex(0xB54F38);
    public static readonly Color Asphalt = Color.Hex(0x7C849F);
    public static readonly Color Flagstone = Color.Hex(0xDDD0C2);
    public static readonly Color Concrete = Color.Hex(0xD8DADC);
    public static readonly Color Drab = Color.Hex(0x7FA86A);
}
