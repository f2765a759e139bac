namespace Mirvo.Engine;

/// <summary>
/// The UI as quads in painting order. A renderer keeps one and refills it each frame; a headless run never pays for it.
/// </summary>
public sealed class UIDrawList
{
    /// <summary>The region that is all of a picture.</summary>
    public static readonly Rect Whole = new(0f, 0f, 1f, 1f);

    private readonly List<UIQuad> quads = [];
    private Matrix4x4 toWorld;
    private Color tint;
    private Rect clip;

    public ReadOnlySpan<UIQuad> Quads => quads.AsSpan();

    /// <summary>
    /// Refills the list from the canvases of one kind. World canvases come far to near, after the <see cref="WorldGraphic"/>s.
    /// </summary>
    public void Collect(CanvasMode mode)
    {
        quads.Clear();
        if (mode == CanvasMode.World && Camera.Main is { } camera)
            CollectWorldGraphics(camera);
        using var loan = ScratchList<ShownGraphic>.Borrow(out var shown);
        ShownGraphics.Collect(mode, shown);
        foreach (ref readonly var entry in shown.AsSpan())
        {
            tint = entry.Graphic.StateTint * Color.White.WithAlpha(entry.Look.Alpha);
            clip = entry.Look.Clip;
            toWorld = entry.Graphic.Transform.LocalToWorld * entry.Look.Motion;
            if (tint.A > 0f
                && (clip == Screen.Area || entry.Graphic.Rect.ScreenRect.Overlaps(clip) || !entry.Look.Motion.IsIdentity))
                Log.Guard(entry.Graphic, this, static (graphic, list) => graphic.Draw(list));
        }
    }

    /// <summary>For <see cref="UIGraphic.Draw"/>: shows a region of a picture on an area of the graphic's local space.</summary>
    public void Add(Rect area, Color color, UIPicture picture, Rect region)
    {
        if (area is not { Width: > 0f, Height: > 0f })
            return;
        Add(
            Corner(area.Min, region.Min),
            Corner(new Vector2(area.X, area.Max.Y), new Vector2(region.X, region.Max.Y)),
            Corner(area.Max, region.Max),
            Corner(new Vector2(area.Max.X, area.Y), new Vector2(region.Max.X, region.Y)),
            color,
            picture);
    }

    /// <summary>For <see cref="UIGraphic.Draw"/>: any four corners in the graphic's local space.</summary>
    public void Add(UIVertex a, UIVertex b, UIVertex c, UIVertex d, Color color, UIPicture picture)
    {
        if (color.A > 0f)
            quads.Add(new UIQuad(Placed(a), Placed(b), Placed(c), Placed(d), color * tint, clip, picture));
    }

    private void CollectWorldGraphics(Camera camera)
    {
        using var loan = ScratchList<(int Order, float Nearness, int Sequence, WorldGraphic Graphic)>.Borrow(out var sorted);
        var forward = camera.Transform.Forward;
        foreach (var graphic in WorldGraphic.All)
            sorted.Add((graphic.sortingOrder, -Vector3.Dot(forward, graphic.Transform.Position), sorted.Count, graphic));
        sorted.Sort(static (a, b) => (a.Order, a.Nearness, a.Sequence).CompareTo((b.Order, b.Nearness, b.Sequence)));

        (tint, clip) = (Color.White, Screen.Area);
        foreach (var (_, _, _, graphic) in sorted)
        {
            toWorld = graphic.ToWorld(camera);
            Log.Guard(graphic, this, static (self, list) => self.Draw(list));
        }
    }

    private static UIVertex Corner(Vector2 position, Vector2 uv) => new(position.WithZ(), uv);

    private UIVertex Placed(UIVertex local) => local with { Position = Vector3.Transform(local.Position, toWorld) };
}
