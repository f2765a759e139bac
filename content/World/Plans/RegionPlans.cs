namespace Saucer.Content;

/// <summary>The five islands. Cheap things lie close to each base, valuable ones farther out and under guard.</summary>
public static partial class RegionPlans
{
    public const float WaterLevel = -0.7f;

    public const float BaseRadius = 3.5f;

    /// <summary>Of the wooden deck at a farm or a station.</summary>
    public const float DeckRadius = 3.3f;

    /// <summary>Of the free spot at a farm or a station. Its building stands just north of it.</summary>
    public const float LandingRadius = 4f;

    /// <summary>In the order they open, which is that of <see cref="Region"/>.</summary>
    public static IReadOnlyList<RegionPlan> All { get; } = [SunnyFarm(), WhisperWoods(), RedCanyon(), GullHarbour(), FortHush()];

    public static RegionPlan Of(Region region) => All[(int)region];
}
