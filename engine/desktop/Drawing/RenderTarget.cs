/*
 * Drawing goes into a framebuffer whose colours sit in a texture or a renderbuffer, with a depth
 * and stencil buffer if wanted. The constructor makes only names; Bind gives them storage on the
 * first call with a real size and again whenever the size changes, so it comes before drawing,
 * copying or reading. From there CopyTo blits the colours into another framebuffer, BindColors
 * offers them to a shader, and Read brings them back as a Picture.
 */
using Silk.NET.OpenGL;

namespace Mirvo.Engine.Desktop;

/// <summary>A framebuffer of our own.</summary>
/// <param name="readable">Keeps the colours in a texture that a shader can read; only with one sample.</param>
internal sealed class RenderTarget(GL gl, int samples, bool hasDepth, bool readable = false) : IDisposable
{
    /// <summary>
    /// The same flag picks the matching delete call in Dispose and the matching allocation in Bind.
    /// </summary>
    private readonly uint color = readable ? gl.GenTexture() : gl.GenRenderbuffer();
    private readonly uint depth = gl.GenRenderbuffer();

    public uint Handle { get; } = gl.GenFramebuffer();

    public int Width { get; private set; }

    public int Height { get; private set; }

    public int Samples => samples;

    /// <summary>Sends drawing here. A change of size loses what it held.</summary>
    public void Bind(int width, int height)
    {
        // The framebuffer is bound first because the allocations below attach their storage to
        // whichever framebuffer is bound.
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Handle);
        gl.Viewport(0, 0, (uint)width, (uint)height);
        // Both sizes start at 0, so the first real size always allocates; later calls with the
        // same size only bind and set the viewport.
        if ((width, height) == (Width, Height))
            return;
        (Width, Height) = (width, height);
        if (readable)
            AllocateTexture();
        else
            Allocate(color, InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0);
        if (hasDepth)
            Allocate(depth, InternalFormat.Depth24Stencil8, FramebufferAttachment.DepthStencilAttachment);
    }

    /// <summary>Binds the colours for reading by a shader, with linear filtering.</summary>
    public void BindColors(TextureUnit unit)
    {
        gl.ActiveTexture(unit);
        gl.BindTexture(TextureTarget.Texture2D, color);
    }

    /// <summary>Copies the colours, averaging the samples, and leaves the destination bound for drawing.</summary>
    public void CopyTo(uint framebuffer, int x = 0, int y = 0)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Handle);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, framebuffer);
        // Source and destination have the same size, which OpenGL demands when it resolves several
        // samples: a width of 800 at x = 10 fills columns 10 to 809.
        gl.BlitFramebuffer(
            0, 0, Width, Height, x, y, x + Width, y + Height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
    }

    /// <summary>
    /// OpenGL refuses to read pixels from a multisampled framebuffer, so this needs a target with
    /// one sample; copy a multisampled one into such a target first.
    /// </summary>
    public Picture Read() => Read(gl, Handle, 0, 0, Width, Height);

    /// <summary>Reads a rectangle of any framebuffer; 0 is the window's.</summary>
    public static Picture Read(GL gl, uint framebuffer, int x, int y, int width, int height)
    {
        var pixels = new uint[width * height];
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, framebuffer);
        // Four bytes of RGBA fill one uint, so the array takes one element a pixel. OpenGL
        // delivers the bottom row first, the order in which Picture indexes.
        gl.ReadPixels(x, y, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels.AsSpan());
        return new Picture(width, height, pixels);
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(Handle);
        if (readable)
            gl.DeleteTexture(color);
        else
            gl.DeleteRenderbuffer(color);
        gl.DeleteRenderbuffer(depth);
    }

    private void Allocate(uint buffer, InternalFormat format, FramebufferAttachment attachment)
    {
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        // One sample or fewer asks for 0, which is plain storage without multisampling.
        gl.RenderbufferStorageMultisample(
            RenderbufferTarget.Renderbuffer, samples > 1 ? (uint)samples : 0, format, (uint)Width, (uint)Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
    }

    private unsafe void AllocateTexture()
    {
        // This replaces whatever texture was bound to unit 0. The null below reserves storage
        // without filling it, and the linear minifying filter is needed because the default one
        // expects mipmaps, which this texture lacks.
        BindColors(TextureUnit.Texture0);
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8,
            (uint)Width, (uint)Height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, null);
        foreach (var (name, value) in (ReadOnlySpan<(TextureParameterName, GLEnum)>)[
            (TextureParameterName.TextureMinFilter, GLEnum.Linear), (TextureParameterName.TextureMagFilter, GLEnum.Linear),
            (TextureParameterName.TextureWrapS, GLEnum.ClampToEdge), (TextureParameterName.TextureWrapT, GLEnum.ClampToEdge)])
            gl.TexParameter(TextureTarget.Texture2D, name, (int)value);
        gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, color, 0);
    }
}
