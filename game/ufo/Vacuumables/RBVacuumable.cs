namespace Saucer.Game;

/// <summary>A vacuumable with a rigid body, which is kinematic while the UFO has it.</summary>
public class RBVacuumable : Vacuumable
{
    private Body rb = null!;
    private bool restsKinematic;

    public Body GetRigidBody() => rb;

    public override void SetAsReleasedFromUFO()
    {
        rb.IsKinematic = restsKinematic;
        base.SetAsReleasedFromUFO();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        rb = Require<Body>();
        restsKinematic = rb.IsKinematic;
    }
}
