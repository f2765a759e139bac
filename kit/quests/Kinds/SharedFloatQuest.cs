using MirvoKit;

namespace MirvoKitExperimental.Quests;

/// <summary>Watches a shared float, and completes itself when its progress equals the required amount exactly.</summary>
public abstract class SharedFloatQuest : Quest
{
    /// <summary>The watched float and the required amount, which is frozen from the activation to the claim.</summary>
    public ScriptableFloatEquationChange floatChange = new();

    public ScriptableFloatEquationChange FloatChange => floatChange;

    internal float RequiredAmount => floatChange.GetSavedValue();

    internal abstract float CurrentAmount { get; }

    protected override void OnInitialize() => floatChange.Initialize(Key("_FloatChange"));

    protected override bool OnCheckFulfill() => IsCompleted || CurrentAmount == RequiredAmount;

    protected override void OnProgressUpdate(float progressValue)
    {
        CheckFulfill();
        VerifyProgress();
        Save();
    }

    protected override void VerifyProgress()
    {
        if (!IsCompleted && CurrentAmount == RequiredAmount)
            Complete();
    }

    protected override void OnComplete() => OnDeactivate();

    protected override void OnSave()
    {
        if (IsActivated)
            floatChange.Save();
    }

    protected override void OnLoad() => floatChange.Load();

    protected override void OnClaimAwards() => floatChange.ClearSavedData();

    protected override string ProcessDescriptionText(string text) => text.Replace("{VALUE}", RequiredAmount.ToString());
}
