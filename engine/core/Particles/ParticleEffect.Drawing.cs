namespace Mirvo.Engine;

// These settings apply to every live particle, and are only worked out for a frame in which the effect is drawn.
public sealed partial class ParticleEffect
{
    public ParticleForm form;

    /// <summary>Whether a flat form faces along the effect's direction, as on the ground, instead of toward the camera.</summary>
    public bool liesFlat;

    /// <summary>Metres per second squared, downward; negative for what rises.</summary>
    public float gravity;

    /// <summary>How quickly particles slow down: at 1 they lose about two thirds of their speed in a second.</summary>
    public float drag;

    /// <summary>Multiplies the size, over a life from 0 to 1.</summary>
    public Curve sizeOverLife = Pop;

    /// <summary>Multiplies the colour, over a life from 0 to 1.</summary>
    public ColorRamp? colorOverLife;

    private Mesh? mesh;
    private int meshFrame = -1;

    /// <summary>Swells quickly and shrinks away.</summary>
    public static Curve Pop { get; } = Curve.Eased((0f, 0.4f), (0.15f, 1f), (0.5f, 0.9f), (1f, 0f));

    /// <summary>Spreads fast at first, like a shock wave.</summary>
    public static Curve Grow { get; } = new(new CurveKey(0f, 0.1f, OutTangent: 2.4f), new CurveKey(1f, 1f));

    public override Mesh? DrawnMesh
    {
        get
        {
            if (particles.Count == 0)
                return null;
            if (meshFrame != Clock.Frame)
                RebuildMesh();
            return mesh;
        }
    }

    public override Matrix4x4 MeshToWorld => carriesParticles ? Transform.LocalToWorld : Matrix4x4.Identity;

    /// <summary>Generous, and found without building the mesh.</summary>
    public override Bounds WorldBounds
    {
        get
        {
            if (particles.Count == 0)
                return new Bounds(Transform.Position, Vector3.Zero);
            float largest = 0f;
            foreach (var key in sizeOverLife.Keys)
                largest = MathF.Max(largest, key.Value);
            Vector3 min = particles[0].Origin, max = min;
            foreach (ref readonly var particle in particles.AsSpan())
            {
                float age = (float)(now - particle.Birth);
                var reach = Vector3.Abs(particle.Velocity) * age
                    + new Vector3(MathF.Abs(gravity) * 0.5f * age * age + particle.Size * largest);
                (min, max) = (Vector3.Min(min, particle.Origin - reach), Vector3.Max(max, particle.Origin + reach));
            }
            return Bounds.FromCorners(min, max).Transformed(MeshToWorld);
        }
    }

    private bool IsFlat => form is ParticleForm.Disc or ParticleForm.Ring or ParticleForm.Star;

    private void RebuildMesh()
    {
        var toMesh = carriesParticles ? Transform.Rotation.Inverted : Quaternion.Identity;
        var view = toMesh * (Camera.Shown?.Transform.Rotation ?? Quaternion.Identity);
        var upToViewer = view * Quaternion.FromEuler(-90f, 0f, 0f);
        var pull = toMesh * Vector3.Down * gravity;

        using var loan = ScratchList<ParticleStamp>.Borrow(out var stamps);
        foreach (ref readonly var particle in particles.AsSpan())
        {
            float age = (float)(now - particle.Birth);
            float life = Maths.Fraction(age, particle.Lifetime);
            var (position, velocity) = particle.FlightAt(age, pull, drag);
            var rotation = form == ParticleForm.Spark
                ? Quaternion.Look(velocity)
                : particle.Rotation * Quaternion.FromEuler(0f, particle.Spin * age, 0f);
            stamps.Add(new ParticleStamp(
                position,
                IsFlat && !liesFlat ? upToViewer * rotation : rotation,
                particle.Size * sizeOverLife.Evaluate(life),
                particle.Color * (colorOverLife?.Evaluate(life) ?? Color.White),
                Depth: Vector3.Dot(position, view * Vector3.Forward)));
        }
        ParticleMeshes.Fill(mesh ??= new Mesh(), form, stamps);
        meshFrame = Clock.Frame;
    }
}
