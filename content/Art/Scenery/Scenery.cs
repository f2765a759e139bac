namespace Saucer.Content;

/// <summary>Everything in the world that is only there to be looked at, stood on and walked round.</summary>
public static class Scenery
{
    /// <summary>The room that walkers keep from whatever they go round.</summary>
    public const float WalkerClearance = 0.5f;

    public static SceneObject Build()
    {
        var root = new SceneObject("Scenery");
        root.Add(new Lighting
        {
            // From behind the camera's left shoulder, so that the fronts of things are in the sun.
            sunDirection = new Vector3(0.46f, -0.75f, 0.47f),
            sunColor = new Color(0.5f, 0.41f, 0.26f),
            skyColor = new Color(0.63f, 0.7f, 0.82f),
            groundColor = new Color(0.72f, 0.66f, 0.62f),
            fogColor = Palette.Sky,
            fogStart = 55f,
            fogEnd = 210f,
            shadowFloor = -1f,
        });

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
        ground.Add(new NavSurface
        {
            size = map.Size,
            obstacleLayers = LayerMask.Of(Layers.Obstacle),
            clearance = WalkerClearance,
        });
    }
}
