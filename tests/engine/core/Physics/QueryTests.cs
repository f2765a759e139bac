/*
 * Checks physics queries against answers worked out independently: closed formulas for spheres and
 * boxes, a look at every collider in a crowded world, and hand-placed scenes for buffers, starting
 * overlaps, changes, turned boxes and capsules. Each test gets a fresh host from the field
 * initializer and gives it back in Dispose. The random tests draw from a generator with a fixed
 * seed and aim with RayToward, so a failure comes back on the next run.
 */
using static Mirvo.Engine.Tests.Props;

namespace Mirvo.Engine.Tests;

public sealed class QueryTests : IDisposable
{
    private static readonly Ray Down = new(new(0f, 10f, 0f), Vector3.Down);

    private readonly TestHost host = TestHost.Boot();
    private readonly RandomSource random = new(7);

    public void Dispose() => host.Dispose();

    [Fact]
    public void Casts_at_spheres_agree_with_the_quadratic_formula()
    {
        var sphere = Put(new SphereCollider(), default);
        for (int i = 0; i < 2000; i++)
        {
            var center = sphere.Transform.Position = random.InsideUnitSphere * 100f;
            sphere.Radius = random.Range(0.1f, 3f);
            // Even rounds give radius 0, which makes the sphere cast a plain ray; odd rounds give
            // a random radius.
            float radius = i % 2 * random.Value;
            var ray = RayToward(center, spread: 4f);
            // How far along the ray it comes closest to the center. The square below is that of
            // half the chord through a sphere of the summed radii: with radii summing to 2 and a
            // miss distance of 1 it is 4 - 1 = 3, and the hit lies 1.73 before the closest
            // approach.
            float along = Vector3.Dot(center - ray.Origin, ray.Direction);
            float square = MathF.Pow(sphere.Radius + radius, 2f) - Vector3.DistanceSquared(ray.PointAt(along), center);
            // Near zero the ray just grazes the sphere, where rounding may tip the answer either
            // way.
            if (MathF.Abs(square) < 0.05f)
                continue;

            Assert.Equal(square > 0f, Physics.SphereCast(ray, radius, out var hit, 100f, LayerMask.All));
            if (square < 0f)
                continue;
            // RayToward starts at least 10 from the center and the radii sum to about 4 at most,
            // so the cast starts outside and the nearer root is the right one.
            Assert.Equal(along - MathF.Sqrt(square), hit.Distance, 0.01f);
            // The normal points from the sphere toward the caster, so the contact lies on the
            // sphere's own surface, without the cast radius.
            AssertNear(center + hit.Normal * sphere.Radius, hit.Point, 0.01f);
        }
    }

    [Fact]
    public void Rays_at_turned_and_scaled_boxes_agree_with_the_slab_method()
    {
        var box = Box(default, Vector3.One).Transform;
        for (int i = 0; i < 2000; i++)
        {
            box.Place(random.InsideUnitSphere * 100f, Quaternion.FromEuler(random.InsideUnitSphere * 180f));
            box.LocalScale = new(random.Range(0.2f, 6f), random.Range(0.2f, 6f), random.Range(0.2f, 6f));
            var ray = RayToward(box.Position, spread: 4f);
            var origin = box.PointToLocal(ray.Origin);
            // Dividing by the scale leaves the direction unnormalized in the unit box's space, so
            // that the values below remain world distances and can be compared with hit.Distance.
            var direction = box.DirectionToLocal(ray.Direction) / box.LocalScale;
            Vector3 low = (new Vector3(-0.5f) - origin) / direction, high = (new Vector3(0.5f) - origin) / direction;
            Vector3 enters = Vector3.Min(low, high), leaves = Vector3.Max(low, high);
            // The ray is inside the box once it has entered all three slabs and until it leaves
            // the first. Entering at 2, 1 and 3 and leaving at 6, 5 and 4 gives a hit at 3; an
            // entry after the first exit is a miss.
            float enter = MathF.Max(enters.X, MathF.Max(enters.Y, enters.Z));
            float leave = MathF.Min(leaves.X, MathF.Min(leaves.Y, leaves.Z));
            if (MathF.Abs(leave - enter) < 0.02f)
                continue;

            Assert.Equal(enter < leave, Physics.RayCast(ray, out var hit, float.PositiveInfinity, LayerMask.All));
            if (enter > leave)
                continue;
            Assert.Equal(enter, hit.Distance, 0.01f);
            // The slab entered last is the face that was hit. The sign then turns its axis against
            // the ray, since either of two opposite faces can be the one.
            var face = enter == enters.X ? box.Right : enter == enters.Y ? box.Up : box.Forward;
            AssertNear(face * -Maths.Sign(Vector3.Dot(face, ray.Direction)), hit.Normal, 0.02f);
        }
    }

    [Fact]
    public void In_a_crowded_world_queries_find_exactly_what_looking_at_every_collider_finds()
    {
        Collider[] all =
            [Ground(), .. Enumerable.Range(0, 600).Select(_ => Put(new CapsuleCollider { Height = 6f, Radius = 2f }, default))];
        // Both buffers have room for every collider, so no result is cut off and the sets can be
        // compared whole.
        var found = new Collider[all.Length];
        var hits = new CastHit[all.Length];
        for (int round = 0; round < 30; round++)
        {
            // The first collider is the ground, which stays in place.
            foreach (var collider in all.Skip(1))
                collider.Transform.Place(Anywhere(), Quaternion.FromEuler(random.InsideUnitSphere * 180f));
            var center = Anywhere();
            int count = Physics.OverlapSphere(center, 15f, found, LayerMask.All);
            Assert.Equal(
                all.Where(c => Vector3.Distance(c.ClosestPoint(center), center) <= 15f).ToHashSet(), found[..count].ToHashSet());

            var ray = new Ray(Anywhere() with { Y = 2f }, random.OnUnitCircle.OnGround());
            // Taking a range of an array copies it, so this result survives when the next cast
            // writes into the same buffer.
            var everywhere = hits[..Physics.SphereCastAll(ray, 1f, hits, float.PositiveInfinity, LayerMask.All)];
            count = Physics.SphereCastAll(ray, 1f, hits, 90f, LayerMask.All);
            Assert.Equal(everywhere.Where(hit => hit.Distance <= 90f).ToHashSet(), hits[..count].ToHashSet());
        }

        Vector3 Anywhere() => (random.InsideUnitCircle * 100f).OnGround(random.Range(0f, 20f));
    }

    [Fact]
    public void A_full_buffer_keeps_the_nearest_and_a_hit_names_the_object_of_the_body()
    {
        var carrier = Put(new Body { IsKinematic = true }, default);
        // The order is mixed so that neither the first nor the last parts added are the nearest.
        // From height 10 the capsule tops at 7 and 5 are 3 and 5 away; those at 3 and 1 no longer
        // fit.
        int[] heights = [2, 6, 0, 4];
        var parts = heights.ToDictionary(
            y => y, y => carrier.SceneObject.AddChild("Part", new(0f, y, 0f)).Add<CapsuleCollider>());
        var hits = new CastHit[2];

        Assert.Equal(2, Physics.RayCastAll(Down, hits, 50f, LayerMask.All));
        Assert.Equal([(parts[6], 3f), (parts[4], 5f)], hits.Select(hit => ((CapsuleCollider)hit.Collider, hit.Distance)));
        Assert.Same(carrier.SceneObject, hits[0].SceneObject);
    }

    [Fact]
    public void Spheres_hit_what_they_start_in_and_rays_do_not()
    {
        // This box encloses the start of the casts. The sphere reports it at distance 0, while the
        // lines pass out of it and can meet just the ground.
        var around = Box(Down.Origin, Vector3.One);
        var ground = Ground();

        Assert.True(Physics.SphereCast(Down, 0.2f, out var hit, 50f, LayerMask.All));
        Assert.Equal((around, 0f), (hit.Collider, hit.Distance));
        // The second argument is an end point, not a direction: (0, -1, 0) lies below the ground's
        // top, whereas (0, 1, 0) further down stops short of it.
        Assert.True(Physics.LineCast(Down.Origin, Vector3.Down, out hit, LayerMask.All));
        Assert.Same(ground, hit.Collider);
        Assert.False(Physics.LineCast(Down.Origin, Vector3.Up, out _, LayerMask.All));
        Assert.False(Physics.LineCast(Vector3.Up, Vector3.Up, out _, LayerMask.All));
    }

    [Fact]
    public void Every_change_to_a_collider_shows_in_the_next_query()
    {
        // Each beat builds on the ones before, so their order matters. With the parent at 30, a
        // radius of 31 reaches the origin again; zero scale shrinks the sphere to a point at 30,
        // which is found once the parent returns to the origin.
        var parent = new SceneObject("Parent").Transform;
        var sphere = parent.SceneObject.AddChild("Child").Add<SphereCollider>();
        (Action Change, bool IsFound)[] story =
        [
            (() => { }, true),
            (() => sphere.Enabled = false, false),
            (() => sphere.Enabled = true, true),
            (() => parent.Position = new(30f, 0f, 0f), false),
            (() => sphere.Radius = 31f, true),
            (() => parent.LocalScale = Vector3.Zero, false),
            (() => parent.Position = default, true),
            (() => sphere.SceneObject.Layer = 31, false),
            (() => sphere.SceneObject.Layer = 0, true),
            (() => sphere.IsTrigger = true, false),
            (() => sphere.IsTrigger = false, true),
            (parent.Destroy, false),
        ];

        Assert.All(story, beat =>
        {
            // No frame or physics step runs between the change and the query, so the query itself
            // has to see the change.
            beat.Change();
            Assert.Equal(beat.IsFound, Physics.AnyInSphere(default, 0.1f, LayerMask.Of(0), TriggerInteraction.Ignore));
        });
    }

    [Theory]
    [InlineData(45f, false)]
    [InlineData(-45f, true)]
    public void A_box_overlap_goes_by_the_turned_box_and_not_by_its_bounds(float yaw, bool touches)
    {
        // The query box reaches 5 from its middle and the trigger is about 4.2 away. At -45
        // degrees the long axis runs through the trigger; at 45 it runs the other way, though its
        // bounds, about 3.7 each way, still cover the trigger.
        Put(new BoxCollider { IsTrigger = true }, new(-3f, 0f, 3f));

        Assert.Equal(touches, Physics.AnyInBox(default, new(0.2f, 1f, 5f), Quaternion.FromEuler(0f, yaw, 0f), LayerMask.All));
    }

    [Theory]
    [InlineData(CapsuleCollider.Axis.X, 1f, 0f, 0f)]
    [InlineData(CapsuleCollider.Axis.Y, 0f, 1f, 0f)]
    [InlineData(CapsuleCollider.Axis.Z, 0f, 0f, 1f)]
    public void A_capsule_reaches_to_its_tips_along_its_own_axis_and_its_radius_across(
        CapsuleCollider.Axis axis, float x, float y, float z)
    {
        var capsule = Put(new CapsuleCollider { Radius = 0.5f, Height = 2f, Direction = axis }, default);
        capsule.Transform.LocalScale = Vector3.One * 1.5f;
        // Shifting the coordinates by one place gives a perpendicular axis. Scaled by 1.5, the
        // tips are at 1 * 1.5 = 1.5 and the sides at 0.5 * 1.5 = 0.75, so the probes lie 0.05 to
        // either side.
        var (along, across) = (new Vector3(x, y, z), new Vector3(y, z, x));

        Assert.True(Physics.AnyInSphere(along * 1.45f, 0.01f, LayerMask.All));
        Assert.False(Physics.AnyInSphere(along * 1.55f, 0.01f, LayerMask.All));
        Assert.True(Physics.AnyInSphere(across * 0.7f, 0.01f, LayerMask.All));
        Assert.False(Physics.AnyInSphere(across * 0.8f, 0.01f, LayerMask.All));
    }

    private Ray RayToward(Vector3 target, float spread)
    {
        var origin = target + random.OnUnitSphere * random.Range(10f, 60f);
        // The direction passed here has the length of the whole way to the aim point, while the
        // tests use ray.Direction as a unit vector.
        return new Ray(origin, target + random.InsideUnitSphere * spread - origin);
    }
}
