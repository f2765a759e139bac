/*
 * Answers whether balances cover a price and deducts it when they do. Each Consume overload asks
 * IsAffordable first, and the list versions first merge their entries into one total per
 * consumable. A refusal can show one shared popup, which Initialize creates before the first scene
 * and keeps across scenes. Without that popup, payments work the same and refusals are silent.
 */
namespace MirvoKit;

/// <summary>Checks and takes payments. A payment goes through whole or not at all.</summary>
public static class ConsumableMerchant
{
    private static OutOfConsumablePopup? outOfConsumablesPopup;

    /// <summary>
    /// The check runs first, so a null consumable never reaches Deduct.
    /// </summary>
    public static bool Consume(Consumable? consumable, float consumptionAmount, bool displayUnAffordablePopup = true) =>
        IsAffordable(consumable, consumptionAmount, displayUnAffordablePopup) && consumable!.Deduct(consumptionAmount);

    public static bool Consume(ConsumableChange? consumableChange, bool displayUnAffordablePopup = true) =>
        consumableChange is not null
        && Consume(consumableChange.consumable, consumableChange.changeAmount, displayUnAffordablePopup);

    /// <summary>Entries of one consumable are paid as their sum; entries without a consumable are skipped.</summary>
    public static bool Consume(IReadOnlyList<ConsumableChange>? consumableChanges, bool displayUnAffordablePopup = true)
    {
        // All totals are checked before the first deduction; checking inside the loop below could
        // leave the earlier consumables paid and a later one refused.
        if (!IsAffordable(consumableChanges, displayUnAffordablePopup))
            return false;
        using var loan = ScratchList<(Consumable, float)>.Borrow(out var totals);
        SumPerConsumable(consumableChanges!, totals);
        foreach (var (consumable, amount) in totals)
            consumable.Deduct(amount);
        return true;
    }

    public static bool IsAffordable(Consumable? consumable, float consumptionAmount, bool displayUnAffordablePopup = false)
    {
        if (consumable is null)
            return false;
        // A balance equal to the price is enough.
        if (consumptionAmount <= consumable.Value)
            return true;
        if (displayUnAffordablePopup)
            outOfConsumablesPopup.IfAlive()?.Show(consumable, consumptionAmount);
        return false;
    }

    /// <summary>The popup is for the first consumable that falls short.</summary>
    public static bool IsAffordable(IReadOnlyList<ConsumableChange>? consumableChanges, bool displayUnAffordablePopup = false)
    {
        if (consumableChanges is null)
            return false;
        using var loan = ScratchList<(Consumable, float)>.Borrow(out var totals);
        SumPerConsumable(consumableChanges, totals);
        foreach (var (consumable, amount) in totals)
        {
            if (!IsAffordable(consumable, amount, displayUnAffordablePopup))
                return false;
        }
        // An empty list, or one with only skipped entries, counts as affordable, while a null list
        // does not.
        return true;
    }

    /// <summary>
    /// Entries of 30 gold, 5 gems and 40 gold become 70 gold and 5 gems, in order of first
    /// appearance. Against a balance of 50 gold, each gold entry would pass alone, but the total is
    /// refused.
    /// </summary>
    private static void SumPerConsumable(
        IReadOnlyList<ConsumableChange> changes, List<(Consumable Consumable, float Amount)> totals)
    {
        for (int i = 0; i < changes.Count; i++)
        {
            if (changes[i] is not { consumable: { } consumable } change)
                continue;
            int slot = 0;
            while (slot < totals.Count && totals[slot].Consumable != consumable)
                slot++;
            if (slot == totals.Count)
                totals.Add((consumable, 0f));
            // The span reaches the stored tuple itself, whereas the list's indexer would return a
            // copy. It is taken after Add, which may move the storage.
            totals.AsSpan()[slot].Amount += change.changeAmount;
        }
    }

    [StartupHook(StartupStage.BeforeFirstScene)]
    internal static void Initialize()
    {
        outOfConsumablesPopup = MirvoSettings.GetSettings<ConsumablesSettings>()?.OutOfConsumablesPopup?.Instantiate();
        outOfConsumablesPopup?.SceneObject.KeepAcrossScenes();
    }

    [StaticReset]
    internal static void Reset() => outOfConsumablesPopup = null;
}
