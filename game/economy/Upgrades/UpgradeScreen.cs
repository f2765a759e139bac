/*
 * Fills a list with one pooled row per upgrade and keeps two things current: which currency bars
 * are visible and whether the notification mark shows. OnCreated prepares the pool and the bar
 * lookup, which OnFirstFrame needs when it builds the rows and takes the first count of affordable
 * stats. After that the stats' events drive everything: an upgrade refreshes the bars, and changes
 * in affordability add to or remove from affordableStats.
 */
namespace Saucer.Game;

/// <summary>Lists upgrades with the bars of the currencies they cost, and shows a mark while any of them can be bought.</summary>
public class UpgradeScreen : Component
{
    /// <summary>At most one entry per currency.</summary>
    public UpgradeCurrencyData[] upgradeCurrencies = [];

    public UpgradableStat[] upgrades = [];
    public Transform slotsParent = null!;
    public DynamicPool<UpgradeSlot> upgradeSlotsPool = new();
    public KButton closeBtn = null!;
    public KButton openBtn = null!;
    public UIElementGroup screenUIEG = null!;

    /// <summary>Authored hidden: it only changes when the first stat becomes affordable or the last stops being so.</summary>
    public UIElement notificationUIE = null!;

    /// <summary>
    /// The stats that can be bought now. The mark is meant to show exactly while this set has
    /// members.
    /// </summary>
    private readonly HashSet<UpgradableStat> affordableStats = [];
    private readonly Dictionary<string, SceneObject> currencyBarsDic = [];

    public void OpenUpgradeScreen() => screenUIEG.Show();

    public void CloseUpgradeScreen() => screenUIEG.Hide();

    public void RefreshDisplayedCurrencyBars()
    {
        // Hides all the bars first, so that a currency the new prices no longer ask for
        // disappears.
        foreach (var currency in upgradeCurrencies)
            currency.Bar.SetActive(false);
        // Several stats may name the same currency, which just shows its bar again. A currency
        // without a bar is skipped.
        foreach (var entry in upgrades.SelectMany(stat => stat.GetUpgradeCost().group))
            currencyBarsDic.GetValueOrDefault(entry.consumable.ID)?.SetActive(true);
    }

    protected override void OnCreated()
    {
        upgradeSlotsPool.Initialize();
        foreach (var currency in upgradeCurrencies)
            currencyBarsDic[currency.Currency.ID] = currency.Bar;
    }

    protected override void OnEnabled() => Listen(true);

    protected override void OnFirstFrame()
    {
        foreach (var stat in upgrades)
        {
            var row = upgradeSlotsPool.RequestUnit(slotsParent);
            // Affordability alone ignores the top level, so a finished stat is counted as not
            // buyable here. This pass also catches stats that were affordable from the start.
            if (stat.IsReachedMaxLevel() || !stat.IsUpgradeAffordable())
                OnUpgradeBecomeUnAffordable(stat);
            else
                OnUpgradeBecomeAffordable(stat);
            // The pool may give no row; the stat then still counts towards the mark.
            row?.Populate(stat);
        }
        RefreshDisplayedCurrencyBars();
    }

    protected override void OnDisabled() => Listen(false);

    private void Listen(bool on)
    {
        foreach (var stat in upgrades)
        {
            stat.OnUpgraded.SetListening(OnUpgraded, on);
            stat.OnBecomeAffordable.SetListening(OnUpgradeBecomeAffordable, on);
            stat.OnBecomeUnAffordable.SetListening(OnUpgradeBecomeUnAffordable, on);
        }
        openBtn.onClick.SetListening(OpenUpgradeScreen, on);
        closeBtn.onClick.SetListening(CloseUpgradeScreen, on);
    }

    private void OnUpgraded(UpgradableStat stat) => RefreshDisplayedCurrencyBars();

    private void OnUpgradeBecomeAffordable(UpgradableStat stat)
    {
        // A repeated event for a stat already in the set does nothing.
        if (affordableStats.Add(stat))
            notificationUIE.Show();
    }

    private void OnUpgradeBecomeUnAffordable(UpgradableStat stat)
    {
        // With two affordable stats, losing one leaves a count of 1 and the mark stays; losing the
        // second hides it.
        if (affordableStats.Remove(stat) && affordableStats.Count == 0)
            notificationUIE.Hide();
    }

    public struct UpgradeCurrencyData(Consumable currency, SceneObject bar)
    {
        public Consumable currency = currency;
        public SceneObject bar = bar;

        public readonly Consumable Currency => currency;
        public readonly SceneObject Bar => bar;
    }
}
