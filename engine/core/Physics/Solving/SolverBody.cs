using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Mirvo.Engine;

/// <summary>
/// A reusable body of the solver: either the double of a dynamic <see cref="Body"/> or the stand-in of one other collider.
/// </summary>
internal sealed class SolverBody
{
    /// <summary>The most, in metres or radians a second, at which a body may still come to rest.</summary>
    private const float RestingSpeed = 0.3162f;

    private readonly RigidBody rigid;
    private readonly List<SolverShape> shapes = [new()];
    private readonly List<(Shape Shape, int Layer)> builtFrom = [];
    private Vector3 centerOfMass;
    private float safeSpeed;

    public SolverBody(RigidBody rigid)
    {
        this.rigid = rigid;
        rigid.MotionType = MotionType.Static;

        // A heap sleeps only once all of it has rested this long, and every capture and refill in it starts the wait again.
        rigid.DeactivationTime = TimeSpan.FromSeconds(0.3);
        rigid.DeactivationThreshold = (RestingSpeed, RestingSpeed);
    }

    /// <summary>Whether a body came near this stand-in since the last step.</summary>
    public bool IsSummoned { get; set; }

    public bool IsTouched => rigid.Contacts.Count > 0;

    public bool IsAwake => rigid.IsActive;

    /// <summary>Whether a body this fast moves, as far as waking others goes.</summary>
    public static bool Outpaces(Vector3 linear, Vector3 angular) =>
        linear.LengthSquared() > RestingSpeed * RestingSpeed || angular.LengthSquared() > RestingSpeed * RestingSpeed;

    /// <summary>Whether the body stands as still as scenery while it sleeps: see <see cref="Settle"/>.</summary>
    public bool IsStill => rigid.MotionType == MotionType.Static && rigid.Tag is not null;

    public BodyPose Pose => new((Vector3)rigid.Position - (Quaternion)rigid.Orientation * centerOfMass, rigid.Orientation);

    public (Vector3 Linear, Vector3 Angular) Velocities => (rigid.Velocity, rigid.AngularVelocity);

    public void StandInFor(Collider collider)
    {
        rigid.Position = collider.Shape.Center;
        rigid.Orientation = JQuaternion.Identity;
        rigid.Friction = 0f;
        rigid.Tag = null;
        Attach(0, collider.Shape with { Center = default }, collider.Layer);
    }

    /// <summary>Whether the body's colliders are still as they were at the last <see cref="Build"/>.</summary>
    public bool Fits(Body body)
    {
        if (body.Solids.Count != builtFrom.Count)
            return false;
        for (int i = 0; i < builtFrom.Count; i++)
        {
            if (body.Solids[i].Layer != builtFrom[i].Layer || !LocalShape(body, body.Solids[i]).Resembles(builtFrom[i].Shape))
                return false;
        }
        return true;
    }

    public void Build(Body body)
    {
        DetachShapes();
        rigid.MotionType = MotionType.Dynamic;
        rigid.Tag = body;
        Bounds? bulk = null;
        foreach (var solid in body.Solids)
        {
            var shape = LocalShape(body, solid);
            builtFrom.Add((shape, solid.Layer));
            bulk = bulk?.Including(shape.Bounds) ?? shape.Bounds;
        }
        centerOfMass = body.FreezeRotation ? default : bulk?.Center ?? default;
        Configure(body, bulk?.Size ?? Vector3.One);
        MoveTo(new BodyPose(body.Transform.Position, body.Transform.Rotation));
        for (int i = 0; i < builtFrom.Count; i++)
            Attach(i, builtFrom[i].Shape.RelativeTo(centerOfMass, Quaternion.Identity), builtFrom[i].Layer);
    }

    public void Launch(BodyPose pose, Vector3 velocity, Vector3 angularVelocity)
    {
        if (pose != Pose)
            MoveTo(pose);
        rigid.Velocity = velocity;
        rigid.AngularVelocity = angularVelocity;
        rigid.SetActivationState(true);
    }

    /// <summary>
    /// Has the body stand as still as scenery while it sleeps, so that a touch wakes neither it nor the heap that it rests in:
    /// only a body that moves against it does.
    /// </summary>
    public void Settle() => rigid.MotionType = MotionType.Static;

    /// <summary>Keeps the body's mass and shapes, which a settled body held on to.</summary>
    public void Rouse() => rigid.MotionType = MotionType.Dynamic;

    /// <summary>
    /// Sweeping ahead costs many times a plain step, so it is kept for a body fast enough to pass through things, and for one
    /// that cannot tumble: that is a character, which would shake when driven against a wall.
    /// </summary>
    public void SweepIfFast(float speed) => rigid.EnableCcd = speed >= safeSpeed;

    /// <summary>Leaves a body that touches nothing and, unlike a dynamic one without shapes, does not fall.</summary>
    public void Park()
    {
        DetachShapes();
        rigid.MotionType = MotionType.Static;
        rigid.Tag = null;
    }

    private static Shape LocalShape(Body body, Collider solid) =>
        solid.Shape.RelativeTo(body.Transform.Position, body.Transform.Rotation);

    private void Configure(Body body, Vector3 size)
    {
        float mass = MathF.Max(body.Mass, 1e-3f);
        var squares = Vector3.Max(size * size, new Vector3(0.01f));
        var inertia = mass / 12f * new Vector3(squares.Y + squares.Z, squares.X + squares.Z, squares.X + squares.Y);

        // The solver's own inversion throws for a very light or very large body.
        var inverse = new JSymmetricMatrix { M11 = 1f / inertia.X, M22 = 1f / inertia.Y, M33 = 1f / inertia.Z };
        rigid.SetMassInertia(inverse, 1f / mass, setAsInverse: true);
        rigid.AllowedMotion = (body.FreezeRotation ? MotionAxes.Linear : MotionAxes.All)
            & ~(body.FreezeHeight ? MotionAxes.LinearY : 0);
        rigid.AffectedByGravity = body.UseGravity;
        rigid.Friction = MathF.Max(body.Friction, 0f);
        rigid.Damping = (Maths.Clamp01(body.Drag * Clock.PhysicsStep), Maths.Clamp01(body.AngularDrag * Clock.PhysicsStep));
        safeSpeed = body.FreezeRotation ? 0f : MathF.Min(size.X, MathF.Min(size.Y, size.Z)) * 0.3f / Clock.PhysicsStep;
    }

    private void MoveTo(BodyPose pose)
    {
        rigid.Position = pose.Position + pose.Rotation * centerOfMass;
        rigid.Orientation = pose.Rotation;
    }

    private void Attach(int index, Shape local, int layer)
    {
        if (index == shapes.Count)
            shapes.Add(new SolverShape());
        shapes[index].Become(local, layer);
        rigid.AddShape(shapes[index], MassInertiaUpdateMode.Preserve);
    }

    /// <summary>A shape changes only while it is detached; otherwise the solver's tree would keep its old bounds.</summary>
    private void DetachShapes()
    {
        builtFrom.Clear();
        for (int i = rigid.Shapes.Count - 1; i >= 0; i--)
            rigid.RemoveShape(shapes[i], MassInertiaUpdateMode.Preserve);
    }
}
