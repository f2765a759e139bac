using System.Globalization;

namespace MirvoKitExperimental.Quests;

/// <summary>Replaces its running quests whenever a countdown ends. The <see cref="TimeAway"/> counts too.</summary>
public class TimingQuestsCategory : QuestsCategory
{
    private const string RemainingTimeKey = "_RemainingTime";

    private static readonly TimeSpan OneSecond = TimeSpan.FromSeconds(1);

    /// <summary>Start the next cycle at once when the last listed quest is claimed.</summary>
    public bool resetTimerOnAllQuestsClaimed;

    public CategoryDuration categoryDuration;

    private TimeSpan remainingTime;
    private TimeSpan countedTimeAway;

    /// <summary>Whether a countdown runs: one read back from the store, or one begun here.</summary>
    private bool counting;

    public TimeSpan GetRemainingTime() => remainingTime;

    public CategoryDuration GetTimerDuration() => categoryDuration;

    public override void Tick()
    {
        if (remainingTime > OneSecond)
        {
            remainingTime -= OneSecond;
            return;
        }
        DeactivateAllActiveQuests();
        StartCycle();
    }

    /// <summary>For debugging: the next tick replaces the quests.</summary>
    public void RunOutOfTime() => remainingTime = TimeSpan.Zero;

    protected override void OnSave() => Preferences.SetString(ID + RemainingTimeKey, remainingTime.ToString());

    protected override void OnLoad()
    {
        string stored = Preferences.GetString(ID + RemainingTimeKey);
        counting = TimeSpan.TryParseExact(stored, "c", CultureInfo.InvariantCulture, out remainingTime) && remainingTime > TimeSpan.Zero;
        if (counting)
        {
            if (remainingTime.TotalSeconds > categoryDuration.TotalSeconds())
                remainingTime = TimeSpan.FromSeconds(categoryDuration.TotalSeconds());
            remainingTime -= TimeAway.Total - countedTimeAway;
            OnSave();
        }
        countedTimeAway = TimeAway.Total;
    }

    /// <summary>
    /// The first quests of a category that has never counted get the whole time at once: left at zero, they would show as run
    /// out and be replaced by the next tick.
    /// </summary>
    protected override void OnActivateQuest(Quest quest)
    {
        if (counting)
            return;
        counting = true;
        remainingTime = TimeSpan.FromSeconds(categoryDuration.TotalSeconds());
    }

    protected override void OnQuestAwardsClaimed(Quest quest)
    {
        DropClaimed(quest);
        if (resetTimerOnAllQuestsClaimed && GetActiveQuests().Count == 0)
            StartCycle();
    }

    private void StartCycle()
    {
        counting = true;
        remainingTime = TimeSpan.FromSeconds(categoryDuration.TotalSeconds());
        Save();
        ActivateNewQuests();
    }

    public struct CategoryDuration
    {
        public int days;
        public int hours;
        public int minutes;
        public int seconds;

        public readonly int TotalSeconds() => (days * 86400) + (hours * 3600) + (minutes * 60) + seconds;
    }
}
