using Silk.NET.OpenGL;

namespace Mirvo.Engine.Desktop;

/// <summary>
/// Draws what the core holds: shadows and the world with anti-aliasing, then the overlay onto the finished picture.
/// </summary>
internal sealed class FrameRenderer : IDisposable
{
    private readonly GL gl;
    private readonly GraphicsQuality quality;
    private readonly RenderTarget picture;
    private readonly UIPasses ui;
    private RenderTarget scene;
    private MeshPasses? meshes;

    /// <param name="quality">Null picks what suits the graphics driver.</param>
    public FrameRenderer(GL gl, GraphicsQuality? quality)
    {
        this.gl = gl;
        this.quality = quality ?? GraphicsQuality.For(gl.GetStringS(StringName.Renderer));
        scene = picture = new RenderTarget(gl, samples: 1, hasDepth: this.quality.Samples <= 1);
        ui = new UIPasses(gl);
    }

    /// <summary>Of the last frame, in all passes.</summary>
    public int DrawCalls { get; private set; }

    /// <summary>Of the last frame's meshes, those for shadows included.</summary>
    public int Triangles => meshes?.Triangles ?? 0;

    public int MeshesOnGpu => meshes?.MeshesOnGpu ?? 0;

    public void Draw(int width, int height)
    {
        var view = new FrameView(Camera.Main, width, height);
        gl.Disable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.StencilTest);

        if (meshes is null && Renderer.All.Count > 0)
            SetUpMeshes();
        meshes?.Prepare(view);
        scene.Bind(width, height);
        Clear(view.Camera?.background ?? Color.Black);
        meshes?.Draw(view);
        DrawCalls = meshes?.DrawCalls ?? 0;
        DrawWorldUI(view);

        Resolve(view);
        DrawOverlay(view);
    }

    /// <summary>Puts the last frame into the window, with black bars around it.</summary>
    public void Present(Letterbox box)
    {
        gl.Disable(EnableCap.ScissorTest);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        if (box.HasBars)
            Clear(Color.Black);
        picture.CopyTo(0, box.X, box.Y);
    }

    public Picture Capture() => picture.Read();

    public void Dispose()
    {
        meshes?.Dispose();
        ui.Dispose();
        if (scene != picture)
            scene.Dispose();
        picture.Dispose();
    }

    /// <summary>Their shaders, shadow map and samples take long to make, and a title screen should not wait for them.</summary>
    private void SetUpMeshes()
    {
        meshes = new MeshPasses(gl, quality);
        if (quality.Samples > 1)
            scene = new RenderTarget(gl, quality.Samples, hasDepth: true);
    }

    /// <summary>Sprites, texts and canvases in the world: hidden by what is solid, and hiding nothing.</summary>
    private void DrawWorldUI(in FrameView view)
    {
        gl.DepthMask(false);
        gl.Disable(EnableCap.CullFace);
        DrawCalls += ui.DrawWorld(view);
    }

    private void DrawOverlay(in FrameView view)
    {
        gl.Disable(EnableCap.DepthTest);
        DrawCalls += ui.DrawOverlay(view);
    }

    private void Resolve(in FrameView view)
    {
        if (scene == picture)
            return;
        gl.Disable(EnableCap.ScissorTest);
        picture.Bind(view.Width, view.Height);
        scene.CopyTo(picture.Handle);
    }

    private void Clear(Color color)
    {
        gl.DepthMask(true);
        gl.ClearColor(color.R, color.G, color.B, 1f);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
    }
}
