using System.IO;
using MirvoKitExperimental.Quests;

namespace Saucer.Bot;

public enum Milestone
{
    Capture,
    Unloading,
    Upgrade,
    Level,
    Region,
    Quest,
    Death,
}

/// <summary>How the bot plays.</summary>
public enum Profile
{
    /// <summary>The quick <see cref="PlayerBot"/>.</summary>
    Quick,

    /// <summary>A <see cref="Newcomer"/> who takes breaks.</summary>
    Newcomer,

    /// <summary>A <see cref="Newcomer"/> who never lets go of the controls.</summary>
    SteadyNewcomer,
}

/// <summary>The longest stretch for which something held, in minutes of play.</summary>
public sealed class Stretch
{
    private float since = float.NaN;

    public float Longest { get; private set; }

    /// <summary>When the longest began.</summary>
    public float LongestFrom { get; private set; }

    public void Note(bool holds, float minute)
    {
        if (!holds)
            since = float.NaN;
        else if (float.IsNaN(since))
            since = minute;
        else if (minute - since > Longest)
            (Longest, LongestFrom) = (minute - since, since);
    }
}

/// <summary>Lets a bot play on a host, across restarts, and writes down when things happened in minutes of play.</summary>
public sealed class Playthrough
{
    /// <summary>Frames between two looks at the quests.</summary>
    private const int QuestCheckFrames = 10;

    private readonly HeadlessHost host;
    private readonly Memory? newcomer;
    private readonly Dictionary<(Quest, Consumable), float> shownProgress = [];
    private readonly HashSet<string> unreachable = [];
    private readonly Breaks? breaks;
    private readonly HashSet<Vacuumable> lifted = [];
    private readonly Dictionary<string, Errand> errands = [];
    private readonly List<Errand> done = [];
    private readonly List<(float Second, float Share)> hullLost = [];
    private MirvoKit.Healthy2.Healthy? hull;
    private float lastHull;
    private float flyingSeconds;
    private int giverLooks;
    private int oneGiverLooks;
    private int frames;
    private int level;
    private string tracedErrand = "";

    /// <param name="host">Already started.</param>
    public Playthrough(HeadlessHost host, Profile profile = Profile.Quick)
    {
        this.host = host;
        breaks = profile == Profile.Newcomer ? new Breaks(host.Seed) : null;
        newcomer = profile == Profile.Quick ? null : new Memory(() => Minutes * 60f, breaks);
        Bot = Watch();
    }

    /// <summary>Everything that can be bought, for the UFO and for the farms.</summary>
    public static IEnumerable<UpgradeTrack> Tracks =>
        Upgrades.All.Concat(Farms.All.SelectMany(farm => new[] { farm.Rate, farm.Capacity }));

    public IBot Bot { get; private set; }

    /// <summary>Gets a line for each errand as it begins, and the state of the game every half minute.</summary>
    public TextWriter? Trace { get; init; }

    /// <summary>Each time that a quest's shown progress fell while nothing was handed in.</summary>
    public List<string> ProgressLost { get; } = [];

    /// <summary>Quests that were running while no open island had something that they want.</summary>
    public IReadOnlyCollection<string> Unreachable => unreachable;

    /// <summary>Levels passed in one go beyond the next one.</summary>
    public int LevelsSkipped { get; private set; }

    /// <summary>
    /// Stretches in which the coins would pay for an upgrade in the shop, but another resource holds back every upgrade that they
    /// would pay for.
    /// </summary>
    public Stretch RichButStuck { get; } = new();

    /// <summary>Stretches with no quest running, ready or on offer anywhere.</summary>
    public Stretch NoQuest { get; } = new();

    /// <summary>
    /// The largest share of the full hull lost in any 25 seconds of flying in the first 90 minutes: time on a break, when
    /// nobody steers, is left out, and so is what is lost in it.
    /// </summary>
    public float WorstHullShare25s => WorstWithin(hullLost, HullWindowSeconds);

    /// <summary>The largest sum of shares that fall within any stretch shorter than <paramref name="window"/>.</summary>
    /// <param name="losses">In order of their seconds.</param>
    public static float WorstWithin(IReadOnlyList<(float Second, float Share)> losses, float window)
    {
        float worst = 0f, sum = 0f;
        for (int first = 0, last = 0; last < losses.Count; last++)
        {
            sum += losses[last].Share;
            for (; losses[last].Second - losses[first].Second >= window; first++)
                sum -= losses[first].Share;
            worst = MathF.Max(worst, sum);
        }
        return worst;
    }

    /// <summary>The share of the looks between minutes 15 and 75 at which fewer than two givers had a quest to offer or in hand.</summary>
    public float OneGiverShare => giverLooks == 0 ? 0f : oneGiverLooks / (float)giverLooks;

    /// <summary>Each quest handed in: the minute at which it was taken, and the seconds for which the beam lifted what it wants.</summary>
    public IReadOnlyList<Errand> Done => done;

    public float Minutes => frames * host.FrameLength / 60f;

    /// <summary>Of captures and unloadings, only the first.</summary>
    public List<(float Minute, Milestone Kind, string What)> Timeline { get; } = [];

    /// <summary>The longest stretch so far without an upgrade, a level or a finished quest.</summary>
    public float LongestLull
    {
        get
        {
            var rewards = Timeline.Where(entry => entry.Kind is Milestone.Upgrade or Milestone.Level or Milestone.Quest);
            float[] moments = [0f, .. rewards.Select(entry => entry.Minute), Minutes];
            return moments.Zip(moments.Skip(1), (earlier, later) => later - earlier).Max();
        }
    }

    /// <summary>Infinity when it has not happened.</summary>
    public float MinuteOf(Milestone kind, string? what = null) =>
        Timeline.Where(entry => entry.Kind == kind && (what is null || entry.What == what)).Select(entry => entry.Minute)
            .FirstOrDefault(float.PositiveInfinity);

    private const float HullWindowSeconds = 25f;
    private const float HullMinutes = 90f;
    private const float GiversFrom = 15f;
    private const float GiversUntil = 75f;

    public void Step()
    {
        Bot.Think();
        host.Step();
        frames++;
        NoteHull();
        NoteLifting();
        int reached = PlayerLevels.Level.ValueInt;
        LevelsSkipped += Math.Max(0, reached - level - 1);
        level = reached;
        if (frames % QuestCheckFrames == 0)
        {
            CheckQuests();
            CheckShop();
        }
        if (Trace is not null && Bot.Errand != tracedErrand)
        {
            tracedErrand = Bot.Errand;
            Trace.WriteLine($"  {Minutes:F1} {tracedErrand}");
        }
        if (Trace is not null && frames % (int)(30f / host.FrameLength) == 0)
        {
            var cargo = UfoModules.Cargo;
            Trace.WriteLine($"{Minutes:F1} level {PlayerLevels.Level.ValueInt} at {Hand.UfoPlace:F0} hold "
                + $"{cargo.CurrentCargoOccupiedSpace}/{cargo.CurrentCargoMaximumCapacity} coins {Currencies.Coins.Value} "
                + $"wheat {Currencies.Wheat.Value} wood {Currencies.Wood.Value} stone {Currencies.Stone.Value} "
                + $"metal {Currencies.Metal.Value}: {Bot.Errand}");
        }
    }

    public void PlayUntil(float minute, Func<bool>? done = null)
    {
        while (Minutes < minute && done?.Invoke() != true)
            Step();
    }

    public void Restart(TimeSpan away)
    {
        host.Restart(away);
        Bot = Watch();
    }

    private IBot Watch()
    {
        UfoModules.Vacuuming.OnVacuumableCaptured.AddListener(caught => NoteFirst(Milestone.Capture, caught.Name));
        UfoModules.Cargo.OnCargoResourcesConsumed.AddListener((place, pad) =>
        {
            if (pad is not null && MinuteOf(Milestone.Capture) < Minutes)
                NoteFirst(Milestone.Unloading, place.Name);
        });
        foreach (var track in Tracks)
            track.Upgrade.OnUpgraded.AddListener(stat => Note(Milestone.Upgrade, $"{track.Id} {stat.Level}"));
        foreach (var plan in Quests.All)
        {
            plan.Quest.OnAwardsClaimed.AddListener(_ => Note(Milestone.Quest, plan.Id));
            plan.Quest.OnAwardsClaimed.AddListener(Forget);
            // An order that ran out is no longer in hand; the next taking of it is another.
            plan.Quest.OnDeactivated.AddListener(quest =>
            {
                if (!quest.IsCompleted)
                    errands.Remove(plan.Id);
            });
            plan.Quest.OnAwardsClaimed.AddListener(_ =>
            {
                if (errands.Remove(plan.Id, out var errand))
                    done.Add(errand);
            });
        }
        lifted.Clear();
        UfoModules.Vacuuming.OnVacuumableTargeted.AddListener(unit => lifted.Add(unit));
        UfoModules.Vacuuming.OnVacuumableNoLongerTargeted.AddListener(unit => lifted.Remove(unit));
        UfoModules.Vacuuming.OnVacuumableCaptured.AddListener(unit => lifted.Remove(unit));
        shownProgress.Clear();
        level = PlayerLevels.Level.ValueInt;
        PlayerLevels.Link.OnLevelUp.AddListener(() =>
        {
            Note(Milestone.Level, $"{PlayerLevels.Level.ValueInt}");
            foreach (var region in Enum.GetValues<Region>().Skip(1))
            {
                if (PlayerLevels.Level.Value >= PlayerLevels.ToOpen(region) && MinuteOf(Milestone.Region, $"{region}") > Minutes)
                    Note(Milestone.Region, $"{region}");
            }
        });
        Scenes.OnLoaded.AddListener(_ => WatchHull());
        WatchHull();
        newcomer?.Forget();
        return newcomer is null ? new PlayerBot() : new Newcomer(newcomer);
    }

    /// <summary>
    /// A quest shows what was handed in and what the balance holds, so its figure may only fall when it is claimed or ends.
    /// </summary>
    private void CheckQuests()
    {
        int level = PlayerLevels.Level.ValueInt;
        var running = new HashSet<(Quest, Consumable)>();
        foreach (var plan in Quests.All)
        {
            var quest = plan.Quest;
            if (!quest.IsActivated || quest.IsRewarded)
                continue;
            errands.TryAdd(plan.Id, new Errand(plan, Minutes));
            foreach (var target in quest.TargetConsumablesChange)
            {
                float shown = quest.GetTotalResourcesAmount(target.consumable);
                if (shownProgress.TryGetValue((quest, target.consumable), out float before) && shown < before)
                    ProgressLost.Add($"{plan.Id} {target.consumable.Name} {before} to {shown} at {Minutes:F1}");
                shownProgress[(quest, target.consumable)] = shown;
                running.Add((quest, target.consumable));
            }
            if (plan.Wants.Any(want => !RegionPlans.All.Any(island => PlayerLevels.ToOpen(island.Region) <= level && Lives(island, want.Kind))))
                unreachable.Add(plan.Id);
        }
        foreach (var gone in shownProgress.Keys.Where(key => !running.Contains(key)).ToList())
            shownProgress.Remove(gone);
        int givers = Quests.Categories.categories.Count(category => category.GetActiveQuests().Count > 0);
        NoQuest.Note(givers == 0, Minutes);
        if (Minutes is >= GiversFrom and < GiversUntil)
        {
            giverLooks++;
            oneGiverLooks += givers < 2 ? 1 : 0;
        }
    }

    /// <summary>Hull lost in a frame of flying, as a share of the full hull; a new scene brings a new hull to watch.</summary>
    private void NoteHull()
    {
        if (SceneReferences.PlayerHealthy is not { } now)
            return;
        if (now != hull)
            (hull, lastHull) = (now, now.CurrentHealth);
        bool flying = Minutes < HullMinutes && breaks?.IsOn(Minutes * 60f) != true;
        if (flying && now.CurrentHealth < lastHull && now.CurrentMaxHealth > 0f)
            hullLost.Add((flyingSeconds, (lastHull - now.CurrentHealth) / now.CurrentMaxHealth));
        if (flying)
            flyingSeconds += host.FrameLength;
        lastHull = now.CurrentHealth;
    }

    /// <summary>A frame in which the beam holds something marked for a quest in hand counts toward that quest's lifting.</summary>
    private void NoteLifting()
    {
        if (lifted.Count == 0)
            return;
        foreach (var errand in errands.Values)
        {
            if (errand.Plan.Quest.IsActivated && lifted.Any(errand.Wants))
                errand.LiftSeconds += host.FrameLength;
        }
    }

    private void CheckShop()
    {
        var payable = Upgrades.All.Select(track => track.Upgrade)
            .Where(upgrade => !upgrade.IsReachedMaxLevel() && upgrade.GetUpgradeCost().group
                .TrueForAll(price => price.consumable != Currencies.Coins || price.IsAffordable()))
            .ToList();
        RichButStuck.Note(payable.Count > 0 && !payable.Exists(upgrade => upgrade.IsUpgradeAffordable()), Minutes);
    }

    private void Forget(Quest quest)
    {
        foreach (var target in ((ConsumablesQuest)quest).TargetConsumablesChange)
            shownProgress.Remove((quest, target.consumable));
    }

    private static bool Lives(RegionPlan island, Kind kind) =>
        island.Groups.Any(group => group.Kind == kind) || island.Routes.Any(route => route.Kind == kind);

    private void WatchHull() => SceneReferences.PlayerHealthy?.OnDeath.AddListener(() => Note(Milestone.Death, Bot.Errand));

    private void Note(Milestone kind, string what) => Timeline.Add((Minutes, kind, what));

    private void NoteFirst(Milestone kind, string what)
    {
        if (MinuteOf(kind) > Minutes)
            Note(kind, what);
    }
}

/// <summary>One taking of a quest, until it is handed in.</summary>
public sealed class Errand(QuestPlan plan, float takenMinute)
{
    public QuestPlan Plan => plan;

    public float TakenMinute => takenMinute;

    public float LiftSeconds { get; set; }

    /// <summary>A unit of a kind that the quest asks for, wearing its pin.</summary>
    public bool Wants(Vacuumable unit) =>
        unit.Transform.Find("Quest mark") is { SceneObject.IsActive: true }
        && plan.Wants.Any(want => unit.Name.Split(' ')[0] == $"{want.Kind}");
}
