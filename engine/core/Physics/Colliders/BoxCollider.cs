/*
 * Turns a full edge-to-edge size into scaled half extents, with a zero radius.
 */
namespace Mirvo.Engine;

public sealed class BoxCollider : Collider
{
    [field: Authored]
    public Vector3 Size { get; set => Change(ref field, value); } = Vector3.One;

    private protected override (Vector3 Extents, float Radius) Dimensions(Vector3 scale) => (Size * scale * 0.5f, 0f);
}
