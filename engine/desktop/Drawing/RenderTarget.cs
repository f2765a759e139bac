using Silk.NET.OpenGL;

namespace Mirvo.Engine.Desktop;

/// <summary>A framebuffer of our own.</summary>
internal sealed class RenderTarget(GL gl, int samples, bool hasDepth) : IDisposable
{
    private readonly uint color = gl.GenRenderbuffer();
    private readonly uint depth = gl.GenRenderbuffer();

    public uint Handle { get; } = gl.GenFramebuffer();

    public int Width { get; private set; }

    public int Height { get; private set; }

    /// <summary>Sends drawing here. A change of size loses what it held.</summary>
    public void Bind(int width, int height)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Handle);
        gl.Viewport(0, 0, (uint)width, (uint)height);
        if ((width, height) == (Width, Height))
            return;
        (Width, Height) = (width, height);
        Allocate(color, InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0);
        if (hasDepth)
            Allocate(depth, InternalFormat.Depth24Stencil8, FramebufferAttachment.DepthStencilAttachment);
    }

    /// <summary>Copies the colours, averaging the samples, and leaves the destination bound for drawing.</summary>
    public void CopyTo(uint framebuffer, int x = 0, int y = 0)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Handle);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, framebuffer);
        gl.BlitFramebuffer(
            0, 0, Width, Height, x, y, x + Width, y + Height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
    }

    public Picture Read()
    {
        var pixels = new uint[Width * Height];
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Handle);
        gl.ReadPixels(0, 0, (uint)Width, (uint)Height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels.AsSpan());
        return new Picture(Width, Height, pixels);
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(Handle);
        gl.DeleteRenderbuffers([color, depth]);
    }

    private void Allocate(uint buffer, InternalFormat format, FramebufferAttachment attachment)
    {
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        gl.RenderbufferStorageMultisample(
            RenderbufferTarget.Renderbuffer, samples > 1 ? (uint)samples : 0, format, (uint)Width, (uint)Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
    }
}
