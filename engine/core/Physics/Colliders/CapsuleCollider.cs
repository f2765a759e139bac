/*
 * Describes a capsule as the half extent of its core segment plus a radius, both scaled.
 */
namespace Mirvo.Engine;

/// <summary>Lies along one axis of its object, its y axis unless told otherwise.</summary>
public sealed class CapsuleCollider : Collider
{
    public enum Axis
    {
        X,
        Y,
        Z,
    }

    [field: Authored]
    public float Radius { get; set => Change(ref field, value); } = 0.5f;

    /// <summary>From tip to tip.</summary>
    [field: Authored]
    public float Height { get; set => Change(ref field, value); } = 2f;

    [field: Authored]
    public Axis Direction { get; set => Change(ref field, value); } = Axis.Y;

    private protected override (Vector3 Extents, float Radius) Dimensions(Vector3 scale)
    {
        // The larger cross scale sets the thickness, so uneven scaling keeps the section round.
        var (along, length, across) = Direction switch
        {
            Axis.X => (Vector3.Right, scale.X, MathF.Max(scale.Y, scale.Z)),
            Axis.Z => (Vector3.Forward, scale.Z, MathF.Max(scale.X, scale.Y)),
            _ => (Vector3.Up, scale.Y, MathF.Max(scale.X, scale.Z)),
        };
        float radius = Radius * across;
        // Taking off the cap leaves 2 * 0.5 - 0.5 = 0.5 for the defaults at unit scale; a height
        // below the diameter gives a ball.
        return (along * MathF.Max(Height * length * 0.5f - radius, 0f), radius);
    }
}
