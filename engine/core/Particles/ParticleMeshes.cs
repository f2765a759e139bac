namespace Mirvo.Engine;

/// <summary>One particle as it is drawn.</summary>
internal readonly record struct ParticleStamp(Vector3 Position, Quaternion Rotation, float Size, Color Color, float Depth);

/// <summary>The geometry of each <see cref="ParticleForm"/>, one unit wide. Flat forms face up.</summary>
internal static class ParticleMeshes
{
    private static readonly Mesh Puff = Solid(7, Vector3.One, (0f, -0.5f), (0.38f, -0.31f), (0.5f, 0f), (0.38f, 0.31f), (0f, 0.5f));
    private static readonly Mesh Chip = Solid(4, new Vector3(1f, 0.3f, 0.8f), (0f, -0.5f), (0.55f, -0.5f), (0.55f, 0.5f), (0f, 0.5f));
    private static readonly Mesh Spark = Solid(4, new Vector3(0.22f, 0.22f, 1f), (0f, -0.5f), (0.5f, 0f), (0f, 0.5f));
    private static readonly Mesh Disc = Flat(14, 1f, (0f, 1f), (0.22f, 0.75f), (0.38f, 0.22f), (0.5f, 0f));
    private static readonly Mesh Ring = Flat(32, 1f, (0.36f, 0f), (0.45f, 1f), (0.48f, 1f), (0.5f, 0f));
    private static readonly Mesh Star = Flat(8, 0.3f, (0f, 1f), (0.5f, 1f));

    /// <summary>Fills a mesh with a copy of the form for each stamp, farthest first so that they blend properly.</summary>
    public static void Fill(Mesh mesh, ParticleForm form, List<ParticleStamp> stamps)
    {
        var model = ModelOf(form);
        stamps.AsSpan().Sort(static (a, b) => b.Depth.CompareTo(a.Depth));
        using var draft = new MeshDraft();
        foreach (var stamp in stamps)
        {
            foreach (int index in model.Indices)
                draft.Indices.Add(draft.Positions.Count + index);
            var turn = Matrix4x4.CreateFromQuaternion(stamp.Rotation);
            for (int i = 0; i < model.Positions.Length; i++)
            {
                var position = stamp.Position + Vector3.TransformNormal(model.Positions[i], turn) * stamp.Size;
                draft.AddVertex(position, Vector3.TransformNormal(model.Normals[i], turn), model.Colors[i] * stamp.Color);
            }
        }
        draft.WriteTo(mesh);
    }

    private static Mesh ModelOf(ParticleForm form) => form switch
    {
        ParticleForm.Chip => Chip,
        ParticleForm.Spark => Spark,
        ParticleForm.Disc => Disc,
        ParticleForm.Ring => Ring,
        ParticleForm.Star => Star,
        _ => Puff,
    };

    /// <summary>An outline, from bottom to top, turned about the y axis and given hard edges.</summary>
    private static Mesh Solid(int sides, Vector3 stretch, params (float Radius, float Height)[] outline)
    {
        Vector3[] points = [.. outline.SelectMany(ring => Spokes(sides).Select(spoke => spoke * ring.Radius + Vector3.Up * ring.Height))];
        Vector3[] corners =
        [
            .. Bands(sides, outline.Length).Select(index => points[index] * stretch).Chunk(3)
                .Where(triangle => triangle.Distinct().Count() == 3)
                .SelectMany(triangle => triangle),
        ];
        return new Mesh().Set(corners, [.. Enumerable.Range(0, corners.Length)]);
    }

    /// <param name="notch">How far out every second spoke reaches.</param>
    private static Mesh Flat(int sides, float notch, params (float Radius, float Alpha)[] rings) => new Mesh().Set(
        [.. rings.SelectMany(ring => Spokes(sides).Select((spoke, i) => spoke * ring.Radius * (i % 2 == 0 ? 1f : notch)))],
        [.. Bands(sides, rings.Length).Reverse()],
        [.. rings.SelectMany(ring => Enumerable.Repeat(Color.White.WithAlpha(ring.Alpha), sides))]);

    private static IEnumerable<Vector3> Spokes(int sides) =>
        Enumerable.Range(0, sides).Select(i => Quaternion.FromEuler(0f, 360f * i / sides, 0f) * Vector3.Forward);

    /// <summary>The triangles that join each ring of points to the next.</summary>
    private static IEnumerable<int> Bands(int sides, int rings) => Enumerable.Range(0, sides * (rings - 1)).SelectMany(here =>
    {
        int next = here - here % sides + (here + 1) % sides;
        return new[] { here, next, next + sides, here, next + sides, here + sides };
    });
}
