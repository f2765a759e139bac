using Silk.NET.OpenGL;

namespace Mirvo.Engine.Desktop;

/// <summary>
/// Draws what the core holds: shadows and the world with anti-aliasing, then the overlay onto the finished picture. The
/// picture is drawn into the window, or into a buffer of its own for a renderer that nobody watches.
/// </summary>
internal sealed class FrameRenderer : IDisposable
{
    private const uint Window = 0;

    private readonly GL gl;
    private readonly GraphicsQuality quality;
    private readonly UIPasses ui;

    /// <summary>Null where the picture goes straight into the window.</summary>
    private readonly RenderTarget? picture;

    /// <summary>
    /// Where the world is drawn once there are meshes: it has the depth that the window lacks, and the samples or the
    /// readable colours of the anti-aliasing. Until then, nothing needs it.
    /// </summary>
    private RenderTarget? scene;

    /// <summary>Samples are averaged here before they go to the window, which may differ in size and format.</summary>
    private RenderTarget? resolved;

    private EdgeSmoothing? smoothing;
    private MeshPasses? meshes;
    private Letterbox drawn;

    /// <param name="quality">Null picks what suits the graphics driver.</param>
    /// <param name="intoWindow">False keeps the picture in a buffer, of any size, until it is read.</param>
    public FrameRenderer(GL gl, GraphicsQuality? quality, bool intoWindow)
    {
        this.gl = gl;
        this.quality = quality ?? GraphicsQuality.For(gl.GetStringS(StringName.Renderer));
        picture = intoWindow ? null : new RenderTarget(gl, samples: 1, hasDepth: false);
        ui = new UIPasses(gl);
    }

    /// <summary>Of the last frame, in all passes.</summary>
    public int DrawCalls { get; private set; }

    /// <summary>Of the last frame's meshes, those for shadows included.</summary>
    public int Triangles => meshes?.Triangles ?? 0;

    public int MeshesOnGpu => meshes?.MeshesOnGpu ?? 0;

    /// <summary>Draws a frame into the box, and the bars around it black.</summary>
    public void Draw(in Letterbox box)
    {
        drawn = box;
        var view = new FrameView(Camera.Main, box.Width, box.Height);
        gl.Disable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.StencilTest);

        if (meshes is null && Renderer.All.Count > 0)
            SetUpMeshes();
        meshes?.Prepare(view);
        if (scene is null)
            BindPicture(clearTo: view.Camera?.background ?? Color.Black);
        else
        {
            scene.Bind(box.Width, box.Height);
            Clear(view.Camera?.background ?? Color.Black);
        }
        meshes?.Draw(view);
        DrawCalls = meshes?.DrawCalls ?? 0;
        DrawWorldUI(view);

        Finish();
        DrawOverlay(view);
    }

    /// <summary>Reads the last frame back, from the window before it is shown.</summary>
    public Picture Capture() => picture?.Read() ?? RenderTarget.Read(gl, Window, drawn.X, drawn.Y, drawn.Width, drawn.Height);

    /// <summary>Takes letters and pictures made ahead, on another thread, for the frames to come.</summary>
    public void Adopt(UIPaintings ahead) => ui.Adopt(ahead);

    public void Dispose()
    {
        meshes?.Dispose();
        smoothing?.Dispose();
        ui.Dispose();
        scene?.Dispose();
        resolved?.Dispose();
        picture?.Dispose();
    }

    /// <summary>Their shaders, shadow map and buffers take long to make, and a title screen should not wait for them.</summary>
    private void SetUpMeshes()
    {
        meshes = new MeshPasses(gl, quality);
        if (quality.SmoothsEdges)
        {
            smoothing = new EdgeSmoothing(gl);
            scene = new RenderTarget(gl, samples: 1, hasDepth: true, readable: true);
        }
        else
            scene = new RenderTarget(gl, quality.Samples, hasDepth: true);
        if (picture is null && scene.Samples > 1)
            resolved = new RenderTarget(gl, samples: 1, hasDepth: false);
    }

    /// <summary>Sends drawing to the box in the picture, with the bars cleared.</summary>
    /// <param name="clearTo">For the box, when no scene's buffer is to cover it.</param>
    private void BindPicture(Color? clearTo = null)
    {
        if (picture is not null)
            picture.Bind(drawn.Width, drawn.Height);
        else
        {
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, Window);
            gl.Viewport(drawn.X, drawn.Y, (uint)drawn.Width, (uint)drawn.Height);
            if (drawn.HasBars)
                Clear(Color.Black);
        }
        if (clearTo is not { } color)
            return;
        gl.Enable(EnableCap.ScissorTest);
        gl.Scissor(drawn.X, drawn.Y, (uint)drawn.Width, (uint)drawn.Height);
        Clear(color);
        gl.Disable(EnableCap.ScissorTest);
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

    /// <summary>Brings the drawn world into the picture, smoothing its edges or averaging its samples.</summary>
    private void Finish()
    {
        if (scene is null)
            return;
        var copied = scene;
        if (resolved is not null)
        {
            resolved.Bind(drawn.Width, drawn.Height);
            scene.CopyTo(resolved.Handle);
            copied = resolved;
        }
        BindPicture();
        if (picture is null)
            copied.CopyTo(Window, drawn.X, drawn.Y);
        else
            copied.CopyTo(picture.Handle);
        smoothing?.Draw(scene);
    }

    private void Clear(Color color)
    {
        gl.DepthMask(true);
        gl.ClearColor(color.R, color.G, color.B, 1f);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
    }
}
