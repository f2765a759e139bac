using MirvoKit.RPGElements;
using Equation = MirvoKit.Mathematics.Equation;

namespace Saucer.Game;

/// <summary>Something the player buys levels of. Only the level is saved; the stats and the next price follow from it.</summary>
public class UpgradableStat : IdentifiableAsset, IStatContainer
{
    /// <summary>Its fixed cap is the maximum level.</summary>
    public ScriptableFloat statLevelSF = null!;

    /// <summary>The first is the one whose values the rows show.</summary>
    public List<Stat> stats = [];

    public Consumable defaultCurrency = null!;

    /// <summary>At x, the main price of buying level x.</summary>
    public Equation costEquation = new();

    /// <summary>At most one entry per level.</summary>
    public AdditionalCost[] additionalCosts = [];

    public readonly EngineEvent<UpgradableStat> onUpgraded = new();
    public readonly EngineEvent<UpgradableStat> onBecomeAffordable = new();
    public readonly EngineEvent<UpgradableStat> onBecomeUnAffordable = new();

    private readonly Dictionary<int, ConsumableChangeGroup> additionalCostsDic = [];
    private readonly ConsumableChangeGroup costGroup = new();
    private readonly ConsumableChange defaultConsumableChange = new();

    /// <summary>
    /// Kept within 0 and the maximum level, so that a stored level from before the maximum was lowered, or a damaged one,
    /// prices and evaluates only levels that exist. The variable itself keeps what was stored until the next upgrade.
    /// </summary>
    public int Level => statLevelSF.ValueIntWithinCap;
    public int MaxLevel => (int)statLevelSF.GetCap();
    public ScriptableFloat LevelSF => statLevelSF;
    public virtual List<Stat> Stats => stats;
    public float CurrentValue => stats[0].CurrentValue;
    public float NextValue => stats[0].GetValueAt(Level + 1);

    public EngineEvent<UpgradableStat> OnUpgraded => onUpgraded;

    /// <summary>Raised by every check that finds the next level buyable, not only when that changes.</summary>
    public EngineEvent<UpgradableStat> OnBecomeAffordable => onBecomeAffordable;

    /// <summary>Raised by every other check, the maximum level included.</summary>
    public EngineEvent<UpgradableStat> OnBecomeUnAffordable => onBecomeUnAffordable;

    public bool IsReachedMaxLevel() => Level == MaxLevel;

    /// <summary>Ignores the maximum level. A consumable that the price lists twice must cover the sum.</summary>
    public bool IsUpgradeAffordable() =>
        costGroup.group.TrueForAll(static entry => entry.IsAffordable()) && ConsumableMerchant.IsAffordable(costGroup.group);

    /// <summary>The live price of the next level, main price first.</summary>
    public ConsumableChangeGroup GetUpgradeCost() => costGroup;

    public void CheckUpgradeAffordability() =>
        (IsReachedMaxLevel() || !IsUpgradeAffordable() ? onBecomeUnAffordable : onBecomeAffordable).Invoke(this);

    /// <summary>
    /// Checks nothing: callers offer it only while the stat is affordable and below its maximum. It buys the level after
    /// <see cref="Level"/>, also when the variable holds a stored level outside the range.
    /// </summary>
    public void Upgrade()
    {
        var price = costGroup.group.ConvertAll(entry => new ConsumableChange(entry.consumable, entry.changeAmount));
        statLevelSF.Add(Level + 1 - statLevelSF.Value);
        UpdateStat();
        foreach (var entry in price)
            entry.DeductChange();
        onUpgraded.Invoke(this);
        AnalyticsManager.Instance.IfAlive()?.Upgraded(ID, Level, ItemFlowReason.Other);
    }

    /// <summary>Sets the level for free.</summary>
    public void ForceUpgrade(int targetLvl)
    {
        statLevelSF.Set(targetLvl);
        UpdateStat();
        onUpgraded.Invoke(this);
    }

    public void UpdateStat()
    {
        foreach (var entry in costGroup.group)
            entry.consumable.OnValueChange.RemoveListener(OnConsumableValueChange);
        costGroup.group.Clear();

        foreach (var stat in stats)
            stat.SetLevel(Level);

        defaultConsumableChange.consumable = defaultCurrency;
        defaultConsumableChange.changeAmount = costEquation.Evaluate(Level + 1);
        costGroup.group.Add(defaultConsumableChange);
        if (additionalCostsDic.TryGetValue(Level + 1, out var additional))
            costGroup.group.AddRange(additional.group);
        foreach (var entry in costGroup.group)
            entry.consumable.OnValueChange.AddListener(OnConsumableValueChange);
    }

    protected override void OnEnabled()
    {
        foreach (var cost in additionalCosts)
        {
            if (!additionalCostsDic.TryAdd(cost.Level, cost.ChangeGroup))
                MirvoDebugger.Log("Upgradable Stat", $"{ID} lists level {cost.Level} twice.", MirvoDebugger.LogType.Error, this);
        }
        UpdateStat();
        CheckUpgradeAffordability();
    }

    protected override void OnDisabled() => additionalCostsDic.Clear();

    private void OnConsumableValueChange(float value) => CheckUpgradeAffordability();

    /// <summary>What buying one particular level costs on top of the main price.</summary>
    public sealed class AdditionalCost
    {
        public int level;
        public ConsumableChangeGroup changeGroup = new();

        public int Level => level;
        public ConsumableChangeGroup ChangeGroup => changeGroup;
    }
}
