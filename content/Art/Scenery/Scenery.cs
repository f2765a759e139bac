namespace Saucer.Content;

/// <summary>Everything in the world that is only there to be looked at, stood on and walked round.</summary>
public static class Scenery
{
    public static SceneObject Build()
    {
        var root = new SceneObject("Scenery");
        root.Add(new Lighting { fogColor = Palette.Sky, fogStart = 55f, fogEnd = 210f, shadowRange = 75f, shadowFloor = -1f });

        var map = MapArea();
        AddGround(root, map);
        Sea.Build(root, map);
        foreach (var island in Islands.All())
            IslandBuilder.Build(root, island);
        return root;
    }

    private static Rect MapArea()
    {
        Vector2 min = Vector2.Zero, max = Vector2.Zero;
        foreach (var plan in RegionPlans.All)
            (min, max) = (Vector2.Min(min, plan.Center), Vector2.Max(max, plan.Center));
        return Rect.FromCorners(min - RegionPlan.CellSize / 2f, max + RegionPlan.CellSize / 2f);
    }

    /// <summary>One floor under land and sea alike. The walls along the shores keep walkers and props off the water.</summary>
    private static void AddGround(SceneObject root, Rect map)
    {
        var ground = root.AddChild("Ground", map.Center.OnGround());
        ground.Layer = Layers.Ground;
        ground.Add(new BoxCollider { Size = map.Size.OnGround(2f), Center = Vector3.Down });
        ground.Add(new NavSurface { size = map.Size, obstacleLayers = LayerMask.Of(Layers.Obstacle) });
    }
}
