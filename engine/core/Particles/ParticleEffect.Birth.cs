namespace Mirvo.Engine;

// These settings are read as each particle is born, so they can be changed while the effect plays.
public sealed partial class ParticleEffect
{
    /// <summary>Apart from <see cref="Rng"/>, so that adding an effect never changes what happens in the game.</summary>
    private static RandomSource chance = new(0);

    public EmitterShape shape;
    public float shapeRadius = 0.1f;

    /// <summary>The shape's axis, in the effect's own space.</summary>
    public Vector3 direction = Vector3.Up;

    public float coneAngle = 25f;

    public float lifetime = 0.7f;
    public float startSpeed = 2f;
    public float startSize = 0.3f;

    /// <summary>The fraction by which each particle's lifetime, speed and size may fall short.</summary>
    public float variation = 0.35f;

    /// <summary>Each particle takes one of these at random; white when there are none.</summary>
    public Color[] colors = [];

    /// <summary>The most degrees per second that a particle turns, either way.</summary>
    public float spin;

    /// <summary>Whether the particles move with the effect instead of being left behind in the world.</summary>
    public bool carriesParticles;

    private Vector3? lastPosition;

    private void Spawn(Vector3 emitterPosition, float age)
    {
        if (particles.Count >= maxParticles)
            return;
        var (origin, turn, scale) = carriesParticles
            ? (Vector3.Zero, Quaternion.Identity, 1f)
            : (emitterPosition, Transform.Rotation, MathF.Abs(Transform.WorldScale.X));
        turn *= Quaternion.Between(Vector3.Up, direction);
        var (offset, heading) = PickStart();

        var particle = new Particle(
            Birth: now - age,
            Lifetime: Varied(lifetime),
            Origin: origin + turn * offset * (shapeRadius * scale),
            Velocity: turn * heading * (Varied(startSpeed) * scale),
            Size: Varied(startSize) * scale,
            Color: colors.Length > 0 ? chance.Pick(colors) : Color.White,
            Rotation: PickRotation(turn),
            Spin: chance.Range(-spin, spin));
        particles.Add(particle);
        nextDeath = Math.Min(nextDeath, particle.Death);
    }

    private float Varied(float value) => value * (1f - variation * chance.Value);

    /// <summary>In a unit shape whose axis is up.</summary>
    private (Vector3 Offset, Vector3 Heading) PickStart()
    {
        if (shape is EmitterShape.Sphere or EmitterShape.Dome)
        {
            var outward = chance.OnUnitSphere;
            if (shape == EmitterShape.Dome)
                outward.Y = MathF.Abs(outward.Y);
            return (outward * MathF.Cbrt(chance.Value), outward);
        }
        var side = chance.OnUnitCircle.OnGround();
        float reach = shape == EmitterShape.Circle ? 1f : MathF.Sqrt(chance.Value);
        return (side * reach, Vector3.Up * Maths.Cos(coneAngle * reach) + side * Maths.Sin(coneAngle * reach));
    }

    private Quaternion PickRotation(Quaternion emitter) => !IsFlat
        ? Quaternion.Around(chance.OnUnitSphere, chance.Range(0f, 360f))
        : (liesFlat ? emitter : Quaternion.Identity) * Quaternion.FromEuler(0f, chance.Range(0f, 360f), 0f);
}
