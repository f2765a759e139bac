namespace Mirvo.Engine.Desktop;

/// <summary>
/// Draws the running program on request and shows it to nobody: eyes for a <see cref="HeadlessHost"/>. Use it from one
/// thread.
/// </summary>
public sealed class OffscreenView : IDisposable
{
    private readonly GameWindow window = new("Offscreen", hidden: true);
    private readonly FrameRenderer renderer;
    private readonly int height;

    /// <param name="quality">Null picks what the game would on this machine.</param>
    /// <param name="height">In pixels; the width follows from the screen's shape.</param>
    public OffscreenView(GraphicsQuality? quality = null, int height = Screen.Height)
    {
        renderer = new FrameRenderer(window.GL, quality, intoWindow: false);
        this.height = height;
    }

    /// <summary>Of the last frame drawn, shadows and UI included.</summary>
    public int DrawCalls => renderer.DrawCalls;

    /// <summary>Of the last frame's meshes, those for shadows included.</summary>
    public int Triangles => renderer.Triangles;

    public int MeshesOnGpu => renderer.MeshesOnGpu;

    /// <inheritdoc cref="FrameRenderer.Adopt"/>
    internal void Adopt(UIPaintings ahead) => renderer.Adopt(ahead);

    /// <summary>Returns when the frame is finished, so that it can be timed.</summary>
    public void Draw()
    {
        window.MakeCurrent();
        renderer.Draw(new Letterbox(0, 0, Maths.RoundToInt(height * Screen.Aspect), height, HasBars: false));
        window.GL.Finish();
    }

    /// <summary>Draws the present state and reads it back.</summary>
    public Picture Capture()
    {
        Draw();
        return renderer.Capture();
    }

    public void Dispose()
    {
        window.MakeCurrent();
        renderer.Dispose();
        window.Dispose();
    }
}
