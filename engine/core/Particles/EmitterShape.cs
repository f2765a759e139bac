namespace Mirvo.Engine;

/// <summary>Where particles are born, within the shape's radius, and which way they set off.</summary>
public enum EmitterShape
{
    /// <summary>Inside a ball, outward.</summary>
    Sphere,

    /// <summary>Inside the half of a ball that lies toward the effect's direction, outward.</summary>
    Dome,

    /// <summary>On a disc, along the effect's direction, fanning out by up to the cone angle.</summary>
    Cone,

    /// <summary>On the rim of a disc, leaning outward from the effect's direction by the cone angle.</summary>
    Circle,
}
