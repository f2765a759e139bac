namespace Mirvo.Engine;

/// <summary>Stays round under an uneven scale, of which the largest part counts.</summary>
public sealed class SphereCollider : Collider
{
    [field: Authored]
    public float Radius { get; set => Change(ref field, value); } = 0.5f;

    private protected override (Vector3 Extents, float Radius) Dimensions(Vector3 scale) =>
        (default, Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
}
