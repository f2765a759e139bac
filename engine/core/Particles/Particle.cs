namespace Mirvo.Engine;

/// <summary>
/// A particle as it was born. The rest follows from its age, so nothing is simulated for one that is never drawn.
/// </summary>
internal readonly record struct Particle(
    double Birth, float Lifetime, Vector3 Origin, Vector3 Velocity, float Size, Color Color, Quaternion Rotation, float Spin)
{
    public double Death => Birth + Lifetime;

    /// <summary>The exact flight under a steady pull and a drag in proportion to the speed.</summary>
    public (Vector3 Position, Vector3 Velocity) FlightAt(float age, Vector3 pull, float drag)
    {
        if (drag < 0.01f)
            return (Origin + Velocity * age + pull * (0.5f * age * age), Velocity + pull * age);
        var terminal = pull / drag;
        float kept = MathF.Exp(-drag * age);
        return (Origin + terminal * age + (Velocity - terminal) * ((1f - kept) / drag), terminal + (Velocity - terminal) * kept);
    }
}
