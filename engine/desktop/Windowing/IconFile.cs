using System.Buffers.Binary;
using SkiaSharp;

namespace Mirvo.Engine.Desktop;

/// <summary>
/// A Windows icon file of a program's icon, painted as its window shows it at each size that the system asks for: the build
/// gives it to the executable, so that the file manager shows the same picture.
/// </summary>
public static class IconFile
{
    /// <summary>Each is painted on its own, so that the small ones stay sharp.</summary>
    public static IReadOnlyList<int> Sizes { get; } = [16, 20, 24, 32, 40, 48, 64, 256];

    private const int HeaderBytes = 6;
    private const int EntryBytes = 16;

    /// <summary>Each size is stored as a PNG, which every version of Windows that the runtime supports reads.</summary>
    public static byte[] Of(Sprite icon)
    {
        var images = Sizes.Select(size =>
        {
            using var bitmap = WindowIcon.Paint(icon, size);
            using var data = bitmap.Encode(SKEncodedImageFormat.Png, quality: 100);
            return data.ToArray();
        }).ToList();

        var file = new byte[HeaderBytes + EntryBytes * images.Count + images.Sum(image => image.Length)];
        var header = file.AsSpan();
        BinaryPrimitives.WriteUInt16LittleEndian(header[2..], 1); // An icon, not a cursor.
        BinaryPrimitives.WriteUInt16LittleEndian(header[4..], (ushort)images.Count);
        int offset = HeaderBytes + EntryBytes * images.Count;
        foreach (var (i, image) in images.Index())
        {
            var entry = file.AsSpan(HeaderBytes + EntryBytes * i, EntryBytes);
            entry[0] = entry[1] = (byte)Sizes[i]; // 256 is written as 0.
            BinaryPrimitives.WriteUInt16LittleEndian(entry[4..], 1); // One colour plane,
            BinaryPrimitives.WriteUInt16LittleEndian(entry[6..], 32); // of 32 bits to the pixel.
            BinaryPrimitives.WriteUInt32LittleEndian(entry[8..], (uint)image.Length);
            BinaryPrimitives.WriteUInt32LittleEndian(entry[12..], (uint)offset);
            image.CopyTo(file, offset);
            offset += image.Length;
        }
        return file;
    }
}
