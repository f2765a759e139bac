/*
 * Keeps a set of controller ids for each pooled bar, shows the bar when the first id arrives and
 * hides it when the last one leaves. Fetch and Abandon are the two ends of a hold and must be
 * given the same id. Every lookup goes through the pool that FillPool finds, so fetching before
 * that yields null. Reset drops the pool and all holds together.
 */
namespace MirvoKit;

/// <summary>
/// Shows a consumable's bar for as long as any controller holds it. The holds survive scene changes, like the pool.
/// </summary>
public static class ConsumablesBarFetcher
{
    /// <summary>Above the game's screens.</summary>
    public const int SuperiorSortingOrder = 49;

    private static readonly Dictionary<Consumable, ConsumableUIBar> visibleConsumableBars = [];
    /// <summary>
    /// An emptied set stays in place for the next fetch, so a bar is held when its set has entries,
    /// not when it merely has a key.
    /// </summary>
    private static readonly Dictionary<ConsumableUIBar, HashSet<string>> fetchedBarsByFetcher = [];
    private static ConsumableBarFetcherPool? consumableBarFetcherPool;

    /// <summary>Null when the pool has no bar for the consumable. A controller counts once, however often it fetches.</summary>
    public static ConsumableUIBar? Fetch(Consumable consumable, string controller)
    {
        if (BarOf(consumable) is not { } bar)
        {
            const string NoBar = "Couldn't find a bar for the given consumable, make sure to add a bar in the pool.";
            MirvoDebugger.Log("Consumable Bar Fetcher", NoBar, MirvoDebugger.LogType.Info);
            return null;
        }
        if (!fetchedBarsByFetcher.TryGetValue(bar, out var controllers))
            fetchedBarsByFetcher[bar] = controllers = [];
        // Add returns false for an id already in the set. With ids a, a, b the bar is shown and
        // reordered once, at the first a.
        if (controllers.Add(controller) && controllers.Count == 1)
        {
            consumableBarFetcherPool!.ShowBar(consumable);
            bar.Transform.MakeLastSibling();
        }
        return bar;
    }

    public static void Abandon(Consumable consumable, string controller)
    {
        if (BarOf(consumable) is not { } bar || !fetchedBarsByFetcher.TryGetValue(bar, out var controllers))
            return;
        // Remove returns false for an id that holds nothing, so a stray or repeated call never
        // reaches HideBar.
        if (controllers.Remove(controller) && controllers.Count == 0)
            consumableBarFetcherPool!.HideBar(consumable);
    }

    public static void SignalBarVisible(ConsumableUIBar bar)
    {
        // The first bar to signal for a consumable keeps the entry until it is removed.
        if (bar.Consumable is { } consumable)
            visibleConsumableBars.TryAdd(consumable, bar);
    }

    public static void SignalBarInvisible(ConsumableUIBar bar)
    {
        if (bar.Consumable is { } consumable)
            visibleConsumableBars.Remove(consumable);
    }

    /// <summary>Lifts the bar above the screens, provided it carries a <see cref="Canvas"/> of its own.</summary>
    public static void MarkBarAsSuperior(Consumable consumable)
    {
        if (BarOf(consumable)?.Get<Canvas>() is not { } canvas)
            return;
        canvas.overrideSorting = true;
        canvas.sortingOrder = SuperiorSortingOrder;
    }

    public static void RemoveBarSuperiority(Consumable consumable) => BarOf(consumable)?.Get<Canvas>()?.overrideSorting = false;

    /// <summary>
    /// Folds every miss into null: no consumable, no live pool, no bar in the pool, or a destroyed
    /// bar. A result therefore also proves that the pool is there, which the callers'
    /// null-forgiving uses rely on.
    /// </summary>
    private static ConsumableUIBar? BarOf(Consumable? consumable) =>
        consumable is not null && consumableBarFetcherPool.IfAlive() is { } pool && pool.TryGetBar(consumable, out var bar)
            ? bar.IfAlive()
            : null;

    [StartupHook(StartupStage.AfterFirstScene)]
    internal static void FillPool()
    {
        consumableBarFetcherPool = Scenes.Find<ConsumableBarFetcherPool>();
        consumableBarFetcherPool?.Initialize();
    }

    [StaticReset]
    internal static void Reset()
    {
        visibleConsumableBars.Clear();
        fetchedBarsByFetcher.Clear();
        consumableBarFetcherPool = null;
    }
}
