namespace MirvoKit;

/// <summary>Shuttles a body through the physics, so that it pushes what is in its way.</summary>
public sealed class RBPosToPosMotion : TransToTransMotion
{
    private Body rb = null!;

    protected override void OnCreated()
    {
        base.OnCreated();
        rb = Require<Body>();
    }

    protected override void MoveTo(Vector3 position) => rb.MovePosition(position);
}
