namespace Mirvo.Engine;

/// <summary>
/// Keeps colliders, bodies and trigger areas in step with the scene. Its work goes with what moves, not with what exists.
/// </summary>
internal sealed class PhysicsWorld : IDisposable
{
    private readonly List<Collider> changed = [];
    private readonly List<Collider> nearby = [];
    private readonly ColliderGrid grid = new();
    private readonly TriggerAreas areas = new();
    private Solver? solver;
    private bool showsSteppedPoses;

    /// <summary>
    /// The layers that dynamic colliders have been on. Crowds that cannot meet any of them need not look for them.
    /// </summary>
    private LayerMask dynamicLayers;

    private int bodiesEnlisted;

    /// <summary>
    /// Those of <see cref="Bodies"/> that the next step has to look at: the awake ones, and those that something has written to
    /// or reshaped since the last step. A heap at rest costs nothing.
    /// </summary>
    private readonly Roster<Body> stirring = new();

    /// <summary>Sleepers that a moving body is about to touch; they wake before the step.</summary>
    private readonly List<Body> roused = [];

    /// <summary>The dynamic bodies, and the kinematic ones that are being moved.</summary>
    public Roster<Body> Bodies { get; } = new();

    public Solver Solver => solver ??= new Solver(this);

    /// <summary>The colliders, up to date.</summary>
    public ColliderGrid Colliders
    {
        get
        {
            CatchUp();
            return grid;
        }
    }

    public void Enqueue(Collider collider) => changed.Add(collider);

    public void Enlist(Body body)
    {
        if (body.Serial == 0)
            body.Serial = ++bodiesEnlisted;
        Bodies.Add(body);
        stirring.Add(body);
    }

    public void Discharge(Body body)
    {
        Bodies.Remove(body);
        stirring.Remove(body);
    }

    /// <summary>Has the next step look at a body again.</summary>
    public void Stir(Body body)
    {
        if (Bodies.Contains(body))
            stirring.Add(body);
    }

    public void Remove(Collider collider)
    {
        if (collider.Is(ColliderKinds.Dynamic))
            WakeBodiesAround(collider);
        DismissStandIn(collider);
        grid.Remove(collider);
        areas.NoteChange(collider);
        Navigation.Surface?.NoteChange(collider);
    }

    public void CatchUp()
    {
        foreach (var collider in changed)
        {
            DismissStandIn(collider);
            if (!collider.Refresh())
                continue;
            grid.Place(collider);
            if (collider.Is(ColliderKinds.Dynamic))
                dynamicLayers |= LayerMask.Of(collider.Layer);
            areas.NoteChange(collider);
            Navigation.Surface?.NoteChange(collider);
            if (collider.Is(ColliderKinds.Fixed | ColliderKinds.Kinematic))
                WakeBodiesAround(collider);
        }
        changed.Clear();
    }

    /// <summary>Makes every collider look again at what it touches.</summary>
    public void ReconsiderAll()
    {
        foreach (var collider in grid.All)
            collider.MarkChanged();
        foreach (var body in Bodies)
            body.Reconfigure();
    }

    /// <summary>Takes bodies from where they were drawn to where the last step left them.</summary>
    public void BeginStep()
    {
        if (!showsSteppedPoses)
            ShowBodies(1f);
        showsSteppedPoses = true;
    }

    public void Step()
    {
        CatchUp();
        bool anyAwake = false;
        foreach (var body in stirring)
            anyAwake |= body.PrepareStep();
        anyAwake |= PrepareRoused();
        if (anyAwake)
            StepSolver();
        foreach (var body in stirring)
        {
            body.FinishStep();
            if (body.IsSettled)
                stirring.Remove(body);
        }
        areas.Report(Colliders);
    }

    /// <summary>Puts bodies between their last two steps, where this frame draws them.</summary>
    public void Interpolate()
    {
        ShowBodies(Clock.StepFraction);
        showsSteppedPoses = false;
    }

    /// <summary>Brings the colliders that a dynamic one may reach in this step into the solver.</summary>
    public void SummonStandIns(Collider mover, float reach)
    {
        foreach (var collider in Around(mover, reach, ColliderKinds.Fixed | ColliderKinds.Kinematic))
            Solver.Summon(collider);
    }

    public void RouseSleepersNear(Collider mover, float reach)
    {
        foreach (var collider in Around(mover, reach, ColliderKinds.Dynamic))
        {
            if (collider.Owner!.IsSleeping)
                roused.Add(collider.Owner);
        }
    }

    public void WakeBodiesAround(Collider collider)
    {
        if (solver is null || (Physics.LayersCollidingWith(collider.Layer) & dynamicLayers) == LayerMask.None)
            return;
        foreach (var other in Around(collider, 0.05f, ColliderKinds.Dynamic))
            other.Owner!.WakeUp();
    }

    public void Dispose() => solver?.Dispose();

    /// <summary>
    /// Wakes the sleepers that moving bodies are about to touch in time for them to be pushed in this step. They stood still
    /// and need not look further themselves.
    /// </summary>
    private bool PrepareRoused()
    {
        bool anyAwake = false;
        foreach (var body in roused)
        {
            if (!body.IsSleeping)
                continue;
            body.WakeUp();
            anyAwake |= body.PrepareStep();
        }
        roused.Clear();
        return anyAwake;
    }

    /// <summary>
    /// Once in a great while the solver gives NaN, as for a body that two walls bring to a dead stop. That would spread through
    /// its contacts and its tree, so the step is given up and the next one starts with a new solver.
    /// </summary>
    private void StepSolver()
    {
        Solver.Step();
        bool isSound = true;
        foreach (var body in stirring)
            isSound &= body.IsSolvedSoundly;
        if (isSound)
            return;
        foreach (var body in Bodies)
            body.LeaveSolver();
        Solver.Dispose();
        solver = null;
    }

    private void DismissStandIn(Collider collider)
    {
        if (collider.StandIn is null)
            return;
        WakeBodiesAround(collider);
        Solver.Dismiss(collider);
    }

    private List<Collider> Around(Collider collider, float reach, ColliderKinds kinds)
    {
        var margin = new Vector3(reach);
        nearby.Clear();
        grid.Gather(collider.Min - margin, collider.Max + margin, Physics.LayersCollidingWith(collider.Layer), kinds, nearby);
        return nearby;
    }

    private void ShowBodies(float fraction)
    {
        foreach (var body in stirring)
            body.Show(fraction);
    }
}
