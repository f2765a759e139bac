using System.IO;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Mirvo.Engine.Desktop;

/// <summary>A drawn frame, read back. Like the screen, it counts pixels from the bottom left.</summary>
public sealed class Picture(int width, int height, uint[] packedPixels)
{
    private const uint Opaque = 0xFF000000;

    public Color this[int x, int y]
    {
        get
        {
            var pixel = MemoryMarshal.AsBytes(packedPixels.AsSpan(y * width + x, 1));
            return new Color(pixel[0] / 255f, pixel[1] / 255f, pixel[2] / 255f);
        }
    }

    /// <summary>Makes the file's folder when it is missing.</summary>
    public void SavePng(string path)
    {
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        var topDown = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        for (int i = 0; i < topDown.Length; i++)
            topDown[i] = packedPixels[(height - 1 - i / width) * width + i % width] | Opaque;
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        new FileInfo(path).Directory?.Create();
        File.WriteAllBytes(path, png.AsSpan());
    }
}
