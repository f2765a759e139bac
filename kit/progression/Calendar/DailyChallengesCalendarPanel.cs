using MirvoKit.MotionFactory;

namespace MirvoKit;

/// <summary>
/// The daily-challenge screen. It selects a month's last playable day, and hides its play button when there is none.
/// </summary>
public sealed class DailyChallengesCalendarPanel : ChallengePicker
{
    private const string NothingToPlay = "NoAvailableChallenges";

    public MirvoCalendar calendar = null!;
    public DailyChallengesMonthPanel? monthPanel;
    public UIElement playBtnUIE = null!;

    /// <summary>Played whenever a day is selected.</summary>
    public SimpleMotionController playBtnChangeMotion = null!;

    /// <summary>Goes before the button's label when the day is free.</summary>
    public string normalPlayBtnPrefix = "";

    private int selectedMonthCompletedChallengesCount;

    private ControlReceiver PlayButtonDisablers => field ??= new ControlReceiver(HidePlayButton, null, playBtnUIE.Show);

    protected override void OnFirstFrame() => DisplayMonth(MirvoDateTime.Today.Year, MirvoDateTime.Today.Month);

    public override void DisplayMonth(int year, int month)
    {
        calendar.DisplayMonth(year, month);
        ShowStates(year, month);
        selectedMonthCompletedChallengesCount = DailyChallenges.GetMonthCompletedChallengesCount(year, month);
        monthPanel?.DisplayMonth(year, month);
        SelectSlot(slots.FindLastIndex(slot => slot.SceneObject.IsActiveSelf && slot.IsPlayable) + 1, instant: true);
    }

    /// <summary>Day 0 selects none.</summary>
    public override void SelectSlot(int slotDay, bool instant)
    {
        MoveSelection(slotDay, instant, normalPlayBtnPrefix);
        if (slotDay <= 0)
        {
            AddPlayButtonDisabler(NothingToPlay);
            return;
        }
        RemovePlayButtonDisabler(NothingToPlay);
        playBtnChangeMotion.Play();
    }

    /// <summary>The play button stays hidden until every disabler is removed.</summary>
    public void AddPlayButtonDisabler(string disabler) => PlayButtonDisablers.AddController(disabler);

    public void RemovePlayButtonDisabler(string disabler) => PlayButtonDisablers.RemoveController(disabler);

    public IReadOnlyList<DailyChallengesSlot> GetSlots() => slots;

    /// <summary>−1 when no day is selected.</summary>
    public int GetSelectedSlotIndex() => selectedSlotIndex;

    public int GetSelectedMonthChallengesCount() => selectedMonthChallengesCount;

    public int GetSelectedMonthCompletedChallengesCount() => selectedMonthCompletedChallengesCount;

    private void HidePlayButton()
    {
        playBtnChangeMotion.Stop();
        playBtnUIE.Hide();
    }
}
