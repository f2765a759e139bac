namespace Mirvo.Engine;

public enum ImageFill
{
    None,

    /// <summary>From the left.</summary>
    Horizontal,

    /// <summary>From the bottom.</summary>
    Vertical,

    /// <summary>Clockwise from the top.</summary>
    Radial,
}

/// <summary>A sprite over its rectangle, sliced when the sprite has a border; solid colour without a sprite.</summary>
public sealed class Image : UIGraphic
{
    public Sprite? sprite;

    /// <summary>Fits the sprite inside the rectangle instead of stretching it.</summary>
    public bool preserveAspect;

    /// <summary>Scales the border of a sliced sprite. A rectangle too small for the border shrinks it further, evenly.</summary>
    public float borderScale = 1f;

    /// <summary>
    /// How far the sprite reaches past the rectangle on every side: room for a shadow that takes no hits and no layout.
    /// </summary>
    public float overhang;

    public ImageFill fill;
    public float fillAmount = 1f;

    /// <summary>What a <see cref="Selectable"/> shows in place of <see cref="sprite"/>.</summary>
    public Sprite? StateSprite { get; internal set; }

    protected internal override void Draw(UIDrawList list)
    {
        var shown = StateSprite ?? sprite;
        var area = AreaFor(shown);
        if (area is not { Width: > 0f, Height: > 0f })
            return;
        if (fill == ImageFill.Radial && fillAmount < 1f)
            DrawSector(list, area, shown);
        else if (shown is { Border.IsEmpty: false })
            DrawSliced(list, area, shown);
        else
            DrawPatch(list, area, UIDrawList.Whole, FilledPart(area), shown);
    }

    private static Vector2 PointOf(Rect area, Vector2 fraction) => area.Min + area.Size * fraction;

    private Rect AreaFor(Sprite? shown)
    {
        var area = Engine.Rect.FromCorners(
            Rect.LocalRect.Min - new Vector2(overhang), Rect.LocalRect.Max + new Vector2(overhang));
        if (!preserveAspect || shown is null)
            return area;
        var size = shown.Size * MathF.Min(area.Width / shown.Size.X, area.Height / shown.Size.Y);
        return Engine.Rect.FromCorners(area.Center - size * 0.5f, area.Center + size * 0.5f);
    }

    private Rect FilledPart(Rect area)
    {
        float amount = Maths.Clamp01(fillAmount);
        return fill switch
        {
            ImageFill.Horizontal => area with { Width = area.Width * amount },
            ImageFill.Vertical => area with { Height = area.Height * amount },
            _ => area,
        };
    }

    private void DrawSliced(UIDrawList list, Rect area, Sprite shown)
    {
        Vector2 low = new(shown.Border.Left, shown.Border.Bottom), high = new(shown.Border.Right, shown.Border.Top);
        float pixelsPerUnit = Canvas.RootOf(Transform)?.Get<CanvasScaler>()?.referencePixelsPerUnit
            ?? CanvasScaler.StandardPixelsPerUnit;
        var fitting = area.Size / (low + high);
        float scale = MathF.Min(
            borderScale * pixelsPerUnit / CanvasScaler.StandardPixelsPerUnit, MathF.Min(fitting.X, fitting.Y));

        ReadOnlySpan<Vector2> cuts = [area.Min, area.Min + low * scale, area.Max - high * scale, area.Max];
        ReadOnlySpan<Vector2> uvs = [Vector2.Zero, low / shown.Size, Vector2.One - high / shown.Size, Vector2.One];
        var filled = FilledPart(area);
        for (int cell = 0; cell < 9; cell++)
            DrawPatch(list, Cell(cuts, cell % 3, cell / 3), Cell(uvs, cell % 3, cell / 3), filled, shown);

        static Rect Cell(ReadOnlySpan<Vector2> lines, int x, int y) =>
            Engine.Rect.FromCorners(new Vector2(lines[x].X, lines[y].Y), new Vector2(lines[x + 1].X, lines[y + 1].Y));
    }

    /// <summary>Draws as much of a patch as lies within the filled part.</summary>
    private void DrawPatch(UIDrawList list, Rect patch, Rect region, Rect filled, Sprite? shown)
    {
        var part = patch.Intersection(filled);
        var from = PointOf(region, (part.Min - patch.Min) / patch.Size);
        var to = PointOf(region, (part.Max - patch.Min) / patch.Size);
        list.Add(part, color, new UIPicture(shown), Engine.Rect.FromCorners(from, to));
    }

    /// <summary>One triangle for each eighth of the turn, since the outline bends at the corners.</summary>
    private void DrawSector(UIDrawList list, Rect area, Sprite? shown)
    {
        float sweep = fillAmount * 360f;
        for (float from = 0f; from < sweep; from += 45f)
        {
            var end = Vertex(OnOutline(MathF.Min(from + 45f, sweep)));
            list.Add(Vertex(Anchor.Center), Vertex(OnOutline(from)), end, end, color, new UIPicture(shown));
        }

        UIVertex Vertex(Vector2 uv) => new(PointOf(area, uv).WithZ(), uv);
    }

    private static Vector2 OnOutline(float degrees)
    {
        var direction = new Vector2(Maths.Sin(degrees), Maths.Cos(degrees));
        return Anchor.Center + direction * 0.5f / MathF.Max(MathF.Abs(direction.X), MathF.Abs(direction.Y));
    }
}
