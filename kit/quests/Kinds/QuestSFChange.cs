/*
 * Adds up the changes of a shared float in the tracked direction. The direction decides which of
 * the float's two events feed UpdateProgress; OnProgressUpdate adds the amount and leaves the
 * completion check and the save to the base class.
 */
namespace MirvoKitExperimental.Quests;

/// <summary>Completes when a shared float has been increased, decreased or both by a required total.</summary>
public class QuestSFChange : SharedFloatQuest
{
    private const string MadeChangeKey = "_MadeChange";

    public TrackDirection track;

    public enum TrackDirection
    {
        Increase,
        Decrease,
        Both,
    }

    /// <summary>Never above <see cref="RequiredChange"/>.</summary>
    public float CurrentChange { get; private set; }

    public float RequiredChange => RequiredAmount;

    internal override float CurrentAmount => CurrentChange;

    protected override void OnActivate()
    {
        OnDeactivate();
        if (IsCompleted)
            return;
        // Each test excludes only the opposite direction, so Both passes the two of them and
        // listens to both events.
        if (track != TrackDirection.Decrease)
            floatChange.Float.OnValueAdd.AddListener(UpdateProgress);
        if (track != TrackDirection.Increase)
            floatChange.Float.OnValueDeduct.AddListener(UpdateProgress);
    }

    protected override void OnDeactivate()
    {
        floatChange.Float.OnValueAdd.RemoveListener(UpdateProgress);
        floatChange.Float.OnValueDeduct.RemoveListener(UpdateProgress);
    }

    protected override void OnProgressUpdate(float progressValue)
    {
        // The base class completes on exact equality, so an overshoot has to land on the
        // requirement: 8 of 10 plus 5 gives 10, not 13.
        CurrentChange = MathF.Min(CurrentChange + progressValue, RequiredChange);
        base.OnProgressUpdate(progressValue);
    }

    protected override void OnSave()
    {
        base.OnSave();
        Preferences.SetFloat(Key(MadeChangeKey), CurrentChange);
    }

    protected override void OnLoad()
    {
        base.OnLoad();
        CurrentChange = Preferences.GetFloat(Key(MadeChangeKey));
    }

    protected override void OnResetSavedData() => CurrentChange = 0f;

    protected override void FulfillProgress()
    {
        // Computed once before the calls, because the first can raise CurrentChange through the
        // listener. With 4 of 10 made, Both adds 6 and then deducts 6.
        float missing = RequiredChange - CurrentChange;
        if (track != TrackDirection.Decrease)
            floatChange.Float.Add(missing);
        if (track != TrackDirection.Increase)
            floatChange.Float.Deduct(missing);
    }
}
