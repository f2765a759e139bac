namespace Saucer.Bot;

/// <summary>
/// Plays as someone who has never seen the game: it takes about a second to pick what to fly at, steers past it and back, and
/// knows only what <see cref="Sight"/> shows it and what it remembers of that. It learns how much room a kind takes by catching
/// one, gives up on what will not rise, reads every panel before it presses anything, and goes to look at each island that a
/// banner says is open.
/// </summary>
public sealed class Newcomer : IBot
{
    private const float ReactionTime = 1f;
    private const float ReadingTime = 2.5f;
    private const float Patience = 25f;
    private const float StuckTime = 6f;
    private const float FullEnough = 0.85f;
    private const float NearlyEmpty = 0.1f;
    private const float RetreatHealth = 0.35f;
    private const float SecondsBetweenFarmVisits = 300f;
    private const float SecondsBetweenCalls = 240f;

    /// <summary>Metres from a place that a quest showed at which it is there.</summary>
    private const float NearEnough = 6f;

    /// <summary>How far it goes the way that the list of quests points before it looks again.</summary>
    private const float WayLength = 30f;

    /// <summary>How long it keeps in mind the place that a quest's camera showed.</summary>
    private const float ObjectiveMemory = 600f;

    private readonly Hand hand = new(sloppy: true);
    private readonly Memory memory;
    private IEnumerator<bool> play;
    private readonly Random whim = new(17);
    private Sight sight = null!;
    private bool isAwake;
    private bool isBack = true;
    private string doing = "Waiting";

    /// <param name="memory">What it learnt before a restart, which a person keeps.</param>
    public Newcomer(Memory memory)
    {
        this.memory = memory;
        play = Play().GetEnumerator();
    }

    public string Errand => memory.Breaks?.IsOn(memory.Now) == true ? $"Away from the controls while {doing}" : doing;

    /// <summary>
    /// It keeps an eye on the screen whatever it is doing, as news such as a banner is not up for long. On a break it lets go of
    /// the stick wherever it is, and takes up what it was doing when it comes back.
    /// </summary>
    public void Think()
    {
        if (isAwake && Clock.Frame % 10 == 0)
            Look();
        if (memory.Breaks?.IsOn(memory.Now) == true)
        {
            hand.LetGo();
            isBack = false;
            return;
        }

        // Back from a break, it looks at the screen afresh rather than at what it was chasing half a minute ago.
        if (!isBack && isAwake)
            play = Errands().GetEnumerator();
        isBack = true;
        play.MoveNext();
    }

    private static Vector2 Ufo => Hand.UfoPlace;

    private IEnumerable<bool> Play()
    {
        while (Scenes.Active.Name != WorldScene.Name)
            yield return true;
        foreach (bool frame in Hand.Pause(2.5f))
            yield return frame;

        (sight, isAwake) = (new Sight(), true);
        memory.Islands.Add(Nearest(Ufo).Region);
        foreach (bool frame in Errands())
            yield return frame;
    }

    private IEnumerable<bool> Errands()
    {
        while (true)
        {
            foreach (bool frame in NextErrand())
                yield return frame;
            yield return true;
        }
    }

    /// <summary>Notes where things are, and the banner that says an island has opened.</summary>
    private void Look()
    {
        foreach (var station in sight.Stations.Where(station => sight.InView(station.Transform.Position)))
            memory.Stations.Add(station);
        foreach (var farm in sight.Farms.Where(farm => sight.InView(farm.Transform.Position)))
            memory.Farms.TryAdd(farm.Transform.Position.XZ, float.NegativeInfinity);
        var banner = Scenes.FindAll<Announcement>().Select(news => sight.Read(news.label)).OfType<string>();
        foreach (var plan in RegionPlans.All.Where(plan => banner.Any(text => text.StartsWith(plan.Name, StringComparison.Ordinal))))
        {
            if (memory.Islands.Add(plan.Region))
                memory.Newest = plan.Region;
        }
    }

    private IEnumerable<bool> NextErrand()
    {
        if (sight.Sees(sight.QuestScreen.continueBtn))
            return Doing("Looking at the objective", LookAtObjective());
        if (sight.Sees(sight.QuestScreen.closeBtn))
            return Doing("Reading a quest", ReadQuest());
        if (sight.Sees(sight.Shop.closeBtn))
            return Doing("Shopping", Shop());
        if (sight.HullShare <= 0f)
            return Doing("Waiting", Hand.Pause(0.5f));
        if (sight.HullShare < RetreatHealth)
            return Doing("Retreating", Unload(stay: 3f));

        var (used, capacity) = sight.Cargo;
        // Between trips: what the beam lifted while the hold emptied is no reason to go out again first.
        if (used <= capacity * NearlyEmpty && Clock.RealTime > memory.NextHomeErrand && HomeErrand() is { } errand)
            return errand;
        if (capacity > 0 && used >= capacity * FullEnough)
            return Doing("Unloading", Unload(stay: 1.5f));
        var choice = Choose(capacity - used);

        // Once there, what will not rise yet is no reason to hover: it catches what else is about.
        if (choice is not { IsMarked: true } && Objective() is { } objective && Vector2.Distance(Ufo, objective) > NearEnough)
            return Doing("Going where a quest showed", GoTo(objective));
        if (choice is { } prey)
            return Doing($"Hunting {prey.Kind}", Chase(prey));
        return used > 0 && memory.GaveUp > 1
            ? Doing("Unloading", Unload(stay: 1.5f))
            : Doing("Looking around", Wander());
    }

    /// <summary>
    /// With a hold that is all but empty, between trips: the shop's badge, a station's bubble, a farm not visited for a while,
    /// a giver not called on for a while.
    /// </summary>
    private IEnumerable<bool>? HomeErrand()
    {
        memory.NextHomeErrand = Clock.RealTime + 20f;
        if (sight.Sees(sight.Shop.notificationUIE))
            return Doing("Shopping", hand.Click(sight.Shop.openBtn).Concat(Hand.Pause(1.5f)));
        if (sight.Sees(sight.QuestList.notificationUIE))
            return Doing("Reading the quest list", ReadList());
        // A farm long forgotten comes before the givers' bubbles, which with four givers are seldom all dark.
        if (FarmDue(overdue: true) is { } forgotten)
            return Doing($"Visiting {forgotten.Name}", Visit(forgotten));

        // Of the givers that beckon, the one not called on for longest: one whose next errand is ready as soon as the last is
        // handed in would otherwise keep it from the others.
        if (memory.Stations.Where(Beckons).Concat(sight.Stations.Where(FollowsArrow)).MinBy(LastCall) is { } station)
            return Doing($"Visiting {station.Name}", Visit(station));
        // A farm that has waited long comes before a giver that has said nothing, or with four givers to call on it would wait
        // for ever.
        if (FarmDue(overdue: false) is { } farm)
            return Doing($"Visiting {farm.Name}", Visit(farm));
        if (memory.Stations.FirstOrDefault(IsDueACall) is { } quiet)
            return Doing($"Visiting {quiet.Name}", Visit(quiet));
        return null;
    }

    /// <summary>A farm fills while it is away: it calls at the one on this island now and then, and crosses over for another.</summary>
    /// <param name="overdue">Only one that has waited twice as long.</param>
    private ResourcesFarm? FarmDue(bool overdue) => memory.Farms.Keys
        .Where(farm => memory.Now - memory.Farms[farm]
            > SecondsBetweenFarmVisits * (Nearest(farm) == Nearest(Ufo) ? 1f : 2f) * (overdue ? 2f : 1f))
        .Select(FarmAt).OfType<ResourcesFarm>().FirstOrDefault();

    private float LastCall(QuestsAssigner station) => memory.Calls.GetValueOrDefault(station, float.NegativeInfinity);

    /// <summary>The farm that stands where it remembers one, which is the same after a restart.</summary>
    private ResourcesFarm? FarmAt(Vector2 place) => sight.Farms.Find(farm => Vector2.Distance(farm.Transform.Position.XZ, place) < 1f);

    /// <summary>The arrow on the screen leads to a station with a quest that is ready, whether or not it has seen that one yet.</summary>
    private bool FollowsArrow(QuestsAssigner station) => station.SceneObject.IsActive && sight.PointsTo(station);

    /// <summary>A station whose bubble says that it has something new, or something to hand in.</summary>
    private bool Beckons(QuestsAssigner station) =>
        station.SceneObject.IsActive && station.questStateIcons is [var fresh, _, var ready]
        && (((fresh.IsActive || ready.IsActive) && sight.InView(station.Transform.Position)) || sight.PointsTo(station));

    /// <summary>A person goes back now and then to a quest giver that they have met, to see what it wants.</summary>
    private bool IsDueACall(QuestsAssigner station) =>
        station.SceneObject.IsActive && (IsHere(station) || memory.Unread.Count > 0)
        && Clock.RealTime - LastCall(station) > SecondsBetweenCalls;

    /// <summary>On the island that the UFO is over.</summary>
    private static bool IsHere(Component thing) => Nearest(thing.Transform.Position.XZ) == Nearest(Ufo);

    private Seen? Choose(int room)
    {
        var seen = sight.Units()
            .Where(unit => memory.Islands.Contains(Nearest(unit.Place).Region))
            .Where(unit => memory.Sizes.GetValueOrDefault(unit.Kind, 1) <= room && !memory.Refused.Contains(unit.Kind))
            .ToList();
        return seen.Count == 0 ? null : seen.MaxBy(Appeal);
    }

    /// <summary>Near, big-looking and pinned things draw the eye.</summary>
    private static float Appeal(Seen unit) =>
        (unit.IsMarked ? 8f : 1f) * (1f + MathF.Log2(unit.Size)) / (Vector2.Distance(Ufo, unit.Place) + 5f);

    private IEnumerable<bool> Chase(Seen prey)
    {
        foreach (bool frame in Hand.Pause(ReactionTime))
            yield return frame;
        var unit = prey.Unit;
        int usedBefore = sight.Cargo.Used;
        float over = 0f;
        var (closest, since) = (float.PositiveInfinity, Clock.RealTime);
        for (float start = Clock.RealTime; Clock.RealTime < start + Patience;)
        {
            float distance = Vector2.Distance(Hand.BeamPlace, unit.Transform.Position.XZ);
            if (distance < closest - 1f)
                (closest, since) = (distance, Clock.RealTime);
            if (distance > 2.5f && Clock.RealTime > since + StuckTime)
            {
                // Something is in the way.
                memory.Refuse(prey.Kind);
                break;
            }
            if (unit.MyHealthy.IsDead || !unit.SceneObject.IsActive)
            {
                memory.Sizes[prey.Kind] = Math.Max(1, sight.Cargo.Used - usedBefore);
                memory.GaveUp = 0;
                yield break;
            }
            if (sight.HullShare < RetreatHealth || !sight.InView(unit.Transform.Position))
                break;
            over = distance < 2.5f ? over + Clock.RealFrameTime : 0f;
            if (over > StuckTime)
            {
                // It does not rise: too big for the hold, or too heavy for the beam, for now.
                memory.Refuse(prey.Kind);
                break;
            }
            hand.SteerBeam(unit.Transform.Position.XZ);
            yield return true;
        }
        memory.GaveUp++;
        hand.LetGo();
    }

    private IEnumerable<bool> Wander()
    {
        var island = RegionPlans.Of(memory.Newest is { } fresh && whim.NextSingle() < 0.6f
            ? fresh
            : memory.Islands.ElementAt(whim.Next(memory.Islands.Count)));
        var spot = island.Center + new Vector2(whim.NextSingle() - 0.5f, whim.NextSingle() - 0.5f) * RegionPlan.CellSize * 0.7f;
        for (float end = Clock.RealTime + 12f; Clock.RealTime < end && Vector2.Distance(Ufo, spot) > 3f;)
        {
            hand.Steer(spot);
            yield return true;
            if (Clock.Frame % 30 == 0 && Choose(sight.Cargo.Capacity - sight.Cargo.Used) is not null)
                break;
        }
        memory.GaveUp = 0;
        hand.LetGo();
    }

    /// <summary>The latest place that a quest's camera showed, while it is fresh in mind.</summary>
    private Vector2? Objective() => memory.Objectives
        .Where(seen => memory.Now - seen.Value < ObjectiveMemory)
        .OrderByDescending(seen => seen.Value)
        .Select(seen => (Vector2?)seen.Key)
        .FirstOrDefault();

    /// <summary>Once there, what the quest wants is in view, or it has all been taken and the place is forgotten.</summary>
    private IEnumerable<bool> GoTo(Vector2 place)
    {
        foreach (bool frame in hand.FlyTo(place.OnGround(), 40f))
            yield return frame;
        if (!sight.Units().Any(unit => unit.IsMarked))
            memory.Objectives.Remove(place);
    }

    private IEnumerable<bool> Unload(float stay)
    {
        var pad = RegionPlans.All.Where(plan => memory.Islands.Contains(plan.Region))
            .Select(plan => plan.ToWorld(plan.Base))
            .MinBy(place => Vector2.Distance(Ufo, place.XZ));
        memory.GaveUp = 0;

        // A base only unloads what enters it.
        var approach = Vector2.Distance(Hand.BeamPlace, pad.XZ) < 5.5f ? hand.FlyBeamTo(pad + Vector3.Back * 9.5f, 4f) : [];
        return approach.Concat(hand.FlyBeamTo(pad, 50f)).Concat(Hand.Pause(stay));
    }

    private IEnumerable<bool> Shop()
    {
        foreach (bool frame in Hand.Pause(ReadingTime))
            yield return frame;
        var wanted = sight.Shop.upgrades
            .Select(stat => sight.Lit($"Buy {stat.Name}"))
            .OfType<KButton>()
            .MinBy(button => Sight.Amount(PriceOn(button)));
        var press = wanted is null ? hand.Click(sight.Shop.closeBtn) : hand.Click(wanted);
        foreach (bool frame in press.Concat(Hand.Pause(0.6f)))
            yield return frame;

        // Done with the shop, a person carries on with what else brought them home, such as a quest that is ready.
        if (wanted is null)
            memory.NextHomeErrand = 0f;
    }

    private string PriceOn(KButton button) =>
        button.SceneObject.GetAllInChildren<RichText>().Where(text => text.Name == "Price").Select(sight.Read).OfType<string>()
            .FirstOrDefault() ?? "";

    /// <summary>The camera shows where the quest's things are; a person remembers the place.</summary>
    private IEnumerable<bool> LookAtObjective()
    {
        foreach (bool frame in Hand.Pause(ReadingTime))
            yield return frame;
        if (Sight.Centre is { } place)
            memory.Objectives[place] = memory.Now;
        foreach (bool frame in hand.Click(sight.QuestScreen.continueBtn))
            yield return frame;
    }

    /// <summary>The badge says that there is a new quest; the list tells which, but not who gives it.</summary>
    private IEnumerable<bool> ReadList()
    {
        foreach (bool frame in hand.Click(sight.QuestList.questsBtn).Concat(Hand.Pause(ReadingTime)))
            yield return frame;
        memory.Unread = [.. sight.ListedQuests.Where(title => !memory.Read.Contains(title))];
        // Having forgotten where a quest that it has read wants it to go, a person goes the way that the quest's arrow points.
        if (Objective() is null && sight.ListedWay(memory.Read.Contains) is { } way)
            memory.Objectives[Ufo + way * WayLength] = memory.Now;
        foreach (bool frame in hand.Click(sight.QuestList.questsBtn).Concat(Hand.Pause(0.5f)))
            yield return frame;
    }

    private IEnumerable<bool> ReadQuest()
    {
        foreach (bool frame in Hand.Pause(ReadingTime))
            yield return frame;
        var screen = sight.QuestScreen;
        if (sight.Read(screen.questTitleTxt) is { } title)
        {
            memory.Read.Add(title);
            memory.Unread.Remove(title);
        }
        bool isReady = sight.Sees(screen.completeBtn) && screen.completeBtn.interactable;

        // A quest that it has read before, such as an order offered again, no longer shows its place by itself: having
        // forgotten where to go, a person asks the screen to show it.
        var find = isReady || Objective() is not null
            ? null
            : screen.consumableSlots.Select(row => row.findTargetBtn).FirstOrDefault(sight.Sees);
        foreach (bool frame in hand.Click(find ?? (isReady ? screen.completeBtn : screen.closeBtn)).Concat(Hand.Pause(0.5f)))
            yield return frame;

        // A station offers its next errand as soon as one is handed in, and its button is still there to read it.
        if (isReady && sight.Stations.Find(station => sight.Sees(station.questBtn)) is { } here)
        {
            foreach (bool frame in Hand.Pause(1f).Concat(hand.Click(here.questBtn)).Concat(Hand.Pause(1.5f)))
                yield return frame;
        }
    }

    private IEnumerable<bool> Visit(QuestsAssigner station)
    {
        foreach (bool frame in hand.FlyOver(station.Transform.Position, 50f).Concat(Hand.Pause(1f)))
            yield return frame;

        memory.Calls[station] = Clock.RealTime;
        memory.NextHomeErrand = 0f;
        if (sight.Sees(station.questBtn))
        {
            foreach (bool frame in hand.Click(station.questBtn).Concat(Hand.Pause(1.5f)))
                yield return frame;
        }
    }

    private IEnumerable<bool> Visit(ResourcesFarm farm)
    {
        foreach (bool frame in hand.FlyOver(farm.Transform.Position, 50f).Concat(Hand.Pause(1.5f)))
            yield return frame;
        memory.Farms[farm.Transform.Position.XZ] = memory.Now;
        if (sight.Lit($"Collect {farm.id}") is { } collect)
        {
            foreach (bool frame in hand.Click(collect).Concat(Hand.Pause(1f)))
                yield return frame;
        }
        for (int tries = 0; tries < 8 && LitBuyButton(farm) is { } buy; tries++)
        {
            foreach (bool frame in Hand.Pause(ReadingTime).Concat(hand.Click(buy)))
                yield return frame;
        }
    }

    private KButton? LitBuyButton(ResourcesFarm farm) =>
        farm.upgradeableStats.Select(stat => sight.Lit($"Buy {stat.Name}")).OfType<KButton>().FirstOrDefault();

    private static RegionPlan Nearest(Vector2 place) => RegionPlans.All.MinBy(plan => Vector2.Distance(plan.Center, place))!;

    private IEnumerable<bool> Doing(string what, IEnumerable<bool> steps)
    {
        doing = what;
        return steps;
    }
}

/// <summary>What a newcomer has learnt by looking, which it keeps across restarts of the game.</summary>
/// <param name="now">
/// Seconds of play since the first start. The game's clock starts again with each start, so what is kept across them is timed
/// by this one, or a refusal or a place seen late in one start would stay fresh for as long again in the next.
/// </param>
/// <param name="breaks">When it leaves the controls alone; null for one who never does.</param>
public sealed class Memory(Func<float> now, Breaks? breaks = null)
{
    private readonly Dictionary<string, float> refusedUntil = [];

    internal float Now => now();

    internal Breaks? Breaks => breaks;

    internal HashSet<Region> Islands { get; } = [];

    internal Region? Newest { get; set; }

    internal HashSet<QuestsAssigner> Stations { get; } = [];

    /// <summary>When it last called at each station.</summary>
    internal Dictionary<QuestsAssigner, float> Calls { get; } = [];

    /// <summary>Titles of the quests that it has read at their stations.</summary>
    internal HashSet<string> Read { get; } = [];

    /// <summary>Quests that the list showed and that it has not yet read at a station, so it goes round the ones it knows.</summary>
    internal HashSet<string> Unread { get; set; } = [];

    /// <summary>Where it has seen a farm, and when it last called there.</summary>
    internal Dictionary<Vector2, float> Farms { get; } = [];

    /// <summary>The room that a catch of each kind took in the hold.</summary>
    internal Dictionary<string, int> Sizes { get; } = [];

    /// <summary>Places that a quest showed, with when.</summary>
    internal Dictionary<Vector2, float> Objectives { get; } = [];

    internal IEnumerable<string> Refused => refusedUntil.Where(entry => entry.Value > Now).Select(entry => entry.Key);

    internal int GaveUp { get; set; }

    internal float NextHomeErrand { get; set; }

    /// <summary>A person tries again after a few minutes, by which time the UFO may have grown.</summary>
    internal void Refuse(string kind) => refusedUntil[kind] = Now + 150f;

    /// <summary>Objects of a scene that has gone are forgotten; places are not.</summary>
    internal void Forget()
    {
        Stations.Clear();
        Calls.Clear();
        NextHomeErrand = 0f;
        GaveUp = 0;
    }
}

/// <summary>
/// A person's breaks: every three to six minutes of play they stop steering for twenty to forty seconds, to read something,
/// answer the door or look away, wherever the UFO is and whatever is shooting at it.
/// </summary>
/// <param name="seed">The run's own, so that each seed has breaks of its own at the same moments every time.</param>
public sealed class Breaks(int seed)
{
    private readonly Random dice = new(seed);
    private float start = float.NegativeInfinity;
    private float end = float.NegativeInfinity;

    /// <param name="now">Seconds of play since the first start, which only grow.</param>
    public bool IsOn(float now)
    {
        while (now >= end)
        {
            start = Math.Max(end, 0f) + Between(180f, 360f);
            end = start + Between(20f, 40f);
        }
        return now >= start;
    }

    private float Between(float least, float most) => least + (most - least) * dice.NextSingle();
}
