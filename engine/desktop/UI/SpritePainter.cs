/*
 * Paints a sprite's figures in list order onto a canvas scaled from drawing units to pixels. If
 * the drawing has a silhouette pen, the merged shape of its solid figures goes down first as a
 * rim, and the figures follow on a layer above it. Each figure's path is parsed, placed and
 * painted in up to five passes that share one brush routine. An exception ends the painting and is
 * handed back beside the unfinished bitmap.
 */
using SkiaSharp;

namespace Mirvo.Engine.Desktop;

/// <summary>Turns a sprite's drawing into pixels.</summary>
public static class SpritePainter
{
    /// <summary>Curves are flattened finely enough for this many pixels to the drawing unit.</summary>
    private const float Precision = 8f;

    /// <summary>Premultiplied RGBA, top row first. A faulty drawing is logged, and painted as far as it goes.</summary>
    public static SKBitmap Render(Sprite sprite, int width, int height)
    {
        var bitmap = Render(sprite, width, height, out var fault);
        if (fault is not null)
            Log.Exception(fault, sprite);
        return bitmap;
    }

    /// <summary>Logs nothing, so that any thread may paint.</summary>
    /// <param name="fault">What a faulty drawing threw; it is painted as far as it goes.</param>
    internal static SKBitmap Render(Sprite sprite, int width, int height, out Exception? fault)
    {
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(width / sprite.Size.X, height / sprite.Size.Y);
        fault = null;
        try
        {
            DrawAll(sprite, canvas);
        }
        catch (Exception exception)
        {
            fault = exception;
        }
        return bitmap;
    }

    /// <summary>The area that a figure fills, before its placement.</summary>
    internal static SKPath ShapeOf(Figure figure)
    {
        var path = SKPath.ParseSvgPathData(figure.Commands) ?? throw new FormatException($"Not a path: \"{figure.Commands}\"");
        // The caller disposes the result. Without rounding or thickness the parsed path is itself
        // the area; otherwise it is only input, and a thickness above zero gives the area that its
        // stroke would cover.
        if (figure is { CornerRadius: 0f, Thickness: 0f })
            return path;
        using (path)
        using (var rounding = figure.CornerRadius > 0f ? SKPathEffect.CreateCorner(figure.CornerRadius) : null)
        using (var brush = Brush(figure.Thickness > 0f ? SKPaintStyle.Stroke : SKPaintStyle.Fill, figure.Thickness))
        {
            brush.PathEffect = rounding;
            return brush.GetFillPath(path, Precision);
        }
    }

    private static void DrawAll(Sprite sprite, SKCanvas canvas)
    {
        if (sprite.Drawing.SilhouettePen is { } pen)
        {
            using var silhouette = SilhouetteOf(sprite.Drawing);
            // A stroke is centred on the edge, so a pen of width 3 is drawn 6 wide to show 3
            // outside.
            Draw(canvas, silhouette, pen.Paint, SKPaintStyle.StrokeAndFill, pen.Width * 2f);

            // On a layer of their own, figures that erase leave the rim standing.
            canvas.SaveLayer();
        }
        foreach (var figure in sprite.Drawing.Figures)
            Draw(canvas, figure);
        // Merges the layer onto the rim; without a silhouette there is nothing to restore.
        canvas.RestoreToCount(1);
    }

    private static void Draw(SKCanvas canvas, Figure figure)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        if (figure.Clip is { } clip)
        {
            // The clip is set before the figure's placement is applied, so its own placement is
            // relative to the drawing, not to the figure.
            using var window = ShapeOf(clip);
            window.Transform(ToSkia(clip.Placement));
            canvas.ClipPath(window, antialias: true);
        }
        canvas.Concat(ToSkia(figure.Placement));

        using var shape = ShapeOf(figure);
        // Doubled because the inner half lies within the shape, where a fill painted later covers
        // it. The shadow is widened by it too, to match the outlined figure.
        float rim = (figure.OutlinePen?.Width ?? 0f) * 2f;
        if (figure.CastShadow is { } shadow)
        {
            using var unshift = new SKAutoCanvasRestore(canvas);
            canvas.Translate(shadow.Offset.X, shadow.Offset.Y);
            Draw(canvas, shape, shadow.Color, SKPaintStyle.StrokeAndFill, rim, shadow.Blur);
        }
        if (figure.OutlinePen is { } outline)
            Draw(canvas, shape, outline.Paint, SKPaintStyle.Stroke, rim);
        // DstOut removes by alpha alone, so the black leaves no colour. Coming after shadow and
        // outline, it cuts their inner parts as well; coming before the fill, it lets the fill
        // colour the hole.
        if (figure.Erases)
            Draw(canvas, shape, Color.Black, SKPaintStyle.Fill, 0f, blend: SKBlendMode.DstOut);
        if (figure.FillPaint is { } fill)
            Draw(canvas, shape, fill, SKPaintStyle.Fill, 0f);
        if (figure.StrokePen is { } stroke)
            Draw(canvas, shape, stroke.Paint, SKPaintStyle.Stroke, stroke.Width);
    }

    private static void Draw(
        SKCanvas canvas, SKPath shape, Paint paint, SKPaintStyle style, float width,
        float blur = 0f, SKBlendMode blend = SKBlendMode.SrcOver)
    {
        using var shader = ShaderOf(paint, shape.TightBounds);
        using var softener = blur > 0f ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur / 2f) : null;
        using var brush = Brush(style, width);
        (brush.Shader, brush.MaskFilter, brush.BlendMode) = (shader, softener, blend);
        canvas.DrawPath(shape, brush);
    }

    private static SKPath SilhouetteOf(Drawing drawing)
    {
        var whole = new SKPath();
        // List order matters: a filled figure after an erasing one closes the hole again. Clipped
        // figures, and those with neither fill nor erasing, add nothing to the rim.
        var solid = drawing.Figures.Where(f => f.Clip is null && (f.Erases || f.FillPaint is not null));
        foreach (var figure in solid)
        {
            using var shape = ShapeOf(figure);
            shape.Transform(ToSkia(figure.Placement));
            // When the path operation fails, this figure is skipped and the shape so far is kept.
            if (whole.Op(shape, figure.Erases ? SKPathOp.Difference : SKPathOp.Union) is not { } combined)
                continue;
            whole.Dispose();
            whole = combined;
        }
        return whole;
    }

    private static SKPaint Brush(SKPaintStyle style, float width) =>
        new()
        {
            IsAntialias = true,
            Style = style,
            StrokeWidth = width,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };

    private static SKShader ShaderOf(Paint paint, SKRect bounds)
    {
        SKColor[] colors = [.. paint.Colors.Select(color => (SKColor)new SKColorF(color.R, color.G, color.B, color.A))];
        // Gradient points are fractions of the shape's bounds: with Left 10 and Width 40, an X of
        // 0.5 lands at 30. The minimum keeps the matrix invertible for a flat shape.
        var toBounds = SKMatrix.CreateScaleTranslation(
            MathF.Max(bounds.Width, 0.01f), MathF.Max(bounds.Height, 0.01f), bounds.Left, bounds.Top);
        SKPoint from = new(paint.From.X, paint.From.Y), to = new(paint.To.X, paint.To.Y);
        return paint.Kind switch
        {
            PaintKind.Linear => SKShader.CreateLinearGradient(from, to, colors, null, SKShaderTileMode.Clamp, toBounds),
            PaintKind.Radial =>
                SKShader.CreateRadialGradient(from, SKPoint.Distance(from, to), colors, null, SKShaderTileMode.Clamp, toBounds),
            _ => SKShader.CreateColor(colors[0]),
        };
    }

    /// <summary>
    /// Matrix3x2 multiplies row vectors and SKMatrix column vectors, so M12 and M21 change places.
    /// </summary>
    private static SKMatrix ToSkia(Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0f, 0f, 1f);
}
