namespace Mirvo.Engine;

/// <summary>Lies along its object's y axis.</summary>
public sealed class CapsuleCollider : Collider
{
    [field: Authored]
    public float Radius { get; set => Change(ref field, value); } = 0.5f;

    /// <summary>From tip to tip.</summary>
    [field: Authored]
    public float Height { get; set => Change(ref field, value); } = 2f;

    private protected override (Vector3 Extents, float Radius) Dimensions(Vector3 scale)
    {
        float radius = Radius * MathF.Max(scale.X, scale.Z);
        return (Vector3.Up * MathF.Max(Height * scale.Y * 0.5f - radius, 0f), radius);
    }
}
