/*
 * Simulates a game scene from seeded random numbers, so that one run can be hashed and compared
 * with another. Build needs a started host and fills the lists with scenery, walkers, props and
 * the flyer. From then on each physics step steers the flyer, while each frame casts downward from
 * it, sends arrived walkers on, recycles props and rescales scenery. HashOfRun wraps all this in a
 * host of its own and folds the final poses and the number of cast hits into one hash.
 */
using static Mirvo.Engine.Tests.Props;

namespace Mirvo.Engine.Tests;

/// <summary>
/// A world like the game's: still scenery, areas, wandering agents, a driven body, and props that are pooled and rescaled.
/// </summary>
internal sealed class BusyWorld : Component
{
    private readonly List<Body> props = [];
    private readonly List<NavAgent> walkers = [];
    private readonly List<Transform> scenery = [];
    private readonly CastHit[] hits = new CastHit[20];
    private Body flyer = null!;
    private Vector2 size;
    private int sightings;

    public bool RecyclesProps { get; set; } = true;

    /// <param name="scale">1 gives the game's area and numbers.</param>
    public static BusyWorld Build(float scale)
    {
        // Both sides grow by the root of the scale, so the area grows by the scale itself, as the
        // counts below do, and the density stays the same.
        var world = Put(new BusyWorld { size = new Vector2(250f, 200f) * MathF.Sqrt(scale) }, default);
        Put(new NavSurface { size = world.size }, default);
        Ground(world.size.X * 4f);
        for (int i = 0; i < 1300 * scale; i++)
        {
            // Odd indexes give boxes, and i = 1, 51, 101 and so on make one box in 25 a trigger.
            Collider collider = i % 2 == 0 ? new CapsuleCollider() : new BoxCollider { IsTrigger = i % 50 == 1 };
            world.scenery.Add(Put(collider, world.Anywhere(0.5f)).Transform);
        }
        for (int i = 0; i < 150 * scale; i++)
            world.walkers.Add(Put(new CapsuleCollider(), world.Anywhere(0f)).SceneObject.Add<NavAgent>());
        for (int i = 0; i < 60 * scale; i++)
            world.props.Add(Box(world.Anywhere(2f), Vector3.One).SceneObject.Add<Body>());
        world.flyer = Hoverer(new(0f, 1f, 0f));
        world.flyer.FreezeHeight = true;
        return world;
    }

    public static string HashOfRun(int seed)
    {
        using var host = new TestHost(new AppDefinition { Name = "Busy" }) { Seed = seed };
        host.Start();
        var world = Build(0.3f);
        host.Run(15f);
        var poses = world.props.Concat<Component>(world.walkers).Append(world.flyer).Select(part => part.Transform.LocalToWorld);
        return $"{NameHash.Of(string.Join(' ', poses) + world.sightings):X8}";
    }

    /// <summary>
    /// Speed 10 at 20 radians per second makes the flyer circle with a radius of 10 / 20 = 0.5.
    /// </summary>
    protected override void OnPhysicsStep() =>
        flyer.Velocity = new Vector3(Maths.Cos(Clock.Time * 20f), 0f, Maths.Sin(Clock.Time * 20f)) * 10f;

    protected override void OnFrame()
    {
        sightings += Physics.SphereCastAll(new Ray(flyer.Position, Vector3.Down), 3f, hits, 50f, LayerMask.All);
        foreach (var walker in walkers)
        {
            if (walker.RemainingDistance < 0.25f)
                walker.Destination = walker.Transform.Position + Rng.InsideUnitCircle.OnGround() * 15f;
        }
        if (RecyclesProps && Clock.Frame % 10 == 0)
            Recycle(Rng.Source.Pick(props), onto: Rng.Source.Pick(props));
        Rng.Source.Pick(scenery).LocalScale = new Vector3(Rng.Range(0, 3));
    }

    private static void Recycle(Body prop, Body onto)
    {
        // The prop is moved while inactive and comes back above the other one. Both picks are from
        // the same list, so they can be the same body.
        prop.SceneObject.SetActive(false);
        prop.Transform.Position = onto.Position with { Y = 3f } + Rng.InsideUnitSphere;
        prop.SceneObject.SetActive(true);
        onto.Transform.LocalScale = new Vector3(Rng.Range(0.5f, 1.5f));
    }

    private Vector3 Anywhere(float height) =>
        (new Vector2(Rng.Range(-0.5f, 0.5f), Rng.Range(-0.5f, 0.5f)) * size).OnGround(height);
}
