namespace Mirvo.Engine;

/// <summary>
/// The figures of a <see cref="Sprite"/>, back to front, as plain data. As on paper, (0, 0) is the top left, y runs down and
/// angles turn clockwise from the top.
/// </summary>
public sealed class Drawing
{
    private readonly List<Figure> figures = [];

    public Drawing(Vector2 size, Action<Drawing> draw)
    {
        Size = size;
        draw(this);
    }

    public Vector2 Size { get; }

    public IReadOnlyList<Figure> Figures => figures;

    public Pen? SilhouettePen { get; private set; }

    /// <summary>Puts one rim around everything that is filled, behind it all.</summary>
    public void Silhouette(Paint paint, float width) => SilhouettePen = new Pen(paint, width);

    /// <summary>
    /// Any shape: <c>M x y</c> moves, <c>L x y</c>, <c>H x</c> and <c>V y</c> draw lines, <c>Q cx cy x y</c> and
    /// <c>C ax ay bx by x y</c> curves, <c>A rx ry tilt large clockwise x y</c> an arc, and <c>Z</c> closes. Small
    /// letters are relative.
    /// </summary>
    public Figure Path(string commands)
    {
        var figure = new Figure(commands);
        figures.Add(figure);
        return figure;
    }

    public Figure Rect(float x, float y, float width, float height, float radius = 0f)
    {
        float r = MathF.Min(radius, MathF.Min(width, height) / 2f);
        float right = x + width, bottom = y + height;
        string turn = $"A{r} {r} 0 0 1";
        return Path($"M{x + r} {y} H{right - r} {turn} {right} {y + r} V{bottom - r} {turn} {right - r} {bottom} "
            + $"H{x + r} {turn} {x} {bottom - r} V{y + r} {turn} {x + r} {y} Z");
    }

    public Figure Circle(float x, float y, float radius) => Ellipse(x, y, radius, radius);

    public Figure Ellipse(float x, float y, float radiusX, float radiusY)
    {
        string half = $"A{radiusX} {radiusY} 0 0 1";
        return Path($"M{x - radiusX} {y} {half} {x + radiusX} {y} {half} {x - radiusX} {y} Z");
    }

    /// <summary>An open piece of a circle, less than a full turn.</summary>
    public Figure Arc(float x, float y, float radius, float fromDegrees, float sweepDegrees)
    {
        Vector2 from = Around(x, y, radius, fromDegrees), to = Around(x, y, radius, fromDegrees + sweepDegrees);
        int large = MathF.Abs(sweepDegrees) > 180f ? 1 : 0, clockwise = sweepDegrees > 0f ? 1 : 0;
        return Path($"M{from.X} {from.Y} A{radius} {radius} 0 {large} {clockwise} {to.X} {to.Y}");
    }

    /// <summary>An open line through x, y pairs.</summary>
    public Figure Line(params float[] points) => Path($"M{string.Join(' ', points)}");

    /// <summary>A closed shape through x, y pairs.</summary>
    public Figure Polygon(params float[] points) => Path($"M{string.Join(' ', points)} Z");

    /// <summary>A star with one point up.</summary>
    public Figure Star(float x, float y, float outerRadius, float innerRadius, int points = 5) => Polygon([
        .. Enumerable.Range(0, points * 2)
            .Select(i => Around(x, y, i % 2 == 0 ? outerRadius : innerRadius, i * 180f / points))
            .SelectMany(corner => new[] { corner.X, corner.Y })]);

    /// <summary>Draws figures, then scales and turns them around the middle of the drawing and moves them.</summary>
    public void Group(Action<Drawing> draw, float x = 0f, float y = 0f, float scale = 1f, float degrees = 0f)
    {
        int first = figures.Count;
        draw(this);
        var change = Matrix3x2.CreateScale(scale, Size / 2f)
            * Matrix3x2.CreateRotation(degrees * Maths.DegreesToRadians, Size / 2f)
            * Matrix3x2.CreateTranslation(x, y);
        foreach (var figure in figures.Skip(first))
            figure.Place(change);
    }

    private static Vector2 Around(float x, float y, float radius, float degrees) =>
        new(x + Maths.Sin(degrees) * radius, y - Maths.Cos(degrees) * radius);
}
