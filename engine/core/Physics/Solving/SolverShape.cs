using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Mirvo.Engine;

/// <summary>A collider as the solver sees it: in the space of its solver body.</summary>
internal sealed class SolverShape : RigidBodyShape
{
    /// <summary>The solver needs some volume, and captured things shrink to nothing.</summary>
    private const float LeastSize = 0.005f;

    private Shape shape;

    public int Layer { get; private set; }

    public void Become(Shape local, int layer)
    {
        shape = local.Radius > LeastSize ? local : local with { Extents = Vector3.Max(local.Extents, new Vector3(LeastSize)) };

        // A collider is mostly upright on its body, but for the rounding of the turns on the way, which costs the solver.
        if (MathF.Abs(shape.Rotation.W) > 0.9999995f)
            shape = shape with { Rotation = Quaternion.Identity };
        Layer = layer;
    }

    public override void SupportMap(in JVector direction, out JVector result) => shape.SupportMap(direction, out result);

    public override void GetCenter(out JVector point) => shape.GetCenter(out point);

    public override void CalculateBoundingBox(in JQuaternion orientation, in JVector position, out JBoundingBox box)
    {
        Quaternion turn = orientation;
        var bounds = (shape with { Center = (Vector3)position + turn * shape.Center, Rotation = turn * shape.Rotation }).Bounds;
        box = new JBoundingBox(bounds.Min, bounds.Max);
    }
}
