/*
 * Counts deliveries per consumable against merged targets. OnInitialize sums duplicate targets and
 * fills the two dictionaries that the lookups read, so it has to run before them. While the quest
 * is active, a changed balance reaches OnTargetValueChanged, which rechecks fulfilment and then
 * raises the event. Deliveries go through ConsumeResources, which raises the delivered amount,
 * deducts from the balance and reports progress, whereupon the quest saves.
 */
using MirvoKit;

namespace MirvoKitExperimental.Quests;

/// <summary>
/// Asks for amounts of consumables. It is fulfilled when what was delivered and the player's balance together meet every target,
/// and never completes itself. The lookups by consumable are for its targets only: see <see cref="HasResources"/>.
/// </summary>
public class ConsumablesQuest : Quest
{
    private const string DeliveredKey = "_ConsumableCurValue";

    /// <summary>Targets that name the same consumable count as one, with their sum.</summary>
    public ConsumableChange[] targetConsumablesChange = [];

    /// <summary>Raised after the fulfilment check.</summary>
    public readonly EngineEvent<Quest> OnAnyConsumableValueChanged = new();

    private Dictionary<Consumable, float> consumableCurValuesDic = [];
    private Dictionary<Consumable, ConsumableChange> targetConsumablesChangeDic = [];
    private ConsumableChange[]? targets;

    /// <summary>
    /// The merged targets once OnInitialize has built them, and the configured array until then.
    /// </summary>
    public ConsumableChange[] TargetConsumablesChange => targets ?? targetConsumablesChange;

    /// <summary>All that was delivered, without the player's balance.</summary>
    public float CurTotalValue => consumableCurValuesDic.Values.Sum();

    public float TotalRequiredValue { get; private set; }

    /// <summary>Delivers an amount and deducts it from the balance. The delivery counts even when the balance is short.</summary>
    public void ConsumeResources(Consumable consumable, float amount)
    {
        // Only deliveries count here, not the balance. With a target of 10, 6 delivered and 4 in
        // the balance, the quest is fulfilled but still takes deliveries.
        if (IsConsumedResourcesFulfilled(consumable))
            return;
        // Counted before the deduction, so that a check set off by the new balance sees both. With
        // a target of 10, 6 delivered and a balance of 4, delivering 4 gives 10 + 0; deducting
        // first would show 6 + 0 for a moment.
        consumableCurValuesDic[consumable] += amount;
        // When the deduction fails, the handler is called by hand, so that the raised delivery is
        // still checked and announced.
        if (!consumable.Deduct(amount))
            OnTargetValueChanged(consumable.Value);
        UpdateProgress(amount);
    }

    public bool HasResources(Consumable consumable) => targetConsumablesChangeDic.ContainsKey(consumable);

    /// <summary>
    /// Throws for a consumable that is not a target, and so do the methods that build on it.
    /// </summary>
    public float GetConsumedResourcesAmount(Consumable consumable) => consumableCurValuesDic[consumable];

    public float GetTotalResourcesAmount(Consumable consumable) => GetConsumedResourcesAmount(consumable) + consumable.Value;

    public float GetRemainingResourcesAmount(Consumable consumable) =>
        Required(consumable) - GetConsumedResourcesAmount(consumable);

    public bool IsConsumedResourcesFulfilled(Consumable consumable) =>
        GetConsumedResourcesAmount(consumable) >= Required(consumable);

    public bool IsTotalResourcesFulfilled(Consumable consumable) => GetTotalResourcesAmount(consumable) >= Required(consumable);

    protected override void OnInitialize()
    {
        // Two targets of 3 and 5 for one consumable become a single target of 8. Without the
        // grouping, ToDictionary below would throw on the repeated key.
        targets =
        [
            .. targetConsumablesChange.GroupBy(target => target.consumable)
                .Select(same => new ConsumableChange(same.Key, same.Sum(target => target.changeAmount))),
        ];
        targetConsumablesChangeDic = targets.ToDictionary(target => target.consumable);
        TotalRequiredValue = targets.Sum(target => target.changeAmount);
        // Gives each target an entry of 0, which the additions and lookups need to find. It reads
        // the merged targets, so it comes after them.
        OnResetSavedData();
    }

    protected override void OnActivate()
    {
        // Removing the listeners first keeps a repeated activation from adding them twice, and
        // leaves a completed quest with none.
        OnDeactivate();
        if (IsCompleted)
            return;
        foreach (var target in TargetConsumablesChange)
            target.consumable.OnValueChange.AddListener(OnTargetValueChanged);
    }

    protected override void OnDeactivate()
    {
        foreach (var target in TargetConsumablesChange)
            target.consumable.OnValueChange.RemoveListener(OnTargetValueChanged);
    }

    protected override bool OnCheckFulfill()
    {
        // One unmet target is enough to fail; without targets the quest counts as fulfilled.
        foreach (var target in TargetConsumablesChange)
        {
            if (!IsTotalResourcesFulfilled(target.consumable))
                return false;
        }
        return true;
    }

    protected override void OnProgressUpdate(float progressValue)
    {
        VerifyProgress();
        Save();
    }

    protected override void VerifyProgress() { }

    protected override void OnComplete() { }

    protected override void OnSave()
    {
        // The key holds the target's position in the merged list, so reordering the configured
        // targets assigns saved amounts to other consumables.
        foreach (var (index, target) in TargetConsumablesChange.Index())
            Preferences.SetFloat(Key($"{DeliveredKey}_{index}"), consumableCurValuesDic[target.consumable]);
    }

    protected override void OnLoad()
    {
        foreach (var (index, target) in TargetConsumablesChange.Index())
        {
            // A missing amount counts as 0, and a negative one is raised to 0 below.
            float delivered = Preferences.FindFinite(Key($"{DeliveredKey}_{index}")) ?? 0f;
            consumableCurValuesDic[target.consumable] = MathF.Max(delivered, 0f);
        }
    }

    protected override void OnResetSavedData() =>
        consumableCurValuesDic = TargetConsumablesChange.ToDictionary(target => target.consumable, _ => 0f);

    protected override void FulfillProgress()
    {
        // Lifts each balance to the full target without subtracting deliveries, and never lowers
        // one. With a target of 10, 6 delivered and a balance of 2, the balance becomes 10.
        foreach (var target in TargetConsumablesChange)
        {
            if (target.consumable.Value < target.changeAmount)
                target.consumable.Set(target.changeAmount);
        }
    }

    private float Required(Consumable consumable) => targetConsumablesChangeDic[consumable].changeAmount;

    private void OnTargetValueChanged(float value)
    {
        CheckFulfill();
        OnAnyConsumableValueChanged.Invoke(this);
    }
}
