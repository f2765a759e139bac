using ChallengeState = MirvoKit.DailyChallenges.ChallengeState;

namespace MirvoKit;

/// <summary>
/// What both daily-challenge panels do: show a month's states on the slots, keep one selected, and ask to play it.
/// </summary>
public abstract class ChallengePicker : Component
{
    /// <summary>The calendar's cells, in the order of the days.</summary>
    public List<DailyChallengesSlot> slots = [];

    public RichText playBtnText = null!;

    private protected int selectedMonthChallengesCount;
    private protected int selectedSlotIndex = -1;

    private readonly int[] challengeStates = new int[31];
    private readonly LatestRequest playRequest = new();

    /// <summary>The first day of the month on show.</summary>
    public DateTime DisplayedMonth { get; private set; }

    protected override void OnCreated()
    {
        foreach (var slot in slots)
            slot.OnSelect.AddListener(OnSlotSelected);
    }

    protected override void OnDisabled() => playRequest.Cancel();

    public abstract void DisplayMonth(int year, int month);

    public abstract void SelectSlot(int slotDay, bool instant);

    /// <summary>Abandons an earlier request that is still being paid for.</summary>
    public void PlaySelectedChallenge()
    {
        if (selectedSlotIndex >= 0 && selectedSlotIndex < selectedMonthChallengesCount)
        {
            var (year, month, _) = DisplayedMonth;
            DailyChallenges.RequestPlayChallenge(year, month, selectedSlotIndex + 1, playRequest.Begin()).Forget();
        }
    }

    private protected void ShowStates(int year, int month)
    {
        DisplayedMonth = new DateTime(year, month, 1);
        DailyChallenges.GetMonthChallengesState(year, month, challengeStates, out selectedMonthChallengesCount);
        foreach (var (index, slot) in slots.Index())
        {
            if (index < selectedMonthChallengesCount)
            {
                slot.SetDate(year, month, index + 1);
                slot.SetState((ChallengeState)challengeStates[index]);
            }
            slot.SceneObject.SetActive(index < selectedMonthChallengesCount);
        }
    }

    /// <summary>Moves the selection and names the day on the play button. Day 0 selects none.</summary>
    private protected void MoveSelection(int slotDay, bool instant, string freePrefix)
    {
        slots.ElementAtOrDefault(selectedSlotIndex)?.SetSelectedState(false, instant);
        selectedSlotIndex = slotDay - 1;
        if (slotDay <= 0)
            return;

        slots[selectedSlotIndex].SetSelectedState(true, instant);
        bool costs = challengeStates[selectedSlotIndex] == (int)ChallengeState.PlayableAtCost;
        string prefix = costs ? DailyChallenges.GetActivePlayCost().GetCostString() + " " : freePrefix;
        playBtnText.Text = $"{prefix}Play {DisplayedMonth:MMM} {slotDay}";
    }

    private void OnSlotSelected(int slotDay) => SelectSlot(slotDay, instant: false);
}
