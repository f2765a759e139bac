/*
 * Compares the float's current value with the required one, on activation and then on each change,
 * through the base class's progress update.
 */
namespace MirvoKitExperimental.Quests;

/// <summary>Completes when a shared float equals a required value; jumping past it does not count.</summary>
public class QuestSFTargetValue : SharedFloatQuest
{
    public float CurrentValue => floatChange.Float.Value;
    public float RequiredValue => RequiredAmount;

    internal override float CurrentAmount => CurrentValue;

    protected override void OnActivate()
    {
        OnDeactivate();
        description = description.Replace("[TARGET_VALUE]", RequiredValue.ToString());
        // The float may hold the required value already, and no change would report that. This
        // call can complete the quest, hence the second test before listening.
        if (!IsCompleted)
            UpdateProgress(CurrentValue);
        if (!IsCompleted)
            floatChange.Float.OnValueChange.AddListener(UpdateProgress);
    }

    protected override void OnDeactivate() => floatChange.Float.OnValueChange.RemoveListener(UpdateProgress);

    protected override void FulfillProgress() => floatChange.Set();
}
