using Silk.NET.OpenGL;

namespace Mirvo.Engine.Desktop;

/// <summary>
/// Draws the core's UI quads. Pictures, letters and masks share one shader and one texture, so a pass is one draw call.
/// </summary>
internal sealed class UIPasses : IDisposable
{
    private const int MaskEdges = 4;

    /// <summary>Flattens depth: an overlay is painted in order, wherever its rectangles stand.</summary>
    public static readonly Matrix4x4 ScreenToClip =
        Matrix4x4.CreateScale(2f / Screen.Width, 2f / Screen.Height, 0f) * Matrix4x4.CreateTranslation(-1f, -1f, 0f);

    private readonly GL gl;
    private readonly UIDrawList list = new();
    private readonly ShaderProgram shader;
    private readonly QuadBatch batch;
    private readonly UIAtlas atlas;
    private readonly QuadWriter writer;

    public UIPasses(GL gl)
    {
        this.gl = gl;
        shader = ShaderFiles.Load(gl, "UI");
        batch = new QuadBatch(gl);
        atlas = new UIAtlas(gl, beforeClearing: batch.Flush);
        writer = new QuadWriter(batch, atlas, list);
    }

    /// <summary>Gives the number of draw calls.</summary>
    public int DrawWorld(in FrameView view) =>
        view.Camera is null ? 0 : Draw(CanvasMode.World, view.WorldToClip, view.Camera.Projection.M22 * view.Height / 2f);

    /// <inheritdoc cref="DrawWorld"/>
    public int DrawOverlay(in FrameView view)
    {
        atlas.CountFrame();
        int drawCalls = Draw(CanvasMode.Overlay, ScreenToClip, view.PixelScale);
        atlas.DropUnshown();
        return drawCalls;
    }

    /// <inheritdoc cref="UIAtlas.Adopt"/>
    public void Adopt(UIPaintings ahead) => atlas.Adopt(ahead);

    public void Dispose()
    {
        atlas.Dispose();
        batch.Dispose();
        shader.Dispose();
    }

    private int Draw(CanvasMode mode, in Matrix4x4 toClip, float pixelsPerUnit)
    {
        list.Collect(mode);
        shader.Use();
        atlas.Bind();
        gl.Enable(EnableCap.Blend);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        for (int edge = 0; edge < MaskEdges; edge++)
            gl.Enable(EnableCap.ClipDistance0 + edge);

        batch.DrawCalls = 0;
        writer.Write(toClip, pixelsPerUnit, snapsText: mode == CanvasMode.Overlay);
        batch.Flush();

        for (int edge = 0; edge < MaskEdges; edge++)
            gl.Disable(EnableCap.ClipDistance0 + edge);
        return batch.DrawCalls;
    }
}
