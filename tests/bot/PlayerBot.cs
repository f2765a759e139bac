/*
 * Steers the UFO through a loop of nested iterators in which each yielded value stands for one
 * frame. Think advances the outermost iterator by one step, so the game can run a frame in
 * between. Whenever an errand's steps run out, NextErrand looks at the world afresh and picks the
 * next: open screens first, then survival, then shopping, farms and quest stations with an empty
 * hold, and otherwise hunting or unloading. An errand under way is not interrupted by that choice,
 * and the visit times and read quests are remembered only as long as the bot itself.
 */
using MirvoKitExperimental.Quests;

namespace Saucer.Bot;

/// <summary>
/// Plays the world scene as a sensible player would. It may look at anything, but acts through the mouse alone.
/// Call <see cref="Think"/> before each frame, and make a new bot for each run of the game.
/// </summary>
public sealed class PlayerBot : IBot
{
    private const float RetreatHealth = 0.35f;
    private const float SecondsBetweenFarmVisits = 200f;

    private readonly Hand hand = new();
    private readonly IEnumerator<bool> play;
    private readonly Dictionary<ResourcesFarm, float> lastVisits = [];
    private readonly HashSet<Quest> questsRead = [];

    /// <summary>
    /// Creating the iterator runs none of Play, so a bot can be made before the world scene is
    /// active.
    /// </summary>
    public PlayerBot() => play = Play().GetEnumerator();

    /// <summary>What it is doing, for reports.</summary>
    public string Errand { get; private set; } = "Waiting";

    private static Player Ufo => SceneReferencesGame.Player!;

    public void Think() => play.MoveNext();

    private static bool CanBuy(UpgradableStat stat) => !stat.IsReachedMaxLevel() && stat.IsUpgradeAffordable();

    /// <summary>
    /// Compares only the first price of each upgrade, whatever resource that is, and gives null
    /// when nothing can be bought.
    /// </summary>
    private static UpgradableStat? Cheapest(IEnumerable<UpgradableStat> stats) =>
        stats.Where(CanBuy).MinBy(stat => stat.GetUpgradeCost().group[0].changeAmount);

    private static float DistanceTo(Component thing) => Vector2.Distance(Hand.UfoPlace, thing.Transform.Position.XZ);

    private IEnumerable<bool> Play()
    {
        while (Scenes.Active.Name != WorldScene.Name)
            yield return true;
        foreach (bool frame in Hand.Pause(1.5f))
            yield return frame;

        var world = new WorldView();
        var hunt = new Hunt(world, hand);
        while (true)
        {
            foreach (bool frame in NextErrand(world, hunt))
                yield return frame;
            // Guarantees that a frame passes between errands; without it, an errand with no steps
            // would make this loop spin forever inside one Think.
            yield return true;
        }
    }

    private IEnumerable<bool> NextErrand(WorldView world, Hunt hunt)
    {
        if (world.QuestScreen.focusCamUIEG.IsVisible)
            return Doing("Looking at the objective", Hand.Pause(1.5f).Concat(hand.Click(world.QuestScreen.continueBtn)));
        if (world.QuestScreen.questScreenUIEG.IsVisible)
            return Doing("Closing the quest", hand.Click(world.QuestScreen.closeBtn));
        if (world.UpgradeScreen.screenUIEG.IsVisible)
            return Doing("Shopping", Shop(world));
        if (Ufo.Healthy.IsDead || !SceneReferencesGame.Joystick!.IsActive)
            return Doing("Waiting", Hand.Pause(0.5f));
        if (Ufo.Healthy.HealthFraction < RetreatHealth)
            return Doing("Retreating", Unload(world, stay: 2.5f));

        // Until the first experience is gained, home errands are skipped and the bot goes hunting.
        bool hasEarned = PlayerLevels.Level.Value > 1f || PlayerLevels.Experience.Value > 0f;
        if (hasEarned && UfoModules.Cargo.CurrentCargoOccupiedSpace == 0 && HomeErrand(world) is { } errand)
            return errand;
        return hunt.Choose() is { } prey
            ? Doing($"Hunting {prey.Name}", hunt.Chase(prey))
            : Doing("Unloading", Unload(world, stay: 1f));
    }

    /// <summary>What is worth doing with an empty hold before the next trip.</summary>
    private IEnumerable<bool>? HomeErrand(WorldView world)
    {
        if (Cheapest(world.UpgradeScreen.upgrades) is not null)
            return Doing("Shopping", hand.Click(world.UpgradeScreen.openBtn).Concat(Hand.Pause(0.8f)));
        // A farm is due only now and then, and the harbour's orders are ready time after time, so the farm comes first.
        if (world.Farms.FirstOrDefault(farm => world.IsOpen(farm.Transform.Position) && WantsVisit(farm)) is { } ripe)
            return Doing($"Visiting {ripe.Name}", Visit(ripe, world));
        if (world.Stations.FirstOrDefault(WantsVisit) is { } station)
            return Doing($"Visiting {station.Name}", Visit(station, world.QuestScreen));
        return null;
    }

    /// <summary>
    /// Only the first active quest counts. A fulfilled one is worth any distance, an unfulfilled
    /// one only a single reading from within 30 units.
    /// </summary>
    private bool WantsVisit(QuestsAssigner station) =>
        station.SceneObject.IsActive && station.targetQuestsCategory.GetActiveQuests() is [var quest, ..]
        && (quest.IsFulfilled || (!questsRead.Contains(quest) && DistanceTo(station) < 30f));

    /// <summary>
    /// An unvisited farm counts as visited at -100 s, so a near one is due once the clock passes
    /// 100 s and one beyond 50 units after 300 s. Later visits are over 200 or 400 s apart.
    /// </summary>
    private bool WantsVisit(ResourcesFarm farm) =>
        Clock.Time - lastVisits.GetValueOrDefault(farm, -SecondsBetweenFarmVisits / 2f)
            > SecondsBetweenFarmVisits * (DistanceTo(farm) > 50f ? 2f : 1f)
        && farm.Stock >= farm.GetCapacity() / 3f;

    /// <summary>
    /// Not an iterator, so Errand changes at once, before the first step runs.
    /// </summary>
    private IEnumerable<bool> Doing(string errand, IEnumerable<bool> steps)
    {
        Errand = errand;
        return steps;
    }

    private IEnumerable<bool> Unload(WorldView world, float stay)
    {
        var pad = world.NearestBase(Hand.UfoPlace).Transform.Position;

        // A base only unloads what enters it.
        var approach = Vector2.Distance(Hand.BeamPlace, pad.XZ) < 5.5f ? hand.FlyBeamTo(pad + Vector3.Back * 9.5f, 3f) : [];
        return approach.Concat(hand.FlyBeamTo(pad)).Concat(Hand.Pause(stay));
    }

    /// <summary>
    /// Buys one upgrade per call. The screen stays open, so NextErrand returns here until nothing
    /// is affordable and the screen is closed.
    /// </summary>
    private IEnumerable<bool> Shop(WorldView world) => Cheapest(world.UpgradeScreen.upgrades) is { } wanted
        ? Hand.Pause(0.6f).Concat(hand.Click(world.Button($"Buy {wanted.Name}")))
        : hand.Click(world.UpgradeScreen.closeBtn).Concat(Hand.Pause(0.3f));

    private IEnumerable<bool> Visit(QuestsAssigner station, QuestScreen screen)
    {
        foreach (bool frame in hand.FlyOver(station.Transform.Position).Concat(hand.Click(station.questBtn)).Concat(Hand.Pause(2f)))
            yield return frame;
        // The quest is looked up again because it may have changed during the flight. Leaving here
        // keeps it unread, so the station can be tried again.
        if (!screen.questScreenUIEG.IsVisible || station.targetQuestsCategory.GetActiveQuests() is not [var quest, ..])
            yield break;
        questsRead.Add(quest);
        foreach (bool frame in hand.Click(quest.IsFulfilled ? screen.completeBtn : screen.closeBtn).Concat(Hand.Pause(0.4f)))
            yield return frame;
    }

    private IEnumerable<bool> Visit(ResourcesFarm farm, WorldView world)
    {
        foreach (bool frame in hand.FlyOver(farm.Transform.Position).Concat(hand.Click(world.Button($"Collect {farm.id}"))))
            yield return frame;
        lastVisits[farm] = Clock.Time;
        // The cheapest is chosen anew after each purchase, and the limit of four ends the visit
        // even if a click buys nothing.
        for (int tries = 0; tries < 4 && Cheapest(farm.upgradeableStats) is { } wanted; tries++)
        {
            foreach (bool frame in hand.Click(world.Button($"Buy {wanted.Name}")))
                yield return frame;
        }
    }
}
