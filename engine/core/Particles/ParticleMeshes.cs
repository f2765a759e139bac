namespace Mirvo.Engine;

/// <summary>One particle as it is drawn.</summary>
internal readonly record struct ParticleStamp(Vector3 Position, Quaternion Rotation, float Size, Color Color, float Depth);

/// <summary>The geometry of each <see cref="ParticleForm"/>, one unit wide. Flat forms face up.</summary>
internal static class ParticleMeshes
{
    /// <summary>Added to every normal: with softer shading a puff reads as smoke and not as a rock.</summary>
    private static readonly Vector3 Skyward = new(0f, 0.9f, 0f);

    private static readonly Mesh Puff = MeshBuilder.Build(model => model.Sphere(0.5f, Color.White, sides: 8, rings: 5).Smooth());
    private static readonly Mesh Chip = MeshBuilder.Build(model => model.Box(0.8f, 0.25f, 0.6f, Color.White));

    private static readonly Mesh Spark =
        MeshBuilder.Build(model => model.Sphere(0.5f, Color.White, sides: 4, rings: 2).Scale(0.22f, 1f, 0.22f).Turn(90f, 0f, 0f));

    private static readonly Mesh Disc = Flat(14, (0f, 1f), (0.22f, 0.75f), (0.38f, 0.22f), (0.5f, 0f));
    private static readonly Mesh Ring = Flat(32, (0.36f, 0f), (0.45f, 1f), (0.48f, 1f), (0.5f, 0f));

    private static readonly Mesh Star = MeshBuilder.Build(model =>
        model.Polygon(Color.White, Vector3.Zero, new(-0.1f, 0f, 0.1f), new(0f, 0f, 0.5f), new(0.1f, 0f, 0.1f)).Ring(4));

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
                var normal = (Vector3.TransformNormal(model.Normals[i], turn) + Skyward).Normalized;
                draft.AddVertex(position, normal, model.Colors[i] * stamp.Color);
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

    /// <summary>A disc through rings given from the middle outward.</summary>
    private static Mesh Flat(int sides, params (float Radius, float Alpha)[] rings)
    {
        var alpha = Curve.Linear(rings);
        return MeshBuilder.Build(model => model
            .Lathe([.. rings.Select(ring => new Vector2(ring.Radius, 0f)).Reverse()], Color.White, sides)
            .Paint((point, color) => color.WithAlpha(alpha.Evaluate(point.Length()))));
    }
}
