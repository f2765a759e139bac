/*
 * Exercises the unit pool and the registry that shares pools by id. A pool hands out free units,
 * grows if it is flexible and takes units back under its holder; the tests follow units through
 * this cycle and compare counts, parents and active states. The helper at the end builds and
 * initializes a pool whose units start under the shared holder, while the registry test lets the
 * registry make its own pools from templates.
 */
namespace MirvoKit.Tests;

public sealed class PoolTests : IDisposable
{
    private readonly TestHost host = KitApp.BootEmpty();
    private readonly Transform holder = new SceneObject("Holder").Transform;

    public void Dispose() => host.Dispose();

    [Fact]
    public void Units_are_reused_oldest_first_and_return_to_the_holder_switched_off()
    {
        var pool = Pool(2, flexible: false);
        var gun = new SceneObject("Gun") { Transform = { Position = Vector3.One } }.Transform;
        RoutinePlayer a = pool.RequestUnit(gun)!, b = pool.RequestUnit(null, activateUnit: false, forceUnparent: true)!;
        Assert.Equal((gun, Vector3.One, true), (a.Transform.Parent, a.Transform.Position, a.SceneObject.IsActive));
        Assert.Equal((null, false), (b.Transform.Parent, b.SceneObject.IsActive));
        Assert.Null(pool.RequestUnit());
        Assert.True(host.HasLogged("Th pool doesn't contain any available units."));

        // Elements are evaluated from left to right, so b goes back before a, and the second
        // release of a is refused. That order returns in the last assertion: the unit released
        // first is handed out first.
        Assert.Equal([true, true, false], [pool.ReleaseUnit(b), pool.ReleaseUnit(a), pool.ReleaseUnit(a)]);

        Assert.Equal((holder, false), (a.Transform.Parent, a.SceneObject.IsActive));
        Assert.Equal([b, a], pool.RequestUnits(2));
    }

    [Theory]
    [InlineData(true, 0, 5, 5, 3)]
    [InlineData(true, 5, 4, 4, 2)]
    [InlineData(true, 5, 10, 5, 3)]
    [InlineData(true, 2, 3, 0, 0)]
    [InlineData(false, 0, 3, 0, 0)]
    [InlineData(true, 0, -1, 0, 0)]
    public void A_pool_of_two_grows_by_the_shortfall_up_to_its_limit(bool flexible, int limit, int asked, int given, int made)
    {
        var pool = Pool(2, flexible, limit);
        int created = 0;
        pool.OnNewUnitCreated.AddListener(_ => created++);

        // With no limit, asking for 5 makes the 3 that are missing. Under a limit of 5, asking for
        // 10 gives 5. A pool that cannot grow at all, being rigid or already at its limit, gives
        // nothing for a request it cannot fill, not even its two free units.
        var units = pool.RequestUnits(asked);

        Assert.Equal((given, given, made), (units.Distinct().Count(), pool.GetAllTakenUnits().Count, created));
        Assert.All(units, unit => Assert.True(unit.SceneObject.IsActive));
    }

    [Fact]
    public void Single_requests_stop_at_the_limit_and_the_live_taken_list_can_be_released_whole()
    {
        // The units here are plain lists, so the pool must also work without scene objects. It
        // starts with one unit and may make two more, hence three successes in five requests.
        var pool = new DynamicPool<List<int>> { pool = [[]], sizeLimit = 3 };
        pool.Initialize();

        Assert.Equal(3, Enumerable.Range(0, 5).Count(_ => pool.RequestUnit() is not null));
        // The argument is the taken list as the pool hands it out, so the release must cope with a
        // list that changes while it is being read.
        pool.ReleaseUnits(pool.GetAllTakenUnits());

        Assert.Equal((3, 0), (pool.GetAllPoolUnits().Count, pool.GetAllTakenUnits().Count));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Uninitializing_destroys_everything_but_the_units_it_is_told_to_spare(bool spare)
    {
        var pool = Pool(2);
        var taken = pool.RequestUnit()!;

        pool.Uninitialize(spare);

        // The taken unit was requested without a parent and so is still under the holder: one
        // child remains if it is spared, none otherwise. The free unit is destroyed in both cases.
        Assert.Equal((spare ? 1 : 0, spare), (holder.ChildCount, taken.IsAlive()));
        // Even a spared unit no longer belongs to the pool, and a flexible pool makes no new units
        // once it is uninitialized.
        Assert.False(pool.ReleaseUnit(taken));
        Assert.Null(pool.RequestUnit());
    }

    [Fact]
    public void A_free_unit_that_was_destroyed_is_never_handed_out()
    {
        var pool = Pool(1);

        // The instance is looked at but not taken, so a dead unit stays among the free ones and
        // the next request has to pass over it.
        pool.GetUnitInstance()!.SceneObject.Destroy();

        Assert.True(pool.RequestUnit().IsAlive());
    }

    [Fact]
    public void Taking_and_releasing_allocates_nothing()
    {
        var pool = Pool(3);
        var gun = new SceneObject("Gun").Transform;
        // The progress callback takes and releases a unit in each frame. The 30 steps before the
        // measurement keep one-off allocations out of it, and 100 seconds outlast both.
        CompactCouroutines.StartCompactRoutine(null, 0f, 100f, false, _ => pool.ReleaseUnit(pool.RequestUnit(gun)!));
        host.Step(30);

        Assert.Equal(0, host.AllocatedDuring(60));
    }

    [Fact]
    public void The_registry_keeps_the_first_template_of_an_id_and_forgets_local_pools_with_the_scene()
    {
        SceneObject beam = new Template("Beam", _ => { }), spark = new Template("Spark", _ => { });
        var global = MirvoPooler.CreateOrGetPool("fx", spark, isLocal: false);
        var local = MirvoPooler.CreateOrGetPool("fx", beam, isLocal: true)!;

        // The id already has a local pool, so the spark template is ignored; the units below are
        // still named Beam.
        Assert.Same(local, MirvoPooler.CreateOrGetPool("fx", spark, isLocal: true));
        Assert.Same(local, MirvoPooler.GetPool<SceneObject>("fx"));
        // The id is taken by a pool of another unit type, and the request gives null instead of a
        // second pool.
        Assert.Null(MirvoPooler.CreateOrGetPool("fx", beam.Transform, isLocal: true));
        Assert.All(local.RequestUnits(3), unit => Assert.Equal(("Beam", true), (unit.Name, unit.IsActive)));

        Scenes.Load(0);
        host.Step();
        Assert.Same(global, MirvoPooler.GetPool<SceneObject>("fx"));

        var unit = MirvoPooler.CreateOrGetPool("fx", beam, isLocal: true)!.RequestUnit();
        // A local pool hides the global one of the same id, so it is the one destroyed. Its units
        // go with it, while the template and the global pool stay.
        MirvoPooler.DestroyPool<SceneObject>("fx");
        Assert.Equal((false, true), (unit.IsAlive(), beam.IsAlive()));
        Assert.Same(global, MirvoPooler.GetPool<SceneObject>("fx"));
    }

    private DynamicPool<RoutinePlayer> Pool(int units, bool flexible = true, int limit = 0)
    {
        var pool = new DynamicPool<RoutinePlayer>();
        // The query is lazy and creates a scene object each time it is read, so it must be read
        // just once, by the spread below.
        var initial = Enumerable.Range(0, units).Select(_ => new SceneObject("Unit", holder).Add<RoutinePlayer>());
        pool.Construct([.. initial], holder, flexible, limit);
        pool.Initialize();
        return pool;
    }
}
