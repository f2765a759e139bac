/*
 * Checks the built world against its region plans and its own meshes. One test boots the real
 * world scene to compare culling bounds, while the others boot the scenery alone and probe it.
 * Their shared probe is GroundHeightAt, which reads the height from the triangles that are drawn,
 * so what counts as ground is what the player sees and not a collider.
 */
namespace Saucer.Content.Tests;

public sealed class SceneryTests
{
    private static readonly LayerMask Obstacles = LayerMask.Of(Layers.Obstacle);

    [Fact]
    public void Every_lazy_mesh_lies_within_the_bounds_it_is_culled_by()
    {
        using var host = TestHost.Boot(SaucerGame.Definition, WorldScene.Name);

        var strays = Scenes.FindAll<LazyMeshRenderer>().Where(renderer =>
        {
            // The given bounds grow by 0.01 so that rounding at a face does not count as straying.
            var (given, actual) =
                (renderer.bounds with { Size = renderer.bounds.Size + new Vector3(0.01f) }, renderer.DrawnMesh.Bounds);
            return !renderer.DrawnMesh.Indices.IsEmpty && !(given.Contains(actual.Min) && given.Contains(actual.Max));
        });

        Assert.Empty(strays.Select(stray => $"{stray.Transform.Path} {stray.DrawnMesh.Bounds} in {stray.bounds}"));
    }

    [Fact]
    public void Groups_and_routes_lie_on_open_land_and_boats_on_water()
    {
        using var host = BootScenery();
        List<string> faults = [];

        foreach (var plan in RegionPlans.All)
        {
            foreach (var group in plan.Groups)
            {
                // Tests 24 points on the rim of the group, one every 15 degrees; its inside is not
                // sampled.
                for (float angle = 0f; angle < 360f; angle += 15f)
                    Check(group.Kind, plan.ToWorld(group.Place + new Vector2(Maths.Sin(angle), Maths.Cos(angle)) * group.Radius),
                        0.1f);
            }
            foreach (var route in plan.Routes)
            {
                PathAnchor[] anchors = [.. route.Places.Select(place => plan.ToWorld(place, route.Height))];
                foreach (var point in new BezierCurve(anchors, isClosed: true).Trace(6))
                    Check(route.Kind, point, 1.2f);
            }
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));

        // Gathers faults instead of stopping, so one run lists them all. Obstacles are sought at a
        // height of 0.5 whatever the height of the place, and a hole counts as endlessly far
        // ground, which fails the second check.
        void Check(Kind kind, Vector3 place, float room)
        {
            if (Physics.AnyInSphere(place with { Y = 0.5f }, room, Obstacles))
                faults.Add($"{kind} meets an obstacle at {place}");
            if (MathF.Abs((GroundHeightAt(place.XZ) ?? float.MaxValue) - place.Y) > 0.3f)
                faults.Add($"{kind} is off its ground at {place}");
        }
    }

    [Fact]
    public void There_is_land_or_sea_wherever_the_camera_can_look()
    {
        using var host = BootScenery();

        for (float z = -60.3f; z < 150f; z += 4.1f)
        {
            for (float x = -180.2f; x < 180f; x += 4.1f)
                Assert.True(GroundHeightAt(new Vector2(x, z)) is not null, $"A hole at {x}, {z}");
        }
    }

    [Fact]
    public void Walkers_sent_to_another_island_stay_on_their_own()
    {
        using var host = BootScenery();
        var walkers = RegionPlans.All.Select(plan =>
        {
            var walker = new SceneObject("Walker") { Transform = { Position = plan.ToWorld(plan.Base) } }
                .Add(new NavAgent { speed = 20f });
            walker.SetDestination(new Vector3(-72f, 0f, 0f));
            return (plan, walker);
        }).ToList();

        host.Run(6f);

        Assert.All(walkers, pair =>
        {
            var place = pair.walker.Transform.Position.XZ;
            // At speed 20 a run of 6 could cover 120, so the upper limit shows that the walker was
            // held back, and the lower one that it did set out.
            Assert.InRange(Vector2.Distance(place, pair.plan.Center + pair.plan.Base), 15f, 50f);
            Assert.InRange(GroundHeightAt(place) ?? -1f, -0.01f, 0.3f);
        });
    }

    private static TestHost BootScenery() =>
        TestHost.Boot(SaucerGame.Definition with { Scenes = [new("Scenery", () => Scenery.Build())] });

    /// <summary>Of the highest upward face of the land, the coasts and the water; null over a hole.</summary>
    private static float? GroundHeightAt(Vector2 place)
    {
        float? highest = null;
        foreach (var renderer in Renderer.All)
        {
            var bounds = renderer.WorldBounds;
            // The place is lifted to the middle height of the bounds, so that only X and Z decide
            // whether the renderer is searched.
            if (renderer.Name is not ("Land" or "Coast" or "Water") || !bounds.Contains(place.OnGround(bounds.Center.Y)))
                continue;
            var (mesh, origin) = (renderer.DrawnMesh!, renderer.Transform.Position);
            for (int i = 0; i < mesh.Indices.Length; i += 3)
            {
                Vector3 a = mesh.Positions[mesh.Indices[i]], b = mesh.Positions[mesh.Indices[i + 1]],
                    c = mesh.Positions[mesh.Indices[i + 2]];
                // The height is that of corner a, which is exact for level faces. Only the origin
                // is subtracted from the place, so the mesh must be neither turned nor scaled.
                if (Vector3.Cross(b - a, c - a).Y > 0f && Outlines.Contains([a.XZ, b.XZ, c.XZ], place - origin.XZ))
                    highest = MathF.Max(highest ?? float.MinValue, origin.Y + a.Y);
            }
        }
        return highest;
    }
}
