/*
 * Takes its lists of regions, spawners, stations, farms, enemies and screens from the scene once,
 * when it is constructed, so the scene must be loaded by then; only Button searches again on each
 * call.
 */
namespace Saucer.Bot;

/// <summary>The parts of the world scene that the bot keeps an eye on.</summary>
public sealed class WorldView
{
    private readonly List<SceneRegion> regions = Scenes.FindAll<SceneRegion>();

    public List<TimedGroupSpawner> Spawners { get; } = Scenes.FindAll<TimedGroupSpawner>();

    public List<QuestsAssigner> Stations { get; } = Scenes.FindAll<QuestsAssigner>(includeInactive: true);

    public List<ResourcesFarm> Farms { get; } = Scenes.FindAll<ResourcesFarm>();

    public List<Saucer.Game.Enemy> Enemies { get; } = Scenes.FindAll<Saucer.Game.Enemy>();

    public UpgradeScreen UpgradeScreen { get; } = Scenes.Find<UpgradeScreen>()!;

    public QuestScreen QuestScreen { get; } = Scenes.Find<QuestScreen>()!;

    public KButton Button(string name) => Scenes.FindAll<KButton>().Single(button => button.Name == name);

    public bool IsOpen(Vector3 place) =>
        regions.MinBy(region => Vector3.DistanceSquared(region.Transform.Position, place))!.IsUnlocked;

    /// <summary>
    /// Locked regions are dropped before the distances are compared. With no region unlocked the
    /// result is null in spite of the `!`.
    /// </summary>
    public ResourcesBase NearestBase(Vector2 place) => regions
        .Where(region => region.IsUnlocked)
        .Select(region => region.GetResourceBase()!)
        .MinBy(pad => Vector2.DistanceSquared(pad.Transform.Position.XZ, place))!;
}
