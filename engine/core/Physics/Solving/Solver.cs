using Jitter2;
using Jitter2.Collision;
using Jitter2.Dynamics;

namespace Mirvo.Engine;

/// <summary>
/// Moves the dynamic bodies. Of all other colliders it holds only stand-ins for the few that those bodies are near, so the size
/// of the world does not weigh on it.
/// </summary>
internal sealed class Solver : IBroadPhaseFilter, IDisposable
{
    private readonly World world;
    private readonly Stack<SolverBody> spare = new();
    private readonly Roster<Collider> represented = new();
    private readonly List<Body> woken = [];
    private readonly PhysicsWorld owner;

    public Solver(PhysicsWorld owner)
    {
        this.owner = owner;
        world = new World { SolveMode = SolveMode.Deterministic, BroadPhaseFilter = this };
        world.IslandActivated += NoteWoken;
        ContactRoom.Reserve(world);
    }

    public SolverBody Take() => spare.TryPop(out var body) ? body : new SolverBody(world.CreateRigidBody());

    public void Return(SolverBody body)
    {
        body.Park();
        spare.Push(body);
    }

    public void Summon(Collider collider)
    {
        if (collider.StandIn is null)
        {
            collider.StandIn = Take();
            collider.StandIn.StandInFor(collider);
            represented.Add(collider);
        }
        collider.StandIn.IsSummoned = true;
    }

    public void Dismiss(Collider collider)
    {
        Return(collider.StandIn!);
        collider.StandIn = null;
        represented.Remove(collider);
    }

    public void Step()
    {
        foreach (var collider in represented)
        {
            if (collider.StandIn is { IsSummoned: false, IsTouched: false })
                Dismiss(collider);
            else
                collider.StandIn!.IsSummoned = false;
        }
        world.Gravity = Physics.Gravity;
        world.Step(Clock.PhysicsStep, multiThread: false);

        // An island lists its bodies in no lasting order, and the order of the next step's bodies shapes its results.
        woken.Sort(static (a, b) => a.Serial.CompareTo(b.Serial));
        foreach (var body in woken)
            owner.Stir(body);
        woken.Clear();
    }

    /// <summary>A body that wakes a heap by touching it wakes the heap's bodies too.</summary>
    private void NoteWoken(Island island)
    {
        foreach (RigidBody rigid in island.Bodies)
        {
            if (rigid.Tag is Body body)
                woken.Add(body);
        }
    }

    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB) =>
        Physics.LayersCollidingWith(((SolverShape)proxyA).Layer).Contains(((SolverShape)proxyB).Layer);

    public void Dispose()
    {
        foreach (var collider in represented)
            collider.StandIn = null;
        world.Dispose();
    }
}
