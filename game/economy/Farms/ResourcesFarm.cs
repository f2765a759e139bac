namespace Saucer.Game;

/// <summary>Fills a stock over time, also while the game is closed, and pays all of it to each of its consumables.</summary>
public class ResourcesFarm : StatsReaderArea, IResettable
{
    private const string prefs_Timekey = "RESFARMSAVE_TIME";
    private const string prefs_Stockkey = "RESFARMSAVE_STOCK";
    private const float SecondsPerMinute = 60f;

    public ScriptableFloat capacityStat = null!;

    /// <summary>Units per minute.</summary>
    public ScriptableFloat productionRateStat = null!;

    public Consumable[] resources = [];
    public UpgradableStat[] upgradeableStats = [];

    /// <summary>Farms with one id share their saved state.</summary>
    public string id = "";

    public string displayName = "";

    public new readonly EngineEvent OnAreaEnter = new();
    public new readonly EngineEvent OnAreaExit = new();
    public readonly EngineEvent<float> OnStockChange = new();
    public readonly EngineEvent OnStockFilled = new();

    private bool isActive;
    private float timer;
    private float stock;

    public string DisplayName => displayName;

    public float Stock
    {
        get => stock;
        set => SetStock(value, GetCapacity());
    }

    private string StockKey => $"{id}_{prefs_Stockkey}";

    private string TimeKey => $"{id}_{prefs_Timekey}";

    public int GetCapacity() => capacityStat.ValueInt;

    public ScriptableFloat GetCapacitySF() => capacityStat;

    public int GetProductionRate() => productionRateStat.ValueInt;

    public ScriptableFloat GetProductionRateSF() => productionRateStat;

    public Consumable[] GetResourcesData() => resources;

    public UpgradableStat[] GetUpgradesData() => upgradeableStats;

    public void SetActiveAs(bool state) => isActive = state;

    /// <summary>Announces the stock again, for a view that has just opened.</summary>
    public void Refresh() => OnStockChange.Invoke(stock);

    /// <summary>One second's production.</summary>
    public void StockUp()
    {
        float capacity = capacityStat.Value;
        if (stock < capacity)
            SetStock(MathF.Min(stock + productionRateStat.Value / SecondsPerMinute, capacity), capacity);
    }

    /// <summary>Saves as it pays, so that a crash cannot bring the stock back.</summary>
    public void Collect()
    {
        foreach (var resource in resources)
            resource.Add(stock);
        stock = 0f;
        isActive = true;
        Save();
        Refresh();
    }

    /// <summary>
    /// Catches up for the time since the last save, at the rounded rate and up to the rounded capacity. A clock set back
    /// (the saved time has no zone, so travelling west is enough) adds nothing and takes nothing.
    /// </summary>
    public void Load()
    {
        timer = 0f;
        float loaded = MathF.Min(Preferences.FindFinite(StockKey) ?? 0f, capacityStat.Value);
        if (StoredText.Date(Preferences.GetString(TimeKey)) is { } savedAt && MirvoDateTime.Now - savedAt is var away
            && away >= TimeSpan.Zero)
        {
            double gain = away.TotalSeconds * GetProductionRate() / SecondsPerMinute;
            loaded = MathF.Min(loaded + (float)gain, GetCapacity());
        }
        Stock = MathF.Max(loaded, 0f);
        Save();
    }

    public void Save()
    {
        Preferences.SetFloat(StockKey, stock);
        Preferences.SetString(TimeKey, MirvoDateTime.Now.ToString());
    }

    /// <summary>Forgets the save; the stock in memory stays.</summary>
    public virtual void ResetObject()
    {
        Preferences.Delete(StockKey);
        Preferences.Delete(TimeKey);
    }

    protected override void OnEnabled() => capacityStat.OnValueChange.AddListener(OnCapacityChanged);

    protected override void OnFirstFrame() => Load();

    protected override void OnFrame()
    {
        if (!isActive)
            return;
        timer += Clock.FrameTime;
        if (timer < 1f)
            return;
        StockUp();
        timer = 0f;
    }

    protected override void OnDisabled() => capacityStat.OnValueChange.RemoveListener(OnCapacityChanged);

    protected override void OnAppFocus(bool focused)
    {
        if (focused)
            Load();
        else
            Save();
    }

    protected override void OnInteractorCrossed(bool entered) => (entered ? OnAreaEnter : OnAreaExit).Invoke();

    private void OnCapacityChanged(float capacity) => isActive = stock < GetCapacity();

    private void SetStock(float value, float capacity)
    {
        stock = value;
        Refresh();
        if (stock >= capacity)
            OnStockFilled.Invoke();
        isActive = stock < capacity;
    }
}
