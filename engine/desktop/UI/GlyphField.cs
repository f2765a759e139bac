using System.Threading;
using SkiaSharp;

namespace Mirvo.Engine.Desktop;

/// <summary>
/// A letter as a field of distances to its edge. One small picture then gives a sharp letter at any size, and a bolder one or
/// its outline by cutting the field further out.
/// </summary>
/// <param name="Ink">
/// The letter's own bounds in ems from its origin, y up. The picture reaches <see cref="Reach"/> further.
/// </param>
/// <param name="Levels">The encoded distance, top row first: a byte a texel, as the atlas keeps every field it shows.</param>
internal sealed record GlyphField(Rect Ink, int Width, int Height, byte[] Levels)
{
    /// <summary>How far outside the edge, in ems, the field goes.</summary>
    public const float Reach = 0.25f;

    /// <summary>The ems between a stored 0 and a stored 1.</summary>
    public const float Range = Reach + 0.08f;

    private const float TexelsPerEm = 72f;
    private const int Margin = (int)(Reach * TexelsPerEm);
    private const int CurveSteps = 6;

    private static readonly SKFont Typeface =
        new(SKTypeface.FromData(SKData.CreateCopy(Font.File)), TexelsPerEm) { Hinting = SKFontHinting.None };

    /// <summary>Fields may be made on several threads at once, and the font is one.</summary>
    private static readonly Lock Shaping = new();

    /// <summary>White, premultiplied by the encoded distance, as the atlas stores it.</summary>
    public uint[] ToTexels() => Array.ConvertAll(Levels, static level => level * 0x01010101u);

    /// <summary>The stored value on the line that runs this many ems outside the edge.</summary>
    public static float LevelAt(float distance) => (Reach - distance) / Range;

    /// <summary>Any thread may call it.</summary>
    public static GlyphField Of(char letter)
    {
        using var outline = OutlineOf(letter);
        var ink = SKRectI.Ceiling(outline.Bounds, outwards: true);
        int width = ink.Width + Margin * 2, height = ink.Height + Margin * 2;
        outline.Transform(SKMatrix.CreateTranslation(Margin - ink.Left, Margin - ink.Top));

        float[] squares = new float[width * height];
        int[] turns = new int[width * height];
        Array.Fill(squares, float.MaxValue);
        foreach (var (from, to) in EdgesOf(outline))
        {
            Approach(squares, width, height, from, to);
            Cross(turns, width, from, to);
        }

        byte[] levels = new byte[width * height];
        bool inside = false;
        for (int i = 0; i < levels.Length; i++)
        {
            inside ^= turns[i] % 2 == 1;
            float distance = MathF.Sqrt(squares[i]) / TexelsPerEm * (inside ? -1f : 1f);
            levels[i] = (byte)(Maths.Clamp01(LevelAt(distance)) * 255f + 0.5f);
        }
        var bounds = Rect.FromCorners(
            new Vector2(ink.Left, -ink.Bottom) / TexelsPerEm, new Vector2(ink.Right, -ink.Top) / TexelsPerEm);
        return new GlyphField(bounds, width, height, levels);
    }

    /// <summary>In texels, y down, and without overlaps: an edge buried inside the letter would show as a seam.</summary>
    private static SKPath OutlineOf(char letter)
    {
        string? strokes = DrawnGlyphs.StrokesOf(letter);
        using var path = strokes is null
            ? FontOutlineOf(letter)
            : SpritePainter.ShapeOf(new Figure(strokes).Thick(DrawnGlyphs.StrokeWidth));
        const float Scale = TexelsPerEm / DrawnGlyphs.UnitsPerEm;
        if (strokes is not null)
            path.Transform(SKMatrix.CreateScaleTranslation(Scale, Scale, 0f, -DrawnGlyphs.Baseline * Scale));
        return path.Simplify() ?? new SKPath(path);
    }

    private static SKPath FontOutlineOf(char letter)
    {
        lock (Shaping)
            return Typeface.GetGlyphPath(Font.GlyphOf(letter)) ?? new SKPath();
    }

    private static List<(Vector2 From, Vector2 To)> EdgesOf(SKPath outline)
    {
        List<(Vector2, Vector2)> edges = [];
        using var iterator = outline.CreateIterator(forceClose: true);
        var points = new SKPoint[4];
        for (SKPathVerb verb; (verb = iterator.Next(points)) != SKPathVerb.Done;)
        {
            Vector2 a = At(0), b = At(1), c = At(2), d = At(3);
            float weight = verb == SKPathVerb.Conic ? iterator.ConicWeight() : 1f;
            if (verb == SKPathVerb.Line)
                edges.Add((a, b));
            else if (verb is SKPathVerb.Quad or SKPathVerb.Conic)
                AddCurve(t => Bend(a, b * weight, c, t) / (1f + 2f * t * (1f - t) * (weight - 1f)));
            else if (verb == SKPathVerb.Cubic)
                AddCurve(t => Bend(a, b, c, t) * (1f - t) + Bend(b, c, d, t) * t);
        }
        return edges;

        Vector2 At(int index) => new(points[index].X, points[index].Y);

        static Vector2 Bend(Vector2 from, Vector2 pull, Vector2 to, float t) =>
            (1f - t) * ((1f - t) * from + 2f * t * pull) + t * t * to;

        void AddCurve(Func<float, Vector2> pointAt)
        {
            for (float step = 0f; step < CurveSteps; step++)
                edges.Add((pointAt(step / CurveSteps), pointAt((step + 1f) / CurveSteps)));
        }
    }

    /// <summary>Lowers the squared distances of the texels within reach of an edge.</summary>
    private static void Approach(float[] squares, int width, int height, Vector2 from, Vector2 to)
    {
        var min = Vector2.Max(Vector2.Min(from, to) - new Vector2(Margin), Vector2.Zero);
        var max = Vector2.Min(Vector2.Max(from, to) + new Vector2(Margin), new Vector2(width, height));
        var along = to - from;
        var toFraction = along * Maths.Fraction(1f, along.LengthSquared());
        for (int y = (int)min.Y; y < max.Y; y++)
        {
            for (int x = (int)min.X; x < max.X; x++)
            {
                float dx = x + 0.5f - from.X, dy = y + 0.5f - from.Y;
                float t = dx * toFraction.X + dy * toFraction.Y;
                t = t < 0f ? 0f : t > 1f ? 1f : t;
                dx -= along.X * t;
                dy -= along.Y * t;
                float square = dx * dx + dy * dy;
                if (square < squares[y * width + x])
                    squares[y * width + x] = square;
            }
        }
    }

    /// <summary>Counts the edge at the first texel to its right in every row it crosses: there inside and outside swap.</summary>
    private static void Cross(int[] turns, int width, Vector2 from, Vector2 to)
    {
        int end = Maths.CeilToInt(MathF.Max(from.Y, to.Y) - 0.5f);
        for (int y = Maths.CeilToInt(MathF.Min(from.Y, to.Y) - 0.5f); y < end; y++)
        {
            float x = Maths.Lerp(from.X, to.X, (y + 0.5f - from.Y) / (to.Y - from.Y));
            turns[y * width + Maths.CeilToInt(x - 0.5f)]++;
        }
    }
}
