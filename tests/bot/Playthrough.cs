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

/// <summary>Lets the bot play on a host, across restarts, and writes down when things happened in minutes of play.</summary>
public sealed class Playthrough
{
    private readonly HeadlessHost host;
    private int frames;

    /// <param name="host">Already started.</param>
    public Playthrough(HeadlessHost host)
    {
        this.host = host;
        Bot = Watch();
    }

    /// <summary>Everything that can be bought, for the UFO and for the farms.</summary>
    public static IEnumerable<UpgradeTrack> Tracks =>
        Upgrades.All.Concat(Farms.All.SelectMany(farm => new[] { farm.Rate, farm.Capacity }));

    public PlayerBot Bot { get; private set; }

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

    public void Step()
    {
        Bot.Think();
        host.Step();
        frames++;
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

    private PlayerBot Watch()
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
            plan.Quest.OnAwardsClaimed.AddListener(_ => Note(Milestone.Quest, plan.Id));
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
        return new PlayerBot();
    }

    private void WatchHull() => SceneReferences.PlayerHealthy?.OnDeath.AddListener(() => Note(Milestone.Death, Bot.Errand));

    private void Note(Milestone kind, string what) => Timeline.Add((Minutes, kind, what));

    private void NoteFirst(Milestone kind, string what)
    {
        if (MinuteOf(kind) > Minutes)
            Note(kind, what);
    }
}
