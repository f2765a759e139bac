namespace Mirvo.Engine;

/// <summary>A line of some width, with round ends and joins.</summary>
public sealed record Pen(Paint Paint, float Width);

/// <summary>A blurred copy behind a figure.</summary>
public sealed record SoftShadow(Color Color, float Blur, Vector2 Offset);

/// <summary>
/// One shape of a <see cref="Drawing"/> and its look. It is painted in the order shadow, outline, fill, stroke.
/// </summary>
public sealed class Figure(string commands)
{
    /// <summary>The shape, in the notation of <see cref="Drawing.Path"/>.</summary>
    public string Commands { get; } = commands;

    public Matrix3x2 Placement { get; private set; } = Matrix3x2.Identity;
    public float CornerRadius { get; private set; }
    public float Thickness { get; private set; }
    public Paint? FillPaint { get; private set; }
    public Pen? StrokePen { get; private set; }
    public Pen? OutlinePen { get; private set; }
    public SoftShadow? CastShadow { get; private set; }
    public Figure? Clip { get; private set; }
    public bool Erases { get; private set; }

    public Figure Fill(Paint paint) => With(FillPaint = paint);

    /// <summary>A line centred on the shape's edge.</summary>
    public Figure Stroke(Paint paint, float width) => With(StrokePen = new Pen(paint, width));

    /// <summary>A rim of this width around a filled shape.</summary>
    public Figure Outline(Paint paint, float width) => With(OutlinePen = new Pen(paint, width));

    public Figure Shadow(Color color, float blur, float x = 0f, float y = 0f) =>
        With(CastShadow = new SoftShadow(color, blur, new Vector2(x, y)));

    /// <summary>Rounds every sharp corner.</summary>
    public Figure Round(float radius) => With(CornerRadius = radius);

    /// <summary>Turns a line into a band with round ends, to be filled and outlined like any shape.</summary>
    public Figure Thick(float width) => With(Thickness = width);

    /// <summary>Shows only where the other figure's shape is: for highlights and shading.</summary>
    public Figure Inside(Figure other) => With(Clip = other);

    /// <summary>Cuts the shape out of everything drawn so far.</summary>
    public Figure Erase() => With(Erases = true);

    /// <summary>Turns clockwise around a point.</summary>
    public Figure Rotate(float degrees, float x, float y) =>
        Place(Matrix3x2.CreateRotation(degrees * Maths.DegreesToRadians, new Vector2(x, y)));

    public Figure Move(float x, float y) => Place(Matrix3x2.CreateTranslation(x, y));

    public Figure Place(Matrix3x2 change) => With(Placement *= change);

    private Figure With<T>(T _) => this;
}
