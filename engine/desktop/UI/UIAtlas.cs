using System.Runtime.InteropServices;
using System.Threading.Tasks;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Mirvo.Engine.Desktop;

/// <summary>
/// The one texture behind all UI, filled as things are first shown. When it is full it starts again, and if it soon
/// is full once more, larger. Regions are in texture coordinates from a picture's bottom left, and have a negative height
/// because rows are stored top first.
/// </summary>
internal sealed class UIAtlas : IDisposable
{
    private const int FirstSide = 1536;
    private const int LargestSide = 4096;
    private const int FramesCountedAsSoon = 600;
    private const float SmallestSprite = 16f;
    private const float LargestSprite = 1020f;

    /// <summary>Each thread that paints keeps a heap of its own in the C library, and more gain little.</summary>
    private static readonly ParallelOptions Painters = new() { MaxDegreeOfParallelism = 4 };

    /// <summary>With sizes half an octave apart, 1.3 to 1.9 texels span a pixel: neither blurred nor sparkling.</summary>
    private const float Oversampling = 1.3f;

    private readonly GL gl;
    private readonly Action beforeClearing;
    private readonly uint texture;
    private readonly Dictionary<char, GlyphField> fields = [];
    private readonly Dictionary<char, (Rect Ink, Rect Region)> glyphs = [];
    private readonly Dictionary<(Sprite, int Level), Rect> sprites = [];
    private readonly Dictionary<(Sprite, int Level), (SKBitmap Bitmap, Exception? Fault)> painted = [];
    private readonly List<char> lettersNoted = [];
    private readonly List<(Sprite Sprite, int Level)> spritesNoted = [];
    private SkylinePacker packer = null!;
    private int framesSinceFull = FramesCountedAsSoon;

    /// <param name="beforeClearing">The last chance to draw with the regions handed out so far.</param>
    public UIAtlas(GL gl, Action beforeClearing)
    {
        this.gl = gl;
        this.beforeClearing = beforeClearing;
        texture = gl.GenTexture();
        Bind();
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)GLEnum.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)GLEnum.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)GLEnum.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)GLEnum.ClampToEdge);
        Clear(FirstSide);
    }

    public Rect White { get; private set; }

    /// <summary>Called when a letter or a picture is about to be made, so that others can be noted and made with it.</summary>
    public Action? BeforeMaking { get; set; }

    public void CountFrame() => framesSinceFull = Math.Min(framesSinceFull + 1, FramesCountedAsSoon);

    public void Bind()
    {
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.BindTexture(TextureTarget.Texture2D, texture);
    }

    /// <summary>See <see cref="GlyphField"/> for what the region holds.</summary>
    public (Rect Ink, Rect Region) Glyph(char letter)
    {
        if (glyphs.TryGetValue(letter, out var known))
            return known;
        if (!fields.ContainsKey(letter))
            BeforeMaking?.Invoke();
        if (!fields.TryGetValue(letter, out var field))
            fields[letter] = field = GlyphField.Of(letter);
        return glyphs[letter] = (field.Ink, Store(field.ToTexels(), field.Width, field.Height));
    }

    /// <summary>The sprite, painted finely enough to be shown with this many pixels to its unit.</summary>
    public Rect Sprite(Sprite sprite, float pixelsPerUnit)
    {
        int level = LevelOf(sprite, pixelsPerUnit);
        if (sprites.TryGetValue((sprite, level), out var known))
            return known;

        if (!painted.ContainsKey((sprite, level)))
            BeforeMaking?.Invoke();
        if (!painted.Remove((sprite, level), out var ready))
            ready = Paint(sprite, level);
        using var bitmap = ready.Bitmap;
        if (ready.Fault is not null)
            Log.Exception(ready.Fault, sprite);
        return sprites[(sprite, level)] =
            Store(MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan()), bitmap.Width, bitmap.Height);
    }

    /// <summary>Notes a letter for <see cref="MakeNoted"/>, unless its field is made.</summary>
    public void Note(char letter)
    {
        if (!fields.ContainsKey(letter) && !lettersNoted.Contains(letter))
            lettersNoted.Add(letter);
    }

    /// <summary>Notes a picture for <see cref="MakeNoted"/>, unless it is in the atlas at that size.</summary>
    public void Note(Sprite sprite, float pixelsPerUnit)
    {
        var key = (sprite, LevelOf(sprite, pixelsPerUnit));
        if (!sprites.ContainsKey(key) && !painted.ContainsKey(key) && !spritesNoted.Contains(key))
            spritesNoted.Add(key);
    }

    /// <summary>
    /// Makes the noted letters and pictures at once, on several cores. They are stored as they are asked for,
    /// in the order they would have been without it.
    /// </summary>
    public void MakeNoted()
    {
        int letters = lettersNoted.Count, count = letters + spritesNoted.Count;
        if (count > 1)
        {
            var made = new GlyphField[letters];
            var paintings = new (SKBitmap, Exception?)[spritesNoted.Count];
            Parallel.For(0, count, Painters, i =>
            {
                if (i < letters)
                    made[i] = GlyphField.Of(lettersNoted[i]);
                else
                    paintings[i - letters] = Paint(spritesNoted[i - letters].Sprite, spritesNoted[i - letters].Level);
            });
            foreach (var (i, letter) in lettersNoted.Index())
                fields[letter] = made[i];
            foreach (var (i, key) in spritesNoted.Index())
                painted[key] = paintings[i];
        }
        lettersNoted.Clear();
        spritesNoted.Clear();
    }

    public void Dispose()
    {
        foreach (var (bitmap, _) in painted.Values)
            bitmap.Dispose();
        gl.DeleteTexture(texture);
    }

    private static int LevelOf(Sprite sprite, float pixelsPerUnit) => Maths.CeilToInt(
        2f * MathF.Log2(Maths.Clamp(Longest(sprite) * pixelsPerUnit * Oversampling, SmallestSprite, LargestSprite)));

    private static float Longest(Sprite sprite) => MathF.Max(sprite.Size.X, sprite.Size.Y);

    private static (SKBitmap, Exception?) Paint(Sprite sprite, int level)
    {
        var size = Vector2.Max(Vector2.One,
            Vector2.Round(sprite.Size / Longest(sprite) * MathF.Min(MathF.Pow(2f, level / 2f), LargestSprite)));
        var bitmap = SpritePainter.Render(sprite, (int)size.X, (int)size.Y, out var fault);
        return (bitmap, fault);
    }

    /// <summary>Repeats the picture's edge around it, so that filtering never reaches a neighbour.</summary>
    private Rect Store(ReadOnlySpan<uint> texels, int width, int height)
    {
        int stride = width + 2, rows = height + 2;
        if (packer.Take(stride, rows) is not var (x, y))
        {
            beforeClearing();
            Clear(framesSinceFull < FramesCountedAsSoon ? Math.Min(packer.Side * 2, LargestSide) : packer.Side);
            framesSinceFull = 0;
            return Store(texels, width, height);
        }

        uint[] framed = new uint[stride * rows];
        for (int row = 0; row < rows; row++)
        {
            var source = texels.Slice(Math.Clamp(row - 1, 0, height - 1) * width, width);
            var target = framed.AsSpan(row * stride, stride);
            source.CopyTo(target[1..]);
            (target[0], target[^1]) = (source[0], source[^1]);
        }
        gl.TexSubImage2D<uint>(
            TextureTarget.Texture2D, 0, x, y, (uint)stride, (uint)rows, PixelFormat.Rgba, PixelType.UnsignedByte, framed);
        float texel = 1f / packer.Side;
        return new Rect((x + 1) * texel, (y + 1 + height) * texel, width * texel, -height * texel);
    }

    private unsafe void Clear(int side)
    {
        if (side != packer?.Side)
        {
            gl.TexImage2D(
                TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)side, (uint)side, 0,
                PixelFormat.Rgba, PixelType.UnsignedByte, null);
        }
        packer = new SkylinePacker(side);
        glyphs.Clear();
        sprites.Clear();
        White = Store([uint.MaxValue], 1, 1);
    }
}
