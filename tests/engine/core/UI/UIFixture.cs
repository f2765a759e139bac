namespace Mirvo.Engine.Tests;

/// <summary>A running program with one overlay canvas, on which boxes are placed in screen pixels.</summary>
public abstract class UIFixture : IDisposable
{
    protected readonly TestHost host = TestHost.Boot();
    protected readonly UIRect screen = Canvas.CreateOverlay("Screen").Rect;

    public void Dispose()
    {
        host.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static UIRect Box(UIRect parent, float x = 0f, float y = 0f, float width = 100f, float height = 100f) =>
        parent.AddChild("Box").Pin(Anchor.BottomLeft, x, y, width, height).Add<Image>().Rect;

    protected static UIQuad[] Drawn(CanvasMode mode = CanvasMode.Overlay)
    {
        var list = new UIDrawList();
        list.Collect(mode);
        return list.Quads.ToArray();
    }

    protected static Rect AreaOf(UIQuad quad) => Rect.FromCorners(quad.A.Position.XY, quad.C.Position.XY);

    /// <summary>Makes a rectangle a button that notes its clicks.</summary>
    protected static Button Clickable(UIRect rect, List<string> clicks, string name)
    {
        var button = rect.Add<Button>();
        button.onClick.AddListener(() => clicks.Add(name));
        return button;
    }
}
