using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Mirvo.Engine.Desktop;

/// <summary>
/// The one texture behind all UI, filled as things are first shown. When it is full it starts again, and if it soon
/// is full once more, larger. Regions are in texture coordinates from a picture's bottom left, and have a negative height
/// because rows are stored top first.
/// </summary>
internal sealed class UIAtlas : IUINotes, IDisposable
{
    private const int FirstSide = 1536;
    private const int LargestSide = 4096;
    private const int FramesCountedAsSoon = 600;

    private readonly GL gl;
    private readonly Action beforeClearing;
    private readonly uint texture;
    private readonly UIPaintings made = new();
    private readonly Dictionary<char, (Rect Ink, Rect Region)> glyphs = [];
    private readonly Dictionary<(Sprite, int Level), Rect> sprites = [];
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
        if (!made.HasField(letter))
            BeforeMaking?.Invoke();
        var field = made.Field(letter);
        return glyphs[letter] = (field.Ink, Store(field.ToTexels(), field.Width, field.Height));
    }

    /// <summary>The sprite, painted finely enough to be shown with this many pixels to its unit.</summary>
    public Rect Sprite(Sprite sprite, float pixelsPerUnit)
    {
        var key = (sprite, UIPaintings.LevelOf(sprite, pixelsPerUnit));
        if (sprites.TryGetValue(key, out var known))
            return known;

        if (!made.IsPainted(key))
            BeforeMaking?.Invoke();
        var ready = made.Take(key);
        using var bitmap = ready.Bitmap;
        if (ready.Fault is not null)
            Log.Exception(ready.Fault, sprite);
        return sprites[key] = Store(MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan()), bitmap.Width, bitmap.Height);
    }

    /// <summary>Notes a letter for <see cref="MakeNoted"/>, unless its field is made.</summary>
    public void Note(char letter) => made.Note(letter);

    /// <summary>Notes a picture for <see cref="MakeNoted"/>, unless it is in the atlas at that size.</summary>
    public void Note(Sprite sprite, float pixelsPerUnit)
    {
        var key = (sprite, UIPaintings.LevelOf(sprite, pixelsPerUnit));
        if (!sprites.ContainsKey(key))
            made.Note(key);
    }

    /// <summary>
    /// Makes the noted letters and pictures at once, on several cores. They are stored as they are asked for,
    /// in the order they would have been without it.
    /// </summary>
    public void MakeNoted() => made.MakeNoted();

    /// <summary>Takes what was made ahead, on another thread and before the atlas: it is stored when it is first shown.</summary>
    public void Adopt(UIPaintings ahead) => made.Adopt(ahead);

    /// <summary>
    /// Lets go of pictures painted and not shown: a pass shows all that it paints, so these were made ahead for a frame that
    /// showed them at another size, as on a denser screen.
    /// </summary>
    public void DropUnshown() => made.Dispose();

    public void Dispose()
    {
        made.Dispose();
        gl.DeleteTexture(texture);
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
