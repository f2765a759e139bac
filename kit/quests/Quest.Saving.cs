/*
 * Keeps a quest's state in Preferences, under keys built from its category and ID. Enable loads
 * the state, and after that each change in the quest's life saves it again. Subclasses add their
 * own values through OnSave and OnLoad, which run last.
 */
namespace MirvoKitExperimental.Quests;

public abstract partial class Quest
{
    private const string IsActivatedKey = "_IsActivated";
    private const string IsCompletedKey = "_IsCompleted";
    private const string IsRewardedKey = "_IsRewarded";
    private const string IsUnlockedKey = "_IsUnlocked";
    private const string RemainingUsageCountKey = "_RemainingUsageCount";
    private const string ActivationCountKey = "_ActivationCount";

    /// <summary>
    /// Set by Load and cleared by Release, so a released quest writes nothing until it is enabled
    /// again.
    /// </summary>
    private bool isLoaded;

    public void Pause() => Save();

    public void Resume()
    {
        if (isLoaded)
            Load();
    }

    /// <summary>Does nothing before the first load, when it would overwrite the saved state with blanks.</summary>
    protected void Save()
    {
        if (!isLoaded)
            return;
        Preferences.SetFlag(Key(IsActivatedKey), IsActivated);
        Preferences.SetFlag(Key(IsCompletedKey), IsCompleted);
        Preferences.SetFlag(Key(IsRewardedKey), IsRewarded);
        Preferences.SetFlag(Key(IsUnlockedKey), IsUnlocked);
        Preferences.SetInt(Key(ActivationCountKey), ActivationCount);
        Preferences.SetInt(Key(RemainingUsageCountKey), remainingUsageCount);
        // Complete saves before it deactivates, so the amounts are stored then; later saves skip
        // them and cannot bring back what a claim or reset cleared.
        if (IsActivated)
        {
            foreach (var award in awards)
                award.Save();
        }
        OnSave();
    }

    /// <summary>The storage key of one of this quest's values.</summary>
    protected string Key(string suffix) => $"{CategoryID}_{ID}{suffix}";

    private void Load()
    {
        isLoaded = true;
        IsActivated = Preferences.GetFlag(Key(IsActivatedKey));
        IsCompleted = Preferences.GetFlag(Key(IsCompletedKey));
        IsRewarded = Preferences.GetFlag(Key(IsRewardedKey));
        IsUnlocked = Preferences.GetFlag(Key(IsUnlockedKey));
        ActivationCount = Preferences.GetInt(Key(ActivationCountKey));
        // A stored count wins over maxUsageCount. With nothing stored, a maximum of 3 gives 3 and
        // 0 gives -1, which Complete never counts down.
        remainingUsageCount = Preferences.GetInt(Key(RemainingUsageCountKey), maxUsageCount == 0 ? Unlimited : maxUsageCount);
        foreach (var award in awards)
            award.Load();
        OnLoad();
    }
}
