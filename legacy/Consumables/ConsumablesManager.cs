using MirvoKit;
using MirvoKit.Legacy;

namespace ZIririrUduvAri;

/// <summary>
/// Keeps currencies in the preferences and shows them on their bars. The first manager created is the one that works.
/// A hidden change is saved but leaves the bar as it is; an unknown id changes nothing.
/// </summary>
public sealed class ConsumablesManager : Component
{
    public List<Consumable> consumables = [];

    /// <summary>Shown for a refused deduction, unless the consumable has a popup of its own.</summary>
    public UIElementGroup? defaultOutOfUnitsUIEG;

    private readonly Dictionary<string, Consumable> consumablesDict = [];

    public static ConsumablesManager? Instance { get => field.IfAlive(); private set; }

    /// <param name="animation">In place of the consumable's default.</param>
    public void AddUnits(
        string consumableID, float units, ConsumableIncreaseAnimationData? animation = null,
        bool disableAnimation = false, bool hidden = false)
    {
        if (!consumablesDict.TryGetValue(consumableID, out var consumable))
            return;
        float total = consumable.Units + units;
        if (consumable.Data.IsCapped && total > consumable.Data.MaximumAmount)
        {
            units -= total - consumable.Data.MaximumAmount;
            total = consumable.Data.MaximumAmount;
        }

        bool fliesIn = !hidden && !disableAnimation;
        SetConsumableUnits(consumableID, total, hidden || fliesIn);
        if (fliesIn)
            consumable.Animator.PlayIncrease(
                animation ?? consumable.DefaultIncreaseAnimationData, consumable, units, consumable.ReusePreviousUnits);
    }

    /// <summary>False, with nothing taken, when there are too few units.</summary>
    public bool DeductUnits(string consumableID, float units, bool displayOutOfUnitsUIEG = false, bool hidden = false)
    {
        if (!consumablesDict.TryGetValue(consumableID, out var consumable))
            return false;
        bool affordable = consumable.Units >= units;
        if (affordable)
            SetConsumableUnits(consumableID, consumable.Units - units, hidden);
        else if (displayOutOfUnitsUIEG)
            (consumable.OutOfUnitsUIEGOverride.IfAlive() ?? defaultOutOfUnitsUIEG)?.Show();
        return affordable;
    }

    public void SetConsumableUnits(string consumableID, float units, bool hidden = false)
    {
        if (!consumablesDict.TryGetValue(consumableID, out var consumable))
            return;
        consumable.Units = units;
        if (hidden)
            return;
        consumable.Animator.StopCounting();
        consumable.Bar.Amount = units;
    }

    /// <summary>−1 for an unknown id.</summary>
    public float GetConsumableUnits(string consumableID) => consumablesDict.GetValueOrDefault(consumableID)?.Units ?? -1f;

    protected override void OnCreated()
    {
        if (Instance is not null)
            return;
        Instance = this;
        foreach (var consumable in consumables)
        {
            consumablesDict[consumable.Data.ID] = consumable;
            consumable.AnimationUnitsPool.Initialize();
            consumable.Animator.Initialize(this);
            consumable.Bar.Amount = consumable.Units;
        }
    }

    protected override void OnFirstFrame() => consumables.ForEach(consumable => consumable.Animator.Initialize(this));

    [StaticReset]
    internal static void Reset() => Instance = null;

    public sealed class RectPool : DynamicPool<UIRect>;

    public sealed class Consumable
    {
        public ConsumableData Data = null!;
        public ConsumableBar Bar = null!;
        public ConsumableIncreaseAnimationData DefaultIncreaseAnimationData = new();

        /// <summary>The icons that fly.</summary>
        public RectPool AnimationUnitsPool = new();

        /// <summary>An add during a fly-in takes over its icons, instead of flying beside it.</summary>
        public bool ReusePreviousUnits;

        public UIElementGroup? OutOfUnitsUIEGOverride;

        public ConsumableAnimator Animator { get; } = new();

        public float Units
        {
            get => Preferences.GetFloat(Key, Data.StartingValue);
            set => Preferences.SetFloat(Key, value);
        }

        private string Key => field ??= $"CONSUMABLE_{Data.ID}_UNITS";
    }
}
