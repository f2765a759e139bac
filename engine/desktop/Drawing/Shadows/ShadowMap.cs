/*
 * Casters are drawn into a depth-only texture that later shaders compare against. The constructor
 * loads the shader and sets up texture and framebuffer at a fixed size; Draw refills the map from
 * a fitted ShadowView, and BindForReading then puts it on texture unit 0. Draw leaves its own
 * framebuffer, viewport and shader in place, so the next pass must set its own.
 */
using Silk.NET.OpenGL;

namespace Mirvo.Engine.Desktop;

/// <summary>The depth of the world as the sun sees it.</summary>
internal sealed class ShadowMap : IDisposable
{
    private readonly GL gl;
    private readonly uint width;
    private readonly uint height;
    private readonly uint texture;
    private readonly uint framebuffer;
    private readonly ShaderProgram program;

    public unsafe ShadowMap(GL gl, Vector2 texels)
    {
        this.gl = gl;
        (width, height) = ((uint)texels.X, (uint)texels.Y);
        program = ShaderFiles.Load(gl, "Shadow");

        texture = gl.GenTexture();
        // The image and parameter calls below act on the bound texture, so it must be bound first.
        BindForReading();
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.DepthComponent16,
            width, height, 0, PixelFormat.DepthComponent, PixelType.Float, null);
        Configure(TextureParameterName.TextureMinFilter, GLEnum.Linear);
        Configure(TextureParameterName.TextureMagFilter, GLEnum.Linear);
        // A lookup beyond the map repeats its outermost texels, which Draw keeps at the cleared
        // depth.
        Configure(TextureParameterName.TextureWrapS, GLEnum.ClampToEdge);
        Configure(TextureParameterName.TextureWrapT, GLEnum.ClampToEdge);
        // With this mode a shadow sampler returns the result of a depth comparison instead of the
        // stored depth.
        Configure(TextureParameterName.TextureCompareMode, GLEnum.CompareRefToTexture);

        framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.FramebufferTexture(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, texture, 0);
        // There is no colour attachment, so drawing and reading of colours are turned off.
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
    }

    public void Draw(ShadowView sun, MeshBatcher batcher, DrawQueue casters)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(0, 0, width, height);
        // Clearing obeys the depth mask, so a mask left off by earlier drawing would keep the old
        // depths.
        gl.DepthMask(true);
        gl.Clear(ClearBufferMask.DepthBufferBit);

        // The outermost texels stay empty, so that whatever lies outside the map is in the sun.
        gl.Enable(EnableCap.ScissorTest);
        // With a width of 1024, columns 1 to 1022 can be written. The clear above runs before the
        // scissor test is on, so it reaches the border too.
        gl.Scissor(1, 1, width - 2, height - 2);
        program.Use();
        program.Set("worldToClip", sun.WorldToClip);
        batcher.Draw(casters, static _ => { });
        gl.Disable(EnableCap.ScissorTest);
    }

    public void BindForReading()
    {
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.BindTexture(TextureTarget.Texture2D, texture);
    }

    public void Dispose()
    {
        program.Dispose();
        gl.DeleteFramebuffer(framebuffer);
        gl.DeleteTexture(texture);
    }

    private void Configure(TextureParameterName name, GLEnum value) => gl.TexParameter(TextureTarget.Texture2D, name, (int)value);
}
