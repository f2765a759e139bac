namespace Mirvo.Engine;

/// <summary>
/// Some faces of a <see cref="MeshBuilder"/>. Operations apply in the order they are chained, about the model's origin.
/// </summary>
public readonly struct MeshPart
{
    private readonly MeshBuilder builder;
    private readonly int firstFace;
    private readonly int endFace;

    internal MeshPart(MeshBuilder builder, int firstFace, int endFace) =>
        (this.builder, this.firstFace, this.endFace) = (builder, firstFace, endFace);

    public Bounds Bounds => Bounds.Around(Corners);

    private Span<MeshFace> Faces => builder.Faces.AsSpan()[firstFace..endFace];

    private Range CornerRange => Faces.IsEmpty ? 0..0 : Faces[0].First..Faces[^1].End;

    private Span<Vector3> Corners => builder.Corners.AsSpan()[CornerRange];

    private Span<Color> Colors => builder.Colors.AsSpan()[CornerRange];

    /// <summary>Moves the part by an offset.</summary>
    public MeshPart At(float x, float y, float z) => At(new Vector3(x, y, z));

    public MeshPart At(Vector3 offset) => Apply(Matrix4x4.CreateTranslation(offset));

    public MeshPart Turn(float pitch, float yaw, float roll) => Turn(Quaternion.FromEuler(pitch, yaw, roll));

    public MeshPart Turn(Quaternion rotation) => Apply(Matrix4x4.CreateFromQuaternion(rotation));

    public MeshPart Scale(float factor) => Scale(factor, factor, factor);

    public MeshPart Scale(float x, float y, float z) =>
        x * y * z < 0f ? Apply(Matrix4x4.CreateScale(x, y, z)).Flip() : Apply(Matrix4x4.CreateScale(x, y, z));

    /// <summary>Narrows or widens the part toward its top, about its own upright axis.</summary>
    public MeshPart Taper(float topWidth, float topDepth)
    {
        var bounds = Bounds;
        var axis = bounds.Center with { Y = 0f };
        return Deform(point =>
            axis + (point - axis) * Vector3.Lerp(Vector3.One, new(topWidth, 1f, topDepth), HeightIn(bounds, point)));
    }

    /// <summary>Shifts each corner by up to <paramref name="amount"/>, keeping faces joined: rocks and foliage.</summary>
    public MeshPart Roughen(float amount, int seed = 0) =>
        Deform(point => point + new RandomSource(SeedOf(point, seed)).InsideUnitSphere * amount);

    public MeshPart Deform(Func<Vector3, Vector3> move)
    {
        foreach (ref var corner in Corners)
            corner = move(corner);
        return this;
    }

    /// <summary>Turns the faces inside out.</summary>
    public MeshPart Flip()
    {
        foreach (var face in Faces)
        {
            builder.Corners.Reverse(face.First, face.Count);
            builder.Colors.Reverse(face.First, face.Count);
        }
        return this;
    }

    public MeshPart Smooth()
    {
        int group = builder.NewSmoothingGroup();
        foreach (ref var face in Faces)
            face = face with { SmoothingGroup = group };
        return this;
    }

    public MeshPart Gradient(Color bottom, Color top)
    {
        var bounds = Bounds;
        return Paint((point, _) => Color.Lerp(bottom, top, HeightIn(bounds, point)));
    }

    /// <summary>Recolours each corner from its position and its colour so far.</summary>
    public MeshPart Paint(Func<Vector3, Color, Color> paint)
    {
        var corners = Corners;
        var colors = Colors;
        for (int i = 0; i < corners.Length; i++)
            colors[i] = paint(corners[i], colors[i]);
        return this;
    }

    /// <summary>Recolours whole faces from their centre, their normal and their colour so far.</summary>
    public MeshPart PaintFaces(Func<Vector3, Vector3, Color, Color> paint)
    {
        foreach (var face in Faces)
        {
            var center = Bounds.Around(builder.Corners.AsSpan().Slice(face.First, face.Count)).Center;
            var normal = builder.NormalOf(face);
            foreach (ref var color in builder.Colors.AsSpan().Slice(face.First, face.Count))
                color = paint(center, normal, color);
        }
        return this;
    }

    /// <summary>Makes each face a little lighter or darker, by up to <paramref name="amount"/>.</summary>
    public MeshPart Mottle(float amount, int seed = 0) => PaintFaces((center, _, color) =>
        (color * (1f + new RandomSource(SeedOf(center, seed)).Range(-amount, amount))).WithAlpha(color.A));

    /// <summary>Drops the faces that look straight down, which a camera above never sees.</summary>
    public MeshPart WithoutUnderside()
    {
        foreach (var face in Faces)
        {
            if (builder.NormalOf(face).Y < -0.99f)
                builder.Corners.AsSpan().Slice(face.First, face.Count).Fill(builder.Corners[face.First]);
        }
        return this;
    }

    /// <summary>Adds a copy and returns it.</summary>
    public MeshPart Copy()
    {
        int first = builder.Faces.Count;
        for (int i = firstFace; i < endFace; i++)
        {
            var face = builder.Faces[i];
            builder.Faces.Add(face with { First = builder.Corners.Count });
            for (int corner = face.First; corner < face.End; corner++)
            {
                builder.Corners.Add(builder.Corners[corner]);
                builder.Colors.Add(builder.Colors[corner]);
            }
        }
        return builder.Since(first);
    }

    /// <summary>
    /// Adds the mirror image across x = 0. Like <see cref="Repeat"/>, returns all from this part to the last copy.
    /// </summary>
    public MeshPart MirrorX() => Repeat(2, static (copy, _) => copy.Scale(-1f, 1f, 1f));

    public MeshPart MirrorZ() => Repeat(2, static (copy, _) => copy.Scale(1f, 1f, -1f));

    /// <summary>Spreads <paramref name="count"/> of the part evenly round the y axis.</summary>
    public MeshPart Ring(int count) => Repeat(count, (copy, i) => copy.Turn(0f, 360f * i / count, 0f));

    public MeshPart Row(int count, Vector3 step) => Repeat(count, (copy, i) => copy.At(step * i));

    /// <summary>
    /// Adds copies numbered from 1 until there are <paramref name="count"/> in all, and returns them with the original.
    /// </summary>
    public MeshPart Repeat(int count, Action<MeshPart, int> place)
    {
        for (int i = 1; i < count; i++)
            place(Copy(), i);
        return builder.Since(firstFace);
    }

    private static float HeightIn(Bounds bounds, Vector3 point) => Maths.InverseLerp(bounds.Min.Y, bounds.Max.Y, point.Y);

    private static int SeedOf(Vector3 point, int seed)
    {
        var snapped = MeshBuilder.Snap(point);
        return (int)snapped.X * 73856093 ^ (int)snapped.Y * 19349663 ^ (int)snapped.Z * 83492791 ^ seed * 2971;
    }

    private MeshPart Apply(in Matrix4x4 matrix)
    {
        foreach (ref var corner in Corners)
            corner = Vector3.Transform(corner, matrix);
        return this;
    }
}
