namespace MirvoKit.RPGElements;

/// <summary>Sums the stats it holds by kind, announces every change, and can mirror each sum into a shared float.</summary>
public partial class StatsReader : Component
{
    /// <summary>Those that are <see cref="IStatContainer"/>s are read at creation.</summary>
    public List<Asset?> baseStatObjects = [];

    /// <summary>Of two outputs for one kind, the later receives the sum.</summary>
    public StatOutput?[] statOutputs = [];

    public readonly EngineEvent<StatData> OnStatAdded = new();
    public readonly EngineEvent<StatData> OnStatRemoved = new();
    public readonly EngineEvent<StatData, float> OnStatsUpdated = new();

    private readonly Dictionary<StatData, StatParent> currentStatsDict = [];
    private readonly List<StatParent> currentStats = [];

    /// <summary>In the order in which the kinds appeared.</summary>
    public IReadOnlyList<StatParent> CurrentStats => currentStats;

    protected override void OnCreated()
    {
        foreach (var asset in baseStatObjects)
            AddStats(asset as IStatContainer);
    }

    /// <summary>The stats are shared assets' and outlive this reader; it must not go on writing its outputs.</summary>
    protected override void OnDestroyed()
    {
        foreach (var parent in currentStats)
            parent.StopListening();
    }

    /// <summary>0 for a kind that is not held.</summary>
    public float GetStatSum(StatData? statData) => ParentOf(statData)?.Sum ?? 0f;

    public void AddStats(IStatContainer? container) => AddStats(container?.Stats);

    public void AddStats(List<Stat>? stats) => stats?.ForEach(AddStat);

    public void AddStat(Stat? stat)
    {
        if (stat?.StatData is not { } kind)
            return;
        if (ParentOf(kind) is { } parent)
        {
            parent.AddStat(stat);
        }
        else
        {
            parent = new StatParent(kind, this, statOutputs.LastOrDefault(output => output?.data == kind)?.outputFloat);
            parent.AddStat(stat);
            currentStatsDict[kind] = parent;
            currentStats.Add(parent);
            OnStatAdded.Invoke(kind);
        }
        OnStatsUpdated.Invoke(kind, parent.Sum);
    }

    public void RemoveStats(IStatContainer? container) => RemoveStats(container?.Stats);

    public void RemoveStats(List<Stat>? stats) => stats?.ForEach(RemoveStat);

    public void RemoveStat(Stat? stat)
    {
        if (stat is null || ParentOf(stat.StatData) is not { } parent)
            return;
        parent.RemoveStat(stat);
        if (parent.GetStatsCount() > 0)
        {
            OnStatsUpdated.Invoke(parent.StatData, parent.Sum);
            return;
        }
        currentStats.Remove(parent);
        currentStatsDict.Remove(parent.StatData);
        OnStatRemoved.Invoke(parent.StatData);
    }

    private StatParent? ParentOf(StatData? kind) => kind is null ? null : currentStatsDict.GetValueOrDefault(kind);

    /// <summary>Where the sum of one kind is written.</summary>
    public sealed class StatOutput
    {
        public StatData? data;
        public ScriptableFloat? outputFloat;
    }
}
