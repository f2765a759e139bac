namespace MirvoKit;

/// <summary>Shows how many of a month's challenges are completed, with a chest at each reward day. It grants nothing.</summary>
public sealed class DailyChallengesMonthPanel : Component
{
    /// <summary>Has a separator for each reward day, as the three arrays have an entry.</summary>
    public SectionedSlider monthProgressSlider = null!;

    public RichText monthProgressTXT = null!;
    public SceneObject[] closedChests = [];
    public SceneObject[] openedChests = [];
    public RichText[] chestsRequiredCount = [];

    /// <summary>Goes between the completed count and the slash.</summary>
    public string monthProgressTotalDaysPrefix = "";

    public float monthProgressAnimationDuration = 0.75f;
    public EasingType motionProgressEasing = new();

    /// <summary>Reserved for the granting of rewards; never raised.</summary>
    public readonly EngineEvent<int> OnRewardDayReached = new();

    private int monthChallengesCount = 31;
    private Routine? filling;

    public void DisplayMonth(int year, int month)
    {
        monthChallengesCount = DateTime.DaysInMonth(year, month);
        SetMonthProgress(DailyChallenges.GetMonthCompletedChallengesCount(year, month), monthChallengesCount, instant: true);
    }

    /// <summary>When animated, a chest that this very count reaches opens once the bar has got there.</summary>
    /// <param name="giveRewardIfFound">Reserved for the granting of rewards; has no effect.</param>
    public void SetMonthProgress(int completedChallenges, int totalDays, bool instant, bool giveRewardIfFound = false)
    {
        monthProgressTXT.Text = $"{completedChallenges}{monthProgressTotalDaysPrefix}/{totalDays}";

        int reachedChest = -1;
        foreach (var (chest, rewardDay) in DailyChallenges.GetMonthRewardDays().Index())
        {
            int required = Maths.Clamp(rewardDay, 1, monthChallengesCount);
            SetChestOpen(chest, instant ? completedChallenges >= required : completedChallenges > required);
            chestsRequiredCount[chest].Text = required.ToString();
            monthProgressSlider.SetSeparatorPlacement(chest, (float)required / monthChallengesCount);
            if (completedChallenges == required)
                reachedChest = chest;
        }
        monthProgressSlider.Initialize();

        filling?.Stop();
        float progress = Maths.Fraction(completedChallenges, totalDays);
        if (instant)
            monthProgressSlider.Value = progress;
        else
            filling = Fill(monthProgressSlider.Value, progress, reachedChest);
    }

    public Transform GetMonthProgressTXTTransform() => monthProgressTXT.Transform;

    private Routine Fill(float from, float to, int reachedChest) => CompactCouroutines.StartCompactRoutine(
        this, 0f, monthProgressAnimationDuration,
        execute: t => monthProgressSlider.Value = Maths.Lerp(from, to, MotionEquations.GetEaseFloat(t, motionProgressEasing)),
        onEnd: () =>
        {
            monthProgressSlider.Value = to;
            if (reachedChest >= 0)
                SetChestOpen(reachedChest, true);
        });

    private void SetChestOpen(int chest, bool open)
    {
        closedChests[chest].SetActive(!open);
        openedChests[chest].SetActive(open);
    }
}
