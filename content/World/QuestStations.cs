using MirvoKit;
using MirvoKitExperimental.Quests;
using Saucer.Game;

namespace Saucer.Content;

/// <summary>The stalls that give quests, and the tracker that marks what the quests ask for.</summary>
internal static class QuestStations
{
    private static readonly Vector3 OverStall = new(0f, 5.6f, 4.5f);

    private static Template Arrow =>
        Assets.Define(() => new Template(() => Arrows.Build("Quest arrow", UIPalette.Gold, Icons.Quest, orbit: 7f).SceneObject));

    /// <summary>The regions that have a stall, in the order they open.</summary>
    public static IEnumerable<Region> Givers => RegionPlans.All.Where(plan => plan.Station is not null).Select(plan => plan.Region);

    public static void Build(List<(Kind Kind, TimedGroupSpawner Spawner)> spawners, UIElementGroup focus)
    {
        foreach (var region in Givers)
            AddStation(RegionPlans.Of(region), focus);
        new SceneObject("Quest tracker").Add(new SceneQuestsTracker
        {
            cargoModule = UfoModules.Cargo,
            questsTargetData = [.. Quests.All.Select(plan => Track(plan, spawners))],
        });
    }

    /// <summary>A quest repeats that it is fulfilled at every check; this listens only for when it has just become so.</summary>
    public static void WhenReady(this Quest quest, Action listener)
    {
        bool wasReady = true;
        quest.OnUnFulfilled.Bind(() => wasReady = false);
        quest.OnFulfilled.Bind(() =>
        {
            if (!wasReady)
                listener();
            wasReady = true;
        });
    }

    /// <summary>The largest group of each wanted kind carries its item.</summary>
    private static SceneQuestsTracker.QuestTargetData Track(QuestPlan plan, List<(Kind Kind, TimedGroupSpawner Spawner)> spawners)
    {
        var carriers = plan.Wants.Select(want => new SceneQuestsTracker.GroupSpawnerData
        {
            targetConsumableChange = new ConsumableChange(QuestItems.CarriedBy(want.Kind)!, 1f),
            targetGroupSpawner = spawners.Where(group => group.Kind == want.Kind)
                .MaxBy(group => group.Spawner.maxSpawnsCount).Spawner,
        });
        return new() { quest = plan.Quest, consumableSpawnersData = [.. carriers] };
    }

    private static void AddStation(RegionPlan plan, UIElementGroup focus)
    {
        var category = Quests.At(plan.Region);
        var stall = new SceneObject($"{plan.Name} stall") { Transform = { Position = plan.ToWorld(plan.Station!.Value) } };
        Structures.Station(stall.Transform, plan.Region);

        // Only the station's workings come and go with its quests; the stall stays.
        var station = Areas.Pad($"{plan.Name} station", stall.Transform.Position, RegionPlans.DeckRadius, Areas.PanelPadMargin);
        var assigner = station.Add(new QuestsAssigner
        {
            targetQuestsCategory = category,
            interactableArea = station.Add(new InteractableArea { interactorLayer = Areas.Visitors, loopInteraction = false }),
            questStateIcons = [Mark(Icons.Exclamation), Mark(Icons.Quest), Mark(Icons.Check)],
            ufoCargoModule = UfoModules.Cargo,
            guideArrowTemplate = Arrow.Require<GuideArrow>(),
        });
        StationPrompt.Build(assigner, focus);
        category.OnActivated.Bind(assigner.Reappear);

        // A quest that begins while the UFO is here could otherwise be handed in on items that stay aboard, time after time.
        assigner.questBtn.onClick.Bind(assigner.OnAreaTriggerEnter);

        if (category is TimingQuestsCategory timed)
            WorldSigns.Board("Clock", station.Transform, 124f, 42f, OverStall with { X = 3.4f }).Plate().AddOrderClock(timed);

        SceneObject Mark(Sprite icon) => WorldSigns.IconBubble(icon.Name, station.Transform, icon, OverStall, 60f).SceneObject;
    }
}
