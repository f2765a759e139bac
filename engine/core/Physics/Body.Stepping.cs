namespace Mirvo.Engine;

public sealed partial class Body
{
    /// <summary>
    /// How far beyond its speed a body looks for things to hit: other bodies may knock it faster within the step.
    /// </summary>
    private const float LookAhead = 0.25f;

    /// <summary>How near a sleeper has to be for a moving body to wake it: as near as touching, give or take rounding.</summary>
    private const float Contact = 0.05f;

    private SolverBody? solverBody;
    private Vector3 velocity;
    private Vector3 angularVelocity;
    private Vector3? moveTarget;
    private Quaternion? turnedFrom;
    private BodyPose previous;
    private BodyPose current;
    private BodyPose shown;
    private int shownVersion;
    private bool isAwake;
    private bool isDisturbed;
    private bool isGliding;
    private bool isConfigured;
    private bool mayBeReshaped;

    /// <summary>Tells bodies apart in the same order in every run; 0 until the body first joins the world.</summary>
    internal int Serial { get; set; }

    /// <summary>The colliders that the solver moves with this body.</summary>
    internal List<Collider> Solids => field ??= [];

    internal bool IsSolvedSoundly => solverBody is null || solverBody.Pose.Position.IsAllFinite;

    /// <summary>Whether the next step can pass the body by: asleep, and untouched since the last step.</summary>
    internal bool IsSettled => !isAwake && !isDisturbed && !mayBeReshaped && !isGliding && moveTarget is null
        && (solverBody is null || !solverBody.IsAwake) && Transform.Version == shownVersion;

    /// <summary>Stays where the last step left it, and is built anew in the next.</summary>
    internal void LeaveSolver()
    {
        solverBody = null;
        Reconfigure();
    }

    internal void Reconfigure()
    {
        isConfigured = false;
        WakeUp();
    }

    internal void SuspectReshaping()
    {
        mayBeReshaped = true;
        Physics.WorldInUse?.Stir(this);
    }

    /// <summary>Something wrote to the transform or to one above it, which the next step takes over.</summary>
    internal void NoteMoved() => Physics.WorldInUse?.Stir(this);

    /// <summary>Tells whether the solver has to run for this body.</summary>
    internal bool PrepareStep()
    {
        AdoptWrites();
        if (mayBeReshaped && solverBody?.Fits(this) == false)
            Reconfigure();
        mayBeReshaped = false;
        if (!isAwake)
            return false;
        previous = current with { Rotation = turnedFrom ?? current.Rotation };
        turnedFrom = null;
        if (moveTarget is { } target)
            current.Position = target;
        moveTarget = null;
        if (IsKinematic)
            return false;

        solverBody ??= Physics.World.Solver.Take();
        if (!isConfigured)
            solverBody.Build(this);
        else if (solverBody.IsStill)
            solverBody.Rouse();
        if (isDisturbed)
            solverBody.Launch(current, velocity, angularVelocity);
        solverBody.SweepIfFast(velocity.Length());
        isConfigured = true;
        isDisturbed = false;
        float reach = velocity.Length() * Clock.PhysicsStep + Vector3.Distance(previous.Position, current.Position) + LookAhead;
        foreach (var solid in Solids)
            Physics.World.SummonStandIns(solid, reach);
        if (SolverBody.Outpaces(velocity, angularVelocity))
        {
            foreach (var solid in Solids)
                Physics.World.RouseSleepersNear(solid, velocity.Length() * Clock.PhysicsStep + Contact);
        }
        return true;
    }

    internal void FinishStep()
    {
        if (IsKinematic)
        {
            velocity = (current.Position - previous.Position) / Clock.PhysicsStep;
            if (previous == current)
                Physics.World.Discharge(this);
        }
        else if (solverBody is not null && (isAwake || solverBody.IsAwake))
        {
            isAwake = solverBody.IsAwake;
            current = solverBody.Pose;
            (velocity, angularVelocity) = isAwake ? solverBody.Velocities : default;
            if (!isAwake)
            {
                previous = current;
                solverBody.Settle();
            }
        }
        else
        {
            return;
        }
        isGliding = previous != current;
        Place(current);
    }

    internal void Show(float fraction)
    {
        if (!isGliding)
            return;
        AdoptWrites();
        Place(fraction >= 1f ? current : BodyPose.Blend(previous, current, fraction));
    }

    private void Restart()
    {
        var world = Physics.World;
        foreach (var solid in Solids)
            world.WakeBodiesAround(solid);
        if (solverBody is not null)
            world.Solver.Return(solverBody);
        solverBody = null;
        moveTarget = null;
        turnedFrom = null;
        isGliding = false;
        if (IsKinematic)
            velocity = angularVelocity = default;
        NoteShown();
        previous = current = shown;
        if (IsDynamic)
            world.Enlist(this);
        else
            world.Discharge(this);
        Reconfigure();
        MarkCollidersChanged(Transform);
    }

    /// <summary>
    /// Takes over what others wrote to the transform. A turn made inside a step glides like any other motion of the step.
    /// </summary>
    private void AdoptWrites()
    {
        if (Transform.Version == shownVersion)
            return;
        var before = shown;
        NoteShown();
        WakeUp();
        if (shown.Position != before.Position)
            Teleport(shown.Position);
        if (shown.Rotation != before.Rotation)
        {
            turnedFrom = Clock.InPhysicsStep && IsDynamic ? turnedFrom ?? before.Rotation : null;
            previous.Rotation = current.Rotation = shown.Rotation;
        }
    }

    private void Teleport(Vector3 position)
    {
        previous.Position = current.Position = position;
        moveTarget = null;
        WakeUp();
    }

    private void Place(BodyPose pose)
    {
        Transform.Position = pose.Position;
        if (pose.Rotation != shown.Rotation)
            Transform.Rotation = pose.Rotation;
        NoteShown();
    }

    private void NoteShown() => (shown, shownVersion) = (new BodyPose(Transform.Position, Transform.Rotation), Transform.Version);
}
