namespace Saucer.Benchmarks;

/// <summary>Flies over all of the map, whereas the bot stays where the prey is best. Each step takes a frame.</summary>
internal static class Tour
{
    private const float LongestLeg = 8f;

    /// <summary>Straight from island to island.</summary>
    public static IEnumerable<bool> Short() => Through([Vector2.Zero]);

    /// <summary>Round each island and over its middle.</summary>
    public static IEnumerable<bool> Thorough() => Through([new(-1f, -1f), new(-1f, 1f), new(1f, 1f), new(1f, -1f), Vector2.Zero]);

    private static IEnumerable<bool> Through(Vector2[] stops)
    {
        var hand = new Hand();
        return RegionPlans.All
            .SelectMany(plan => stops.Select(stop => plan.ToWorld(stop * RegionPlan.CellSize / 4f)))
            .SelectMany(place => hand.FlyTo(place, LongestLeg));
    }
}
