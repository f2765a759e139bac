using System.Buffers.Binary;
using SkiaSharp;

namespace Mirvo.Engine.Desktop;

/// <summary>
/// A macOS icon file of a program's icon, painted as its window shows it: the app bundle carries it, so that the Finder and
/// the Dock show the same picture as the window and the Windows executable.
/// </summary>
public static class IcnsFile
{
    /// <summary>Each kind of entry and its width in pixels; the second five are the first sizes at twice the density.</summary>
    public static IReadOnlyList<(string Kind, int Pixels)> Entries { get; } =
    [
        ("icp4", 16), ("icp5", 32), ("icp6", 64), ("ic07", 128), ("ic08", 256), ("ic09", 512),
        ("ic11", 32), ("ic12", 64), ("ic13", 256), ("ic14", 512), ("ic10", 1024),
    ];

    private const int HeaderBytes = 8;

    /// <summary>Every entry holds a PNG, which each macOS that the runtime supports reads at every size.</summary>
    public static byte[] Of(Sprite icon)
    {
        var painted = new Dictionary<int, byte[]>();
        foreach (int pixels in Entries.Select(entry => entry.Pixels).Distinct())
        {
            using var bitmap = WindowIcon.Paint(icon, pixels);
            using var data = bitmap.Encode(SKEncodedImageFormat.Png, quality: 100);
            painted[pixels] = data.ToArray();
        }

        var file = new byte[HeaderBytes + Entries.Sum(entry => HeaderBytes + painted[entry.Pixels].Length)];
        Header(file, "icns", file.Length);
        int offset = HeaderBytes;
        foreach (var (kind, pixels) in Entries)
        {
            byte[] image = painted[pixels];
            Header(file.AsSpan(offset), kind, HeaderBytes + image.Length);
            image.CopyTo(file, offset + HeaderBytes);
            offset += HeaderBytes + image.Length;
        }
        return file;
    }

    /// <summary>Four letters and a length that counts the header too, big-endian.</summary>
    private static void Header(Span<byte> at, string kind, int length)
    {
        for (int i = 0; i < 4; i++)
            at[i] = (byte)kind[i];
        BinaryPrimitives.WriteInt32BigEndian(at[4..], length);
    }
}
