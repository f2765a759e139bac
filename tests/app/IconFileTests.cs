/*
 * Checks that the icon files kept for Windows and macOS still show what AppIcon.Sprite paints.
 * Each test paints the icon afresh and compares it with the kept file, allowing each colour
 * channel of a pixel to differ by at most Tolerance. Pictures takes an .ico file apart into
 * decoded pictures, while SamePictures walks two .icns files side by side, and both comparisons
 * rest on Difference.
 */
using System.Buffers.Binary;
using System.IO;
using Mirvo.Engine.Desktop;
using Saucer.Content;
using SkiaSharp;

namespace Saucer.Tests;

public sealed class IconFileTests
{
    /// <summary>Painting may differ by a step or two between processors; a changed icon differs by far more.</summary>
    private const int Tolerance = 8;

    [Fact]
    public void The_executable_carries_the_icon_that_the_window_shows_at_every_size()
    {
        var kept = Pictures(File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "Saucer.ico")));
        var painted = Pictures(IconFile.Of(AppIcon.Sprite));

        Assert.Equal(IconFile.Sizes, kept.Select(picture => picture.Width));
        foreach (var (keptOne, paintedOne) in kept.Zip(painted))
        {
            // The largest difference at one pixel decides, so a single spot beyond the limit fails
            // that size.
            int worst = keptOne.Pixels.Zip(paintedOne.Pixels).Max(pair => Difference(pair.First, pair.Second));
            Assert.True(worst <= Tolerance,
                $"At {keptOne.Width} pixels app/Saucer.ico is off by {worst}: run dotnet run app/make-icon.cs to paint it anew.");
        }
    }

    [Fact]
    public void The_mac_app_carries_the_same_icon_as_the_window()
    {
        byte[] kept = File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "app", "Saucer.icns"));
        // Equal bytes settle it without decoding; otherwise the pictures are compared, since a
        // slight difference in painting changes the compressed bytes.
        Assert.True(kept.AsSpan().SequenceEqual(IcnsFile.Of(AppIcon.Sprite)) || SamePictures(kept),
            "app/Saucer.icns is not the icon that the window shows: run dotnet run app/make-icon.cs to paint it anew.");
    }

    /// <summary>Painted again, each entry of the file differs from the one kept by no more than painting may.</summary>
    private static bool SamePictures(byte[] kept)
    {
        byte[] painted = IcnsFile.Of(AppIcon.Sprite);
        // Both files are read from behind their 8 byte header. Each has its own position, because
        // the same entry may be compressed to a different length in the two.
        for (int at = 8, again = 8; at < kept.Length && again < painted.Length;)
        {
            int keptLength = BinaryPrimitives.ReadInt32BigEndian(kept.AsSpan(at + 4));
            int paintedLength = BinaryPrimitives.ReadInt32BigEndian(painted.AsSpan(again + 4));
            if (!kept.AsSpan(at, 4).SequenceEqual(painted.AsSpan(again, 4)))
                return false;
            using var keptOne = SKBitmap.Decode(kept.AsSpan(at + 8, keptLength - 8).ToArray());
            using var paintedOne = SKBitmap.Decode(painted.AsSpan(again + 8, paintedLength - 8).ToArray());
            if (keptOne.Width != paintedOne.Width || keptOne.Pixels.Zip(paintedOne.Pixels).Any(pair => Difference(pair.First, pair.Second) > Tolerance))
                return false;
            (at, again) = (at + keptLength, again + paintedLength);
        }
        return true;
    }

    /// <summary>
    /// The largest gap in one channel, alpha included: gaps of 2, 0, 5 and 0 give 5.
    /// </summary>
    private static int Difference(SKColor a, SKColor b) => new[]
    {
        Math.Abs(a.Red - b.Red), Math.Abs(a.Green - b.Green), Math.Abs(a.Blue - b.Blue), Math.Abs(a.Alpha - b.Alpha),
    }.Max();

    /// <summary>The pictures of an icon file in their order, read the way the system reads them.</summary>
    private static List<SKBitmap> Pictures(byte[] file)
    {
        Assert.Equal(1, BinaryPrimitives.ReadUInt16LittleEndian(file.AsSpan(2)));
        return [.. Enumerable.Range(0, BinaryPrimitives.ReadUInt16LittleEndian(file.AsSpan(4))).Select(i =>
        {
            // The entries follow a 6 byte header and take 16 bytes each, so the third, with i at
            // 2, starts at 38.
            var entry = file.AsSpan(6 + 16 * i, 16);
            // The width is kept in one byte, in which 0 stands for 256.
            int width = entry[0] == 0 ? 256 : entry[0];
            var image = file.AsSpan(
                (int)BinaryPrimitives.ReadUInt32LittleEndian(entry[12..]), (int)BinaryPrimitives.ReadUInt32LittleEndian(entry[8..]));
            var picture = SKBitmap.Decode(image.ToArray());
            Assert.NotNull(picture);
            Assert.Equal((width, width), (picture.Width, picture.Height));
            return picture;
        })];
    }
}
